/*
 * Checks both sides of PixelFont.Parse: a sound description gives back its metrics and its glyphs
 * in the order they were listed, and a broken one throws a FormatException whose message names the
 * fault. The descriptions are assembled from the glyph texts of FontFixture, the broken ones
 * mostly by replacing one piece of a sound text.
 */
namespace Cavora.Engine.Tests;

public class PixelFontReaderTests
{
    [Fact]
    public void ReadsTheMetricsAndEveryGlyph()
    {
        var font = FontFixture.Font();

        Assert.Equal(("Fonts/tiny", 16, 9, 10, 8), (font.texturePath, font.atlasWidth, font.atlasHeight, font.lineHeight, font.baseline));
        Assert.Equal("ab? ", string.Concat(font.glyphs.Select(g => g.character)));
        Assert.Equal(new PixelGlyph('b', 5, 1, 5, 7, 6, 0, 1), font.GetGlyph('b'));
    }

    /// <summary>
    /// Each row pairs a description with a fragment of the expected message. Rows about a broken
    /// glyph still list '?', because a font without one is itself refused. In the atlas row 'a'
    /// starts at x 14 and is 3 wide, so it would end at 17 in an atlas of 16.
    /// </summary>
    public static TheoryData<string, string> BrokenDescriptions => new()
    {
        { "not json", "not valid JSON" },
        { "[1, 2]", "not a JSON object" },
        { """{"width": 16, "height": 9, "baseline": 8, "glyphs": []}""", "\"lineHeight\" must be a whole number" },
        { FontFixture.Json(FontFixture.A).Replace("\"width\": 16", "\"width\": \"16\""), "\"width\" must be a whole number" },
        { FontFixture.Json(FontFixture.A).Replace("\"lineHeight\": 10", "\"lineHeight\": 0"), "\"lineHeight\" is 0" },
        { """{"width": 16, "height": 9, "lineHeight": 10, "baseline": 8, "glyphs": {}}""", "\"glyphs\" must be an array" },
        { FontFixture.Json(FontFixture.Question, FontFixture.A.Replace("\"a\"", "\"ab\"")), "one character" },
        { FontFixture.Json(FontFixture.Question, FontFixture.A.Replace("\"x\": 1", "\"x\": 14")), "the glyph 'a' reaches outside the 16x9 atlas" },
        { FontFixture.Json(FontFixture.Question, FontFixture.B.Replace("\"advance\": 6, ", "")), "\"advance\" must be a whole number" },
        { FontFixture.Json(FontFixture.Question, FontFixture.A, FontFixture.A), "the glyph 'a' is there twice" },
        { FontFixture.Json(FontFixture.A, FontFixture.B), "the font has no '?'" },
    };

    [Theory]
    [MemberData(nameof(BrokenDescriptions))]
    public void ABrokenDescriptionIsRefusedNamingTheFault(string json, string message)
    {
        var e = Assert.Throws<FormatException>(() => PixelFont.Parse(json));

        Assert.Contains(message, e.Message);
    }
}
