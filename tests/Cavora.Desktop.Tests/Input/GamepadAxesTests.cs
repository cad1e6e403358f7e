/*
 * Checks how GamepadAxes.Read lays out a pad's sticks, d-pad and triggers over ten axis values,
 * and which names those axes carry. Pad builds the gamepad states, here and in GamepadReaderTests.
 */
using Cavora.Desktop.Input;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;

namespace Cavora.Desktop.Tests.Input;

public sealed class GamepadAxesTests
{
    /// <summary>
    /// The values run left stick x and y, right stick x and y, d-pad x and y, left and right
    /// trigger, then two that stay 0. The d-pad's vertical sign is the reverse of the sticks':
    /// stick up gives 1, d-pad up gives -1.
    /// </summary>
    public static TheoryData<string, GamePadState, float[]> Pads => new()
    {
        { "left stick right and up", Pad(left: new Vector2(1, 1)), [1, 1, 0, 0, 0, 0, 0, 0, 0, 0] },
        { "left stick down", Pad(left: new Vector2(0, -0.5f)), [0, -0.5f, 0, 0, 0, 0, 0, 0, 0, 0] },
        { "right stick left and up", Pad(right: new Vector2(-1, 0.25f)), [0, 0, -1, 0.25f, 0, 0, 0, 0, 0, 0] },
        { "d-pad right", Pad(dpad: new GamePadDPad(ButtonState.Released, ButtonState.Released, ButtonState.Released, ButtonState.Pressed)), [0, 0, 0, 0, 1, 0, 0, 0, 0, 0] },
        { "d-pad left and up", Pad(dpad: new GamePadDPad(ButtonState.Pressed, ButtonState.Released, ButtonState.Pressed, ButtonState.Released)), [0, 0, 0, 0, -1, -1, 0, 0, 0, 0] },
        { "d-pad down", Pad(dpad: new GamePadDPad(ButtonState.Released, ButtonState.Pressed, ButtonState.Released, ButtonState.Released)), [0, 0, 0, 0, 0, 1, 0, 0, 0, 0] },
        { "triggers", Pad(triggers: new GamePadTriggers(0.5f, 1)), [0, 0, 0, 0, 0, 0, 0.5f, 1, 0, 0] },
    };

    [Theory]
    [MemberData(nameof(Pads))]
    public void Wires_sticks_pad_and_triggers_to_the_ten_axes(string what, GamePadState pad, float[] expected)
    {
        var axes = new float[GamepadAxes.Count];
        // Filled with 7 so that an axis Read leaves unwritten fails, even where 0 is expected.
        axes.AsSpan().Fill(7);

        GamepadAxes.Read(pad, axes);

        Assert.True(expected.SequenceEqual(axes), $"{what}: {string.Join(", ", axes)}");
    }

    [Fact]
    public void Names_the_axes_as_the_bindings_do()
    {
        // Names count from 1 and values from 0, so the right trigger, at index 7, is Axis8.
        Assert.Equal(["Axis1", "Axis2", "Axis3", "Axis4", "Axis5", "Axis6", "Axis7", "Axis8", "Axis9", "Axis10"], GamepadAxes.Names);
    }

    /// <summary>
    /// Parts left out are at rest, so Pad() is a connected pad with nothing pressed.
    /// </summary>
    public static GamePadState Pad(Vector2 left = default, Vector2 right = default, GamePadTriggers triggers = default,
        GamePadDPad dpad = default, Buttons buttons = 0) =>
        new(new GamePadThumbSticks(left, right), triggers, new GamePadButtons(buttons), dpad);
}
