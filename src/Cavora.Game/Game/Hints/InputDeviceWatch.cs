using Cavora.Engine;

namespace Cavora;

/// <summary>
/// Which device the player last played with: a key, a gamepad's button or stick, or the on-screen pads. Before
/// anything is pressed, a connected gamepad counts, else the keyboard.
/// </summary>
public static class InputDeviceWatch
{
    private static EInputDevice? _last;

    /// <summary>"Axis1" to "Axis10", named once: the sticks are read every frame.</summary>
    private static readonly string[] AXES = Enumerable.Range(1, KeysMenuController.AXES).Select(static n => "Axis" + n).ToArray();

    public static EInputDevice current => _last ?? (Input.GetJoystickNames().Length > 0 ? EInputDevice.gamepad : EInputDevice.keyboard);

    /// <summary>Looks at this frame's input; called once a frame while hints may show.</summary>
    public static void update()
    {
        if (Controls.instance is { buttonsDown: > 0 }) _last = EInputDevice.touch;
        else if (Input.anyKeyDown) _last = pressed() ?? _last;
        else if (stickPushed()) _last = EInputDevice.gamepad;
    }

    /// <summary>Forgets the last device, as at the start of a run.</summary>
    public static void reset() => _last = null;

    private static EInputDevice? pressed()
    {
        for (var code = 1; code < KeysMenuController.KEY_CODES; code++)
        {
            if (!Input.GetKeyDown((KeyCode)code)) continue;
            if (code >= (int)KeyCode.JoystickButton0) return EInputDevice.gamepad;
            if (code < (int)KeyCode.Mouse0 || code > (int)KeyCode.Mouse6) return EInputDevice.keyboard;
        }
        return null;
    }

    private static bool stickPushed()
    {
        foreach (var axis in AXES)
            if (Math.Abs(Input.GetAxis(axis)) > Controls.AXIS_THRESHOLD) return true;
        return false;
    }
}
