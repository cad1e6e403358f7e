/*
 * Checks the mapping between layer names, numbers and mask bits, and that EngineLoop.Reset drops
 * names set by the game.
 */
namespace Cavora.Engine.Tests;

public sealed class LayerMaskTests : EngineTest
{
    [Fact]
    public void NamesAndMasksOfBuiltInAndGameLayers()
    {
        LayerMask.SetLayerName(9, "Grid");

        Assert.Equal(0, LayerMask.NameToLayer("Default"));
        Assert.Equal(5, LayerMask.NameToLayer("UI"));
        Assert.Equal(9, LayerMask.NameToLayer("Grid"));
        Assert.Equal(-1, LayerMask.NameToLayer("Nothing"));
        Assert.Equal("Grid", LayerMask.LayerToName(9));
        Assert.Equal("", LayerMask.LayerToName(40));
        // Each known name sets the bit of its layer, here 512 + 32 = 544; the unknown "Nothing"
        // adds no bit instead of failing.
        Assert.Equal((1 << 9) | (1 << 5), LayerMask.GetMask("Grid", "UI", "Nothing"));
        LayerMask mask = LayerMask.GetMask("Grid");
        Assert.Equal(1 << 9, mask.value);
    }

    [Fact]
    public void ResetForgetsTheGamesLayerNames()
    {
        LayerMask.SetLayerName(9, "Grid");
        // Names live in static state, so without a reset they would carry over.
        EngineLoop.Reset();
        Assert.Equal(-1, LayerMask.NameToLayer("Grid"));
    }
}
