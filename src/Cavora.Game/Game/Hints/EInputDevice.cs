namespace Cavora;

/// <summary>What the player plays with, so a hint names the keys, the pad's buttons or the on-screen pads.</summary>
public enum EInputDevice
{
    keyboard = 0,
    gamepad = 1,
    touch = 2,
}
