using Cavora.Desktop.Sdl;
using Cavora.Engine;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using Microsoft.Xna.Framework.Input.Touch;

namespace Cavora.Desktop.Input;

/// <summary>Everything the player presses, handed to the engine's <see cref="InputEvents"/>: window events as they come, devices polled once a frame.</summary>
public sealed class DesktopInput
{
    private readonly FingerIds _fingers = new();
    private readonly MouseReader _mouse;
    private readonly TouchReader _touch;
    private readonly GamepadReader _gamepads;

    public DesktopInput(GameWindow window, IGamepadSource gamepads, Func<Keys, bool, bool> claimedByWindow)
    {
        WindowKeyboard.Attach(window, claimedByWindow);
        var recorded = new MouseEvents();
        _mouse = new MouseReader(_fingers, SdlMouseWatch.TryStart(recorded) ? recorded : null);
        _touch = new TouchReader(_fingers);
        _gamepads = new GamepadReader(gamepads);
    }

    /// <summary>Reads the polled devices; only while the window has the focus, as everything was let go when it left.</summary>
    public void Poll(bool focused, int width, int height)
    {
        if (!focused) return;
        _gamepads.Poll();
        _mouse.Poll(Mouse.GetState(), width, height);
        _touch.Poll(TouchPanel.GetState(), height);
    }

    /// <summary>The window lost the focus: nothing stays pressed while the player is elsewhere.</summary>
    public void LoseFocus()
    {
        InputEvents.ReleaseAll();
        _mouse.Forget();
        _touch.Forget();
        _gamepads.Forget();
    }
}
