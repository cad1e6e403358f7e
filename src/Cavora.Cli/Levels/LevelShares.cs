using System.Diagnostics;
using System.Globalization;

namespace Cavora.Cli.Levels;

/// <summary>
/// Shares levels among child processes of this tool, each running one command with "--records" over its share
/// and printing one record line per level, so a check over all levels uses every core.
/// </summary>
public static class LevelShares
{
    /// <summary>A child process prints machine records instead of lines.</summary>
    public const string RECORDS_OPTION = "--records";

    public const int MIN_LEVELS_PER_CHILD = 4;

    /// <summary>How many children to start: 0 asks for one per core; each child pays for its own start, so none gets fewer than a handful of levels.</summary>
    public static int JobsFor(int asked, int levels)
    {
        var jobs = asked == 0 ? Environment.ProcessorCount : asked;
        return Math.Max(1, Math.Min(jobs, levels / MIN_LEVELS_PER_CHILD));
    }

    /// <summary>
    /// The lines of every level in order, read back from the children's records; a level whose child stopped
    /// before its record gets the <paramref name="lost"/> line with the reason.
    /// </summary>
    public static List<T> Run<T>(string command, LevelContent content, List<int> levels, int jobs,
        Func<string, T?> fromRecord, Func<T, int> levelOf, Func<int, string, T> lost) where T : class
    {
        var shares = Enumerable.Range(0, jobs).Select(j => levels.Where((_, i) => i % jobs == j).ToList()).ToList();
        var children = shares.Select(share => Start(command, content, share)).ToList();
        var lines = new List<T>();
        for (var j = 0; j < jobs; j++)
        {
            var (process, stdout) = children[j];
            var got = stdout.Result.Split('\n').Select(r => fromRecord(r.TrimEnd('\r'))).OfType<T>().ToList();
            process.WaitForExit();
            lines.AddRange(got);
            var reason = $"the checking process stopped with exit code {process.ExitCode}";
            lines.AddRange(shares[j].Where(level => got.All(l => levelOf(l) != level)).Select(level => lost(level, reason)));
            process.Dispose();
        }
        lines.Sort((a, b) => levelOf(a).CompareTo(levelOf(b)));
        return lines;
    }

    private static (Process, Task<string>) Start(string command, LevelContent content, List<int> share)
    {
        var start = SelfProcess.StartInfo([command, RECORDS_OPTION, "--content", content.Root,
            .. share.Select(l => l.ToString(CultureInfo.InvariantCulture))]);
        var process = Process.Start(start) ?? throw new InputException($"{command}: cannot start a checking process");
        process.ErrorDataReceived += static (_, _) => { };
        process.BeginErrorReadLine();
        return (process, process.StandardOutput.ReadToEndAsync());
    }
}
