namespace Cavora.Cli.Levels;

/// <summary>
/// A cave with a time machine is a puzzle for two: its stored solution must jump, and the miner who comes out of
/// the machine must need his past self. The second attempt is played again alone, from the machine's cell with
/// the machine and the past self gone; when it still finishes the level, the jump was for show. A solution that
/// is missing, broken or fails is left to `cavora verify` to report.
/// </summary>
public static class LevelJump
{
    public const char TIME_MACHINE = 'T';
    private const char PLAYER = '5';
    private const char FLOOR = '0';

    public static string? Problem(int level, string map, string? solution)
    {
        if (solution is null || LevelFacts.Of(map).Count(TIME_MACHINE) == 0 || ReplayReader.problems(solution).Count > 0) return null;
        try
        {
            var run = LevelPlay.Fast(level, map, solution);
            if (!run.Completed) return null;
            if (run.Result.FirstAttempt.Length == 0) return "the stored solution never jumps through the time machine";
            var secondAttempt = run.Result.Recorded[run.Result.FirstAttempt.Length..];
            return LevelPlay.Fast(level, Alone(map), secondAttempt).Completed
                ? "the stored solution finishes without its past self: the jump is not needed"
                : null;
        }
        catch (InputException)
        {
            return null;
        }
    }

    /// <summary>The cave as the miner leaving the machine finds it, without the machine and without his past self.</summary>
    public static string Alone(string map)
    {
        var cells = map.ToCharArray();
        cells[map.IndexOf(PLAYER, MapString.HEADER_LENGTH)] = FLOOR;
        cells[map.IndexOf(TIME_MACHINE, MapString.HEADER_LENGTH)] = PLAYER;
        return new string(cells);
    }
}
