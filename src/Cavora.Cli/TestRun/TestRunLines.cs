using System.Globalization;

namespace Cavora.Cli.TestRun;

/// <summary>
/// The lines of a test run beyond the game's own: a level that cannot be built or whose solution is broken, and
/// one that neither ends nor dies. They share the game's test prefix, so every problem names its level.
/// </summary>
public static class TestRunLines
{
    public const string RUN_TIME = "RunTime ";

    public static string brokenMap(int level, string problem) => prefix(level) + " BROKEN MAP: " + problem;

    public static string brokenSolution(int level, string problem) => prefix(level) + " BROKEN SOLUTION: " + problem;

    public static string stuck(int level, int diamonds) => prefix(level) + " STUCK " + diamonds;

    /// <summary>Lines of the run itself: the test lines of the levels and the run's time.</summary>
    public static bool isRunLine(string line) =>
        line.StartsWith(TestMode.TEST_PREFIX, StringComparison.Ordinal) || line.StartsWith(RUN_TIME, StringComparison.Ordinal);

    /// <summary>The level number a test line is about.</summary>
    public static int levelOf(string line)
    {
        var rest = line[TestMode.TEST_PREFIX.Length..];
        var end = rest.IndexOf(' ');
        return int.Parse(end < 0 ? rest : rest[..end], CultureInfo.InvariantCulture);
    }

    /// <summary>A level completed, or the run's time; anything else is a level that failed.</summary>
    public static bool isGood(string line) =>
        line.StartsWith(RUN_TIME, StringComparison.Ordinal) || line.Contains(" COMPLETED ", StringComparison.Ordinal);

    private static string prefix(int level) => TestMode.TEST_PREFIX + level.ToString(CultureInfo.InvariantCulture);
}
