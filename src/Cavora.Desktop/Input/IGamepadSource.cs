using Microsoft.Xna.Framework.Input;

namespace Cavora.Desktop.Input;

/// <summary>The gamepad slots the reader polls each frame: MonoGame's on the desktop, a scripted set in tests.</summary>
public interface IGamepadSource
{
    int SlotCount { get; }

    /// <summary>The slot's raw state, without a dead zone (the engine applies its own); not connected when empty.</summary>
    GamePadState GetState(int slot);

    string GetName(int slot);
}
