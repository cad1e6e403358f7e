using Cavora.Engine;

namespace Cavora;

/// <summary>
/// The dark rock behind the cave: the tileable picture laid in blocks under the level the loader built, reaching
/// a few tiles past the frame so the view never ends in a bare colour beside the map. Laid again for every (re)load.
/// </summary>
public sealed class CaveBackground : Behaviour
{
    public const string SPRITE = "Sprites/World/caveBackground";

    /// <summary>Tiles of background beyond the frame on every side.</summary>
    public const int MARGIN = 12;

    /// <summary>Behind every tile and element.</summary>
    public const float DEPTH = 5f;

    public Sprite? sprite;
    private GameObject? _laidUnder;

    protected override void Awake() => sprite = Resources.Load<Sprite>(SPRITE);

    protected override void LateUpdate()
    {
        if (MapLoader.instance is not { map: { } map } loader || map == _laidUnder) return;
        // A map string that could not be built leaves the level empty, and the screen without a cave to show.
        if (map.transform.childCount == 0) return;
        _laidUnder = map;
        lay(map.transform, loader.width, loader.height);
    }

    /// <summary>Blocks of the picture's size in tiles, from the margin's lower-left corner outwards.</summary>
    public void lay(Transform parent, int width, int height)
    {
        if (sprite is null) return;
        var block = Math.Max(1, (int)MathF.Round(sprite.rect.width / sprite.pixelsPerUnit));
        var blocksX = (width + 2 * MARGIN + block - 1) / block;
        var blocksY = (height + 2 * MARGIN + block - 1) / block;
        var background = new GameObject("background");
        background.transform.SetParent(parent, false);
        for (var bx = 0; bx < blocksX; bx++)
        {
            for (var by = 0; by < blocksY; by++)
            {
                var piece = new GameObject("rock");
                piece.transform.SetParent(background.transform, false);
                // Tile centres are whole numbers, so a block's first tile starts half a tile left of its centre.
                piece.transform.localPosition = new Vector3(bx * block - MARGIN - 0.5f + block / 2f, by * block - MARGIN - 0.5f + block / 2f, DEPTH);
                piece.AddComponent<SpriteRenderer>().sprite = sprite;
            }
        }
    }
}
