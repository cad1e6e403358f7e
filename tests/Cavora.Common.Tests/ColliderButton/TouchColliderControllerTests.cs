/*
 * Feeds pointer events to the tracker and collider events built by ColliderScreen and compares the
 * recorded names, in order, with those expected. Input takes effect when the host runs a frame, so
 * a press, a move and a release are given separate frames. Positions are worked out from world
 * units at 72 pixels each, on boxes one unit wide. The later tests cover refused second fingers,
 * lost touches, a duplicate tracker and finger positions.
 */
using Cavora.Engine;
using vantrel.ColliderButton;

namespace Cavora.Common.Tests.ColliderButton;

public sealed class TouchColliderControllerTests : ColliderScreen
{
    // 0.5% of (1280 + 720) pixels starts a drag; a click must travel less than 5%, 100 pixels.
    [Theory]
    [InlineData(5, "Down box", "Click box", "Up box")]
    [InlineData(50, "Down box", "StartDrag box", "EndDrag box", "Click box", "Up box")]
    [InlineData(150, "Down box", "StartDrag box", "EndDrag box")]
    public void A_press_clicks_drags_or_both_by_how_far_it_travels(float travel, params string[] expected)
    {
        Box("box", 0, 0);
        var start = Pixel(-0.4f, 0);
        // From x = -0.4, 50 pixels end at about 0.29, still on the box, while 150 end at about
        // 1.68, off it, which is why that case has no Up either.
        var end = start + new Vector2(travel, 0);
        // The second box spans 2.5 to 3.5, so the finger stops short of it; the new name would
        // show up in the events if it were hit.
        if (travel > 100) Box("box", 3, 0).name = "other";
        InputEvents.PointerDown(0, start);
        host.RunFrame();
        InputEvents.PointerMove(0, end);
        host.RunFrame();
        InputEvents.PointerUp(0, end);
        host.RunFrame();
        Assert.Equal(expected, events);
    }

    [Fact]
    public void A_finger_released_outside_its_object_raises_neither_click_nor_up()
    {
        Box("box", 0, 0);
        InputEvents.PointerDown(0, Pixel(0.4f, 0));
        host.RunFrame();
        // The move is 14.4 pixels, enough for a drag and far below the click limit, so only
        // crossing the edge at 0.5 suppresses Click and Up.
        InputEvents.PointerMove(0, Pixel(0.6f, 0));
        host.RunFrame();
        InputEvents.PointerUp(0, Pixel(0.6f, 0));
        host.RunFrames(2);
        Assert.Equal(["Down box", "StartDrag box", "EndDrag box"], events);
    }

    [Fact]
    public void A_second_finger_with_multitouch_refused_ends_the_first_and_nothing_more_until_both_lift()
    {
        Box("first", -2, 0);
        Box("second", 2, 0);
        InputEvents.PointerDown(0, Pixel(-2, 0));
        host.RunFrame();
        InputEvents.PointerDown(1, Pixel(2, 0));
        host.RunFrame();
        // The refused finger ends the first press like an ordinary release, Click included.
        Assert.Equal(["Down first", "Click first", "Up first"], events);
        Assert.True(tracker.multipleTouchs);

        InputEvents.PointerUp(0, Pixel(-2, 0));
        host.RunFrame();
        InputEvents.PointerDown(0, Pixel(-2, 0));
        host.RunFrame();
        // Finger 1 is still down, so the new press of finger 0 adds nothing to the three events.
        Assert.Equal(3, events.Count);
        InputEvents.PointerUp(0, Pixel(-2, 0));
        InputEvents.PointerUp(1, Pixel(2, 0));
        host.RunFrames(2);
        Assert.False(tracker.multipleTouchs);
        InputEvents.PointerDown(0, Pixel(2, 0));
        host.RunFrame();
        Assert.Equal("Down second", events[^1]);
    }

    [Fact]
    public void A_lost_touch_ends_a_drag_and_raises_up_but_never_click()
    {
        Box("box", 0, 0);
        InputEvents.PointerDown(0, Pixel(0, 0));
        host.RunFrame();
        InputEvents.PointerMove(0, Pixel(0.3f, 0));
        host.RunFrame();
        // No frame runs after the pause, so the events must be raised within this call. The finger
        // is still on the box and moved only 21.6 pixels, which would otherwise have clicked.
        EngineLoop.SetApplicationPaused(true);
        Assert.Equal(["Down box", "StartDrag box", "EndDrag box", "Up box"], events);
    }

    [Fact]
    public void A_second_tracker_removes_itself_with_a_warning()
    {
        var copy = new GameObject("copy").AddComponent<TouchController>();
        host.RunFrame();
        Assert.Same(tracker, TouchController.Instance);
        // The base constructor already made a tracker, so this one is the duplicate and the first
        // stays the instance.
        Assert.False(EngineObject.Exists(copy));
        Assert.Contains("TouchController Instance already exists", log.Messages);
    }

    [Fact]
    public void The_finger_position_of_the_mouse_is_the_mouse_and_of_a_missing_finger_is_zero()
    {
        InputEvents.MouseMove(new Vector2(33, 44));
        host.RunFrame();
        Assert.Equal(new Vector2(33, 44), TouchColliderController.GetFingerPosition(TouchController.MOUSE_FINGER_ID));
        Assert.Equal(Vector2.zero, TouchColliderController.GetFingerPosition(5));
    }
}
