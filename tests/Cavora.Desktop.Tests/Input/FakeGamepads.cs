using Cavora.Desktop.Input;
using Microsoft.Xna.Framework.Input;

namespace Cavora.Desktop.Tests.Input;

/// <summary>Four gamepad slots a test plugs pads into and out of.</summary>
public sealed class FakeGamepads : IGamepadSource
{
    private readonly GamePadState?[] _pads = new GamePadState?[4];
    private readonly string[] _names = ["Pad A", "Pad B", "Pad C", "Pad D"];

    public int SlotCount => _pads.Length;

    public GamePadState GetState(int slot) => _pads[slot] ?? GamePadState.Default;

    public string GetName(int slot) => _names[slot];

    /// <summary>A state built from its parts reads as connected.</summary>
    public void Plug(int slot, GamePadState state) => _pads[slot] = state;

    public void Unplug(int slot) => _pads[slot] = null;
}
