using Cavora.Engine;

namespace Cavora.Game.Tests;

public sealed class MenuElementTests : MenuFixture
{
    /// <summary>The gem's ink fills 28 of its picture's 32 pixels across, as much either side.</summary>
    private const float GEM_INK = 28f / 32;

    /// <summary>The tile's dark inner plate is 38 of its 48 pixels across, and its dark begins 6 pixels in.</summary>
    private const float INNER_PLATE = 38f / 48;
    private const float PLATE_DARK_FROM = 6f / 48;

    /// <summary>
    /// The count is drawn at whole font pixels, up to half a pixel bigger or smaller than its scale asks: windows
    /// where that rounding goes each way.
    /// </summary>
    [Theory]
    [InlineData(7, 1280, 720)]
    [InlineData(16, 1280, 720)]
    [InlineData(30, 1280, 720)]
    [InlineData(16, 1024, 768)]
    [InlineData(30, 1024, 768)]
    [InlineData(30, 720, 1280)]
    [InlineData(16, 800, 600)]
    [InlineData(30, 1920, 1080)]
    public void TheGemAndTheBestStandAsAPairCentredInsideTheInnerPlate(int best, int width, int height)
    {
        PlayerPrefs.SetInt("DIAMONDS_MAP_2", best);
        OpenAt(width, height);

        var tile = Page(0).menuElements[1];
        var (left, right) = PairSpan(tile);
        var middle = tile.transform.position.x;
        var plate = INNER_PLATE * tile.panel!.bounds.width;

        Assert.Equal($"{best}/{LevelDiamonds.offered(2)}", tile.diamondText!.text);
        Assert.Equal(middle, (left + right) / 2, 0.005f);
        Assert.True(right - left < plate, $"the pair is {right - left:0.000} wide, the plate {plate:0.000}");
        // The count's shadow, a font pixel under its ink, stays on the dark too.
        var count = tile.diamondText;
        var font = PixelFont.Load()!;
        var pixelsPerUnit = Screen.height / (2 * Camera.main!.orthographicSize);
        var perFontPixel = count.PixelScale(font, pixelsPerUnit) / pixelsPerUnit;
        var shadowBottom = count.transform.position.y + (font.lineHeight / 2f - font.baseline - 1) * perFontPixel;
        Assert.True(shadowBottom > tile.panel.bounds.yMin + PLATE_DARK_FROM * tile.panel.bounds.height);
    }

    [Fact]
    public void APageTurnedToOtherBestsCentresItsPairsAgain()
    {
        PlayerPrefs.SetInt("DIAMONDS_MAP_1", 3);
        PlayerPrefs.SetInt("DIAMONDS_MAP_" + (1 + 3 * MenuController.NUM_LVLS_PER_PAGE), 28);
        Open();
        var page = Page(0);
        var before = PairSpan(page.menuElements[0]);

        page.updateWithPos(3);

        var after = PairSpan(page.menuElements[0]);
        Assert.Equal($"28/{LevelDiamonds.offered(55)}", page.menuElements[0].diamondText!.text);
        Assert.True(after.right - after.left > before.right - before.left);
        Assert.Equal(page.menuElements[0].transform.position.x, (after.left + after.right) / 2, 0.005f);
    }

    /// <summary>From the left edge of the gem's ink to the right edge of the count's as the screen draws it, in world units.</summary>
    private static (float left, float right) PairSpan(MenuElement tile)
    {
        var gem = tile.gem!.bounds;
        var count = tile.diamondText!;
        var font = PixelFont.Load()!;
        var pixelsPerUnit = Screen.height / (2 * Camera.main!.orthographicSize);
        var drawn = font.MeasureString(count.text, count.PixelScale(font, pixelsPerUnit)).x / pixelsPerUnit;
        Assert.Equal(TextAnchor.MiddleLeft, count.anchor);
        return (gem.center.x - gem.width * GEM_INK / 2, count.transform.position.x + drawn);
    }
}
