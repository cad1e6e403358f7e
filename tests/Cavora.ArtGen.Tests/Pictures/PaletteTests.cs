/*
 * Checks the size of the palette and that every generated PNG, once decoded, uses only its
 * colours. The files come from the shared generator run, one test case per PNG.
 */
using Cavora.ArtGen.Pictures;
using StbImageSharp;

namespace Cavora.ArtGen.Tests.Pictures;

public sealed class PaletteTests
{
    [Fact]
    public void ThePaletteHasAboutThirtyTwoColours() => Assert.InRange(Palette.ColourCount, 24, 32);

    public static TheoryData<string> Pngs() =>
        new(GeneratedContent.Files.Files.Keys.Where(f => f.EndsWith(".png", StringComparison.Ordinal)));

    /// <summary>Decoded as the game decodes them, every pixel is clear or exactly one of the palette's colours.</summary>
    [Theory]
    [MemberData(nameof(Pngs))]
    public void EveryPictureKeepsToThePalette(string file)
    {
        // Colour indices run from 1 to ColourCount, both included.
        var colours = Enumerable.Range(1, Palette.ColourCount).Select(i => Palette.Rgba((byte)i)).ToHashSet();
        var image = ImageResult.FromMemory(GeneratedContent.Files.Files[file], ColorComponents.RedGreenBlueAlpha);

        for (var i = 0; i < image.Width * image.Height; i++)
        {
            // Four bytes per pixel, row after row: pixel 5 is bytes 20 to 23.
            var (r, g, b, a) = (image.Data[i * 4], image.Data[i * 4 + 1], image.Data[i * 4 + 2], image.Data[i * 4 + 3]);
            // The colour values behind a fully clear pixel do not matter; partial transparency
            // fails below.
            if (a == 0) continue;
            Assert.True(a == 255 && colours.Contains((r, g, b, a)), $"{file}: pixel {i} is #{r:x2}{g:x2}{b:x2} alpha {a}");
        }
    }
}
