using Cavora.Engine;

namespace Cavora;

/// <summary>
/// The world's backdrop behind a level page: the picture repeated three times across the page and twice down,
/// sized so that it ends exactly at the page's edges and never shows on the next page. Every other copy is
/// mirrored, which keeps the seams and hides the repetition.
/// </summary>
public sealed class PageBackdrop : Behaviour
{
    public const int ACROSS = 3;
    public const int DOWN = 2;

    public Color tint = Color.white;

    private readonly List<SpriteRenderer> _pieces = new();

    public void show(Sprite? sprite, float pageWidth)
    {
        if (_pieces.Count == 0)
        {
            for (var i = 0; i < ACROSS * DOWN; i++)
            {
                var piece = new GameObject("backdrop " + i).AddComponent<SpriteRenderer>();
                piece.transform.SetParent(transform, false);
                _pieces.Add(piece);
            }
        }
        var size = pageWidth / ACROSS;
        var scale = sprite is null ? 1 : size / sprite.worldSize.x;
        for (var i = 0; i < _pieces.Count; i++)
        {
            var piece = _pieces[i];
            piece.sprite = sprite;
            piece.color = tint;
            piece.flipX = i % ACROSS % 2 == 1;
            piece.flipY = i / ACROSS % 2 == 1;
            piece.transform.localScale = new Vector3(scale, scale, 1);
            piece.transform.localPosition = new Vector3((i % ACROSS - (ACROSS - 1) / 2f) * size, (i / ACROSS - (DOWN - 1) / 2f) * size, 0);
        }
    }
}
