/*
 * Feeds MouseReader with made-up mouse states or recorded events, runs one engine frame, and reads
 * the outcome from the engine's static Input. The order within a step is fixed: record events,
 * Poll, then Frame, since the frame is what shows the polled input to the game. Reader and engine
 * both carry state from step to step, so the phases and wheel turns expected depend on the calls
 * before them. The base class resets the engine around each test.
 */
using Cavora.Desktop.Input;
using Cavora.Engine;
using Microsoft.Xna.Framework.Input;

namespace Cavora.Desktop.Tests.Input;

public sealed class MouseReaderTests : EngineInputFixture
{
    private const int Width = 640;
    private const int Height = 360;
    private readonly MouseReader _mouse = new(new FingerIds());

    private void PollFrame(int x, int y, bool left = false, bool right = false, int wheel = 0)
    {
        var l = left ? ButtonState.Pressed : ButtonState.Released;
        var r = right ? ButtonState.Pressed : ButtonState.Released;
        // MouseState takes its buttons in the order left, middle, right, then the two extra ones,
        // so the right button comes after a released middle one.
        _mouse.Poll(new MouseState(x, y, wheel, l, ButtonState.Released, r, ButtonState.Released, ButtonState.Released), Width, Height);
        Frame();
    }

    [Fact]
    public void The_primary_button_is_finger_0_with_y_from_the_bottom()
    {
        PollFrame(100, 10, left: true);
        Assert.True(Engine.Input.GetMouseButtonDown(0));
        var began = Assert.Single(Engine.Input.touches);
        // Window rows count down from 0 at the top and engine rows count up from 0 at the bottom,
        // so y becomes height - 1 - y: row 10 of 360 is 349, written here as Height - 11.
        Assert.Equal((0, TouchPhase.Began, new Vector2(100, Height - 11)), (began.fingerId, began.phase, began.position));

        PollFrame(120, 10, left: true);
        Assert.Equal(TouchPhase.Moved, Engine.Input.GetTouch(0).phase);
        Assert.Equal(new Vector3(120, Height - 11, 0), Engine.Input.mousePosition);

        PollFrame(120, 10);
        Assert.True(Engine.Input.GetMouseButtonUp(0));
        Assert.Equal(TouchPhase.Ended, Engine.Input.GetTouch(0).phase);
    }

    [Fact]
    public void The_secondary_button_is_a_mouse_button_but_no_finger()
    {
        PollFrame(5, 5, right: true);

        Assert.True(Engine.Input.GetKeyDown(KeyCode.Mouse1));
        Assert.Equal(0, Engine.Input.touchCount);
    }

    [Fact]
    public void A_press_that_starts_outside_the_window_is_not_ours()
    {
        PollFrame(-5, 20, left: true);
        // The button is still held when the pointer comes inside, yet nothing is pressed: where
        // the press began decides, not where the pointer is now.
        PollFrame(10, 20, left: true);

        Assert.False(Engine.Input.GetMouseButton(0));
        Assert.Equal(0, Engine.Input.touchCount);
    }

    /// <summary>
    /// Says released at 0,0, so any press or position seen in the tests that poll it must have come
    /// from the recorded events.
    /// </summary>
    private static readonly MouseState Idle = new(0, 0, 0, ButtonState.Released, ButtonState.Released, ButtonState.Released, ButtonState.Released, ButtonState.Released);

    [Fact]
    public void A_recorded_click_shorter_than_a_frame_still_presses_and_releases()
    {
        var recorded = new MouseEvents();
        var mouse = new MouseReader(new FingerIds(), recorded);
        recorded.Record(MouseEvent.Pressed(0, 30, 40));
        recorded.Record(MouseEvent.Released(0, 30, 40));

        mouse.Poll(Idle, Width, Height);
        Frame();
        // Both button edges show in the same frame, but a finger has one phase at a time: it
        // reports Began now and Ended only in the next frame.
        Assert.True(Engine.Input.GetMouseButtonDown(0) && Engine.Input.GetMouseButtonUp(0));
        Assert.Equal((TouchPhase.Began, new Vector2(30, Height - 41)), (Engine.Input.GetTouch(0).phase, Engine.Input.GetTouch(0).position));

        Frame();
        Assert.Equal(TouchPhase.Ended, Engine.Input.GetTouch(0).phase);
    }

    /// <summary>The polled state keeps the press's position while the button is held: only the recorded moves tell where the drag is.</summary>
    [Fact]
    public void A_recorded_drag_moves_finger_0_every_frame_the_button_is_held()
    {
        var recorded = new MouseEvents();
        var mouse = new MouseReader(new FingerIds(), recorded);
        var seen = new List<(TouchPhase, Vector2)>();
        void frame(params MouseEvent[] events)
        {
            foreach (var e in events) recorded.Record(e);
            mouse.Poll(Idle, Width, Height);
            Frame();
            seen.Add((Engine.Input.GetTouch(0).phase, Engine.Input.GetTouch(0).position));
        }

        // Traces one drag over five frames. Two moves in one frame leave the finger at the later
        // one, and a frame without events gives Stationary at the last place. The finger ends
        // where the button was released, at 150,120, although a further move follows in that same
        // frame.
        frame(MouseEvent.Moved(100, 100), MouseEvent.Pressed(0, 100, 100));
        frame(MouseEvent.Moved(100, 110), MouseEvent.Moved(100, 120));
        frame();
        frame(MouseEvent.Moved(130, 120));
        frame(MouseEvent.Moved(140, 120), MouseEvent.Released(0, 150, 120), MouseEvent.Moved(300, 300));

        Assert.Equal(
        [
            (TouchPhase.Began, new Vector2(100, Height - 101)),
            (TouchPhase.Moved, new Vector2(100, Height - 121)),
            (TouchPhase.Stationary, new Vector2(100, Height - 121)),
            (TouchPhase.Moved, new Vector2(130, Height - 121)),
            (TouchPhase.Ended, new Vector2(150, Height - 121)),
        ], seen);
        // The move after the release still counts for the pointer, which ends at 300,300 while the
        // finger stayed at 150.
        Assert.Equal(new Vector3(300, Height - 301, 0), Engine.Input.mousePosition);
    }

    [Fact]
    public void Of_moves_one_after_another_only_the_last_is_kept()
    {
        var recorded = new MouseEvents();
        // A move replaces the one just before it, so 1000 moves leave only 999,999. The press ends
        // that run, and the move after it is kept as a new entry, which keeps the press in its
        // place between them.
        for (var i = 0; i < 1000; i++) recorded.Record(MouseEvent.Moved(i, i));
        recorded.Record(MouseEvent.Pressed(0, 5, 5));
        recorded.Record(MouseEvent.Moved(6, 6));

        var drained = new List<MouseEvent>();
        recorded.Drain(drained);

        Assert.Equal([MouseEvent.Moved(999, 999), MouseEvent.Pressed(0, 5, 5), MouseEvent.Moved(6, 6)], drained);
    }

    [Fact]
    public void Turns_the_wheel_in_notches()
    {
        // The wheel value is a running total, so the first poll only sets the starting point and
        // gives 0. From then on 120 units make a notch: 480 - 240 = 240 gives 2, and 360 - 480 =
        // -120 gives -1.
        PollFrame(0, 0, wheel: 240);
        Assert.Equal(0, Engine.Input.mouseScrollDelta.y);

        PollFrame(0, 0, wheel: 480);
        Assert.Equal(2, Engine.Input.mouseScrollDelta.y);

        PollFrame(0, 0, wheel: 360);
        Assert.Equal(-1, Engine.Input.mouseScrollDelta.y);
    }
}
