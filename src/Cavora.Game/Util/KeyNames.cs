using System.Globalization;
using System.Text;
using Cavora.Engine;

namespace Cavora;

/// <summary>
/// A binding code as a player says it, in English or Spanish: "Left arrow", "Space", "Button A", "Left stick left",
/// "D-pad up". Gamepad buttons and axes are named for the common layout the window reads pads in (A at the bottom,
/// B at the right; the left stick on axes 1 and 2, the right on 3 and 4, the d-pad on 5 and 6, the triggers on 7 and 8).
/// </summary>
public static class KeyNames
{
    /// <summary>The gamepad buttons in the window's numbering.</summary>
    private static readonly string[] BUTTONS = ["A", "B", "X", "Y", "LB", "RB", "Back", "Start", "L3", "R3", "Guide"];

    private const int BUTTONS_PER_PAD = 20;

    public static string none => Language.pick("None", "Ninguna");

    public static string name(int code)
    {
        if (code == 0) return none;
        if (code >= Controls.AXIS_CODE) return axis(code);
        if (code >= (int)KeyCode.JoystickButton0) return button(code);
        return key((KeyCode)code);
    }

    /// <summary>A button of any gamepad, or of one gamepad by its number ("Pad 2 Button A").</summary>
    private static string button(int code)
    {
        var pad = (code - (int)KeyCode.JoystickButton0) / BUTTONS_PER_PAD;
        var n = (code - (int)KeyCode.JoystickButton0) % BUTTONS_PER_PAD;
        var label = n < BUTTONS.Length ? BUTTONS[n] : (n + 1).ToString(CultureInfo.InvariantCulture);
        var which = pad == 0 ? "" : Language.pick("Pad ", "Mando ") + pad.ToString(CultureInfo.InvariantCulture) + " ";
        return which + Language.pick("Button ", "Botón ") + label;
    }

    /// <summary>600 + n is axis n pushed to its positive side, 610 + n to its negative one; up is positive on the sticks, down on the d-pad.</summary>
    private static string axis(int code)
    {
        var positive = code <= Controls.NEGATIVE_AXIS_CODE;
        var n = positive ? code - Controls.AXIS_CODE : code - Controls.NEGATIVE_AXIS_CODE;
        return n switch
        {
            1 => positive ? Language.pick("Left stick right", "Stick izquierdo derecha") : Language.pick("Left stick left", "Stick izquierdo izquierda"),
            2 => positive ? Language.pick("Left stick up", "Stick izquierdo arriba") : Language.pick("Left stick down", "Stick izquierdo abajo"),
            3 => positive ? Language.pick("Right stick right", "Stick derecho derecha") : Language.pick("Right stick left", "Stick derecho izquierda"),
            4 => positive ? Language.pick("Right stick up", "Stick derecho arriba") : Language.pick("Right stick down", "Stick derecho abajo"),
            5 => positive ? Language.pick("D-pad right", "Cruceta derecha") : Language.pick("D-pad left", "Cruceta izquierda"),
            6 => positive ? Language.pick("D-pad down", "Cruceta abajo") : Language.pick("D-pad up", "Cruceta arriba"),
            7 => Language.pick("Left trigger", "Gatillo izquierdo"),
            8 => Language.pick("Right trigger", "Gatillo derecho"),
            _ => Language.pick("Axis ", "Eje ") + n.ToString(CultureInfo.InvariantCulture) + (positive ? " +" : " -"),
        };
    }

    private static string key(KeyCode code) => code switch
    {
        KeyCode.LeftArrow => Language.pick("Left arrow", "Flecha izquierda"),
        KeyCode.RightArrow => Language.pick("Right arrow", "Flecha derecha"),
        KeyCode.UpArrow => Language.pick("Up arrow", "Flecha arriba"),
        KeyCode.DownArrow => Language.pick("Down arrow", "Flecha abajo"),
        KeyCode.Space => Language.pick("Space", "Espacio"),
        KeyCode.Return => Language.pick("Return", "Intro"),
        KeyCode.KeypadEnter => Language.pick("Keypad Enter", "Intro numérico"),
        KeyCode.Backspace => Language.pick("Backspace", "Retroceso"),
        KeyCode.Tab => Language.pick("Tab", "Tabulador"),
        KeyCode.Escape => Language.pick("Escape", "Escape"),
        KeyCode.Delete => Language.pick("Delete", "Suprimir"),
        KeyCode.Insert => Language.pick("Insert", "Insertar"),
        KeyCode.Home => Language.pick("Home", "Inicio"),
        KeyCode.End => Language.pick("End", "Fin"),
        KeyCode.PageUp => Language.pick("Page Up", "Re Pág"),
        KeyCode.PageDown => Language.pick("Page Down", "Av Pág"),
        KeyCode.LeftShift => Language.pick("Left Shift", "Mayús izquierda"),
        KeyCode.RightShift => Language.pick("Right Shift", "Mayús derecha"),
        KeyCode.LeftControl => Language.pick("Left Ctrl", "Ctrl izquierdo"),
        KeyCode.RightControl => Language.pick("Right Ctrl", "Ctrl derecho"),
        KeyCode.LeftAlt => Language.pick("Left Alt", "Alt izquierdo"),
        KeyCode.RightAlt or KeyCode.AltGr => Language.pick("Alt Gr", "Alt Gr"),
        KeyCode.CapsLock => Language.pick("Caps Lock", "Bloq Mayús"),
        >= KeyCode.A and <= KeyCode.Z => ((char)('A' + (code - KeyCode.A))).ToString(),
        >= KeyCode.Alpha0 and <= KeyCode.Alpha9 => ((char)('0' + (code - KeyCode.Alpha0))).ToString(),
        >= KeyCode.Keypad0 and <= KeyCode.Keypad9 => Language.pick("Keypad ", "Numérico ") + (code - KeyCode.Keypad0).ToString(CultureInfo.InvariantCulture),
        KeyCode.KeypadPlus => Language.pick("Keypad +", "Numérico +"),
        KeyCode.KeypadMinus => Language.pick("Keypad -", "Numérico -"),
        KeyCode.KeypadMultiply => Language.pick("Keypad *", "Numérico *"),
        KeyCode.KeypadDivide => Language.pick("Keypad /", "Numérico /"),
        KeyCode.KeypadPeriod => Language.pick("Keypad .", "Numérico ."),
        >= KeyCode.F1 and <= KeyCode.F15 => "F" + (code - KeyCode.F1 + 1).ToString(CultureInfo.InvariantCulture),
        > KeyCode.Space and < KeyCode.Delete => ((char)code).ToString(),
        _ => words(code.ToString()),
    };

    /// <summary>A key the table does not know, by its code's name cut into words: "ScrollLock" reads "Scroll Lock".</summary>
    private static string words(string name)
    {
        var text = new StringBuilder(name.Length + 4);
        for (var i = 0; i < name.Length; i++)
        {
            if (i > 0 && char.IsUpper(name[i]) && !char.IsUpper(name[i - 1])) text.Append(' ');
            text.Append(name[i]);
        }
        return text.ToString();
    }
}
