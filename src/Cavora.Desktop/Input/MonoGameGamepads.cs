using Microsoft.Xna.Framework.Input;

namespace Cavora.Desktop.Input;

/// <summary>The gamepads SDL knows about, plugged in or out while the game runs.</summary>
public sealed class MonoGameGamepads : IGamepadSource
{
    public int SlotCount => GamePad.MaximumGamePadCount;

    public GamePadState GetState(int slot) => GamePad.GetState(slot, GamePadDeadZone.None);

    public string GetName(int slot)
    {
        var name = GamePad.GetCapabilities(slot).DisplayName;
        return string.IsNullOrWhiteSpace(name) ? $"Gamepad {slot + 1}" : name;
    }
}
