/*
 * Checks how raw input events become the per-frame state that game code polls. Each test queues
 * events through InputEvents, runs a frame on the host to take them in, and then reads Input;
 * until that frame has run, reads still give the old state. Presses, releases, wheel steps and
 * typed text show for a single frame, while held keys, axis values and the mouse position stay
 * until another event changes them, so the number of frames between two asserts matters. The
 * engine's state is static, and the base class resets it around each test, so nothing held in one
 * test reaches the next.
 */
namespace Cavora.Engine.Tests;

public class InputTests : EngineTest
{
    [Fact]
    public void A_key_tapped_between_two_frames_is_down_held_and_up_in_the_next_frame()
    {
        // Both events fall before the same frame, so the key is already up when the frame starts.
        // GetKey must still answer true for that one frame, or code that polls only held keys
        // would miss a quick tap.
        InputEvents.KeyDown(KeyCode.Space);
        InputEvents.KeyUp(KeyCode.Space);
        host.RunFrame();
        Assert.True(Input.GetKeyDown(KeyCode.Space));
        Assert.True(Input.GetKey(KeyCode.Space));
        Assert.True(Input.GetKeyUp(KeyCode.Space));
        Assert.True(Input.anyKeyDown);

        host.RunFrame();
        Assert.False(Input.GetKeyDown(KeyCode.Space));
        Assert.False(Input.GetKey(KeyCode.Space));
        Assert.False(Input.GetKeyUp(KeyCode.Space));
        Assert.False(Input.anyKey);
    }

    [Fact]
    public void A_held_key_is_down_once_held_while_held_and_up_once()
    {
        InputEvents.KeyDown(KeyCode.LeftArrow);
        InputEvents.KeyDown(KeyCode.LeftArrow); // the window's key repeat
        host.RunFrame();
        Assert.True(Input.GetKeyDown(KeyCode.LeftArrow));

        // A repeat in a later frame keeps the key held but is not a new press, so both GetKeyDown
        // and anyKeyDown stay false.
        InputEvents.KeyDown(KeyCode.LeftArrow);
        host.RunFrame();
        Assert.False(Input.GetKeyDown(KeyCode.LeftArrow));
        Assert.True(Input.GetKey(KeyCode.LeftArrow));
        Assert.True(Input.anyKey);
        Assert.False(Input.anyKeyDown);

        InputEvents.KeyUp(KeyCode.LeftArrow);
        host.RunFrame();
        Assert.False(Input.GetKey(KeyCode.LeftArrow));
        Assert.True(Input.GetKeyUp(KeyCode.LeftArrow));
    }

    [Fact]
    public void Events_wait_for_the_next_frame_and_behaviours_see_the_same_snapshot()
    {
        // The probe adds one entry per frame: false before the press, true in the frame that takes
        // it in, false in the one after. The assert between the frames shows that queuing an event
        // changes nothing by itself.
        var seen = new List<bool>();
        new GameObject("probe").AddComponent<KeyProbe>().seen = seen;
        host.RunFrame();
        InputEvents.KeyDown(KeyCode.Return);
        Assert.False(Input.GetKeyDown(KeyCode.Return));
        host.RunFrame();
        host.RunFrame();
        Assert.Equal(new[] { false, true, false }, seen);
    }

    private sealed class KeyProbe : Behaviour
    {
        /// <summary>
        /// Has to be set before the first frame runs, because Update uses it without a null check.
        /// </summary>
        public List<bool>? seen;
        protected internal override void Update() => seen!.Add(Input.GetKeyDown(KeyCode.Return));
    }

    [Fact]
    public void A_button_of_any_gamepad_is_the_shared_joystick_button_until_the_last_pad_lets_go()
    {
        // Pads and buttons are counted from zero in the event, but pads from one in the key codes:
        // pad 0, button 1 is Joystick1Button1, and pad 2 below is Joystick3Button1.
        InputEvents.GamepadButton(0, 1, true);
        host.RunFrame();
        Assert.True(Input.GetKeyDown(KeyCode.JoystickButton1));
        Assert.True(Input.GetKeyDown(KeyCode.Joystick1Button1));

        // The shared button is already held by pad 0, so a second pad pressing it gives a new
        // press only on that pad's own code.
        InputEvents.GamepadButton(2, 1, true);
        host.RunFrame();
        Assert.False(Input.GetKeyDown(KeyCode.JoystickButton1));
        Assert.True(Input.GetKeyDown(KeyCode.Joystick3Button1));

        // Pad 2 still holds the button, so the shared code stays held and only the first pad's own
        // code reports a release.
        InputEvents.GamepadButton(0, 1, false);
        host.RunFrame();
        Assert.True(Input.GetKey(KeyCode.JoystickButton1));
        Assert.False(Input.GetKeyUp(KeyCode.JoystickButton1));
        Assert.True(Input.GetKeyUp(KeyCode.Joystick1Button1));

        InputEvents.GamepadButton(2, 1, false);
        host.RunFrame();
        Assert.True(Input.GetKeyUp(KeyCode.JoystickButton1));
        Assert.False(Input.anyKey);
    }

    [Fact]
    public void Key_codes_keep_the_numbers_of_the_stored_bindings()
    {
        // Numbers and key codes are matched by position, so a new entry must go to the same place
        // in both lists. Each pad takes twenty codes: pad 1 starts at 350, and button 19 of pad 8
        // is 350 + 7 * 20 + 19 = 509.
        Assert.Equal(new[] { 8, 13, 27, 32, 44, 45, 46, 48, 57, 59, 61, 91, 92, 93, 97, 122, 256, 265, 269, 270, 273, 274, 275, 276, 323, 330, 349, 350, 509 },
            new[]
            {
                KeyCode.Backspace, KeyCode.Return, KeyCode.Escape, KeyCode.Space, KeyCode.Comma, KeyCode.Minus, KeyCode.Period,
                KeyCode.Alpha0, KeyCode.Alpha9, KeyCode.Semicolon, KeyCode.Equals, KeyCode.LeftBracket, KeyCode.Backslash,
                KeyCode.RightBracket, KeyCode.A, KeyCode.Z, KeyCode.Keypad0, KeyCode.Keypad9, KeyCode.KeypadMinus,
                KeyCode.KeypadPlus, KeyCode.UpArrow, KeyCode.DownArrow, KeyCode.RightArrow, KeyCode.LeftArrow, KeyCode.Mouse0,
                KeyCode.JoystickButton0, KeyCode.JoystickButton19, KeyCode.Joystick1Button0, KeyCode.Joystick8Button19,
            }.Select(k => (int)k));
        Assert.Equal("JoystickButton0", ((KeyCode)330).ToString());
        Assert.Equal("None", ((KeyCode)0).ToString());
    }

    /// <summary>
    /// The rows fit a dead zone of 0.19 with the rest stretched to the full range: 0.595 gives
    /// (0.595 - 0.19) / (1 - 0.19) = 0.5. Values past full deflection are clamped, so 1.3 gives 1,
    /// and the sign is kept.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0f)]
    [InlineData(-0.19f, 0f)]
    [InlineData(1f, 1f)]
    [InlineData(-1f, -1f)]
    [InlineData(1.3f, 1f)]
    [InlineData(0.595f, 0.5f)]
    public void Gamepad_axes_have_a_dead_zone_and_reach_full_deflection(float raw, float expected)
    {
        InputEvents.SetAxis("Axis4", raw);
        host.RunFrame();
        Assert.Equal(expected, Input.GetAxis("Axis4"), 4);
        // No event is sent for this frame: an axis keeps its last value until it is set again,
        // unlike a key press, which fades after a frame.
        host.RunFrame();
        Assert.Equal(expected, Input.GetAxisRaw("Axis4"), 4);
    }

    [Fact]
    public void Horizontal_and_vertical_combine_keys_and_the_left_stick()
    {
        InputEvents.KeyDown(KeyCode.D);
        InputEvents.KeyDown(KeyCode.DownArrow);
        host.RunFrame();
        Assert.Equal(1f, Input.GetAxis("Horizontal"));
        Assert.Equal(-1f, Input.GetAxis("Vertical"));

        // The keys are let go in the same frame as the stick moves, so the values read here come
        // from the stick alone.
        InputEvents.KeyUp(KeyCode.D);
        InputEvents.KeyUp(KeyCode.DownArrow);
        InputEvents.SetAxis("Axis1", -1f);
        InputEvents.SetAxis("Axis2", 1f);
        host.RunFrame();
        Assert.Equal(-1f, Input.GetAxis("Horizontal"));
        Assert.Equal(1f, Input.GetAxis("Vertical"));

        // Opposite arrows cancel to 0. The stick has to be centred as well, since Axis1 would
        // otherwise still hold the -1 set above.
        InputEvents.KeyDown(KeyCode.LeftArrow);
        InputEvents.KeyDown(KeyCode.RightArrow);
        InputEvents.SetAxis("Axis1", 0f);
        host.RunFrame();
        Assert.Equal(0f, Input.GetAxis("Horizontal"));
    }

    [Fact]
    public void Unknown_axes_are_reported()
    {
        Assert.False(Input.HasAxis("Axis11"));
        Assert.True(Input.HasAxis("Axis10"));
        // Reading an unknown axis throws at once, while an event for one must not stop the game
        // and only leaves a line in the log.
        Assert.Throws<ArgumentException>(() => Input.GetAxis("Mouse X"));
        InputEvents.SetAxis("Axis0", 1f);
        host.RunFrame();
        Assert.True(log.Contains("no gamepad axis named 'Axis0'"));
    }

    [Fact]
    public void A_finger_goes_through_began_stationary_moved_ended_and_is_gone()
    {
        InputEvents.PointerDown(3, new Vector2(10, 20));
        host.RunFrame();
        AssertTouch(3, TouchPhase.Began, new Vector2(10, 20), Vector2.zero);

        host.RunFrame();
        AssertTouch(3, TouchPhase.Stationary, new Vector2(10, 20), Vector2.zero);

        // Two moves in one frame are merged: the touch shows the last position, and its delta runs
        // from the previous frame's position, (15, 24) - (10, 20) = (5, 4).
        InputEvents.PointerMove(3, new Vector2(12, 20));
        InputEvents.PointerMove(3, new Vector2(15, 24));
        host.RunFrame();
        AssertTouch(3, TouchPhase.Moved, new Vector2(15, 24), new Vector2(5, 4));

        // The release carries a position of its own, so the last step of (1, 0) shows up in the
        // Ended frame. The touch is still listed in that frame and gone in the next.
        InputEvents.PointerUp(3, new Vector2(16, 24));
        host.RunFrame();
        AssertTouch(3, TouchPhase.Ended, new Vector2(16, 24), new Vector2(1, 0));

        host.RunFrame();
        Assert.Equal(0, Input.touchCount);
        Assert.Empty(Input.touches);
    }

    /// <summary>A swipe or a painted line starts where the finger landed, even when it moved before the frame began.</summary>
    [Fact]
    public void A_finger_that_lands_and_moves_in_one_frame_shows_where_it_landed_first()
    {
        // One frame's worth of events is spread over two. Began shows the landing point with no
        // delta, and Ended then covers the whole way, 25 - 10 = 15; the points at 16 and 22 are
        // never shown by themselves.
        InputEvents.PointerDown(0, new Vector2(10, 10));
        InputEvents.PointerMove(0, new Vector2(16, 10));
        InputEvents.PointerMove(0, new Vector2(22, 10));
        InputEvents.PointerUp(0, new Vector2(25, 10));
        host.RunFrame();
        AssertTouch(0, TouchPhase.Began, new Vector2(10, 10), Vector2.zero);
        host.RunFrame();
        AssertTouch(0, TouchPhase.Ended, new Vector2(25, 10), new Vector2(15, 0));
    }

    [Fact]
    public void A_tap_inside_one_frame_shows_began_then_ended()
    {
        // The same finger lands again before its first touch has been shown. The second landing
        // waits until the first has gone through Began and Ended, so it appears only in the third
        // frame.
        InputEvents.PointerDown(0, new Vector2(5, 5));
        InputEvents.PointerUp(0, new Vector2(5, 5));
        InputEvents.PointerDown(0, new Vector2(7, 7));
        host.RunFrame();
        AssertTouch(0, TouchPhase.Began, new Vector2(5, 5), Vector2.zero);
        host.RunFrame();
        AssertTouch(0, TouchPhase.Ended, new Vector2(5, 5), Vector2.zero);
        host.RunFrame();
        AssertTouch(0, TouchPhase.Began, new Vector2(7, 7), Vector2.zero);
    }

    [Fact]
    public void Several_fingers_keep_the_order_they_landed_in()
    {
        InputEvents.PointerDown(5, new Vector2(1, 1));
        InputEvents.PointerDown(2, new Vector2(2, 2));
        host.RunFrame();
        Assert.Equal(new[] { 5, 2 }, Input.touches.Select(t => t.fingerId));

        // A cancelled finger keeps its place for one frame, then those after it move up: finger 2
        // goes from index 1 to index 0. Code that follows a finger over several frames must
        // therefore go by fingerId, not by index.
        InputEvents.PointerCancel(5);
        host.RunFrame();
        Assert.Equal(new[] { TouchPhase.Canceled, TouchPhase.Stationary }, Input.touches.Select(t => t.phase));
        host.RunFrame();
        Assert.Equal(2, Input.GetTouch(0).fingerId);
        Assert.Throws<ArgumentOutOfRangeException>(() => Input.GetTouch(1));
    }

    /// <summary>
    /// Holds only while exactly one finger is listed. Comparing the four values as one tuple makes
    /// a failure show them all together.
    /// </summary>
    private static void AssertTouch(int finger, TouchPhase phase, Vector2 position, Vector2 delta)
    {
        Assert.Equal(1, Input.touchCount);
        var t = Input.GetTouch(0);
        Assert.Equal((finger, phase, position, delta), (t.fingerId, t.phase, t.position, t.deltaPosition));
    }

    [Fact]
    public void Mouse_buttons_position_and_wheel()
    {
        InputEvents.MouseMove(new Vector2(100, 50));
        InputEvents.MouseButton(0, true);
        // Wheel steps within a frame add up, 1 + 0.5 = 1.5, and are back to zero in the next
        // frame, whereas the position stays without a new move.
        InputEvents.MouseWheel(1f);
        InputEvents.MouseWheel(0.5f);
        host.RunFrame();
        Assert.Equal(new Vector3(100, 50, 0), Input.mousePosition);
        Assert.True(Input.GetMouseButtonDown(0));
        Assert.True(Input.GetKeyDown(KeyCode.Mouse0));
        Assert.Equal(new Vector2(0, 1.5f), Input.mouseScrollDelta);

        InputEvents.MouseButton(0, false);
        host.RunFrame();
        Assert.True(Input.GetMouseButtonUp(0));
        Assert.False(Input.GetMouseButton(0));
        Assert.Equal(Vector2.zero, Input.mouseScrollDelta);
        Assert.Equal(new Vector3(100, 50, 0), Input.mousePosition);
    }

    [Fact]
    public void Typed_text_lasts_one_frame_with_returns_as_newlines()
    {
        InputEvents.Text("ab");
        // A return followed by a line feed counts as one newline, and so does a return alone. The
        // texts of both events are joined in the order they came.
        InputEvents.Text("c\r\nd\r");
        host.RunFrame();
        Assert.Equal("abc\nd\n", Input.inputString);
        host.RunFrame();
        Assert.Equal("", Input.inputString);
    }

    [Fact]
    public void Gamepads_come_and_go_by_name()
    {
        InputEvents.GamepadConnected("Pad A");
        InputEvents.GamepadConnected("Pad B");
        host.RunFrame();
        Assert.Equal(new[] { "Pad A", "Pad B" }, Input.GetJoystickNames());
        InputEvents.GamepadDisconnected("Pad A");
        host.RunFrame();
        Assert.Equal(new[] { "Pad B" }, Input.GetJoystickNames());
    }

    /// <summary>A text field's keyboard: held keys let go, new presses only the owner's, and the mouse and gamepads untouched.</summary>
    [Fact]
    public void While_a_field_has_the_keyboard_keys_reach_only_it()
    {
        var field = new object();
        InputEvents.KeyDown(KeyCode.RightArrow);
        host.RunFrame();

        // The arrow is still held and no KeyUp is sent: taking the keyboard itself ends the hold,
        // so whatever the key was driving sees a normal release.
        Input.TakeKeyboard(field);
        host.RunFrame();
        Assert.True(Input.GetKeyUp(KeyCode.RightArrow));
        Assert.False(Input.GetKey(KeyCode.RightArrow));

        InputEvents.KeyDown(KeyCode.A);
        InputEvents.MouseButton(0, true);
        InputEvents.GamepadButton(0, 1, true);
        InputEvents.Text("a");
        host.RunFrame();
        Assert.False(Input.GetKeyDown(KeyCode.A) || Input.GetKey(KeyCode.A));
        Assert.True(Input.GetKeyDownOfOwner(field, KeyCode.A));
        // Ownership goes by the very object given to TakeKeyboard, so another one is refused even
        // while the key is newly down.
        Assert.False(Input.GetKeyDownOfOwner(new object(), KeyCode.A));
        Assert.True(Input.GetMouseButtonDown(0) && Input.GetKeyDown(KeyCode.JoystickButton1));
        Assert.Equal("a", Input.inputString);

        // A was pressed for the field and has not been released. It must not turn into a held key
        // for the game on return; only a release and a fresh press make it count.
        Input.ReturnKeyboard(field);
        host.RunFrame();
        Assert.False(Input.keyboardTaken || Input.GetKey(KeyCode.A));
        InputEvents.KeyUp(KeyCode.A);
        InputEvents.KeyDown(KeyCode.A);
        host.RunFrame();
        Assert.True(Input.GetKeyDown(KeyCode.A));
    }

    [Fact]
    public void Releasing_everything_lets_go_of_keys_and_cancels_fingers()
    {
        InputEvents.KeyDown(KeyCode.W);
        InputEvents.GamepadButton(1, 0, true);
        InputEvents.PointerDown(0, Vector2.one);
        host.RunFrame();
        // Keys and buttons end with an ordinary release, but the finger ends as Canceled rather
        // than Ended, so game code can tell it from a finished tap.
        InputEvents.ReleaseAll();
        host.RunFrame();
        Assert.True(Input.GetKeyUp(KeyCode.W));
        Assert.True(Input.GetKeyUp(KeyCode.JoystickButton0));
        Assert.False(Input.anyKey);
        Assert.Equal(TouchPhase.Canceled, Input.GetTouch(0).phase);
    }

    [Fact]
    public void Engine_reset_forgets_held_keys_and_queued_events()
    {
        InputEvents.KeyDown(KeyCode.A);
        host.RunFrame();
        // At the reset A is already held and B is still waiting in the queue, so both kinds of
        // leftover are covered.
        InputEvents.KeyDown(KeyCode.B);
        EngineLoop.Reset();
        host.RunFrame();
        Assert.False(Input.GetKey(KeyCode.A));
        Assert.False(Input.GetKey(KeyCode.B));
    }
}
