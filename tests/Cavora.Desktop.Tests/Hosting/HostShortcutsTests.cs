/*
 * Checks which key events HostShortcuts claims for the window and which go on to the engine's
 * input. The tests send key changes through WindowKeyboard.OnKey with the shortcuts' Claim method
 * as the filter, run an engine frame, then read both the callback counters and the engine's key
 * state. The frame has to come before the reading, because the engine shows a key change only in
 * the frame that follows it. The base fixture resets the engine around each test, as that input
 * state is static.
 */
using Cavora.Desktop.Hosting;
using Cavora.Desktop.Input;
using Cavora.Desktop.Tests.Input;
using Cavora.Engine;
using Microsoft.Xna.Framework.Input;
using EngineInput = Cavora.Engine.Input;

namespace Cavora.Desktop.Tests.Hosting;

public sealed class HostShortcutsTests : EngineInputFixture
{
    private int _fullScreen;
    private int _screenshots;
    private readonly HostShortcuts _shortcuts;

    public HostShortcutsTests() => _shortcuts = new HostShortcuts(() => _fullScreen++, () => _screenshots++);

    private void Tap(Keys key)
    {
        // Press and release both arrive before the next frame, yet a tap that gets through must
        // still read as GetKeyDown in that frame.
        WindowKeyboard.OnKey(key, true, _shortcuts.Claim);
        WindowKeyboard.OnKey(key, false, _shortcuts.Claim);
    }

    private void Hold(Keys key, bool down) => WindowKeyboard.OnKey(key, down, _shortcuts.Claim);

    /// <summary>The window's own keys do their job and never reach the game, so they cannot pause a level or be bound to a control.</summary>
    [Theory]
    [InlineData(Keys.F11, 1, 0)]
    [InlineData(Keys.F12, 0, 1)]
    public void F11_and_F12_are_the_windows_alone(Keys key, int fullScreen, int screenshots)
    {
        Tap(key);
        Frame();

        Assert.Equal((fullScreen, screenshots), (_fullScreen, _screenshots));
        Assert.False(EngineInput.anyKeyDown);
    }

    [Theory]
    [InlineData(Keys.LeftAlt)]
    [InlineData(Keys.RightAlt)]
    public void Alt_and_Enter_switch_full_screen_without_the_game_seeing_a_Return(Keys alt)
    {
        Hold(alt, true);
        Tap(Keys.Enter);
        Hold(alt, false);
        Frame();

        Assert.Equal(1, _fullScreen);
        Assert.False(EngineInput.GetKeyDown(KeyCode.Return));
        // Alt itself is not claimed: it went down and up before the frame, and the game still sees
        // the press.
        Assert.True(EngineInput.GetKeyDown(KeyMap.ToKeyCode(alt)));
    }

    /// <summary>Alt let go before Enter: the release of Enter is still the window's, so the game never sees Return go up.</summary>
    [Fact]
    public void Enter_held_over_the_release_of_Alt_stays_the_windows_until_it_is_let_go()
    {
        Hold(Keys.LeftAlt, true);
        Hold(Keys.Enter, true);
        Hold(Keys.LeftAlt, false);
        // A frame of its own for the release of Alt, so that the release of Enter falls in the
        // next one, where GetKeyUp would show it.
        Frame();
        Hold(Keys.Enter, false);
        Frame();

        Assert.False(EngineInput.GetKeyUp(KeyCode.Return));
        // With Alt up and the claimed Enter let go, a fresh Enter belongs to the game again, and
        // the full-screen count stays at 1.
        Tap(Keys.Enter);
        Frame();
        Assert.True(EngineInput.GetKeyDown(KeyCode.Return));
        Assert.Equal(1, _fullScreen);
    }

    [Fact]
    public void Other_keys_go_to_the_game_as_they_come()
    {
        Hold(Keys.Enter, true);
        Hold(Keys.Left, true);
        Frame();

        Assert.True(EngineInput.GetKeyDown(KeyCode.Return));
        Assert.True(EngineInput.GetKey(KeyCode.LeftArrow));
        Assert.Equal((0, 0), (_fullScreen, _screenshots));
    }
}
