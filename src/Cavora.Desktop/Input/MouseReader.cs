using Cavora.Engine;
using Microsoft.Xna.Framework.Input;

namespace Cavora.Desktop.Input;

/// <summary>
/// Polls the mouse once a frame: its position and buttons, the wheel, and the primary button as finger 0, so
/// every touch control works with a mouse. Positions go to the engine with y from the bottom.
/// </summary>
public sealed class MouseReader
{
    private const int Finger = 0;
    private const float WheelNotch = 120f;

    private readonly FingerIds _fingers;
    private readonly bool[] _pressed = new bool[5];
    private readonly bool[] _down = new bool[5];
    private Vector2 _position = new(float.NaN, float.NaN);
    private int _wheel;
    private bool _wheelKnown;
    private bool _fingerDown;

    public MouseReader(FingerIds fingers) => _fingers = fingers;

    public void Poll(in MouseState state, int width, int height)
    {
        var at = new Vector2(state.X, height - 1 - state.Y);
        if (at != _position)
        {
            _position = at;
            InputEvents.MouseMove(at);
            if (_fingerDown) InputEvents.PointerMove(Finger, at);
        }

        var inside = state.X >= 0 && state.Y >= 0 && state.X < width && state.Y < height;
        Button(0, state.LeftButton, inside, at);
        Button(1, state.RightButton, inside, at);
        Button(2, state.MiddleButton, inside, at);
        Button(3, state.XButton1, inside, at);
        Button(4, state.XButton2, inside, at);

        if (_wheelKnown && state.ScrollWheelValue != _wheel) InputEvents.MouseWheel((state.ScrollWheelValue - _wheel) / WheelNotch);
        _wheel = state.ScrollWheelValue;
        _wheelKnown = true;
    }

    /// <summary>After the engine let go of everything: buttons still held are pressed again on the next poll.</summary>
    public void Forget()
    {
        Array.Clear(_pressed);
        Array.Clear(_down);
        if (_fingerDown) _fingers.Free(Finger);
        _fingerDown = false;
    }

    private void Button(int button, ButtonState state, bool inside, Vector2 at)
    {
        var pressed = state == ButtonState.Pressed;
        var pressStarted = pressed && !_pressed[button];
        _pressed[button] = pressed;
        // A press that starts outside the window belongs to another window, until it lets go.
        var down = pressed && (_down[button] || (pressStarted && inside));
        if (down == _down[button]) return;
        _down[button] = down;
        InputEvents.MouseButton(button, down);
        if (button != 0) return;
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
