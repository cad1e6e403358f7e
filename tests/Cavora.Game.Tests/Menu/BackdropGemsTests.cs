using Cavora.Engine;

namespace Cavora.Game.Tests;

public sealed class BackdropGemsTests : MenuFixture
{
    /// <summary>
    /// Leaves out disabled renderers, so a gem switched off because it has no room is not tested
    /// for overlap.
    /// </summary>
    private static SpriteRenderer[] Gems(MenuPage page) =>
        page.gems!.GetComponentsInChildren<SpriteRenderer>().Where(g => g.enabled).ToArray();

    /// <summary>Everything drawn in front of the backdrop of the page in view, in window pixels.</summary>
    private static List<(string name, Rect rect)> InFront(MenuPage page) =>
        page.menuElements.Select(t => ($"tile {t.numMap}", OnScreen(t.panel!, 0.08f))).Concat(Widgets()).ToList();

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(800, 600)]
    [InlineData(600, 900)]
    [InlineData(1024, 1024)]
    [InlineData(480, 900)]
    public void NoGemPeeksFromBehindATileTheCounterAButtonAnArrowOrADot(int width, int height)
    {
        OpenAt(width, height);
        var page = Page(0);
        var gems = Gems(page);
        // On the narrowest window the logo takes the top row's middle, and the row has no room left for a gem.
        if (width > 480) Assert.NotEmpty(gems);
        var view = new Rect(0, 0, width, height);
        var inFront = InFront(page);
        foreach (var gem in gems)
        {
            var spot = OnScreen(gem);
            Assert.True(spot.xMin >= 0 && spot.xMax <= view.xMax && spot.yMin >= 0 && spot.yMax <= view.yMax, $"a gem leaves the window at {spot}");
            foreach (var (name, rect) in inFront) Assert.False(Overlap(spot, rect), $"a gem at {spot} is under {name} at {rect}");
        }
        // Mirrored about the page's middle.
        var xs = gems.Select(g => MathF.Round(g.transform.localPosition.x, 3)).ToArray();
        Assert.Equal(xs.OrderBy(x => x), xs.Select(x => -x).OrderBy(x => x));
    }

    [Fact]
    public void EveryPageShowsThePatternInItsOwnWorldsGem()
    {
        // Level 100 lies on page (100 - 1) / 18 = 5, so the loop also covers pages far from the
        // one in view.
        PlayerPrefs.SetInt("LAST_LEVEL_PLAYED", 100);
        OpenAt(1280, 720);
        var pattern = Gems(menu.pages[0]).Select(g => g.transform.localPosition).ToArray();
        foreach (var page in menu.pages)
        {
            Assert.Equal(pattern, Gems(page).Select(g => g.transform.localPosition));
            Assert.All(Gems(page), g => Assert.Same(menu.gemSprites[page.numPage], g.sprite));
        }
    }
}
