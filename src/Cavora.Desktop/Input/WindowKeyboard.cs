using Cavora.Engine;
using Microsoft.Xna.Framework;

namespace Cavora.Desktop.Input;

/// <summary>
/// Keys and typed text from the window's own events as they arrive, so a tap shorter than a frame still counts
/// (polling the keyboard state would miss it).
/// </summary>
public static class WindowKeyboard
{
    public static void Attach(GameWindow window)
    {
        window.KeyDown += (_, e) => Send(KeyMap.ToKeyCode(e.Key), true);
        window.KeyUp += (_, e) => Send(KeyMap.ToKeyCode(e.Key), false);
        window.TextInput += (_, e) =>
        {
            if (IsTyped(e.Character)) InputEvents.Text(e.Character.ToString());
        };
    }

    /// <summary>Printable characters, backspace and Return are text; Escape, Tab, Delete and the like are only keys.</summary>
    public static bool IsTyped(char c) => c is '\b' or '\r' or '\n' || !char.IsControl(c);

    private static void Send(KeyCode code, bool down)
    {
        if (code == KeyCode.None) return;
        if (down) InputEvents.KeyDown(code);
        else InputEvents.KeyUp(code);
    }
}
