using System.Text;

namespace Cavora.Engine;

/// <summary>
/// What the player is pressing, as one snapshot per frame taken from the host's <see cref="InputEvents"/>.
/// A key pressed and released between two frames counts as down, held and up in the next frame, and a finger
/// that lands and lifts between two frames shows Began in one frame and Ended in the next.
/// </summary>
public static class Input
{
    private const int KeySlots = 512;
    private const int AxisCount = 10;
    private const int Gamepads = 16;
    private const int GamepadButtons = 20;
    /// <summary>
    /// Gamepads from this index on have no key codes of their own and only act through the codes
    /// shared by all gamepads.
    /// </summary>
    private const int PerGamepadKeyCodes = 8;

    /// <summary>Stick values below this are rest; above it they are stretched back to 0..1.</summary>
    public const float AxisDeadZone = 0.19f;

    private static readonly bool[] Held = new bool[KeySlots];
    private static readonly bool[] Down = new bool[KeySlots];
    private static readonly bool[] Up = new bool[KeySlots];
    private static readonly bool[] OwnersDown = new bool[KeySlots];
    private static readonly bool[,] PadHeld = new bool[Gamepads, GamepadButtons];
    private static readonly float[] Axes = new float[AxisCount];
    private static readonly Dictionary<string, int> AxisIndex = BuildAxisIndex();
    private static readonly List<string> JoystickNames = new();
    private static readonly List<TouchRecord> Fingers = new();
    private static readonly Stack<TouchRecord> SpareFingers = new();
    private static readonly List<Touch> FrameTouches = new();
    private static readonly List<InputEvent> Deferred = new();
    private static readonly StringBuilder Typed = new();
    private static Touch[]? _touchesCopy;
    private static int _heldCount;
    private static bool _anyKeyDown;
    private static float _wheel;
    private static object? _keyboardOwner;
    private static bool _letGoOfKeyboard;

    /// <summary>
    /// These two lie just past the end of Axes because their values are computed in GetAxis, not
    /// stored. Apply accepts only indices below AxisCount, so an axis event named "Horizontal" ends
    /// in the warning instead of a write out of bounds.
    /// </summary>
    private const int HorizontalIndex = AxisCount;
    private const int VerticalIndex = AxisCount + 1;

    private static Dictionary<string, int> BuildAxisIndex()
    {
        var map = new Dictionary<string, int>(StringComparer.Ordinal);
        // Names count from 1 and slots from 0: "Axis1" is slot 0 and "Axis10" slot 9.
        for (var i = 0; i < AxisCount; i++) map["Axis" + (i + 1)] = i;
        map["Horizontal"] = HorizontalIndex;
        map["Vertical"] = VerticalIndex;
        return map;
    }

    /// <summary>
    /// Down is tested too because a key tapped between two frames is already out of Held when the
    /// frame is read.
    /// </summary>
    public static bool GetKey(KeyCode key) => InRange(key) && (Held[(int)key] || Down[(int)key]);

    public static bool GetKeyDown(KeyCode key) => InRange(key) && Down[(int)key];

    public static bool GetKeyUp(KeyCode key) => InRange(key) && Up[(int)key];

    /// <summary>
    /// The unsigned cast turns negative codes into huge values, so one comparison refuses both ends
    /// of the range.
    /// </summary>
    private static bool InRange(KeyCode key) => (uint)key < KeySlots;

    /// <summary>Codes below the mouse buttons are the keyboard's; mouse and gamepad buttons come after.</summary>
    private static bool IsKeyboard(int code) => code > 0 && code < (int)KeyCode.Mouse0;

    /// <summary>
    /// Some text field has the keyboard. Keys pressed now reach only it (<see cref="GetKeyDownOfOwner"/>): for
    /// everyone else they are not down, held or pressed, now or once the field lets go, so the Return that ends an
    /// edit pauses nothing. Keys already held when it took the keyboard are let go at the next frame, so what they
    /// were doing stops. Typed text, the mouse and gamepads are not held back.
    /// </summary>
    public static bool keyboardTaken => _keyboardOwner is not null;

    public static void TakeKeyboard(object owner)
    {
        if (_keyboardOwner is null) _letGoOfKeyboard = true;
        _keyboardOwner = owner;
    }

    public static void ReturnKeyboard(object owner)
    {
        if (ReferenceEquals(_keyboardOwner, owner)) _keyboardOwner = null;
    }

    /// <summary>A key that went down this frame while <paramref name="owner"/> had the keyboard.</summary>
    public static bool GetKeyDownOfOwner(object owner, KeyCode key) => ReferenceEquals(owner, _keyboardOwner) && InRange(key) && OwnersDown[(int)key];

    /// <summary>Some key, mouse button or gamepad button is held (or was pressed this frame).</summary>
    public static bool anyKey => _heldCount > 0 || _anyKeyDown;

    /// <summary>Some key, mouse button or gamepad button went down this frame.</summary>
    public static bool anyKeyDown => _anyKeyDown;

    /// <summary>Text typed since the previous frame; "\b" for backspace and "\n" for Return.</summary>
    public static string inputString { get; private set; } = "";

    public static Vector3 mousePosition { get; private set; }

    /// <summary>Wheel turns of this frame in y, positive away from the user.</summary>
    public static Vector2 mouseScrollDelta => new(0, _wheel);

    public static bool GetMouseButton(int button) => IsMouseButton(button) && GetKey(KeyCode.Mouse0 + button);

    public static bool GetMouseButtonDown(int button) => IsMouseButton(button) && GetKeyDown(KeyCode.Mouse0 + button);

    public static bool GetMouseButtonUp(int button) => IsMouseButton(button) && GetKeyUp(KeyCode.Mouse0 + button);

    /// <summary>
    /// Buttons outside 0 to 6 read as not pressed; without this check the addition to Mouse0 would
    /// reach the codes of other keys.
    /// </summary>
    private static bool IsMouseButton(int button) => button is >= 0 and <= 6;

    /// <summary>Whether <see cref="GetAxis"/> knows the name: "Axis1".."Axis10", "Horizontal" and "Vertical".</summary>
    public static bool HasAxis(string name) => AxisIndex.ContainsKey(name);

    /// <summary>
    /// A value from -1 to 1, without smoothing. "Horizontal" is the arrows or A/D, else Axis1; "Vertical" the
    /// arrows or W/S, else Axis2 (up positive). Unknown names throw, as the axis settings are fixed.
    /// </summary>
    public static float GetAxis(string name)
    {
        if (!AxisIndex.TryGetValue(name, out var index)) throw new ArgumentException($"Input Axis {name} is not setup", nameof(name));
        return index switch
        {
            HorizontalIndex => Combine(KeyPair(KeyCode.RightArrow, KeyCode.D, KeyCode.LeftArrow, KeyCode.A), Axes[0]),
            VerticalIndex => Combine(KeyPair(KeyCode.UpArrow, KeyCode.W, KeyCode.DownArrow, KeyCode.S), Axes[1]),
            _ => Axes[index],
        };
    }

    /// <summary>The same values as <see cref="GetAxis"/>: this engine does not smooth axes.</summary>
    public static float GetAxisRaw(string name) => GetAxis(name);

    /// <summary>
    /// Gives -1, 0 or 1: opposite keys cancel out, and holding both keys of one side counts once.
    /// </summary>
    private static float KeyPair(KeyCode plus, KeyCode plusAlt, KeyCode minus, KeyCode minusAlt)
    {
        var v = 0f;
        if (GetKey(plus) || GetKey(plusAlt)) v += 1;
        if (GetKey(minus) || GetKey(minusAlt)) v -= 1;
        return v;
    }

    /// <summary>
    /// The stronger input wins and a tie goes to the keys. With opposite keys held, keys is 0 and
    /// any stick value outside the dead zone takes over.
    /// </summary>
    private static float Combine(float keys, float stick) => System.Math.Abs(stick) > System.Math.Abs(keys) ? stick : keys;

    private static float ApplyDeadZone(float raw)
    {
        if (float.IsNaN(raw)) return 0;
        var magnitude = System.Math.Abs(raw);
        if (magnitude <= AxisDeadZone) return 0;
        // The range above the dead zone is stretched so that motion starts from 0 without a jump:
        // 0.595 gives 0.405 / 0.81 = 0.5, and 1 stays 1.
        var stretched = System.Math.Min(1f, (magnitude - AxisDeadZone) / (1f - AxisDeadZone));
        return raw < 0 ? -stretched : stretched;
    }

    public static int touchCount => FrameTouches.Count;

    public static Touch GetTouch(int index)
    {
        if ((uint)index >= (uint)FrameTouches.Count)
            throw new ArgumentOutOfRangeException(nameof(index), $"Index out of bounds: {index} of {FrameTouches.Count} touches");
        return FrameTouches[index];
    }

    /// <summary>This frame's touches in the order the fingers landed (a fresh copy each frame).</summary>
    public static Touch[] touches
    {
        get
        {
            // Built on the first read and returned again for later reads, until BeginFrame or
            // Reset drops it.
            if (_touchesCopy is null)
            {
                _touchesCopy = FrameTouches.Count == 0 ? Array.Empty<Touch>() : FrameTouches.ToArray();
            }
            return _touchesCopy;
        }
    }

    /// <summary>Names of the connected gamepads, in the order they were connected.</summary>
    public static string[] GetJoystickNames() => JoystickNames.ToArray();

    internal static void BeginFrame()
    {
        Array.Clear(Down);
        Array.Clear(Up);
        Array.Clear(OwnersDown);
        _anyKeyDown = false;
        _wheel = 0;
        _touchesCopy = null;
        if (inputString.Length != 0) inputString = "";
        DropEndedFingers();
        if (_letGoOfKeyboard) LetGoOfKeyboard();

        var events = InputEvents.Take();
        foreach (var e in events) Apply(e);
        events.Clear();
        InputEvents.PutBack(Deferred);
        Deferred.Clear();

        if (Typed.Length != 0)
        {
            inputString = Typed.ToString();
            Typed.Clear();
        }
        SnapshotTouches();
    }

    private static void Apply(in InputEvent e)
    {
        switch (e.kind)
        {
            case InputEventKind.KeyDown:
                Press(e.code);
                break;
            case InputEventKind.KeyUp:
                Release(e.code);
                break;
            case InputEventKind.GamepadButtonDown:
            case InputEventKind.GamepadButtonUp:
                GamepadButton(e.index, e.code, e.kind == InputEventKind.GamepadButtonDown);
                break;
            case InputEventKind.Text:
                AppendText(e.text!);
                break;
            case InputEventKind.PointerDown:
            case InputEventKind.PointerMove:
            case InputEventKind.PointerUp:
            case InputEventKind.PointerCancel:
                ApplyPointer(e);
                break;
            case InputEventKind.MouseMove:
                mousePosition = e.position;
                break;
            case InputEventKind.MouseWheel:
                // Several turns in one frame add up; a NaN would spoil the sum for the rest of the
                // frame.
                if (!float.IsNaN(e.value)) _wheel += e.value;
                break;
            case InputEventKind.Axis:
                if (AxisIndex.TryGetValue(e.text!, out var axis) && axis < AxisCount) Axes[axis] = ApplyDeadZone(e.value);
                else Debug.LogWarning($"Input: no gamepad axis named '{e.text}'");
                break;
            case InputEventKind.GamepadConnected:
                JoystickNames.Add(e.text!);
                break;
            case InputEventKind.GamepadDisconnected:
                JoystickNames.Remove(e.text!);
                break;
            case InputEventKind.ReleaseAll:
                ReleaseEverything();
                break;
        }
    }

    private static void Press(int code)
    {
        if ((uint)code >= KeySlots || Held[code]) return;
        if (_keyboardOwner is not null && IsKeyboard(code))
        {
            OwnersDown[code] = true;
            return;
        }
        Held[code] = true;
        Down[code] = true;
        _heldCount++;
        _anyKeyDown = true;
    }

    private static void Release(int code)
    {
        // A release without a press leaves no trace. Down is left alone, so a tap within one frame
        // reads as both down and up.
        if ((uint)code >= KeySlots || !Held[code]) return;
        Held[code] = false;
        Up[code] = true;
        _heldCount--;
    }

    /// <summary>
    /// Updates the code shared by all gamepads and, for the first eight, the gamepad's own code. If
    /// gamepads 0 and 1 both hold button 2, the shared code goes down with the first press and up
    /// with the last release. Gamepad 1's own code is Joystick1Button0 + 1 * 20 + 2. Events that
    /// repeat the known state are dropped.
    /// </summary>
    private static void GamepadButton(int pad, int button, bool down)
    {
        if ((uint)pad >= Gamepads || (uint)button >= GamepadButtons || PadHeld[pad, button] == down) return;
        var anyBefore = AnyPadHolds(button);
        PadHeld[pad, button] = down;
        var anyAfter = AnyPadHolds(button);
        var shared = (int)KeyCode.JoystickButton0 + button;
        if (anyAfter && !anyBefore) Press(shared);
        if (!anyAfter && anyBefore) Release(shared);
        if (pad < PerGamepadKeyCodes)
        {
            var own = (int)KeyCode.Joystick1Button0 + pad * GamepadButtons + button;
            if (down) Press(own);
            else Release(own);
        }
    }

    private static bool AnyPadHolds(int button)
    {
        for (var pad = 0; pad < Gamepads; pad++)
            if (PadHeld[pad, button]) return true;
        return false;
    }

    private static void LetGoOfKeyboard()
    {
        _letGoOfKeyboard = false;
        for (var code = 1; code < (int)KeyCode.Mouse0; code++) Release(code);
    }

    private static void ReleaseEverything()
    {
        // Going through Release sets Up for each held key and brings the held count back to zero.
        for (var code = 0; code < KeySlots; code++) Release(code);
        // The key codes were released above; clearing this as well lets the next press of a
        // gamepad button count as a change.
        Array.Clear(PadHeld);
        foreach (var f in Fingers)
        {
            // A finger that already lifted keeps its own ending, so a normal lift is not turned
            // into a cancel.
            if (f.liftedSinceLastFrame) continue;
            f.liftedSinceLastFrame = true;
            f.canceled = true;
        }
    }

    private static void AppendText(string text)
    {
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (c == '\r')
            {
                Typed.Append('\n');
                // A carriage return and line feed pair gives one newline: "a\r\nb" becomes "a\nb".
                if (i + 1 < text.Length && text[i + 1] == '\n') i++;
            }
            else Typed.Append(c);
        }
    }

    private static void ApplyPointer(in InputEvent e)
    {
        var finger = FindFinger(e.code);
        // Anything after a finger lifted in this frame waits for the next one, so the lift is seen first; a move of a
        // finger that only landed in this frame waits too, so its first frame shows where it landed.
        if (finger is not null && (finger.liftedSinceLastFrame || (!finger.beganShown && e.kind == InputEventKind.PointerMove)) || IsDeferred(e.code))
        {
            Deferred.Add(e);
            return;
        }
        switch (e.kind)
        {
            case InputEventKind.PointerDown:
                if (finger is null)
                {
                    finger = SpareFingers.Count > 0 ? SpareFingers.Pop() : new TouchRecord();
                    Fingers.Add(finger);
                }
                finger.Begin(e.code, e.position);
                break;
            case InputEventKind.PointerMove:
                if (finger is not null) finger.position = e.position;
                break;
            case InputEventKind.PointerUp:
                if (finger is null) break;
                finger.position = e.position;
                finger.liftedSinceLastFrame = true;
                break;
            case InputEventKind.PointerCancel:
                if (finger is null) break;
                finger.liftedSinceLastFrame = true;
                finger.canceled = true;
                break;
        }
    }

    private static bool IsDeferred(int fingerId)
    {
        foreach (var d in Deferred)
            if (d.code == fingerId) return true;
        return false;
    }

    private static TouchRecord? FindFinger(int fingerId)
    {
        foreach (var f in Fingers)
            if (f.fingerId == fingerId) return f;
        return null;
    }

    private static void DropEndedFingers()
    {
        // Walks backwards because RemoveAt shifts the later entries, which have already been
        // visited.
        for (var i = Fingers.Count - 1; i >= 0; i--)
        {
            var f = Fingers[i];
            if (!f.endShown) continue;
            Fingers.RemoveAt(i);
            SpareFingers.Push(f);
        }
    }

    private static void SnapshotTouches()
    {
        FrameTouches.Clear();
        foreach (var f in Fingers)
        {
            TouchPhase phase;
            // Tested before the lift, so a finger that landed and lifted since the last frame
            // still shows Began; its end follows in the next frame.
            if (!f.beganShown)
            {
                phase = TouchPhase.Began;
                f.beganShown = true;
            }
            else if (f.liftedSinceLastFrame)
            {
                phase = f.canceled ? TouchPhase.Canceled : TouchPhase.Ended;
                // Lets DropEndedFingers remove the record at the start of the next frame, after
                // game code had this frame to see the end.
                f.endShown = true;
            }
            else phase = f.position == f.lastFramePosition ? TouchPhase.Stationary : TouchPhase.Moved;

            FrameTouches.Add(new Touch
            {
                fingerId = f.fingerId,
                position = f.position,
                deltaPosition = phase == TouchPhase.Began ? Vector2.zero : f.position - f.lastFramePosition,
                phase = phase,
                tapCount = 1,
            });
            // Updated only after the phase and delta have used the old value: a move from (10, 10)
            // to (13, 10) shows Moved with delta (3, 0), and Stationary next frame if nothing
            // changes.
            f.lastFramePosition = f.position;
        }
    }

    internal static void Reset()
    {
        InputEvents.Clear();
        Array.Clear(Held);
        Array.Clear(Down);
        Array.Clear(Up);
        Array.Clear(OwnersDown);
        Array.Clear(PadHeld);
        Array.Clear(Axes);
        _keyboardOwner = null;
        _letGoOfKeyboard = false;
        JoystickNames.Clear();
        foreach (var f in Fingers) SpareFingers.Push(f);
        Fingers.Clear();
        FrameTouches.Clear();
        Deferred.Clear();
        Typed.Clear();
        _touchesCopy = null;
        _heldCount = 0;
        _anyKeyDown = false;
        _wheel = 0;
        inputString = "";
        mousePosition = Vector3.zero;
    }
}
