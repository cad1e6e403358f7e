using Cavora.Engine;

namespace Cavora.Game.Tests;

/// <summary>The plate behind the level menu's diamond counter, centred at the top, alone or as a pair with the logo.</summary>
public sealed class CounterPlateTests : MenuFixture
{
    private static Rect onScreen(string name) => RectTransform.Of(GameObject.Find(name)!).screenRect;

    /// <summary>The plate, the gem and where the count's glyphs begin, in window pixels, with <paramref name="count"/> diamonds.</summary>
    private (Rect plate, Rect gem, float inkLeft) showing(int count)
    {
        var counter = menu.menuCounter!;
        counter.show(count + " x", counter.gemSpriteImage!.sprite);
        host.RunFrame();
        var text = counter.counterText!;
        var font = PixelFont.Load()!;
        var scale = font.ScaleFor(text.pixelFontSize);
        var box = text.rectTransform.screenRect;
        // Right-aligned on one line: the glyphs end at the box's right edge.
        Assert.True(font.MeasureString(text.text, scale, (int)box.width).y <= font.lineHeight * scale, $"\"{text.text}\" broke over two lines");
        return (onScreen("counter"), onScreen("counterGem"), box.xMax - font.MeasureString(text.text, scale).x);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(800, 600)]
    [InlineData(600, 900)]
    public void The_plate_hugs_two_digits_and_the_gem_with_one_margin_and_stays_put_from_9_to_10(int width, int height)
    {
        OpenAt(width, height);
        var margin = 12 * height / 720f;

        var (plate, gem, ink) = showing(10);
        Assert.Equal(margin, ink - plate.xMin, 0);
        Assert.Equal(margin, plate.xMax - gem.xMax, 0);
        foreach (var count in new[] { 0, 9 })
        {
            var (samePlate, sameGem, _) = showing(count);
            Assert.Equal(plate, samePlate);
            Assert.Equal(gem, sameGem);
        }

        var (wider, movedGem, inkOf100) = showing(100);
        Assert.True(wider.width > plate.width && movedGem.xMin > gem.xMin, "three digits widen the plate and push the gem along");
        var logo = onScreen("Title");
        Assert.Equal(width / 2f, ((TitleLogo.placeFor(width, height).underBar ? wider.xMin : logo.xMin) + wider.xMax) / 2, 0);
        Assert.Equal(margin, inkOf100 - wider.xMin, 0);
        Assert.Equal(margin, wider.xMax - movedGem.xMax, 0);
    }
}
