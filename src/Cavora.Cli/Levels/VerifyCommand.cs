using System.Diagnostics;
using System.Globalization;

namespace Cavora.Cli.Levels;

/// <summary>
/// `cavora verify [--jobs J] [--content DIR] [LEVEL...]`: plays the stored solutions (all packaged levels when
/// none are named) and prints one line per level and "SOLVED n/m"; the exit code is 1 when any level fails.
/// With --jobs the levels are shared among that many child processes (0: one per core).
/// </summary>
public static class VerifyCommand
{
    public static int Run(string[] args, TextWriter output)
    {
        var (content, levels, jobs, records) = LevelArgs.SharedCheck(args, "verify", 1);
        if (levels.Count == 0) throw new InputException($"verify: no packaged levels under '{content.Root}'");

        if (records)
        {
            foreach (var level in levels) output.WriteLine(LevelCheck.Run(content, level).ToRecord());
            return 0;
        }
        var watch = Stopwatch.StartNew();
        var lines = jobs <= 1 ? CheckHere(content, levels, output) : CheckInChildren(content, levels, jobs, output);
        Summarize(lines, watch.Elapsed.TotalSeconds, jobs, output);
        return lines.All(l => l.Passed) ? 0 : 1;
    }

    private static List<CheckLine> CheckHere(LevelContent content, List<int> levels, TextWriter output)
    {
        var lines = new List<CheckLine>();
        foreach (var level in levels)
        {
            var line = LevelCheck.Run(content, level);
            output.WriteLine(line);
            lines.Add(line);
        }
        return lines;
    }

    private static List<CheckLine> CheckInChildren(LevelContent content, List<int> levels, int jobs, TextWriter output)
    {
        var lines = LevelShares.Run("verify", content, levels, jobs, CheckLine.FromRecord, l => l.Level, (level, why) => CheckLine.Failed(level, why));
        foreach (var line in lines) output.WriteLine(line);
        return lines;
    }

    private static void Summarize(List<CheckLine> lines, double wallSeconds, int jobs, TextWriter output)
    {
        var solved = lines.Count(l => l.Passed);
        output.WriteLine($"SOLVED {solved}/{lines.Count}");
        var gameSeconds = lines.Sum(l => l.GameTime) / 1000.0;
        var playSeconds = lines.Sum(l => l.WallSeconds);
        // Processes sharing the cores slow each other down, so their summed time is no measure of one core.
        var where = jobs == 1 ? "on one core" : $"summed over {jobs} processes";
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"game time {gameSeconds:0.0} s; playing took {playSeconds:0.000} s {where} ({Ratio(gameSeconds, playSeconds)} real time); whole run {wallSeconds:0.000} s with {jobs} job(s) ({Ratio(gameSeconds, wallSeconds)} real time)"));
    }

    /// <summary>
    /// 120 s of game played in 0.5 s gives "240x"; a time of zero gives "-" instead of a division
    /// by zero.
    /// </summary>
    private static string Ratio(double game, double wall) =>
        wall > 0 ? string.Create(CultureInfo.InvariantCulture, $"{game / wall:0}x") : "-";
}
