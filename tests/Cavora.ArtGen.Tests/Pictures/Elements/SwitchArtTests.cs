/*
 * Checks that switch colours can be told apart by shape alone and that pressing a button changes
 * its picture. SymbolOf reduces a picture to the positions of its white pixels, and the tests
 * compare those sets.
 */
using Cavora.ArtGen.Pictures;
using Cavora.ArtGen.Pictures.Elements;

namespace Cavora.ArtGen.Tests.Pictures.Elements;

public sealed class SwitchArtTests
{
    /// <summary>The white symbol alone, hue ignored: what a colour-blind player goes by.</summary>
    private static HashSet<(int, int)> SymbolOf(Canvas c)
    {
        var white = Palette.Index('W');
        var set = new HashSet<(int, int)>();
        // Looks only at columns 6 to 25 and rows 8 to 27, so white outside that window does not
        // count as symbol.
        for (var y = 8; y < 28; y++)
            for (var x = 6; x < 26; x++)
                if (c[x, y] == white) set.Add((x, y));
        return set;
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(0, 2)]
    public void EachColourHasItsOwnSymbolOnButtonsAndBlocks(int a, int b)
    {
        Assert.False(SymbolOf(SwitchArt.Button(a, 0)).SetEquals(SymbolOf(SwitchArt.Button(b, 0))));
        Assert.False(SymbolOf(SwitchArt.Block(a)).SetEquals(SymbolOf(SwitchArt.Block(b))));
        // An empty symbol would still differ from a drawn one, so the comparisons above do not
        // prove that anything is there.
        Assert.NotEmpty(SymbolOf(SwitchArt.Block(a)));
    }

    [Fact]
    public void APressedButtonLooksDifferentFromARaisedOne()
    {
        for (var colour = 0; colour < ResourceTable.SwitchColours; colour++)
            Assert.False(SwitchArt.Button(colour, 0).Pixels.SequenceEqual(SwitchArt.Button(colour, SwitchArt.ButtonFrames - 1).Pixels));
    }
}
