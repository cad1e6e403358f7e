namespace Cavora.Engine;

/// <summary>
/// One line of a text as the font breaks it: its characters are text[start..end), the next line starts at
/// <see cref="next"/>, and <see cref="width"/> is the right edge of its ink in the font's pixels.
/// </summary>
internal readonly record struct TextLine(int start, int end, int next, int width, bool last)
{
    /// <summary>
    /// The line that starts at <paramref name="start"/>: it ends at a '\n', or, when the next word would pass
    /// <paramref name="maxWidth"/>, at the space before that word (the spaces are swallowed). A word longer
    /// than the whole width is cut between letters, keeping at least one letter a line.
    /// </summary>
    public static TextLine From(PixelFont font, ReadOnlySpan<char> text, int start, int maxWidth)
    {
        int pen = 0, ink = 0;
        int breakEnd = -1, breakNext = -1, breakInk = 0;
        for (var i = start; i < text.Length; i++)
        {
            var c = text[i];
            if (c == '\n') return new TextLine(start, i, i + 1, ink, false);
            if (PixelFont.IsSkipped(c)) continue;
            var glyph = font.GetGlyph(c);
            var right = glyph.hasInk ? System.Math.Max(ink, pen + glyph.offsetX + glyph.width) : ink;
            if (right > maxWidth && i > start)
            {
                return breakEnd > start
                    ? new TextLine(start, breakEnd, breakNext, breakInk, false)
                    : new TextLine(start, i, i, ink, false);
            }
            if (c == ' ')
            {
                if (i == start || text[i - 1] != ' ')
                {
                    breakEnd = i;
                    breakInk = ink;
                }
                breakNext = i + 1;
            }
            pen += glyph.advance;
            ink = right;
        }
        return new TextLine(start, text.Length, text.Length, ink, true);
    }
}
