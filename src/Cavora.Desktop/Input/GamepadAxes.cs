using Microsoft.Xna.Framework.Input;

namespace Cavora.Desktop.Input;

/// <summary>
/// A gamepad's sticks, pad and triggers as the engine's axes: Axis1/2 the left stick (x right, y up), Axis3/4 the
/// right stick (x right, y up), Axis5/6 the d-pad (x right, y down), Axis7/8 the left and right trigger (0..1).
/// Axis9 and Axis10 stay at rest.
/// </summary>
public static class GamepadAxes
{
    public const int Count = 10;

    /// <summary>"Axis1".."Axis10", made once so feeding them allocates nothing.</summary>
    public static readonly string[] Names = Enumerable.Range(1, Count).Select(i => "Axis" + i).ToArray();

    public static void Read(in GamePadState state, Span<float> axes)
    {
        axes.Clear();
        axes[0] = state.ThumbSticks.Left.X;
        axes[1] = state.ThumbSticks.Left.Y;
        axes[2] = state.ThumbSticks.Right.X;
        axes[3] = state.ThumbSticks.Right.Y;
        axes[4] = Pair(state.DPad.Right, state.DPad.Left);
        axes[5] = Pair(state.DPad.Down, state.DPad.Up);
        axes[6] = state.Triggers.Left;
        axes[7] = state.Triggers.Right;
    }

    private static float Pair(ButtonState plus, ButtonState minus) =>
        (plus == ButtonState.Pressed ? 1 : 0) - (minus == ButtonState.Pressed ? 1 : 0);
}
