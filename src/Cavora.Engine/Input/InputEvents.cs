namespace Cavora.Engine;

/// <summary>
/// Where hosts and tests feed input. Events may come from any thread; they wait in order until the next frame's
/// snapshot, so a key pressed and released between two frames is still seen in the frame after.
/// Positions are pixels with y growing from the bottom.
/// </summary>
public static class InputEvents
{
    private static readonly object Gate = new();
    private static List<InputEvent> _queue = new();
    private static List<InputEvent> _spare = new();

    public static void KeyDown(KeyCode key) => Add(new(InputEventKind.KeyDown, (int)key, 0, default, 0, null));

    public static void KeyUp(KeyCode key) => Add(new(InputEventKind.KeyUp, (int)key, 0, default, 0, null));

    /// <summary>
    /// A button of gamepad <paramref name="gamepad"/> (0 = the first): seen as JoystickButtonN while any gamepad
    /// holds it, and as Joystick{gamepad+1}ButtonN for the first eight. The host sends the ups of a gamepad it loses.
    /// </summary>
    public static void GamepadButton(int gamepad, int button, bool down) =>
        Add(new(down ? InputEventKind.GamepadButtonDown : InputEventKind.GamepadButtonUp, button, gamepad, default, 0, null));

    /// <summary>Text typed, as the window reports it; backspace comes as "\b" and Return as "\n".</summary>
    public static void Text(string text)
    {
        if (!string.IsNullOrEmpty(text)) Add(new(InputEventKind.Text, 0, 0, default, 0, text));
    }

    public static void PointerDown(int fingerId, Vector2 position) => Add(new(InputEventKind.PointerDown, fingerId, 0, position, 0, null));

    public static void PointerMove(int fingerId, Vector2 position) => Add(new(InputEventKind.PointerMove, fingerId, 0, position, 0, null));

    public static void PointerUp(int fingerId, Vector2 position) => Add(new(InputEventKind.PointerUp, fingerId, 0, position, 0, null));

    /// <summary>The system took the finger away (focus lost, gesture taken over): it ends as Canceled.</summary>
    public static void PointerCancel(int fingerId) => Add(new(InputEventKind.PointerCancel, fingerId, 0, default, 0, null));

    public static void MouseMove(Vector2 position) => Add(new(InputEventKind.MouseMove, 0, 0, position, 0, null));

    /// <summary>Mouse button 0 (primary), 1 (secondary), 2 (middle) ... seen as KeyCode.Mouse0 + button.</summary>
    public static void MouseButton(int button, bool down)
    {
        if (button is < 0 or > 6) return;
        var key = KeyCode.Mouse0 + button;
        if (down) KeyDown(key);
        else KeyUp(key);
    }

    /// <summary>Wheel turns, positive away from the user; summed over the frame.</summary>
    public static void MouseWheel(float delta) => Add(new(InputEventKind.MouseWheel, 0, 0, default, delta, null));

    /// <summary>The value of a gamepad axis "Axis1".."Axis10" (-1..1); it holds until set again.</summary>
    public static void SetAxis(string name, float value) => Add(new(InputEventKind.Axis, 0, 0, default, value, name));

    public static void GamepadConnected(string name) => Add(new(InputEventKind.GamepadConnected, 0, 0, default, 0, name));

    public static void GamepadDisconnected(string name) => Add(new(InputEventKind.GamepadDisconnected, 0, 0, default, 0, name));

    /// <summary>Lets go of every key and button and cancels every finger, for when the window loses focus.</summary>
    public static void ReleaseAll() => Add(new(InputEventKind.ReleaseAll, 0, 0, default, 0, null));

    private static void Add(in InputEvent e)
    {
        lock (Gate) _queue.Add(e);
    }

    /// <summary>Hands the queued events to the frame's snapshot; the caller clears the list it got.</summary>
    internal static List<InputEvent> Take()
    {
        lock (Gate)
        {
            var taken = _queue;
            _queue = _spare;
            _spare = taken;
            return taken;
        }
    }

    /// <summary>Puts events back in front of the queue, for the next frame.</summary>
    internal static void PutBack(List<InputEvent> events)
    {
        if (events.Count == 0) return;
        lock (Gate) _queue.InsertRange(0, events);
    }

    internal static void Clear()
    {
        lock (Gate)
        {
            _queue.Clear();
            _spare.Clear();
        }
    }
}
