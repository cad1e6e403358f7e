namespace Cavora.Desktop.Tests.Window;

/// <summary>
/// A short level played with real key presses while the sound device writes into a file: the player walks right
/// along the floor of a tiny cave, past one empty cell onto a diamond. Every step waits for the
/// log line that proves it happened.
/// </summary>
public static class LevelPlay
{
    /// <summary>Three rows of six: the player second from the left of the bottom row, a diamond two cells to his right.</summary>
    public static readonly string Map = "0603" + "050300" + "000000" + "000000";

    private static readonly TimeSpan StepPatience = TimeSpan.FromSeconds(20);

    public sealed record Session(string Log, string? Failure, string SoundFile)
    {
        public string Report => $"{Failure ?? "every step done"}\n--- log ---\n{Log}";
    }

    public static Session Play(DisplayServer display, string scratch)
    {
        var soundFile = Path.Combine(scratch, "level.wav");
        if (display.XDisplay is not { } x || !XDoTool.IsInstalled)
            return new Session("", "playing with the window needs Xvfb and xdotool (see the README)", soundFile);

        var config = Path.Combine(scratch, "level-alsoft.conf");
        File.WriteAllText(config, $"[general]\ndrivers=wave\n[wave]\nfile={soundFile}\n");
        var environment = new Dictionary<string, string?>(display.Environment) { ["ALSOFT_CONF"] = config, ["ALSOFT_DRIVERS"] = null };
        using var game = new LiveGame(environment, "--map", Map, "--data-dir", Path.Combine(scratch, "level-data"), "--size", "1280x720");
        string? failure = null;
        try
        {
            Step(game, "Player at 2,1");
            var xdo = new XDoTool(x);
            var window = xdo.FocusGameWindow();
            xdo.Run("keydown", "Right");
            Step(game, "Diamonds: 1");
            xdo.Run("keyup", "Right");
            // The pick-up's sound plays out into the file before the game is stopped.
            Thread.Sleep(1000);
        }
        catch (Exception e) when (e is TimeoutException or InvalidOperationException)
        {
            failure = e.Message;
        }
        return new Session(game.Log, failure, soundFile);
    }

    private static string Step(LiveGame game, string line) =>
        game.WaitForLine(line, StepPatience) ?? throw new TimeoutException($"no log line \"{line}\"");
}
