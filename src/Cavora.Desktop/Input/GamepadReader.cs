using Cavora.Engine;
using Microsoft.Xna.Framework.Input;

namespace Cavora.Desktop.Input;

/// <summary>
/// Polls every gamepad slot once a frame: plugging in and out, buttons as they change, and the axes of all pads
/// together (on each axis the pad pushed furthest wins). A pad pulled out lets go of its buttons.
/// </summary>
public sealed class GamepadReader
{
    private readonly IGamepadSource _source;
    private readonly string?[] _names;
    private readonly int[] _held;
    private readonly float[] _sent = new float[GamepadAxes.Count];
    private readonly float[] _merged = new float[GamepadAxes.Count];
    private readonly float[] _pad = new float[GamepadAxes.Count];

    public GamepadReader(IGamepadSource source)
    {
        _source = source;
        _names = new string?[source.SlotCount];
        _held = new int[source.SlotCount];
    }

    public void Poll()
    {
        Array.Clear(_merged);
        for (var slot = 0; slot < _names.Length; slot++)
        {
            var state = _source.GetState(slot);
            if (!state.IsConnected)
            {
                if (_names[slot] is not null) Disconnect(slot);
                continue;
            }
            if (_names[slot] is null)
            {
                _names[slot] = _source.GetName(slot);
                InputEvents.GamepadConnected(_names[slot]!);
            }
            SendButtons(slot, state);
            GamepadAxes.Read(state, _pad);
            for (var a = 0; a < _pad.Length; a++)
                if (MathF.Abs(_pad[a]) > MathF.Abs(_merged[a])) _merged[a] = _pad[a];
        }
        for (var a = 0; a < _merged.Length; a++)
        {
            if (_merged[a] == _sent[a]) continue;
            _sent[a] = _merged[a];
            InputEvents.SetAxis(GamepadAxes.Names[a], _merged[a]);
        }
    }

    /// <summary>The engine let go of every button: sticks go back to rest, and what is still held presses again on the next poll.</summary>
    public void Forget()
    {
        Array.Clear(_held);
        for (var a = 0; a < _sent.Length; a++)
        {
            if (_sent[a] == 0) continue;
            _sent[a] = 0;
            InputEvents.SetAxis(GamepadAxes.Names[a], 0);
        }
    }

    private void SendButtons(int slot, in GamePadState state)
    {
        var held = 0;
        for (var b = 0; b < GamepadButtonMap.ByNumber.Length; b++)
            if (state.IsButtonDown(GamepadButtonMap.ByNumber[b])) held |= 1 << b;
        var changed = held ^ _held[slot];
        for (var b = 0; changed != 0; b++, changed >>= 1)
            if ((changed & 1) != 0) InputEvents.GamepadButton(slot, b, (held & (1 << b)) != 0);
        _held[slot] = held;
    }

    private void Disconnect(int slot)
    {
        for (var b = 0; b < GamepadButtonMap.ByNumber.Length; b++)
            if ((_held[slot] & (1 << b)) != 0) InputEvents.GamepadButton(slot, b, false);
        _held[slot] = 0;
        InputEvents.GamepadDisconnected(_names[slot]!);
        _names[slot] = null;
    }
}
