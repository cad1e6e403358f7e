namespace Cavora.ContentGen.Font;

/// <summary>
/// The Spanish letters and marks, built from the plain letters so an accented letter never drifts from its base:
/// the mark sits centred above the letter's ink with one clear row between.
/// </summary>
internal static class SpanishGlyphs
{
    private static readonly GlyphBitmap Acute = GlyphBitmap.Parse(["..##", ".##."], 0);
    private static readonly GlyphBitmap Diaeresis = GlyphBitmap.Parse(["##..##"], 0);
    private static readonly GlyphBitmap Tilde = GlyphBitmap.Parse([".##..#", "#..##."], 0);

    /// <summary>The Spanish characters, given the plain ones they are made from.</summary>
    public static IEnumerable<KeyValuePair<int, GlyphBitmap>> All(IReadOnlyDictionary<int, GlyphBitmap> plain)
    {
        GlyphBitmap Marked(char letter, GlyphBitmap mark) => plain[letter].WithMarkAbove(mark);

        yield return new('á', Marked('a', Acute));
        yield return new('é', Marked('e', Acute));
        yield return new('í', SmallGlyphs.DotlessI.WithMarkAbove(Acute));
        yield return new('ó', Marked('o', Acute));
        yield return new('ú', Marked('u', Acute));
        yield return new('ñ', Marked('n', Tilde));
        yield return new('ü', Marked('u', Diaeresis));
        yield return new('Á', Marked('A', Acute));
        yield return new('É', Marked('E', Acute));
        yield return new('Í', Marked('I', Acute));
        yield return new('Ó', Marked('O', Acute));
        yield return new('Ú', Marked('U', Acute));
        yield return new('Ñ', Marked('N', Tilde));
        yield return new('Ü', Marked('U', Diaeresis));
        // the opening marks hang from the top of the small letters down into the descender
        yield return new('¡', plain['!'].Rotated180(2));
        yield return new('¿', plain['?'].Rotated180(2));
    }
}
