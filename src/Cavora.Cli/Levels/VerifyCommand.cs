/*
 * Checks stored solutions, either in this process or spread over child processes that run the same
 * command with the records option. Run settles the levels and the job count, then CheckHere or
 * CheckInChildren returns one CheckLine per level, from which Summarize and the exit code are
 * worked out. A child writes its results as records on standard output, and the parent parses them
 * back into CheckLines. A child takes the records branch before any job is shared out, so it
 * starts no children of its own.
 */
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
    /// <summary>A child process prints machine records instead of lines.</summary>
    public const string RECORDS_OPTION = "--records";

    /// <summary>
    /// Caps the job count by whole division: 10 levels with 8 jobs asked for give 10 / 4 = 2
    /// children, and 3 levels give 0, which is raised to 1.
    /// </summary>
    public const int MIN_LEVELS_PER_CHILD = 4;

    public static int Run(string[] args, TextWriter output)
    {
        var reader = new ArgReader(args);
        var content = LevelContent.Default;
        var jobs = 1;
        var records = false;
        var levels = new List<int>();
        while (reader.HasMore)
        {
            var arg = reader.Next();
            switch (arg)
            {
                case "--jobs":
                    jobs = reader.IntOf(arg, 0, 1024);
                    break;
                case "--content":
                    content = LevelArgs.ContentOf(reader, arg);
                    break;
                case RECORDS_OPTION:
                    records = true;
                    break;
                default:
                    if (arg.StartsWith('-')) throw new UsageException($"verify: unknown option '{arg}'");
                    levels.Add(LevelArgs.LevelOf(arg));
                    break;
            }
        }
        if (levels.Count == 0) levels.AddRange(content.PackagedLevels());
        // An empty list must stop here, since All is true for no lines and the run would otherwise
        // end with exit code 0.
        if (levels.Count == 0) throw new InputException($"verify: no packaged levels under '{content.Root}'");
        // Zero has to be replaced before the cap below, which would turn it into a single job.
        if (jobs == 0) jobs = Environment.ProcessorCount;
        // Each child pays for its own start, so none gets fewer than a handful of levels.
        jobs = Math.Max(1, Math.Min(jobs, levels.Count / MIN_LEVELS_PER_CHILD));

        // Failures travel inside the records, so a child returns 0 even when levels fail; the
        // parent decides the final exit code.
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
        // Levels are dealt out in turn: seven levels over two jobs would give positions 0, 2, 4, 6
        // and 1, 3, 5, so shares differ by one level at most.
        var shares = Enumerable.Range(0, jobs).Select(j => levels.Where((_, i) => i % jobs == j).ToList()).ToList();
        // ToList starts the children now, so they run side by side while the loop below waits for
        // them one after another.
        var children = shares.Select(share => StartChild(content, share)).ToList();
        var lines = new List<CheckLine>();
        for (var j = 0; j < jobs; j++)
        {
            var (process, stdout) = children[j];
            // Blocks until the child closes its output; ExitCode can be read only after the
            // WaitForExit that follows.
            var text = stdout.Result;
            process.WaitForExit();
            // OfType drops nulls, so text that FromRecord turns into null adds no line.
            var got = text.Split('\n').Select(r => CheckLine.FromRecord(r.TrimEnd('\r'))).OfType<CheckLine>().ToList();
            lines.AddRange(got);
            // A level without a record is reported as failed instead of vanishing from the count.
            // The query runs lazily in the AddRange below, which reads ExitCode and so must come
            // before Dispose.
            var lost = shares[j].Where(level => got.All(l => l.Level != level));
            lines.AddRange(lost.Select(level => CheckLine.Failed(level, $"the checking process stopped with exit code {process.ExitCode}")));
            process.Dispose();
        }
        // Shares interleave the levels, so they are put back in level order before printing;
        // nothing is printed until the last child is done.
        lines.Sort((a, b) => a.Level.CompareTo(b.Level));
        foreach (var line in lines) output.WriteLine(line);
        return lines;
    }

    private static (Process, Task<string>) StartChild(LevelContent content, List<int> share)
    {
        var start = SelfProcess.StartInfo(["verify", RECORDS_OPTION, "--content", content.Root,
            .. share.Select(l => l.ToString(CultureInfo.InvariantCulture))]);
        var process = Process.Start(start) ?? throw new InputException("verify: cannot start a checking process");
        // Error output is read and dropped, because a child would stall once an unread pipe filled
        // up.
        process.ErrorDataReceived += static (_, _) => { };
        process.BeginErrorReadLine();
        return (process, process.StandardOutput.ReadToEndAsync());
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
