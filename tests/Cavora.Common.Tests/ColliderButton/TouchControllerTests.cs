/*
 * Listens to TouchController's own down and up events, without colliders. One test holds the mouse
 * button with no touches and expects a single down and up under the mouse's finger id; the other
 * allows multitouch and expects two fingers to be reported separately.
 */
using Cavora.Engine;
using vantrel.ColliderButton;

namespace Cavora.Common.Tests.ColliderButton;

public sealed class TouchControllerTests : EngineTest
{
    [Fact]
    public void The_held_mouse_without_touches_is_finger_99()
    {
        var tracker = new GameObject("TouchController").AddComponent<TouchController>();
        var downs = new List<int>();
        var ups = new List<int>();
        tracker.OnTouchDown += t => downs.Add(t.fingerId);
        tracker.OnTouchUp += t => ups.Add(t.fingerId);
        InputEvents.MouseMove(new Vector2(100, 100));
        InputEvents.MouseButton(0, true);
        // The button is held over two frames, yet only one down may be raised.
        host.RunFrames(2);
        InputEvents.MouseButton(0, false);
        host.RunFrames(2);
        Assert.Equal([TouchController.MOUSE_FINGER_ID], downs);
        Assert.Equal([TouchController.MOUSE_FINGER_ID], ups);
    }

    [Fact]
    public void With_multitouch_allowed_every_finger_is_reported()
    {
        var tracker = new GameObject("TouchController").AddComponent<TouchController>();
        tracker.allowMultitouch = true;
        var downs = new List<int>();
        tracker.OnTouchDown += t => downs.Add(t.fingerId);
        InputEvents.PointerDown(3, new Vector2(10, 10));
        host.RunFrame();
        InputEvents.PointerDown(4, new Vector2(20, 10));
        host.RunFrame();
        Assert.Equal([3, 4], downs);
        // The flag marks refused extra fingers, so two permitted ones leave it false.
        Assert.False(tracker.multipleTouchs);
    }
}
