/*
 * Checks PaddedPixels.Extrude, which surrounds an RGBA picture with a gutter that repeats the
 * nearest edge texels.
 */
using Cavora.Desktop.Rendering;

namespace Cavora.Desktop.Tests.Rendering;

public sealed class PaddedPixelsTests
{
    [Fact]
    public void Keeps_the_picture_in_the_middle_and_repeats_its_edge_texels_into_the_gutter()
    {
        // 2x2 picture, one grey level per texel: a b / c d.
        byte[] rgba = [10, 10, 10, 255, 20, 20, 20, 255, 30, 30, 30, 0, 40, 40, 40, 128];

        // A gutter of 2 on both sides makes the 2x2 picture 6x6.
        var padded = PaddedPixels.Extrude(rgba, 2, 2, 2);

        string[] expected =
        [
            "a a a b b b",
            "a a a b b b",
            "a a a b b b",
            "c c c d d d",
            "c c c d d d",
            "c c c d d d",
        ];
        // The first byte of each texel is enough to tell which one was copied.
        var names = new Dictionary<byte, char> { [10] = 'a', [20] = 'b', [30] = 'c', [40] = 'd' };
        for (var y = 0; y < 6; y++)
            Assert.Equal(expected[y], string.Join(' ', Enumerable.Range(0, 6).Select(x => names[padded[(y * 6 + x) * 4]])));
        // The alpha of the bottom right corner: d's 128 must be copied along with its colour.
        Assert.Equal(128, padded[(5 * 6 + 5) * 4 + 3]);
        Assert.Equal(6 * 6 * 4, padded.Length);
    }

    [Fact]
    public void Without_a_gutter_gives_the_picture_back_unchanged()
    {
        byte[] rgba = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12];

        Assert.Equal(rgba, PaddedPixels.Extrude(rgba, 3, 1, 0));
    }
}
