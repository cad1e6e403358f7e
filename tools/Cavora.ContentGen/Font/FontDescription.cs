using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Cavora.ContentGen.Font;

/// <summary>
/// The atlas's description that the engine's PixelFont reads: the line metrics and, per glyph, its character,
/// its rectangle in the atlas, its advance and the offset of its top-left pixel from the pen at the line's top.
/// </summary>
internal static class FontDescription
{
    private static readonly JsonSerializerOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string Write(FontAtlas atlas, string texturePath)
    {
        var text = new StringBuilder();
        text.Append("{\n");
        text.Append($"  \"texture\": {Json(texturePath)},\n");
        text.Append($"  \"width\": {FontAtlas.Width},\n");
        text.Append($"  \"height\": {atlas.Height},\n");
        text.Append($"  \"lineHeight\": {CavoraFont.LineHeight},\n");
        text.Append($"  \"baseline\": {CavoraFont.Ascent},\n");
        text.Append("  \"glyphs\": [\n");
        for (var i = 0; i < atlas.Glyphs.Count; i++)
        {
            var g = atlas.Glyphs[i];
            var b = g.Bitmap;
            var advance = b.Width + CavoraFont.LetterSpacing;
            var inkWidth = b.Height == 0 ? 0 : b.Width;
            text.Append($"    {{\"char\": {Json(char.ConvertFromUtf32(g.Code))}, \"x\": {g.X}, \"y\": {g.Y}, \"width\": {inkWidth}, ");
            text.Append($"\"height\": {b.Height}, \"advance\": {advance}, \"offsetX\": 0, \"offsetY\": {CavoraFont.Ascent - b.Top}}}");
            text.Append(i + 1 < atlas.Glyphs.Count ? ",\n" : "\n");
        }
        text.Append("  ]\n}\n");
        return text.ToString();
    }

    private static string Json(string value) => JsonSerializer.Serialize(value, Compact);
}
