/*
 * Checks the drawing calls of Canvas on tiny pictures whose result can be worked out by hand. The
 * calls chain, and pixels are read back as palette indices.
 */
using Cavora.ArtGen.Pictures;

namespace Cavora.ArtGen.Tests.Pictures;

public sealed class CanvasTests
{
    [Fact]
    public void AnOutlineRingsTheShapeAndNothingElse()
    {
        var c = new Canvas(5, 5).Set(2, 2, 'W').Outlined();

        Assert.Equal(Palette.Index('W'), c[2, 2]);
        // Only the four direct neighbours are outlined; the diagonal ones, such as (1, 1), stay
        // clear.
        foreach (var (x, y) in new[] { (1, 2), (3, 2), (2, 1), (2, 3) }) Assert.Equal(Palette.Index('k'), c[x, y]);
        foreach (var (x, y) in new[] { (1, 1), (0, 2), (3, 3) }) Assert.True(c.IsClear(x, y));
    }

    [Theory]
    [InlineData(16, 256)]
    [InlineData(8, 128)]
    [InlineData(0, 0)]
    public void DissolvingKeepsItsShareOfThePixels(int keep, int expected)
    {
        // The argument counts sixteenths: 8 keeps 8/16 of the 256 pixels, which is 128.
        var c = new Canvas(16, 16).Fill(0, 0, 16, 16, 'W').Dissolved(keep);

        var opaque = Enumerable.Range(0, 256).Count(i => !c.IsClear(i % 16, i / 16));
        Assert.Equal(expected, opaque);
    }

    [Fact]
    public void DrawingOutsideThePictureIsClipped()
    {
        // The fill reaches past all four sides and the line past two; the later line wins at (3,
        // 1). Reading outside gives 0 instead of throwing.
        var c = new Canvas(4, 4).Fill(-2, -2, 10, 10, 'W').Line(-5, 1, 9, 1, 'k');

        Assert.Equal(Palette.Index('k'), c[3, 1]);
        Assert.Equal(0, c[10, 10]);
    }

    [Fact]
    public void PixelMapsUseTheirLettersAndLeaveDotsClear()
    {
        var c = new Canvas(3, 2).Map(["k.W", "yy."], 0, 0);

        Assert.Equal(Palette.Index('k'), c[0, 0]);
        Assert.True(c.IsClear(1, 0));
        Assert.Equal(Palette.Index('y'), c[1, 1]);
        // A character without a palette entry is refused, not skipped like a dot.
        Assert.Throws<ArgumentException>(() => new Canvas(1, 1).Map(["@"], 0, 0));
    }
}
