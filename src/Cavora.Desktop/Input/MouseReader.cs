using Cavora.Engine;
using Microsoft.Xna.Framework.Input;

namespace Cavora.Desktop.Input;

/// <summary>
/// The mouse, once a frame: its position, the wheel, its buttons, and the primary button as finger 0, so every
/// touch control works with a mouse. Buttons come from the recorded presses and releases when there is a
/// recorder (no click is too short), else from the polled state. Positions go to the engine with y from the bottom.
/// </summary>
public sealed class MouseReader
{
    private const int Finger = 0;
    private const int Buttons = 5;
    private const float WheelNotch = 120f;

    private readonly FingerIds _fingers;
    private readonly MouseButtonEvents? _recorded;
    private readonly List<MouseButtonEvent> _batch = new();
    private readonly bool[] _pressed = new bool[Buttons];
    private readonly bool[] _down = new bool[Buttons];
    private Vector2 _position = new(float.NaN, float.NaN);
    private int _wheel;
    private bool _wheelKnown;
    private bool _fingerDown;

    public MouseReader(FingerIds fingers, MouseButtonEvents? recorded = null)
    {
        _fingers = fingers;
        _recorded = recorded;
    }

    public void Poll(in MouseState state, int width, int height)
    {
        if (_recorded is null) PolledButtons(state, width, height);
        else RecordedButtons(width, height);

        var at = new Vector2(state.X, height - 1 - state.Y);
        if (at != _position)
        {
            _position = at;
            InputEvents.MouseMove(at);
            if (_fingerDown) InputEvents.PointerMove(Finger, at);
        }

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

    private void PolledButtons(in MouseState state, int width, int height)
    {
        Button(0, state.LeftButton == ButtonState.Pressed, state.X, state.Y, width, height);
        Button(1, state.RightButton == ButtonState.Pressed, state.X, state.Y, width, height);
        Button(2, state.MiddleButton == ButtonState.Pressed, state.X, state.Y, width, height);
        Button(3, state.XButton1 == ButtonState.Pressed, state.X, state.Y, width, height);
        Button(4, state.XButton2 == ButtonState.Pressed, state.X, state.Y, width, height);
    }

    private void RecordedButtons(int width, int height)
    {
        _recorded!.Drain(_batch);
        foreach (var e in _batch)
            if ((uint)e.button < Buttons) Button(e.button, e.down, e.x, e.y, width, height);
        _batch.Clear();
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
