/*
 * Turns the JSON text of a font into a PixelFont. Parse checks the header fields, has Glyph build
 * and bounds-check each entry against the atlas size, and Int enforces type and minimum for every
 * number. The first problem found ends the reading with an exception, so no partial font is
 * returned.
 */
using System.Text.Json;

namespace Cavora.Engine;

/// <summary>
/// Reads a font description: {"texture", "width", "height", "lineHeight", "baseline", "glyphs": [{"char", "x", "y",
/// "width", "height", "advance", "offsetX", "offsetY"}]}. A broken one throws <see cref="FormatException"/> naming
/// the field at fault.
/// </summary>
internal static class PixelFontReader
{
    public static PixelFont Parse(string json)
    {
        JsonElement root;
        try
        {
            using var doc = JsonDocument.Parse(json);
            // The clone outlives the document, which is disposed at the end of this block.
            root = doc.RootElement.Clone();
        }
        catch (JsonException e)
        {
            throw new FormatException($"not valid JSON: {e.Message}");
        }
        if (root.ValueKind != JsonValueKind.Object) throw new FormatException("the description is not a JSON object");
        // Optional, unlike the numbers: a missing or non-string texture becomes an empty path.
        var texture = root.TryGetProperty("texture", out var t) && t.ValueKind == JsonValueKind.String ? t.GetString()! : "";
        var width = Int(root, "width", 1);
        var height = Int(root, "height", 1);
        var lineHeight = Int(root, "lineHeight", 1);
        var baseline = Int(root, "baseline", 0);
        if (!root.TryGetProperty("glyphs", out var list) || list.ValueKind != JsonValueKind.Array)
            throw new FormatException("\"glyphs\" must be an array");
        var glyphs = new List<PixelGlyph>();
        foreach (var entry in list.EnumerateArray()) glyphs.Add(Glyph(entry, width, height));
        // The constructor adds two checks of its own: no character twice, and a '?' glyph present.
        return new PixelFont(texture, width, height, lineHeight, baseline, glyphs);
    }

    private static PixelGlyph Glyph(JsonElement entry, int atlasWidth, int atlasHeight)
    {
        if (entry.ValueKind != JsonValueKind.Object) throw new FormatException("a glyph is not a JSON object");
        // Length counts UTF-16 units, so a character needing a surrogate pair is refused.
        if (!entry.TryGetProperty("char", out var c) || c.ValueKind != JsonValueKind.String || c.GetString() is not { Length: 1 } character)
            throw new FormatException("a glyph's \"char\" must be a string of one character");
        // Offsets may be negative, hence no real minimum; the other numbers start at 0.
        var glyph = new PixelGlyph(character[0], Int(entry, "x", 0), Int(entry, "y", 0), Int(entry, "width", 0),
            Int(entry, "height", 0), Int(entry, "advance", 0), Int(entry, "offsetX", int.MinValue), Int(entry, "offsetY", int.MinValue));
        // Touching the edge is allowed: in an atlas 128 wide, x 120 with width 8 passes and width
        // 9 fails.
        if (glyph.x + glyph.width > atlasWidth || glyph.y + glyph.height > atlasHeight)
            throw new FormatException($"the glyph '{glyph.character}' reaches outside the {atlasWidth}x{atlasHeight} atlas");
        return glyph;
    }

    private static int Int(JsonElement obj, string name, int min)
    {
        // TryGetInt32 also refuses fractions such as 1.5 and values beyond the int range.
        if (!obj.TryGetProperty(name, out var v) || v.ValueKind != JsonValueKind.Number || !v.TryGetInt32(out var value))
            throw new FormatException($"\"{name}\" must be a whole number");
        if (value < min) throw new FormatException($"\"{name}\" is {value}, less than {min}");
        return value;
    }
}
