using Cavora.Engine;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;

namespace Cavora.Desktop.Input;

/// <summary>
/// Keys and typed text from the window's own events as they arrive, so a tap shorter than a frame still counts
/// (polling the keyboard state would miss it). Keys the window keeps for itself are not handed on.
/// </summary>
public static class WindowKeyboard
{
    public static void Attach(GameWindow window, Func<Keys, bool, bool> claimedByWindow)
    {
        window.KeyDown += (_, e) => OnKey(e.Key, true, claimedByWindow);
        window.KeyUp += (_, e) => OnKey(e.Key, false, claimedByWindow);
        window.TextInput += (_, e) =>
        {
            if (IsTyped(e.Character)) InputEvents.Text(e.Character.ToString());
        };
    }

    /// <summary>Printable characters, backspace and Return are text; Escape, Tab, Delete and the like are only keys.</summary>
    public static bool IsTyped(char c) => c is '\b' or '\r' or '\n' || !char.IsControl(c);

    /// <summary>One key event of the window: to the engine, unless the window claims it.</summary>
    public static void OnKey(Keys key, bool down, Func<Keys, bool, bool> claimedByWindow)
    {
        if (claimedByWindow(key, down)) return;
        var code = KeyMap.ToKeyCode(key);
        if (code == KeyCode.None) return;
        if (down) InputEvents.KeyDown(code);
        else InputEvents.KeyUp(code);
    }
}
