using System.Globalization;
using Cavora.Desktop.Tests.Window;

namespace Cavora.Desktop.Tests.Screens;

/// <summary>The settings dialog in the real window: opened with a click on the menu's button, its volume slider moved with the mouse.</summary>
[Collection(WindowCollection.Name)]
public sealed class SettingsWindowTests
{
    private static readonly TimeSpan StepPatience = TimeSpan.FromSeconds(20);

    /// <summary>The menu's settings button, and a fifth of the way along the volume slider, in pixels of a 1280 x 720 window.</summary>
    internal static readonly (int x, int y) SETTINGS_BUTTON = (1280 - 24 - 32, 20 + 32);
    internal static readonly (int x, int y) VOLUME_AT_A_FIFTH =
        InSettings(SettingsMenuTemplate.CONTROL_X + SettingsMenuTemplate.CONTROL_WIDTH / 5, SettingsMenuTemplate.FIRST_ROW + 16 + 12);

    /// <summary>A point of the settings dialog, given from its top-left corner in its own units, in pixels of a 1280 x 720 window that shrinks it to fit.</summary>
    internal static (int x, int y) InSettings(float x, float y)
    {
        var scale = MathF.Min(1, (720 - 2 * DialogFit.MARGIN) / SettingsMenuTemplate.HEIGHT);
        return ((int)(640 + (x - SettingsMenuTemplate.WIDTH / 2) * scale), (int)(360 + (y - SettingsMenuTemplate.HEIGHT / 2) * scale));
    }

    private readonly WindowFixture _window;

    public SettingsWindowTests(WindowFixture window) => _window = window;

    [Fact]
    public void The_settings_button_opens_the_dialog_and_the_volume_slider_follows_the_mouse()
    {
        var display = _window.Display;
        Assert.True(display.XDisplay is not null && XDoTool.IsInstalled, "playing with the window needs Xvfb and xdotool (see the README)");
        using var game = new LiveGame(display.Environment, "--data-dir", Path.Combine(_window.Scratch, "settings-data"), "--size", "1280x720");
        var xdo = new XDoTool(display.XDisplay!);
        var window = xdo.FocusGameWindow();

        // The first clicks may come before the menu is up: the button is clicked until the dialog says it is open.
        var opened = Enumerable.Range(0, 10).Any(_ =>
        {
            click(xdo, window, SETTINGS_BUTTON);
            return game.WaitForLine("Settings open", TimeSpan.FromSeconds(2)) is not null;
        });
        Assert.True(opened, "no settings dialog\n" + game.Log);

        click(xdo, window, VOLUME_AT_A_FIFTH);
        Assert.True(game.WaitForLine("Volume step 3", StepPatience) is not null, "the volume slider did not move\n" + game.Log);
    }

    /// <summary>A click of the primary button at <paramref name="at"/>, in pixels of the game's window.</summary>
    internal static void click(XDoTool xdo, string window, (int x, int y) at) =>
        xdo.Run("mousemove", "--window", window, at.x.ToString(CultureInfo.InvariantCulture), at.y.ToString(CultureInfo.InvariantCulture), "click", "1");
}
