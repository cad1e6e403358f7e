using Cavora.Engine;

namespace Cavora.Game.Tests;

public sealed class EditorScreenTests : EditorFixture
{
    private static Rect onScreen(string name) => RectTransform.Of(GameObject.Find(name)!).screenRect;

    /// <summary>The count ends before the gem begins, on one line with it, so "12 x" never runs into the gem.</summary>
    [Fact]
    public void The_diamond_count_stands_clear_of_its_gem()
    {
        OpenWith("0404" + "5036" + "000000000000");
        var count = onScreen("DiamondCounterText");
        var gem = onScreen("DiamondCounter");

        Assert.True(count.xMax < gem.xMin, $"the count ends at {count.xMax}, the gem begins at {gem.xMin}");
        Assert.Equal(gem.center.y, count.center.y, 1);
    }
}
