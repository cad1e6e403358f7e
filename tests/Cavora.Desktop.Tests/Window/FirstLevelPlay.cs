using System.Globalization;
using Cavora.Engine;
using Cavora.Desktop.Tests.Screens;

namespace Cavora.Desktop.Tests.Window;

/// <summary>
/// The game from its first screen as a player meets it: level 1's tile clicked in the menu, the level walked with
/// the arrow keys along the start's row, over a diamond, to the cave's right side and up it into the door, the menu back with that diamond on the tile;
/// then the settings dialog opened with its button and the volume slider clicked. Every step waits for the log
/// line that proves it happened.
/// </summary>
public static class FirstLevelPlay
{
    /// <summary>Level 1's player stands at 4,4; walking right he takes the diamond at 8,4 and stops at the cave's side at 14,4, under the door at 14,7.</summary>
    public const string DOOR = "Player at 14,7";

    private const string START = "Player at 4,4";
    private const string RIGHT_SIDE = "Player at 14,4";

    private static readonly TimeSpan StepPatience = TimeSpan.FromSeconds(20);

    public sealed record Session(string Log, string? Failure)
    {
        public string Report => $"{Failure ?? "every step done"}\n--- log ---\n{Log}";

        public string[] Lines => Log.Split('\n');
    }

    /// <summary>The diamonds packaged level <paramref name="level"/> offers, as its map stands.</summary>
    public static int Offered(int level) =>
        MapString.diamondsOffered(File.ReadAllText(Path.Combine(Resources.DefaultContentRoot, "Maps", $"map{level}.txt")).Trim());

    /// <summary>Level 1's tile on the first page, in pixels of a 1280 x 720 window (as the menu lays the tiles out).</summary>
    public static (int x, int y) FirstTile
    {
        get
        {
            const float width = 2 * MenuScreen.CAMERA_SIZE * 1280 / 720f;
            const float pixelsPerUnit = 720 / (2 * MenuScreen.CAMERA_SIZE);
            return ((int)(640 + (width / 7 - width / 2) * pixelsPerUnit), (int)(360 - MenuPage.START_POS_Y * pixelsPerUnit));
        }
    }

    public static Session Play(DisplayServer display, string scratch) =>
        playing(display, scratch, "en_GB.UTF-8", "first-level-data", (game, xdo, window) =>
        {
            // The first clicks may come before the tiles take the mouse: the tile is clicked until the level loads.
            until(game, START, () => click(xdo, window, FirstTile));
            xdo.Run("keydown", "Right");
            Step(game, "Diamonds: 1");
            Step(game, RIGHT_SIDE);
            xdo.Run("keyup", "Right");
            xdo.Run("keydown", "Up");
            Step(game, DOOR);
            xdo.Run("keyup", "Up");
            Step(game, $"Menu page 1: 1/{Offered(1)} ");
            until(game, "Settings open", () => click(xdo, window, SettingsWindowTests.SETTINGS_BUTTON));
            click(xdo, window, SettingsWindowTests.VOLUME_AT_A_FIFTH);
            Step(game, "Volume step 3");
        });

    /// <summary>
    /// The same game in Spanish, as a player whose system speaks it meets it: the exit dialog opened with Escape,
    /// closed again, and the settings dialog opened with its button. Answers the log.
    /// </summary>
    public static Session PlayInSpanish(DisplayServer display, string scratch) =>
        playing(display, scratch, "es_ES.UTF-8", "spanish-data", (game, xdo, window) =>
        {
            until(game, "Dialog: ", () => xdo.Run("key", "Escape"));
            xdo.Run("key", "Escape");
            until(game, "Settings open", () => click(xdo, window, SettingsWindowTests.SETTINGS_BUTTON));
            Step(game, "Dialog: ", 2);
        });

    /// <summary>
    /// Starts the game in a 1280 x 720 window with the system language <paramref name="lang"/>, focuses it, waits
    /// for the menu's first page and then does <paramref name="play"/> with the game, xdotool and the window's id;
    /// a step that never shows in the log ends the session with its failure.
    /// </summary>
    private static Session playing(DisplayServer display, string scratch, string lang, string dataFolder, Action<LiveGame, XDoTool, string> play)
    {
        if (display.XDisplay is not { } x || !XDoTool.IsInstalled)
            return new Session("", "playing with the window needs Xvfb and xdotool (see the README)");
        var environment = new Dictionary<string, string?>(display.Environment) { ["LC_ALL"] = null, ["LC_MESSAGES"] = null, ["LANG"] = lang };
        using var game = new LiveGame(environment, "--data-dir", Path.Combine(scratch, dataFolder), "--size", "1280x720");
        string? failure = null;
        try
        {
            var xdo = new XDoTool(x);
            var window = xdo.FocusGameWindow();
            Step(game, "Menu page 1: ");
            play(game, xdo, window);
        }
        catch (Exception e) when (e is TimeoutException or InvalidOperationException)
        {
            failure = e.Message;
        }
        return new Session(game.Log, failure);
    }

    /// <summary>Does <paramref name="act"/> until the log shows <paramref name="line"/>, a few times at most.</summary>
    private static void until(LiveGame game, string line, Action act)
    {
        for (var attempt = 0; attempt < 10; attempt++)
        {
            act();
            if (game.WaitForLine(line, TimeSpan.FromSeconds(2)) is not null) return;
        }
        throw new TimeoutException($"no log line \"{line}\" after ten tries");
    }

    private static void click(XDoTool xdo, string window, (int x, int y) at) =>
        xdo.Run("mousemove", "--window", window, at.x.ToString(CultureInfo.InvariantCulture), at.y.ToString(CultureInfo.InvariantCulture), "click", "1");

    private static string Step(LiveGame game, string line, int count = 1) =>
        game.WaitForLine(line, StepPatience, count) ?? throw new TimeoutException($"no log line \"{line}\" (number {count})");
}
