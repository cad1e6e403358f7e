using Cavora.Engine;
using Microsoft.Xna.Framework.Input;

namespace Cavora.Desktop.Input;

/// <summary>
/// The mouse, once a frame: its position, the wheel, its buttons, and the primary button as finger 0, so every
/// touch control works with a mouse. Moves and buttons come from the recorded events when there is a recorder (no
/// click is too short, and a drag is followed while the button is held), else from the polled state. Positions go
/// to the engine with y from the bottom.
/// </summary>
public sealed class MouseReader
{
    private const int Finger = 0;
    private const int Buttons = 5;
    private const float WheelNotch = 120f;

    private readonly FingerIds _fingers;
    private readonly MouseEvents? _recorded;
    private readonly List<MouseEvent> _batch = new();
    private readonly bool[] _pressed = new bool[Buttons];
    private readonly bool[] _down = new bool[Buttons];
    private Vector2 _position = new(float.NaN, float.NaN);
    private int _wheel;
    private bool _wheelKnown;
    private bool _fingerDown;

    public MouseReader(FingerIds fingers, MouseEvents? recorded = null)
    {
        _fingers = fingers;
        _recorded = recorded;
    }

    public void Poll(in MouseState state, int width, int height)
    {
        if (_recorded is null) Polled(state, width, height);
        else Recorded(width, height);

        if (_wheelKnown && state.ScrollWheelValue != _wheel) InputEvents.MouseWheel((state.ScrollWheelValue - _wheel) / WheelNotch);
        _wheel = state.ScrollWheelValue;
        _wheelKnown = true;
    }

    /// <summary>After the engine let go of everything: buttons still held are pressed again once they are seen going down.</summary>
    public void Forget()
    {
        Array.Clear(_pressed);
        Array.Clear(_down);
        if (_fingerDown) _fingers.Free(Finger);
        _fingerDown = false;
    }

    private void Polled(in MouseState state, int width, int height)
    {
        Button(0, state.LeftButton == ButtonState.Pressed, state.X, state.Y, width, height);
        Button(1, state.RightButton == ButtonState.Pressed, state.X, state.Y, width, height);
        Button(2, state.MiddleButton == ButtonState.Pressed, state.X, state.Y, width, height);
        Button(3, state.XButton1 == ButtonState.Pressed, state.X, state.Y, width, height);
        Button(4, state.XButton2 == ButtonState.Pressed, state.X, state.Y, width, height);
        MoveTo(state.X, state.Y, height);
    }

    /// <summary>The frame's events in order; a button goes down or up where the pointer is at that moment.</summary>
    private void Recorded(int width, int height)
    {
        _recorded!.Drain(_batch);
        foreach (var e in _batch)
        {
            if (e.kind != MouseEventKind.Move && (uint)e.button >= Buttons) continue;
            MoveTo(e.x, e.y, height);
            if (e.kind != MouseEventKind.Move) Button(e.button, e.kind == MouseEventKind.Press, e.x, e.y, width, height);
        }
        _batch.Clear();
    }

    private void MoveTo(int x, int y, int height)
    {
        var at = new Vector2(x, height - 1 - y);
        if (at == _position) return;
        _position = at;
        InputEvents.MouseMove(at);
        if (_fingerDown) InputEvents.PointerMove(Finger, at);
    }

    private void Button(int button, bool pressed, int x, int y, int width, int height)
    {
        var pressStarted = pressed && !_pressed[button];
        _pressed[button] = pressed;
        // A press that starts outside the window belongs to another window, until it lets go.
        var inside = x >= 0 && y >= 0 && x < width && y < height;
        var down = pressed && (_down[button] || (pressStarted && inside));
        if (down == _down[button]) return;
        _down[button] = down;
        InputEvents.MouseButton(button, down);
        if (button != 0) return;
        var at = new Vector2(x, height - 1 - y);
        if (down && _fingers.TryTake(Finger))
        {
            _fingerDown = true;
            InputEvents.PointerDown(Finger, at);
        }
        else if (!down && _fingerDown)
        {
            _fingerDown = false;
            _fingers.Free(Finger);
            InputEvents.PointerUp(Finger, at);
        }
    }
}
