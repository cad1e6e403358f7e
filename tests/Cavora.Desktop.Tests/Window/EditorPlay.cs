using System.Globalization;

namespace Cavora.Desktop.Tests.Window;

/// <summary>
/// The editor used as a player would: opened from the menu's button, its help closed, an L of solid rock painted
/// with one drag (down, then right, seen cell by cell while the button is held), a player, two diamonds and a door
/// painted on the bottom row with the mouse, the map played with F5, the player walked right to the open door, and
/// the editor back with the map. Every step waits for the log line that proves it happened.
/// </summary>
public static class EditorPlay
{
    /// <summary>The bottom row painted: the player, two diamonds, a gap, the door.</summary>
    public const string BottomRow = "53306";

    /// <summary>The L's corner cells (column, row from the bottom): the drag goes from the top down to the corner, then right to the end.</summary>
    private static readonly (int col, int row) L_TOP = (8, 9);
    private static readonly (int col, int row) L_CORNER = (8, 5);
    private static readonly (int col, int row) L_END = (13, 5);

    private const int COLUMNS = 20;

    /// <summary>The new map with the cells of the L's legs made solid rock: the down leg alone, or both.</summary>
    public static string LMap(bool withFoot)
    {
        var cells = new string('0', 300).ToCharArray();
        for (var row = L_CORNER.row; row <= L_TOP.row; row++) cells[row * COLUMNS + L_TOP.col] = '1';
        if (withFoot)
            for (var col = L_CORNER.col; col <= L_END.col; col++) cells[L_CORNER.row * COLUMNS + col] = '1';
        return "2015" + new string(cells);
    }

    /// <summary>The map once everything is painted: the L and the bottom row.</summary>
    public static string PaintedMap => "2015" + BottomRow + LMap(withFoot: true)[(4 + BottomRow.Length)..];

    /// <summary>Where the menu draws its editor button and the help its close button, in window pixels.</summary>
    private static readonly (int x, int y) MENU_EDITOR_BUTTON = (56, 52);
    private static readonly (int x, int y) HELP_CLOSE = (972, 198);

    private static readonly TimeSpan StepPatience = TimeSpan.FromSeconds(20);

    public sealed record Session(string Log, string? Failure)
    {
        public string Report => $"{Failure ?? "every step done"}\n--- log ---\n{Log}";

        public string[] Maps => Log.Split('\n').Where(l => l.StartsWith("Editor map: ", StringComparison.Ordinal)).Select(l => l["Editor map: ".Length..]).ToArray();
    }

    public static Session Play(DisplayServer display, string scratch)
    {
        if (display.XDisplay is not { } x || !XDoTool.IsInstalled)
            return new Session("", "playing with the window needs Xvfb and xdotool (see the README)");
        using var game = new LiveGame(display.Environment, "--data-dir", Path.Combine(scratch, "editor-data"), "--size", "1280x720");
        string? failure = null;
        try
        {
            var xdo = new XDoTool(x);
            var window = xdo.FocusGameWindow();
            openEditor(game, xdo, window);
            click(xdo, window, HELP_CLOSE);
            xdo.Run("key", "Tab");
            Step(game, "Editor palette:");
            // The view settles in the frames after the switch: its last report counts.
            Thread.Sleep(500);
            var palette = buttons(last(game, "Editor palette:"));
            var (origin, step) = view(last(game, "Editor view:"));
            (int x, int y) at((int col, int row) cell) => ((int)(origin.x + cell.col * step), (int)(origin.y - cell.row * step));
            click(xdo, window, palette['1']);
            xdo.Press(window, at(L_TOP));
            xdo.MoveTo(at(L_CORNER));
            Step(game, "Editor map: " + LMap(withFoot: false));
            xdo.MoveTo(at(L_END));
            xdo.Release();
            Step(game, "Editor map: " + LMap(withFoot: true));
            for (var i = 0; i < BottomRow.Length; i++)
            {
                if (BottomRow[i] == '0') continue;
                click(xdo, window, palette[BottomRow[i]]);
                if (i == 2) xdo.Drag(window, at((1, 0)), at((2, 0)));
                else click(xdo, window, at((i, 0)));
            }
            Step(game, "Editor map: " + PaintedMap);
            var before = game.Log.Split('\n').Count(l => l.StartsWith("Editor map: ", StringComparison.Ordinal));
            xdo.Run("key", "Tab");
            xdo.Run("key", "F5");
            Step(game, "Player at 1,1");
            xdo.Run("keydown", "Right");
            Step(game, "Diamonds: 2");
            Step(game, "Editor map: ", before + 1);
            xdo.Run("keyup", "Right");
        }
        catch (Exception e) when (e is TimeoutException or InvalidOperationException or KeyNotFoundException)
        {
            failure = e.Message;
        }
        return new Session(game.Log, failure);
    }

    /// <summary>The menu's editor button, pressed until the editor reports its view.</summary>
    private static void openEditor(LiveGame game, XDoTool xdo, string window)
    {
        for (var attempt = 0; attempt < 10; attempt++)
        {
            click(xdo, window, MENU_EDITOR_BUTTON);
            if (game.WaitForLine("Editor view:", TimeSpan.FromSeconds(2)) is not null) return;
        }
        throw new TimeoutException("the menu's editor button opened no editor");
    }

    private static string last(LiveGame game, string start) => game.Log.Split('\n').Last(l => l.StartsWith(start, StringComparison.Ordinal));

    /// <summary>"Editor view: cell 0,0 at X,Y, S px a cell".</summary>
    private static ((int x, int y) origin, float step) view(string line)
    {
        var parts = line["Editor view: cell 0,0 at ".Length..].Split([',', ' '], StringSplitOptions.RemoveEmptyEntries);
        return ((int.Parse(parts[0], CultureInfo.InvariantCulture), int.Parse(parts[1], CultureInfo.InvariantCulture)),
            float.Parse(parts[2], CultureInfo.InvariantCulture));
    }

    private static Dictionary<char, (int x, int y)> buttons(string line)
    {
        var found = new Dictionary<char, (int, int)>();
        foreach (var entry in line["Editor palette:".Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var at = entry[2..].Split(',');
            found[entry[0]] = (int.Parse(at[0], CultureInfo.InvariantCulture), int.Parse(at[1], CultureInfo.InvariantCulture));
        }
        return found;
    }

    private static void click(XDoTool xdo, string window, (int x, int y) at)
    {
        xdo.Run("mousemove", "--window", window, Text(at.x), Text(at.y), "click", "1");
        Thread.Sleep(150);
    }

    private static string Text(int n) => n.ToString(CultureInfo.InvariantCulture);

    private static string Step(LiveGame game, string line, int count = 1) =>
        game.WaitForLine(line, StepPatience, count) ?? throw new TimeoutException($"no log line \"{line}\"");
}
