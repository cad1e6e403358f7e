/*
 * Checks the shipped font's description against the pixels of its atlas. The constructor loads
 * both, and the tests read glyph rectangles from the description and look up ink through the alpha
 * channel with Ink, RowHasInk and Picture. They cover the needed characters, the spacing in the
 * atlas, the colours, and the shapes of accented letters and Spanish opening marks. Glyph x and y
 * are atlas pixels, while offsetY is the distance down from the top of the text line.
 */
using StbImageSharp;

namespace Cavora.Engine.Tests;

/// <summary>The font the game ships, content/Fonts/cavora.json with its atlas picture.</summary>
public class CavoraFontTests : EngineTest
{
    private const string Spanish = "áéíóúñüÁÉÍÓÚÑÜ¿¡";
    private const string Arrows = "←↑→↓";

    private readonly PixelFont _font;
    private readonly ImageResult _atlas;

    public CavoraFontTests()
    {
        // A missing font stops the tests here with a clear message instead of a null error later.
        _font = PixelFont.Load() ?? throw new InvalidOperationException("the shipped font did not load");
        // Asks for four channels whatever the file holds, since the index sums below count four
        // bytes per pixel.
        _atlas = ImageResult.FromMemory(File.ReadAllBytes(Path.Combine(Resources.ContentRoot, _font.texturePath + ".png")), ColorComponents.RedGreenBlueAlpha);
    }

    public static TheoryData<char> RequiredCharacters()
    {
        var data = new TheoryData<char>();
        // Space to tilde is the printable ASCII range, 95 characters; the two strings add 20 more.
        for (var c = ' '; c <= '~'; c++) data.Add(c);
        foreach (var c in Spanish + Arrows) data.Add(c);
        return data;
    }

    [Theory]
    [MemberData(nameof(RequiredCharacters))]
    public void HasADrawnGlyphForEveryCharacterTheGameWrites(char c)
    {
        // Asked separately, because an unknown character is drawn as a question mark and could
        // pass for a real glyph.
        Assert.True(_font.HasGlyph(c));
        var glyph = _font.GetGlyph(c);
        // The space is the one required character without ink, but it still needs an advance.
        Assert.Equal(c != ' ', glyph.hasInk);
        Assert.True(glyph.advance > glyph.width, $"'{c}' leaves no room before the next letter");
        // Keeps the glyph inside the line: its top is not above it and its bottom not below it.
        Assert.InRange(glyph.offsetY, 0, _font.lineHeight - glyph.height);
    }

    [Fact]
    public void TheDescriptionMatchesTheAtlasPicture()
    {
        Assert.Equal((_font.atlasWidth, _font.atlasHeight), (_atlas.Width, _atlas.Height));
        Assert.Equal("Fonts/cavora", _font.texturePath);
    }

    [Fact]
    public void GlyphRectanglesStayInsideTheAtlasWithAClearPixelAroundEach()
    {
        var inked = _font.glyphs.Where(g => g.hasInk).ToList();
        foreach (var g in inked)
        {
            // Leaves a clear pixel at the border. In an atlas 64 wide, a glyph 5 wide may start at
            // 58 at the latest: it fills columns 58 to 62 and leaves 63 free.
            Assert.True(g.x >= 1 && g.y >= 1 && g.x + g.width < _atlas.Width && g.y + g.height < _atlas.Height, $"'{g.character}' touches the edge");
        }
        for (var i = 0; i < inked.Count; i++)
        {
            // Starts after i, so a pair is compared once and a glyph never with itself.
            for (var j = i + 1; j < inked.Count; j++)
            {
                Assert.False(Near(inked[i], inked[j]), $"'{inked[i].character}' and '{inked[j].character}' overlap or touch");
            }
        }
    }

    [Fact]
    public void TheAtlasIsWhiteInkOnClearGroundOnlyInsideTheGlyphs()
    {
        // One entry per atlas pixel, row by row, naming the glyph whose rectangle covers it; null
        // means no glyph does.
        var owner = new char?[_atlas.Width * _atlas.Height];
        foreach (var g in _font.glyphs.Where(g => g.hasInk))
        {
            for (var y = g.y; y < g.y + g.height; y++)
            {
                for (var x = g.x; x < g.x + g.width; x++) owner[y * _atlas.Width + x] = g.character;
            }
        }
        for (var i = 0; i < owner.Length; i++)
        {
            var (r, gr, b, a) = (_atlas.Data[i * 4], _atlas.Data[i * 4 + 1], _atlas.Data[i * 4 + 2], _atlas.Data[i * 4 + 3]);
            // Half-clear pixels are refused. The colour counts only where there is ink, so a clear
            // pixel may hold any colour.
            Assert.True(a is 0 or 255 && (a == 0 || (r, gr, b) == (255, 255, 255)), $"pixel {i % _atlas.Width},{i / _atlas.Width} is neither clear nor white");
            Assert.True(a == 0 || owner[i] is not null, $"ink outside every glyph at {i % _atlas.Width},{i / _atlas.Width}");
        }
        foreach (var g in _font.glyphs.Where(g => g.hasInk))
        {
            // Rectangles must fit tightly at top and bottom, because other tests compare glyph
            // heights and offsets as if they were those of the ink.
            Assert.True(RowHasInk(g, g.y) && RowHasInk(g, g.y + g.height - 1), $"'{g.character}' has a clear first or last row");
        }
    }

    [Fact]
    public void NoTwoCharactersLookTheSame()
    {
        // The offset is part of the key, so the same shape drawn at two heights counts as two
        // different characters.
        var pictures = _font.glyphs.Where(g => g.hasInk).GroupBy(g => (g.offsetY, Picture(g))).Where(same => same.Count() > 1);

        Assert.Empty(pictures.Select(same => string.Concat(same.Select(g => g.character))));
    }

    [Theory]
    [InlineData('á', 'a')]
    [InlineData('é', 'e')]
    [InlineData('ó', 'o')]
    [InlineData('ú', 'u')]
    [InlineData('ü', 'u')]
    [InlineData('ñ', 'n')]
    [InlineData('Á', 'A')]
    [InlineData('É', 'E')]
    [InlineData('Í', 'I')]
    [InlineData('Ó', 'O')]
    [InlineData('Ú', 'U')]
    [InlineData('Ü', 'U')]
    [InlineData('Ñ', 'N')]
    public void AMarkedLetterIsItsPlainLetterWithTheMarkAboveAClearRow(char marked, char plain)
    {
        var m = _font.GetGlyph(marked);
        var p = _font.GetGlyph(plain);
        // How many rows the marked glyph starts above the plain one. With offsets 4 and 1 the rise
        // is 3: the letter begins at row y + 3 of the marked glyph, and row y + 2 must be clear.
        var rise = p.offsetY - m.offsetY;

        Assert.Equal(m.offsetY + m.height, p.offsetY + p.height);
        Assert.Equal(p.width, m.width);
        // Cuts the mark off by moving the top down and taking the plain height, so only the letter
        // part is compared.
        Assert.Equal(Picture(p), Picture(m with { y = m.y + rise, height = p.height }));
        Assert.False(RowHasInk(m, m.y + rise - 1), $"'{marked}' has no clear row between its mark and the letter");
        // Leaves room for at least one row of mark and the clear row below it.
        Assert.True(rise >= 2);
    }

    [Fact]
    public void TheSpanishOpeningMarksAreTheClosingOnesUpsideDownHangingBelowTheBaseline()
    {
        foreach (var (opening, closing) in new[] { ('¡', '!'), ('¿', '?') })
        {
            var o = _font.GetGlyph(opening);
            var c = _font.GetGlyph(closing);
            Assert.Equal((c.width, c.height), (o.width, o.height));
            Assert.True(o.offsetY + o.height > _font.baseline, $"'{opening}' does not reach below the baseline");
            // Compares pixels after a half turn: i walks the closing mark row by row, and its
            // partner is counted from the opposite corner, so the top left pixel is matched with
            // the bottom right one.
            Assert.True(Enumerable.Range(0, c.width * c.height).All(i =>
                Ink(c.x + i % c.width, c.y + i / c.width) == Ink(o.x + o.width - 1 - i % c.width, o.y + o.height - 1 - i / c.width)));
        }
    }

    [Fact]
    public void UnknownCharactersShowTheQuestionMark()
    {
        var quads = new GlyphQuad[4];

        // The unknown character still takes a place, so three characters give three quads and the
        // fourth slot stays spare.
        Assert.Equal(3, _font.Layout("a€b", quads));
        Assert.Equal(_font.GetGlyph('?').source, quads[1].source);
    }

    /// <summary>
    /// True when the rectangles overlap or have no clear pixel between them. A glyph at x 10 with
    /// width 5 is near one at 15, since 15 &lt; 16, but not near one at 16.
    /// </summary>
    private static bool Near(PixelGlyph a, PixelGlyph b) =>
        a.x < b.x + b.width + 1 && b.x < a.x + a.width + 1 && a.y < b.y + b.height + 1 && b.y < a.y + a.height + 1;

    /// <summary>
    /// The fourth byte of a pixel is its alpha, and anything above zero counts as ink.
    /// </summary>
    private bool Ink(int x, int y) => _atlas.Data[(y * _atlas.Width + x) * 4 + 3] != 0;

    /// <summary>
    /// Here y is a row of the atlas, not of the glyph.
    /// </summary>
    private bool RowHasInk(PixelGlyph g, int y) => Enumerable.Range(g.x, g.width).Any(x => Ink(x, y));

    /// <summary>The glyph's pixels as text, one row per line, to compare pictures.</summary>
    private string Picture(PixelGlyph g) => string.Join('\n', Enumerable.Range(g.y, g.height)
        .Select(y => string.Concat(Enumerable.Range(g.x, g.width).Select(x => Ink(x, y) ? '#' : '.'))));
}
