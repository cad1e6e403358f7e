using Cavora.Cli.Sim;

namespace Cavora.Cli.Levels;

/// <summary>
/// A cave left alone must not cost the player: with the clock started and no key pressed for 10 s of game time,
/// the miner lives and every diamond and gem egg is still there (a gem egg that broke into a diamond counts as kept).
/// </summary>
public static class IdleSafety
{
    public const int IDLE_MS = 10_000;
    private const string TREASURE = "3E";

    public static string? Problem(int level, string map)
    {
        var run = LevelPlay.Fast(level, map, "", IDLE_MS);
        if (run.Result.Outcome == SimResult.Dead) return "the miner dies standing still within 10 s of the start";
        // A diamond that falls onto the miner is caught, not lost.
        var lost = Treasure(map) - Treasure(run.Result.Elements) - run.Result.Diamonds;
        return lost > 0 ? $"standing still for 10 s loses {lost} diamond(s) or gem egg(s)" : null;
    }

    private static int Treasure(string cave) => cave.Skip(MapString.HEADER_LENGTH).Count(TREASURE.Contains);
}
