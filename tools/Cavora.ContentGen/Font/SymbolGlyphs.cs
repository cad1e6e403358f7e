/*
 * Draws the ASCII punctuation as text sheets, which GlyphSheet.Parse cuts at '|' into one bitmap
 * per character. The number that opens a sheet is the height of its top row above the baseline, so
 * signs that start at different heights need separate sheets. CavoraFont adds them to its
 * dictionary, which refuses a character drawn twice, and SpanishGlyphs then turns '!' and '?'
 * around for the opening marks.
 */
namespace Cavora.ContentGen.Font;

/// <summary>Punctuation and signs of printable ASCII, grouped by where they stand on the line.</summary>
internal static class SymbolGlyphs
{
    /// <summary>
    /// Each row needs as many cells as the sheet has characters, in the same order, and a glyph's
    /// rows must be equally wide; a wrong count or width throws only when the sequence is
    /// enumerated. Row n, counted from 0, stands at height top - n: the six rows of ';' from top 5
    /// reach from 5 to 0, which puts the tail one row below the baseline. Clear rows that only fill
    /// up a sheet, as under '.', are trimmed by CavoraFont.
    /// </summary>
    public static IEnumerable<KeyValuePair<int, GlyphBitmap>> All() =>
        // full height
        GlyphSheet.Parse(7, "! # $ % & / \\ ? @",
            "##|.#..#.|...#..|##...#|.###...|....##|##....|.####.|.#####.",
            "##|.#..#.|.#####|##..##|##.##..|....##|##....|##..##|#.....#",
            "##|######|##.#..|...##.|.###...|...##.|.##...|....##|#.###.#",
            "##|.#..#.|.####.|..##..|###..##|..##..|..##..|...##.|#.#.#.#",
            "##|######|...###|.##...|##.###.|.##...|...##.|..##..|#.####.",
            "..|.#..#.|#####.|##..##|##..##.|##....|....##|......|#......",
            "##|.#..#.|...#..|#...##|.###.##|##....|....##|..##..|.#####.")
        // brackets and the bar reach one row below the baseline
        .Concat(GlyphSheet.Parse(7, "( ) [ ] { } |",
            "..##|##..|####|####|..##|##..|##",
            ".##.|.##.|##..|..##|.##.|.##.|##",
            "##..|..##|##..|..##|.##.|.##.|##",
            "##..|..##|##..|..##|##..|..##|##",
            "##..|..##|##..|..##|.##.|.##.|##",
            "##..|..##|##..|..##|.##.|.##.|##",
            ".##.|.##.|##..|..##|.##.|.##.|##",
            "..##|##..|####|####|..##|##..|##"))
        // marks at the top of the line
        .Concat(GlyphSheet.Parse(7, "\" ' `",
            "##.##|##|##.",
            "##.##|##|.##"))
        .Concat(GlyphSheet.Parse(7, "^",
            "..##..",
            ".####.",
            "##..##"))
        // signs across the middle of the small letters
        .Concat(GlyphSheet.Parse(5, "+ < >",
            "..##..|...##|##...",
            "..##..|.##..|..##.",
            "######|##...|...##",
            "..##..|.##..|..##.",
            "..##..|...##|##..."))
        .Concat(GlyphSheet.Parse(7, "*",
            "..##..",
            "#.##.#",
            ".####.",
            "#.##.#",
            "..##.."))
        .Concat(GlyphSheet.Parse(4, "=",
            "#####",
            ".....",
            "#####"))
        .Concat(GlyphSheet.Parse(3, "-", "####"))
        .Concat(GlyphSheet.Parse(4, "~",
            ".##..#",
            "#..##."))
        // marks on and under the baseline
        .Concat(GlyphSheet.Parse(5, ": ;",
            "##|.##",
            "##|.##",
            "..|...",
            "##|.##",
            "##|.##",
            "..|##."))
        .Concat(GlyphSheet.Parse(2, ". ,",
            "##|.##",
            "##|.##",
            "..|##."))
        .Concat(GlyphSheet.Parse(0, "_", "######"));
}
