using Cavora.Engine;

namespace Cavora;

/// <summary>
/// The world's backdrop behind a level page: the picture repeated three times across the page and as often as
/// needed down, sized so that it ends exactly at the page's side edges and never shows on the next page. Every
/// other copy is mirrored, which keeps the seams and hides the repetition.
/// </summary>
public sealed class PageBackdrop : Behaviour
{
    public const int ACROSS = 3;

    public Color tint = Color.white;

    private readonly List<SpriteRenderer> _pieces = new();

    /// <summary>Covers a page <paramref name="pageWidth"/> wide and at least <paramref name="height"/> high around this object.</summary>
    public void show(Sprite? sprite, float pageWidth, float height)
    {
        var size = pageWidth / ACROSS;
        var down = Math.Max(1, (int)MathF.Ceiling(height / size));
        while (_pieces.Count < ACROSS * down)
        {
            var piece = new GameObject("backdrop " + _pieces.Count).AddComponent<SpriteRenderer>();
            piece.transform.SetParent(transform, false);
            _pieces.Add(piece);
        }
        var scale = sprite is null ? 1 : size / sprite.worldSize.x;
        for (var i = 0; i < _pieces.Count; i++)
        {
            var piece = _pieces[i];
            piece.enabled = i < ACROSS * down;
            piece.sprite = sprite;
            piece.color = tint;
            piece.flipX = i % ACROSS % 2 == 1;
            piece.flipY = i / ACROSS % 2 == 1;
            piece.transform.localScale = new Vector3(scale, scale, 1);
            piece.transform.localPosition = new Vector3((i % ACROSS - (ACROSS - 1) / 2f) * size, (i / ACROSS - (down - 1) / 2f) * size, 0);
        }
    }
}
