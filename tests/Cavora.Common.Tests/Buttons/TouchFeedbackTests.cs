/*
 * Runs three feedback components on a tile through simulated touches and compares its scale or
 * colour before, during and after the press. Dispatcher() comes first in the tests, then the tile
 * and its component, then Down and Up at the tile's pixel. Time passes only through the host, so
 * the scales expected depend on the seconds run so far.
 */
using Cavora.Engine;
using vantrel.Buttons;

namespace Cavora.Common.Tests.Buttons;

/// <summary>The pulse, the growth and the tint that show a button is alive and pressed.</summary>
public sealed class TouchFeedbackTests : ButtonScreen
{
    [Fact]
    public void ThePulseSwellsToItsLimitShrinksBackAndFreezesWhilePressed()
    {
        Dispatcher();
        var tile = Box("tile", 0, 0);
        tile.transform.localScale = new Vector3(2, 1, 1);
        var pulse = tile.AddComponent<AnimatedButton>();

        host.RunFor(1);
        // Growth is relative to the starting scale: 2 and 1 both gain 15% in the first second.
        Assert.Equal(2.3f, tile.transform.localScale.x, 3);
        Assert.Equal(1.15f, tile.transform.localScale.y, 3);
        host.RunFor(0.5);
        // At 1.5 s the factor is 1.175 and the speed is already negative, so the peak lies between
        // the two checks.
        Assert.Equal(2.35f, tile.transform.localScale.x, 2);
        Assert.Equal(1.175f, tile.transform.localScale.y, 2);
        Assert.True(pulse.velocidadCambioTamano < 0);

        Down(0, Pixel(0, 0));
        var held = tile.transform.localScale;
        host.RunFor(1);
        Assert.Equal(held, tile.transform.localScale);
        Up(0, Pixel(0, 0));
        pulse.animationON = false;
        // Switching the animation off leads back to the exact starting scale instead of stopping
        // midway.
        host.RunFor(3);

        Assert.Equal(new Vector3(2, 1, 1), tile.transform.localScale);
    }

    [Fact]
    public void GrowthFollowsTheFingerWithinItsLimits()
    {
        Dispatcher();
        var tile = Box("tile", 0, 0);
        tile.AddComponent<IncrementScaleWhenTouch>();

        Down(0, Pixel(0, 0));
        host.RunFor(0.5);
        // Half a second adds about 0.15, with a range because growth moves in frame steps; the
        // next second would overshoot 1.2, so it shows the limit.
        Assert.InRange(tile.transform.localScale.x, 1.14f, 1.17f);
        host.RunFor(1);
        Assert.Equal(new Vector3(1.2f, 1.2f, 1), tile.transform.localScale);
        Up(0, Pixel(0, 0));
        host.RunFor(1);

        Assert.Equal(Vector3.one, tile.transform.localScale);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheTintLastsWhileTheFingerIsDown(bool applyToChilds)
    {
        Dispatcher();
        var tile = Box("tile", 0, 0);
        var own = tile.AddComponent<SpriteRenderer>();
        own.color = Color.red;
        var child = new GameObject("number").AddComponent<SpriteRenderer>();
        child.transform.SetParent(tile.transform, false);
        child.color = Color.blue;
        tile.AddComponent<ChangeColorWhenTouch>().applyToChilds = applyToChilds;

        Down(0, Pixel(0, 0));
        Assert.Equal(Color.gray, own.color);
        Assert.Equal(applyToChilds ? Color.gray : Color.blue, child.color);
        Up(0, Pixel(0, 0));

        // The two renderers started with different colours, so each must get its own back.
        Assert.Equal(Color.red, own.color);
        Assert.Equal(Color.blue, child.color);
    }
}
