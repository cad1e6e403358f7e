using System.Text.Json;

namespace Cavora.Engine;

/// <summary>
/// Cuts a picture into sprites. Without a description the whole picture is one sprite named after the file,
/// pivot in the centre. A description NAME.json beside NAME.png lists the sprites in order (LoadAll keeps it):
/// <code>
/// { "pixelsPerUnit": 32, "pivot": [0.5, 0.5],
///   "sprites": [ { "name": "switch0", "rect": [1, 1, 32, 32], "pivot": [0.5, 0.25] },
///                { "name": "frame", "rect": [34, 1, 48, 48], "border": [12, 12, 12, 12] }, ... ] }
/// </code>
/// "rect" is x, y, width, height in pixels with x from the left and y from the top of the picture; "pivot" is a
/// fraction of the sprite's size from its bottom-left corner. Both "pixelsPerUnit" (default 32) and the sheet-wide
/// "pivot" (default the centre) are optional; a sprite's own "pivot" overrides the sheet's. "border" is the
/// optional nine-slice edge of a sprite in pixels: left, bottom, right, top.
/// </summary>
internal static class SpriteSheetLoader
{
    public const float DefaultPixelsPerUnit = 32f;

    public static Sprite[] Cut(Texture texture, string resourcePath, string descriptionFile)
    {
        var name = ResourcePath.LastSegment(resourcePath);
        if (!File.Exists(descriptionFile))
            return [new Sprite(name, texture, new Rect(0, 0, texture.width, texture.height), new Vector2(0.5f, 0.5f), DefaultPixelsPerUnit)];

        var root = ContentJson.ParseFile(descriptionFile);
        var ppu = ContentJson.Float(root, "pixelsPerUnit", DefaultPixelsPerUnit);
        if (ppu <= 0) throw new ContentFormatException("\"pixelsPerUnit\" must be above 0");
        var sheetPivot = Pivot(root, new Vector2(0.5f, 0.5f));
        var entries = ContentJson.Array(root, "sprites");
        if (entries.Length == 0) throw new ContentFormatException("the sheet lists no sprites");

        var sprites = new Sprite[entries.Length];
        var names = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < entries.Length; i++)
        {
            var e = entries[i];
            if (e.ValueKind != JsonValueKind.Object) throw new ContentFormatException($"sprite {i} is not an object");
            var spriteName = ContentJson.String(e, "name");
            if (!names.Add(spriteName)) throw new ContentFormatException($"the sprite name \"{spriteName}\" is used twice");
            if (!e.TryGetProperty("rect", out var rectValue)) throw new ContentFormatException($"sprite \"{spriteName}\" has no \"rect\"");
            var r = ContentJson.Floats(rectValue, "rect", 4);
            var rect = new Rect(r[0], r[1], r[2], r[3]);
            if (rect.width <= 0 || rect.height <= 0 || rect.x < 0 || rect.y < 0 || rect.xMax > texture.width || rect.yMax > texture.height)
                throw new ContentFormatException($"sprite \"{spriteName}\" has the rect {rect}, outside the {texture.width}x{texture.height} picture");
            sprites[i] = new Sprite(spriteName, texture, rect, Pivot(e, sheetPivot), ppu, Border(e, spriteName, rect));
        }
        return sprites;
    }

    private static SpriteBorder Border(JsonElement entry, string spriteName, Rect rect)
    {
        if (!ContentJson.Has(entry, "border")) return default;
        var b = ContentJson.Floats(entry.GetProperty("border"), "border", 4);
        if (b.Any(static v => v < 0) || b[0] + b[2] > rect.width || b[1] + b[3] > rect.height)
            throw new ContentFormatException($"sprite \"{spriteName}\" has a \"border\" that does not fit inside it");
        return new SpriteBorder(b[0], b[1], b[2], b[3]);
    }

    private static Vector2 Pivot(JsonElement obj, Vector2 fallback)
    {
        if (!ContentJson.Has(obj, "pivot")) return fallback;
        var p = ContentJson.Floats(obj.GetProperty("pivot"), "pivot", 2);
        return new Vector2(p[0], p[1]);
    }
}
