using XnaButtons = Microsoft.Xna.Framework.Input.Buttons;

namespace Cavora.Desktop.Input;

/// <summary>
/// Gamepad buttons by number (the engine sees number n as JoystickButton0 + n): the face buttons first, so button 0
/// (A, the bottom one) and 1 (B, the right one) are the two the default bindings use.
/// </summary>
public static class GamepadButtonMap
{
    public static readonly XnaButtons[] ByNumber =
    [
        XnaButtons.A, XnaButtons.B, XnaButtons.X, XnaButtons.Y,
        XnaButtons.LeftShoulder, XnaButtons.RightShoulder, XnaButtons.Back, XnaButtons.Start,
        XnaButtons.LeftStick, XnaButtons.RightStick, XnaButtons.BigButton,
    ];
}
