namespace Cavora.ContentGen.Font;

/// <summary>The four arrows of the help texts and key labels: one drawn, three turned from it.</summary>
internal static class ArrowGlyphs
{
    private static readonly GlyphBitmap Right = GlyphBitmap.Parse([
        "....##..",
        ".....##.",
        "########",
        "########",
        ".....##.",
        "....##..",
    ], 6);

    public static IEnumerable<KeyValuePair<int, GlyphBitmap>> All()
    {
        yield return new('←', Right.Mirrored());
        yield return new('↑', Right.RotatedCounterClockwise(8));
        yield return new('→', Right);
        yield return new('↓', Right.RotatedClockwise(8));
    }
}
