using Cavora.Desktop.Tests.Window;

namespace Cavora.Desktop.Tests.Screens;

/// <summary>
/// The menu answering a player in the real window: a click on a locked tile tells what opens its page, and the keys
/// dialog names keys in a player's words, waits for a key and says which action a key was taken from.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class MenuDialogsWindowTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    /// <summary>The first tile of a page, in pixels of a 1280 x 720 window: a seventh of the page from its left, one unit above the middle.</summary>
    private static readonly (int x, int y) FIRST_TILE = ((int)(1280 / 7f), 360 - 120);

    /// <summary>The second of the eight page dots along the foot of a 1280 x 720 window.</summary>
    private static readonly (int x, int y) SECOND_DOT = ((int)(640 - 2.5f * MenuScreen.DOTS_SPACING * 120), (int)(360 - MenuScreen.DOTS_Y * 120));

    private readonly WindowFixture _window;

    public MenuDialogsWindowTests(WindowFixture window) => _window = window;

    [Fact]
    public void A_click_on_a_locked_tile_says_what_opens_its_page_and_plays_nothing()
    {
        var (game, xdo, window) = start("locked-data");
        using (game)
        {
            // The second page dot turns to the second page; the first clicks may come before the menu takes the mouse.
            var turned = Enumerable.Range(0, 10).Any(_ =>
            {
                click(xdo, window, SECOND_DOT);
                return game.WaitForLine("Menu shows page 2", TimeSpan.FromSeconds(2)) is not null;
            });
            Assert.True(turned, "the page did not turn\n" + game.Log);
            Thread.Sleep(1000);
            var said = Enumerable.Range(0, 10).Any(_ =>
            {
                click(xdo, window, FIRST_TILE);
                return waitForText(game, "locked | Win 300 more diamonds on page 1 to open it", TimeSpan.FromSeconds(2));
            });
            Assert.True(said, "the locked tile said nothing\n" + game.Log);
            Assert.DoesNotContain("LoadingMap", game.Log);
        }
    }

    [Fact]
    public void The_keys_dialog_names_the_keys_waits_for_one_and_says_which_action_lost_it()
    {
        var (game, xdo, window) = start("keys-data");
        using (game)
        {
            var opened = Enumerable.Range(0, 10).Any(_ =>
            {
                click(xdo, window, SettingsWindowTests.SETTINGS_BUTTON);
                return game.WaitForLine("Settings open", TimeSpan.FromSeconds(2)) is not null;
            });
            Assert.True(opened, "no settings dialog\n" + game.Log);
            click(xdo, window, KEYBOARD_BUTTON);
            Assert.True(waitForText(game, "Keys: Left arrow, Left stick left, D-pad left, Right arrow,", Patience), "no keys dialog\n" + game.Log);
            Assert.Contains("Button A", game.Log);

            click(xdo, window, DOWN_SLOT);
            Assert.True(waitForText(game, "D-pad up, Press a key...", Patience), "the slot does not wait\n" + game.Log);
            xdo.Run("key", "Left");
            Assert.True(waitForText(game, "| Left arrow now does Down, no longer Left", Patience), "no word of the taken key\n" + game.Log);
        }
    }

    /// <summary>The settings' keys button and the first slot of the "Down" row of the keys dialog, both dialogs centred in a 1280 x 720 window.</summary>
    private static readonly (int x, int y) KEYBOARD_BUTTON = SettingsWindowTests.InSettings(
        SettingsMenuTemplate.CONTROL_X + 32, SettingsMenuTemplate.FIRST_ROW + SettingsMenuTemplate.ROW * 10 - 4 + 32);

    private static readonly (int x, int y) DOWN_SLOT = (
        (int)((1280 - KeysMenuTemplate.WIDTH) / 2 + KeysMenuTemplate.SLOT_X + KeysMenuTemplate.SLOT_WIDTH / 2),
        (int)((720 - KeysMenuTemplate.HEIGHT) / 2 + KeysMenuTemplate.FIRST_ROW + KeysMenuTemplate.ROW * 3 + 28));

    private (LiveGame game, XDoTool xdo, string window) start(string data)
    {
        var display = _window.Display;
        Assert.True(display.XDisplay is not null && XDoTool.IsInstalled, "playing with the window needs Xvfb and xdotool (see the README)");
        var game = new LiveGame(display.Environment, "--data-dir", Path.Combine(_window.Scratch, data), "--size", "1280x720");
        var xdo = new XDoTool(display.XDisplay!);
        return (game, xdo, xdo.FocusGameWindow());
    }

    private static bool waitForText(LiveGame game, string text, TimeSpan timeout)
    {
        var deadline = DateTime.UtcNow + timeout;
        while (!game.Log.Contains(text, StringComparison.Ordinal))
        {
            if (DateTime.UtcNow > deadline) return false;
            Thread.Sleep(50);
        }
        return true;
    }

    private static void click(XDoTool xdo, string window, (int x, int y) at) => SettingsWindowTests.click(xdo, window, at);
}
