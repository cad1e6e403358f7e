/*
 * Checks how MultiTouchButtonController turns finger movements into messages for the box under
 * each finger. Simulated pointer events go through the tracker to the dispatcher, and a Recorder
 * on each box lists what arrives: "down", "up" and, for a proper tap, "inside" with the finger id.
 * Boxes are placed in world units and fingers in pixels, 72 to a unit. The order in which events
 * and frames are run matters, because a lift reaches the dispatcher a frame late.
 */
using Cavora.Engine;
using vantrel.Buttons;

namespace Cavora.Common.Tests.Buttons;

public sealed class MultiTouchButtonControllerTests : ButtonScreen
{
    [Fact]
    public void TapSendsDownUpAndUpInside()
    {
        Dispatcher();
        var heard = Recorder.On(Box("tile", 0, 0)).heard;

        Down(0, Pixel(0, 0));
        Assert.Equal(["down 0"], heard);
        // 0.1 units is 7.2 pixels: still on the box and far below the slide limit.
        Up(0, Pixel(0.1f, 0));

        Assert.Equal(["down 0", "up", "inside 0"], heard);
    }

    // 5% of width plus 5% of height of 1280 x 720 is 100 pixels.
    [Theory]
    [InlineData(99, true)]
    [InlineData(101, false)]
    public void OnlyAShortSlideIsATap(float slide, bool tap)
    {
        Dispatcher();
        // The box reaches 3 units, or 216 pixels, from its centre, so both slides end inside it
        // and only their length decides.
        var heard = Recorder.On(Box("wide", 0, 0, size: 6)).heard;

        Down(3, Pixel(0, 0));
        Move(3, Pixel(0, 0) + new Vector2(slide, 0));
        Up(3, Pixel(0, 0) + new Vector2(slide, 0));

        Assert.Equal(100, MultiTouchButtonController.MOVEMENT_ERROR, 3);
        Assert.Equal(tap ? ["down 3", "up", "inside 3"] : ["down 3", "up"], heard);
    }

    [Fact]
    public void SlidingOffAndLiftingElsewhereSendsOnlyUp()
    {
        Dispatcher();
        var heard = Recorder.On(Box("a", 0, 0)).heard;
        // Box a ends at 0.5 and box b begins at 0.6. The slide of 1.1 units is 79.2 pixels, under
        // the 100 pixel limit, so it is leaving the box that spoils the tap.
        var other = Recorder.On(Box("b", 1.1f, 0)).heard;

        Down(0, Pixel(0, 0));
        Move(0, Pixel(1.1f, 0));
        Up(0, Pixel(1.1f, 0));

        Assert.Equal(["down 0", "up"], heard);
        Assert.Empty(other);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TwoFingersLandingTogetherReachOnlyAMultitouchButton(bool allowMultitouch)
    {
        Dispatcher();
        // Two units wide, so that both fingers, at -0.5 and 0.5, land on it.
        var tile = Box("tile", 0, 0, size: 2);
        tile.AddComponent<vantrel.Buttons.Button>().allowMultitouch = allowMultitouch;
        var heard = Recorder.On(tile).heard;

        InputEvents.PointerDown(1, Pixel(-0.5f, 0));
        InputEvents.PointerDown(2, Pixel(0.5f, 0));
        // Both fingers are reported in one frame, which is what makes them land together.
        host.RunFrame();
        InputEvents.PointerUp(1, Pixel(-0.5f, 0));
        InputEvents.PointerUp(2, Pixel(0.5f, 0));
        host.RunFrames(2);

        // Without multitouch the downs are withheld, but each lift still sends "up", with no
        // "inside".
        Assert.Equal(allowMultitouch ? ["down 1", "down 2", "up", "inside 1", "up", "inside 2"] : ["up", "up"], heard);
    }

    [Fact]
    public void EachFingerKeepsItsOwnButton()
    {
        Dispatcher();
        var left = Recorder.On(Box("left", -2, 0)).heard;
        var right = Recorder.On(Box("right", 2, 0)).heard;

        Down(1, Pixel(-2, 0));
        Down(2, Pixel(2, 0));
        Up(1, Pixel(-2, 0));
        Assert.Equal(["down 1", "up", "inside 1"], left);
        // Lifting finger 1 leaves the button held by finger 2 untouched.
        Assert.Equal(["down 2"], right);
        Up(2, Pixel(2, 0));

        Assert.Equal(["down 2", "up", "inside 2"], right);
    }

    [Fact]
    public void AFingerLiftingWhileAnotherLandsGivesNeitherEvent()
    {
        Dispatcher();
        var left = Recorder.On(Box("left", -2, 0)).heard;
        var right = Recorder.On(Box("right", 2, 0)).heard;

        Down(1, Pixel(-2, 0));
        InputEvents.PointerUp(1, Pixel(-2, 0));
        // After this frame the tracker has yet to see finger 1 go, so its lift falls into the same
        // frame as the landing of finger 2.
        host.RunFrame();
        InputEvents.PointerDown(2, Pixel(2, 0));
        host.RunFrame();

        // Neither the "up" on the left nor the "down" on the right is sent.
        Assert.Equal(["down 1"], left);
        Assert.Empty(right);
    }

    [Fact]
    public void OnlyTheButtonLayerIsProbed()
    {
        // A layer mask with just bit 8 set, so a box is found only once its layer is 8.
        Dispatcher().buttonLayer = 1 << 8;
        var decoration = Box("decoration", 0, 0);
        var heard = Recorder.On(decoration).heard;

        Down(0, Pixel(0, 0));
        Up(0, Pixel(0, 0));
        Assert.Empty(heard);
        decoration.layer = 8;
        Down(0, Pixel(0, 0));

        Assert.Equal(["down 0"], heard);
    }

    [Fact]
    public void ASwitchedOffDispatcherKeepsTheFingerUntilItsNextUp()
    {
        var dispatcher = Dispatcher();
        var heard = Recorder.On(Box("tile", 0, 0)).heard;

        Down(4, Pixel(0, 0));
        dispatcher.enabled = false;
        // The dispatcher is off and misses this lift, so the press stays in its list.
        Up(4, Pixel(0, 0));
        Assert.Equal(["down 4"], heard);
        Assert.Single(dispatcher.listButtonsPressed);
        dispatcher.enabled = true;
        Down(4, Pixel(0, 0));
        Up(4, Pixel(0, 0));

        // The second tap with the same finger id works in full despite the leftover press.
        Assert.Equal(["down 4", "down 4", "up", "inside 4"], heard);
        Assert.Single(dispatcher.listButtonsPressed);
    }

    [Fact]
    public void TheExtendedDispatcherSendsPressingEveryFrameAFingerIsOver()
    {
        ExtendedDispatcher();
        var heard = Recorder.On(Box("pad", 0, 0)).heard;

        Down(0, Pixel(0, 0));
        host.RunFrame();
        Move(0, Pixel(3, 0));
        Up(0, Pixel(3, 0));

        // The landing frame and the still frame each send "pressing"; the move to 3 units leaves
        // the box, so no more follow and the lift is no tap.
        Assert.Equal(["down 0", "pressing 0", "pressing 0", "up"], heard);
    }

    [Fact]
    public void ASecondDispatcherRemovesItself()
    {
        var first = Dispatcher();
        var second = Dispatcher();
        var secondTracker = new GameObject("TouchController 2").AddComponent<TouchController>();
        // Copies are gone after a frame, the second tracker as well as the second dispatcher.
        host.RunFrame();

        Assert.Same(first, MultiTouchButtonController.instance);
        Assert.False(second.IsAlive);
        Assert.False(secondTracker.IsAlive);
        Destroy(first.gameObject);
        host.RunFrame();
        // Destroying the surviving dispatcher clears the static instance, which leaves room for a
        // new one.
        Assert.Null(MultiTouchButtonController.instance);
    }

    private static void Destroy(GameObject go) => EngineObject.Destroy(go);
}
