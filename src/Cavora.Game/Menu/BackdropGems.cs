using Cavora.Engine;

namespace Cavora;

/// <summary>
/// The world's gems set into the page's backdrop in two rows: one across the band between the top buttons and the
/// tiles, one either side of the page dots. They keep to the tile columns' rhythm and are worked out from the
/// layout, so none peeks from behind a tile, the counter, a button, an arrow or a dot, and every page shows the same
/// pattern in its own world's gem. On a narrow window the top row leaves its middle to the game's logo.
/// </summary>
public sealed class BackdropGems : Behaviour
{
    public const float GEM_SIZE = 0.3f;

    /// <summary>The least gap between a gem and anything in front of it, a tile grown under the finger included.</summary>
    public const float CLEARANCE = 0.15f;

    /// <summary>The least distance between two gems' centres.</summary>
    public const float MIN_PITCH = 0.65f;

    /// <summary>Room the tiles leave exactly a gem row wide still takes the row, whatever the rounding.</summary>
    private const float TOLERANCE = 0.001f;

    public Color tint = new(0.75f, 0.75f, 0.8f, 0.85f);

    private readonly List<SpriteRenderer> _gems = new();

    /// <summary>
    /// Sets the gems on a page <paramref name="pageWidth"/> wide whose tiles are laid out by <paramref name="tiles"/>.
    /// </summary>
    public void show(Sprite? sprite, float pageWidth, TileGrid tiles)
    {
        var spots = new List<Vector2>();
        var tilesTop = tiles.top;
        var tilesBottom = tiles.bottom;
        var pitch = Math.Max(tiles.columnStep / 2, 0.01f);
        while (pitch < MIN_PITCH) pitch *= 2;
        var reach = pageWidth / 2 - CLEARANCE - GEM_SIZE / 2;

        var stripBottom = MenuScreen.CAMERA_SIZE - MenuScreen.TOP_STRIP * MenuScreen.PIXEL;
        var logo = TitleLogo.keepClear(pageWidth);
        var from = logo > 0 ? logo + CLEARANCE + GEM_SIZE / 2 : 0;
        if (stripBottom - tilesTop >= GEM_SIZE + 2 * CLEARANCE - TOLERANCE) row(spots, (stripBottom + tilesTop) / 2, from, reach, pitch);

        var dotsHalf = (MenuController.NUM_PAGES - 1) / 2f * MenuScreen.dotsSpacing(pageWidth) + MenuScreen.DOT_SIZE / 2;
        if (tilesBottom - (MenuScreen.DOTS_Y + GEM_SIZE / 2) >= CLEARANCE - TOLERANCE)
            row(spots, MenuScreen.DOTS_Y, dotsHalf + CLEARANCE + GEM_SIZE / 2, reach, pitch);

        while (_gems.Count < spots.Count)
        {
            var gem = new GameObject("gem " + _gems.Count).AddComponent<SpriteRenderer>();
            gem.transform.SetParent(transform, false);
            _gems.Add(gem);
        }
        var scale = sprite is null ? 1 : GEM_SIZE / sprite.worldSize.x;
        for (var i = 0; i < _gems.Count; i++)
        {
            var gem = _gems[i];
            gem.enabled = i < spots.Count;
            if (!gem.enabled) continue;
            gem.sprite = sprite;
            gem.color = tint;
            gem.transform.localScale = new Vector3(scale, scale, 1);
            gem.transform.localPosition = new Vector3(spots[i].x, spots[i].y, 0);
        }
    }

    /// <summary>A row at height <paramref name="y"/>, mirrored about the page's middle, its centres on multiples of
    /// <paramref name="pitch"/> from <paramref name="from"/> to <paramref name="to"/> away from the middle.</summary>
    private static void row(List<Vector2> spots, float y, float from, float to, float pitch)
    {
        for (var k = (int)MathF.Ceiling(from / pitch - 0.001f); k * pitch <= to; k++)
        {
            spots.Add(new Vector2(k * pitch, y));
            if (k != 0) spots.Add(new Vector2(-k * pitch, y));
        }
    }
}
