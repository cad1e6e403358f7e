using System.Text;

namespace Cavora.ContentGen.Font;

/// <summary>
/// Several glyphs drawn side by side: the characters separated by spaces, then the rows, each row the glyphs'
/// rows in the same order separated by '|'. All glyphs of a sheet share its top (rows above the baseline).
/// </summary>
internal static class GlyphSheet
{
    public static IEnumerable<KeyValuePair<int, GlyphBitmap>> Parse(int top, string characters, params string[] rows)
    {
        var codes = characters.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(CodePoint).ToArray();
        var cells = rows.Select(r => r.Split('|')).ToArray();
        foreach (var row in cells)
        {
            if (row.Length != codes.Length)
                throw new FormatException($"sheet '{characters}': row '{string.Join('|', row)}' has {row.Length} glyphs");
        }
        for (var i = 0; i < codes.Length; i++)
        {
            var glyphRows = cells.Select(row => row[i]).ToArray();
            yield return new(codes[i], GlyphBitmap.Parse(glyphRows, top));
        }
    }

    private static int CodePoint(string character)
    {
        var runes = character.EnumerateRunes().ToArray();
        if (runes.Length != 1) throw new FormatException($"'{character}' is not one character");
        return runes[0].Value;
    }
}
