namespace Cavora.ContentGen.Font;

/// <summary>The game's pixel font as designed: its line metrics and every glyph by character.</summary>
internal static class CavoraFont
{
    /// <summary>Rows above the baseline: seven for the capitals, three more for the accents on them.</summary>
    public const int Ascent = 10;

    /// <summary>Baseline to baseline; the two rows under the ascent are the descenders'.</summary>
    public const int LineHeight = 12;

    /// <summary>Clear columns after every glyph.</summary>
    public const int LetterSpacing = 1;

    private const int SpaceWidth = 3;

    /// <summary>Every glyph, in character order, trimmed to its ink.</summary>
    public static SortedDictionary<int, GlyphBitmap> Glyphs()
    {
        var glyphs = new SortedDictionary<int, GlyphBitmap>();
        void Add(IEnumerable<KeyValuePair<int, GlyphBitmap>> set)
        {
            foreach (var (code, glyph) in set)
            {
                if (!glyphs.TryAdd(code, glyph)) throw new InvalidOperationException($"'{char.ConvertFromUtf32(code)}' is drawn twice");
            }
        }
        glyphs[' '] = GlyphBitmap.Blank(SpaceWidth);
        Add(CapitalGlyphs.All());
        Add(SmallGlyphs.All());
        Add(DigitGlyphs.All());
        Add(SymbolGlyphs.All());
        Add(SpanishGlyphs.All(glyphs));
        Add(ArrowGlyphs.All());
        foreach (var code in glyphs.Keys.ToList()) glyphs[code] = glyphs[code].Trimmed();
        return glyphs;
    }
}
