/*
 * Pins how PixelFont measures, wraps, aligns and places text, using the small numbers of
 * FontFixture so that every expected value can be added up by hand. Most tests go through the
 * Layout helper, which returns the quads for a text; LinesOf and Spelled turn those quads back
 * into readable lines for the wrapping cases. Widths and positions are in scaled pixels
 * throughout.
 */
namespace Cavora.Engine.Tests;

public class PixelFontTests : EngineTest
{
    private readonly PixelFont _font = FontFixture.Font();

    /// <summary>
    /// The last glyph of a line counts with its width, the earlier ones with their advance: "aa" is
    /// 4 + 3 = 7 and "a a" is 4 + 2 + 3 = 9. Trailing spaces add nothing, each newline adds a whole
    /// line, and a scale of 0 measures like 1.
    /// </summary>
    [Theory]
    [InlineData("", 1, 0, 0)]
    [InlineData("a", 1, 3, 10)]
    [InlineData("aa", 1, 7, 10)]
    [InlineData("ab", 1, 9, 10)]
    [InlineData("a a", 1, 9, 10)]
    [InlineData("a ", 1, 3, 10)]
    [InlineData(" a", 1, 5, 10)]
    [InlineData("a\nbb", 1, 11, 20)]
    [InlineData("a\n", 1, 3, 20)]
    [InlineData("\n\n", 1, 0, 30)]
    [InlineData("a\r\nb", 1, 5, 20)]
    [InlineData("x€", 1, 7, 10)]
    [InlineData("aa", 2, 14, 20)]
    [InlineData("a\nbb", 3, 33, 60)]
    [InlineData("aa", 0, 7, 10)]
    public void MeasuresTheInkOfTheWidestLineAndWholeLines(string text, int scale, int width, int height)
    {
        Assert.Equal(new Vector2(width, height), _font.MeasureString(text, scale));
    }

    /// <summary>
    /// "aa aa" is 4 + 4 + 2 + 4 + 3 = 17 wide, so it stays whole at 17 and breaks at 16; at scale 2
    /// the limit moves to 34. A wrap width of 0 turns wrapping off, and one narrower than a glyph
    /// still puts one glyph on each line.
    /// </summary>
    [Theory]
    [InlineData("aa aa aa", 1, 17, "aa aa|aa")]
    [InlineData("aa aa aa", 1, 16, "aa|aa|aa")]
    [InlineData("aa aa aa", 1, 0, "aa aa aa")]
    [InlineData("aaaaaa", 1, 10, "aa|aa|aa")]
    [InlineData("aaa", 1, 2, "a|a|a")]
    [InlineData("aa   aa", 1, 10, "aa|aa")]
    [InlineData("aa aa\naa", 1, 10, "aa|aa|aa")]
    [InlineData("a aaaaa", 1, 10, "a|aa|aa|a")]
    [InlineData("aa aa", 2, 20, "aa|aa")]
    [InlineData("aa aa", 2, 34, "aa aa")]
    [InlineData("aa aa", 2, 33, "aa|aa")]
    public void WrapsBetweenWordsAndCutsWordsLongerThanTheWidth(string text, int scale, int wrapWidth, string lines)
    {
        Assert.Equal(lines, LinesOf(text, scale, wrapWidth));
        Assert.Equal(lines.Split('|').Length * 10 * scale, _font.MeasureString(text, scale, wrapWidth).y);
    }

    /// <summary>
    /// The second line begins at y 10, so 'a' with offset 3 lands at 13 and 'b' with offset 1 at
    /// 11, after a pen advance of 4.
    /// </summary>
    [Fact]
    public void AWrappedLineStartsAtTheLeftEdgeWithoutTheSwallowedSpaces()
    {
        var quads = Layout("aa   ab", 1, 10);

        Assert.Equal(new Rect(0, 13, 3, 5), quads[2].destination);
        Assert.Equal(new Rect(4, 11, 5, 7), quads[3].destination);
    }

    [Fact]
    public void PlacesEachGlyphAtItsPenPositionAndOffsetTimesTheScale()
    {
        var quads = Layout("ab\nb", 2);

        Assert.Equal(
            [
                new GlyphQuad('a', new Rect(1, 1, 3, 5), new Rect(0, 6, 6, 10)),
                new GlyphQuad('b', new Rect(5, 1, 5, 7), new Rect(8, 2, 10, 14)),
                new GlyphQuad('b', new Rect(5, 1, 5, 7), new Rect(0, 22, 10, 14)),
            ],
            quads);
    }

    /// <summary>
    /// The lines are 3 and 11 wide. Without a wrap width they align within 11, so the centred first
    /// line starts at (11 - 3) / 2 = 4; within 20 it is 8.5, which the cast to int compares as 8.
    /// </summary>
    [Theory]
    [InlineData(TextAlignment.Left, 0, 0, 0)]
    [InlineData(TextAlignment.Center, 0, 4, 0)]
    [InlineData(TextAlignment.Right, 0, 8, 0)]
    [InlineData(TextAlignment.Center, 20, 8, 4)]
    [InlineData(TextAlignment.Right, 20, 17, 9)]
    public void AlignsEachLineAcrossTheWrapWidthOrTheWidestLine(TextAlignment alignment, int wrapWidth, int firstLeft, int secondLeft)
    {
        var quads = Layout("a\nbb", 1, wrapWidth, alignment);

        Assert.Equal((firstLeft, secondLeft), ((int)quads[0].destination.x, (int)quads[1].destination.x));
    }

    [Fact]
    public void ACharacterTheFontLacksIsDrawnAsAQuestionMark()
    {
        var quads = Layout("€a");

        Assert.False(_font.HasGlyph('€'));
        Assert.Equal(_font.GetGlyph('?'), _font.GetGlyph('€'));
        Assert.Equal(('?', new Rect(11, 1, 3, 7)), (quads[0].character, quads[0].source));
        Assert.Equal(4, quads[1].destination.x);
    }

    /// <summary>
    /// The return value counts what the whole text needs, not what was written, and spaces take no
    /// quad. An empty buffer is therefore a valid way to ask for the size.
    /// </summary>
    [Fact]
    public void AShortBufferGetsWhatFitsAndTheCountOfAllQuads()
    {
        var quads = new GlyphQuad[2];

        Assert.Equal(3, _font.Layout("a a a", quads));
        Assert.Equal(0, _font.Layout("", quads));
        Assert.Equal(2, _font.Layout("b b", []));
    }

    /// <summary>
    /// 24 / 10 rounds down to 2 and 26 / 10 up to 3; the result does not drop below 1, even for 0
    /// pixels.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(10, 1)]
    [InlineData(16, 2)]
    [InlineData(24, 2)]
    [InlineData(26, 3)]
    [InlineData(40, 4)]
    public void PicksTheWholeScaleNearestToALineHeight(float pixels, int scale)
    {
        Assert.Equal(scale, _font.ScaleFor(pixels));
    }

    [Fact]
    public void AMissingFontWarnsOnceAndAnswersNull()
    {
        Assert.Null(PixelFont.Load("Fonts/nothing-here"));
        Assert.Null(PixelFont.Load("Fonts/nothing-here"));

        var warning = Assert.Single(log.Entries);
        Assert.Contains("\"Fonts/nothing-here\"", warning.message);
    }

    /// <summary>
    /// Runs the layout twice: the first pass with no buffer gives the count, the second fills an
    /// array of that size. Both passes need the same arguments, or the count would not match.
    /// </summary>
    private GlyphQuad[] Layout(string text, int scale = 1, int wrapWidth = 0, TextAlignment alignment = TextAlignment.Left)
    {
        var quads = new GlyphQuad[_font.Layout(text, [], scale, wrapWidth, alignment)];
        _font.Layout(text, quads, scale, wrapWidth, alignment);
        return quads;
    }

    /// <summary>The characters drawn on each line, lines joined by '|', spaces put back where the pen skipped.</summary>
    private string LinesOf(string text, int scale, int wrapWidth)
    {
        var lines = Layout(text, scale, wrapWidth)
            .GroupBy(q => (int)q.destination.y / (10 * scale))
            .Select(line => Spelled(line.ToList(), scale));
        return string.Join('|', lines);
    }

    private string Spelled(List<GlyphQuad> line, int scale)
    {
        var text = "";
        var pen = 0;
        foreach (var quad in line)
        {
            // A gap between the pen and the next glyph can only come from spaces, each 2 * scale
            // wide, so a gap of 4 at scale 1 gives back two.
            for (; pen < quad.destination.x; pen += 2 * scale) text += ' ';
            text += quad.character;
            pen = (int)quad.destination.x + _font.GetGlyph(quad.character).advance * scale;
        }
        return text;
    }
}
