/*
 * Checks how GamepadReader turns the pads in its slots into the engine's joystick names, buttons
 * and axes. The tests plug states into FakeGamepads, and PollFrame polls the reader before it runs
 * the engine frame that shows the result. Presses and releases are changes between polls, so most
 * tests need more than one frame.
 */
using Cavora.Desktop.Input;
using Cavora.Engine;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;
using Microsoft.Xna.Framework.Input;
using static Cavora.Desktop.Tests.Input.GamepadAxesTests;

namespace Cavora.Desktop.Tests.Input;

public sealed class GamepadReaderTests : EngineInputFixture
{
    private readonly FakeGamepads _pads = new();
    private readonly GamepadReader _reader;

    public GamepadReaderTests() => _reader = new GamepadReader(_pads);

    private void PollFrame()
    {
        _reader.Poll();
        Frame();
    }

    [Fact]
    public void A_pad_plugged_in_is_named_and_its_buttons_count_as_any_pads_and_as_its_own()
    {
        // Plugged in with nothing pressed first, so that B is a fresh press in the second frame.
        _pads.Plug(1, Pad());
        PollFrame();
        _pads.Plug(1, Pad(buttons: Buttons.B));
        PollFrame();

        Assert.Equal(["Pad B"], Engine.Input.GetJoystickNames());
        Assert.True(Engine.Input.GetKeyDown(KeyCode.JoystickButton1));
        // Slots count from 0 and the engine's joysticks from 1, so slot 1 is Joystick2. The empty
        // slot before it adds no name to the list.
        Assert.True(Engine.Input.GetKeyDown(KeyCode.Joystick2Button1));
        Assert.False(Engine.Input.GetKey(KeyCode.JoystickButton0));
    }

    [Fact]
    public void A_pad_pulled_out_while_a_button_is_held_lets_go_of_it()
    {
        _pads.Plug(0, Pad(buttons: Buttons.A | Buttons.Start));
        PollFrame();
        Assert.True(Engine.Input.GetKey(KeyCode.JoystickButton7));

        _pads.Unplug(0);
        PollFrame();

        // An empty slot reads as a pad with no buttons down, which turns both held buttons into
        // releases in the same frame.
        Assert.True(Engine.Input.GetKeyUp(KeyCode.JoystickButton0));
        Assert.True(Engine.Input.GetKeyUp(KeyCode.JoystickButton7));
        Assert.Empty(Engine.Input.GetJoystickNames());
    }

    [Fact]
    public void On_each_axis_the_pad_pushed_furthest_wins_and_a_pad_pulled_out_leaves_its_axes_at_rest()
    {
        _pads.Plug(0, Pad(left: new XnaVector2(0.5f, 0)));
        _pads.Plug(2, Pad(left: new XnaVector2(-1, 0), triggers: new GamePadTriggers(0, 1)));
        PollFrame();
        // Size decides, not sign: -1 from slot 2 beats 0.5 from slot 0.
        Assert.Equal(-1, Engine.Input.GetAxis("Axis1"));
        Assert.Equal(1, Engine.Input.GetAxis("Axis8"));

        _pads.Unplug(2);
        PollFrame();

        // Slot 0's half push counts again once slot 2 is empty. The range asks for the right sign
        // and rough size, and rules out a leftover -1.
        Assert.InRange(Engine.Input.GetAxis("Axis1"), 0.3f, 0.5f);
        Assert.Equal(0, Engine.Input.GetAxis("Axis8"));
    }

    [Fact]
    public void After_the_focus_came_back_a_held_button_and_a_pushed_stick_count_again()
    {
        _pads.Plug(0, Pad(left: new XnaVector2(0, 1), buttons: Buttons.A));
        PollFrame();

        InputEvents.ReleaseAll();
        // ReleaseAll lets go of the engine's keys and Forget clears what the reader remembers.
        // Both are needed for the next poll to report the still held A as a new press.
        _reader.Forget();
        // A frame without a poll, to see everything at rest although the pad is still pushed.
        Frame();
        Assert.False(Engine.Input.GetKey(KeyCode.JoystickButton0));
        Assert.Equal(0, Engine.Input.GetAxis("Axis2"));

        PollFrame();
        Assert.True(Engine.Input.GetKeyDown(KeyCode.JoystickButton0));
        Assert.Equal(1, Engine.Input.GetAxis("Axis2"));
    }
}
