/*
 * Translates window keys to engine key codes through a table built once, before its first use, and
 * indexed by the numeric value of the key. Runs of letters, digits and function keys are filled by
 * arithmetic, the rest from a list of pairs. A lookup then only reads the array, so it needs no
 * search and allocates nothing.
 */
using Cavora.Engine;
using Microsoft.Xna.Framework.Input;

namespace Cavora.Desktop.Input;

/// <summary>
/// The window's keys in the engine's numbering, the one stored key bindings use. Keys follow the keyboard layout
/// (the key labelled A is A on any layout); keys without a code here are not passed on.
/// </summary>
public static class KeyMap
{
    private static readonly KeyCode[] Codes = Build();

    /// <summary>
    /// The cast turns a negative value into a very large one, so a single comparison guards both
    /// ends of the array. Within it, an entry that Build left alone holds the enum's zero value.
    /// </summary>
    public static KeyCode ToKeyCode(Keys key) => (uint)key < (uint)Codes.Length ? Codes[(int)key] : KeyCode.None;

    private static KeyCode[] Build()
    {
        var codes = new KeyCode[256];
        // These loops need both enums to number each run without gaps and in the same order:
        // Keys.C is two past Keys.A, so it gets KeyCode.A + 2.
        for (var k = Keys.A; k <= Keys.Z; k++) codes[(int)k] = KeyCode.A + (k - Keys.A);
        for (var k = Keys.D0; k <= Keys.D9; k++) codes[(int)k] = KeyCode.Alpha0 + (k - Keys.D0);
        for (var k = Keys.NumPad0; k <= Keys.NumPad9; k++) codes[(int)k] = KeyCode.Keypad0 + (k - Keys.NumPad0);
        for (var k = Keys.F1; k <= Keys.F15; k++) codes[(int)k] = KeyCode.F1 + (k - Keys.F1);
        (Keys key, KeyCode code)[] others =
        [
            (Keys.Back, KeyCode.Backspace), (Keys.Tab, KeyCode.Tab), (Keys.Enter, KeyCode.Return),
            (Keys.Pause, KeyCode.Pause), (Keys.Escape, KeyCode.Escape), (Keys.Space, KeyCode.Space),
            (Keys.OemQuotes, KeyCode.Quote), (Keys.OemComma, KeyCode.Comma), (Keys.OemMinus, KeyCode.Minus),
            (Keys.OemPeriod, KeyCode.Period), (Keys.OemQuestion, KeyCode.Slash), (Keys.OemSemicolon, KeyCode.Semicolon),
            (Keys.OemPlus, KeyCode.Equals), (Keys.OemOpenBrackets, KeyCode.LeftBracket), (Keys.OemPipe, KeyCode.Backslash),
            (Keys.OemCloseBrackets, KeyCode.RightBracket), (Keys.OemTilde, KeyCode.BackQuote),
            (Keys.OemBackslash, KeyCode.Less), (Keys.Delete, KeyCode.Delete),
            (Keys.Decimal, KeyCode.KeypadPeriod), (Keys.Divide, KeyCode.KeypadDivide),
            (Keys.Multiply, KeyCode.KeypadMultiply), (Keys.Subtract, KeyCode.KeypadMinus), (Keys.Add, KeyCode.KeypadPlus),
            (Keys.Up, KeyCode.UpArrow), (Keys.Down, KeyCode.DownArrow), (Keys.Right, KeyCode.RightArrow),
            (Keys.Left, KeyCode.LeftArrow), (Keys.Insert, KeyCode.Insert), (Keys.Home, KeyCode.Home), (Keys.End, KeyCode.End),
            (Keys.PageUp, KeyCode.PageUp), (Keys.PageDown, KeyCode.PageDown),
            (Keys.NumLock, KeyCode.Numlock), (Keys.CapsLock, KeyCode.CapsLock), (Keys.Scroll, KeyCode.ScrollLock),
            (Keys.RightShift, KeyCode.RightShift), (Keys.LeftShift, KeyCode.LeftShift),
            (Keys.RightControl, KeyCode.RightControl), (Keys.LeftControl, KeyCode.LeftControl),
            (Keys.RightAlt, KeyCode.RightAlt), (Keys.LeftAlt, KeyCode.LeftAlt),
            (Keys.LeftWindows, KeyCode.LeftWindows), (Keys.RightWindows, KeyCode.RightWindows),
            (Keys.Help, KeyCode.Help), (Keys.PrintScreen, KeyCode.Print), (Keys.Apps, KeyCode.Menu),
        ];
        // Written after the runs, so a pair naming a key from one of them would replace its code.
        // A key value of 256 or more would throw here and leave the class unusable.
        foreach (var (key, code) in others) codes[(int)key] = code;
        return codes;
    }
}
