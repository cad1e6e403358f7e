/*
 * Checks where the title logo lands on the opened menu, by measuring screen rectangles after two
 * frames have run. One test opens the menu at six window shapes and compares the logo with the
 * other visible things on the screen, the other looks at how it is paired with the counter in a
 * wide window. Both read the scene that the fixture's OpenAt leaves behind, so the menu must be
 * opened first.
 */
using Cavora.Engine;

namespace Cavora.Game.Tests;

public sealed class TitleLogoTests : MenuFixture
{
    /// <summary>
    /// At every shape of window the logo shows at a whole number of screen pixels per picture pixel (at least two),
    /// clear of the tiles, the top buttons, the counter, the arrows, the dots and the backdrop's gems.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, false)]
    [InlineData(1920, 1080, false)]
    [InlineData(1024, 768, false)]
    [InlineData(800, 480, false)]
    [InlineData(600, 900, true)]
    [InlineData(1080, 1920, true)]
    public void The_logo_shows_crisp_and_clear_of_everything_else(int width, int height, bool underBar)
    {
        OpenAt(width, height);
        host.RunFrames(2);

        var logo = GameObject.Find("Title")!.GetComponent<Image>()!;
        Assert.True(logo.enabled);
        var art = logo.sprite!.rect;
        var rect = logo.rectTransform.screenRect;
        var scale = rect.width / art.width;
        // The width ratio must be a whole number to three decimals: a picture 100 pixels wide may
        // cover 200 or 300 screen pixels, not 250.
        Assert.Equal(MathF.Round(scale), scale, 3);
        Assert.True(scale >= 2, $"the logo is drawn at {scale} pixels per picture pixel");
        Assert.Equal(scale, rect.height / art.height, 3);
        Assert.Equal(underBar, TitleLogo.placeFor(width, height).underBar);
        Assert.True(rect.xMin >= 0 && rect.xMax <= width && rect.yMax <= height);

        var page = Page(0);
        // Gems whose renderer is off are left out, because they cover nothing on the screen.
        var others = Widgets()
            .Concat(page.menuElements.Select(t => (t.name, OnScreen(t.panel!, MenuScreen.TILE_FRAME_GROWTH - 1))))
            .Concat(page.gems!.GetComponentsInChildren<SpriteRenderer>().Where(g => g.enabled).Select(g => (g.name, OnScreen(g))));
        foreach (var (name, other) in others)
            Assert.False(Overlap(rect, other), $"the logo {rect} covers {name} {other} on {width} x {height}");
    }

    [Fact]
    public void In_the_bar_the_logo_and_the_counter_stand_as_one_pair_centred_between_the_buttons()
    {
        OpenAt(1280, 720);
        host.RunFrames(2);
        var logo = GameObject.Find("Title")!.GetComponent<Image>()!.rectTransform.screenRect;
        var counter = RectTransform.Of(menu.menuCounter!.gameObject).screenRect;

        Assert.True(logo.xMax < counter.xMin);
        // The window is 1280 wide, so its middle is 640; a pair reaching from 500 to 780 would
        // pass.
        Assert.Equal(640, (logo.xMin + counter.xMax) / 2, 1);
        Assert.Equal(counter.center.y, logo.center.y, 1);
    }
}
