/*
 * Splits the level range into shares, starts one child process of this tool for each and merges
 * what they print. Run starts them all before it waits for the first, then collects them in share
 * order, which keeps the levels in order. A child's own time line only proves that it finished;
 * the total measured here replaces it.
 */
using System.Diagnostics;
using System.Globalization;
using Cavora.Cli.Levels;

namespace Cavora.Cli.TestRun;

/// <summary>
/// A test run split between processes of this same tool, each playing a contiguous share of the levels: the
/// engine is one world per process. The lines come back in level order, then the whole run's time.
/// </summary>
public static class TestRunJobs
{
    public static List<string> Run(TestRunOptions options)
    {
        var watch = Stopwatch.StartNew();
        // ToList starts every job now; left lazy, each would start only when the loop reached it.
        var jobs = shares(options.First, options.Last, options.Jobs).Select(share => (share, process: start(options, share))).ToList();
        var lines = new List<string>();
        foreach (var (share, job) in jobs)
        {
            // Both pipes are read before the wait, since a child blocks once a pipe it writes to
            // is full.
            var output = job.StandardOutput.ReadToEndAsync();
            var error = job.StandardError.ReadToEndAsync();
            job.WaitForExit();
            var jobLines = output.Result.Split('\n').Select(l => l.TrimEnd('\r')).Where(TestRunLines.isRunLine).ToList();
            lines.AddRange(jobLines.Where(l => !l.StartsWith(TestRunLines.RUN_TIME, StringComparison.Ordinal)));
            // Exit code 1 only means that a level failed, which the lines already tell; a higher
            // code or a missing time line means the job broke off.
            if (job.ExitCode > 1 || !jobLines.Any(l => l.StartsWith(TestRunLines.RUN_TIME, StringComparison.Ordinal)))
                lines.Add(jobFailed(share, error.Result));
            job.Dispose();
        }
        lines.Add(TestMode.runTimeLine(watch.Elapsed));
        return lines;
    }

    /// <summary>Contiguous shares of first..last, as even as the count allows.</summary>
    public static List<(int first, int last)> shares(int first, int last, int jobs)
    {
        var count = last - first + 1;
        // Levels 1 to 10 in 3 jobs give 1-3, 4-6 and 7-10; this cap keeps a share from being
        // empty.
        jobs = Math.Min(jobs, count);
        return Enumerable.Range(0, jobs).Select(i => (first + i * count / jobs, first + (i + 1) * count / jobs - 1)).ToList();
    }

    private static Process start(TestRunOptions options, (int first, int last) share) =>
        Process.Start(SelfProcess.StartInfo(childArgs(options, share)))
            ?? throw new InputException("testrun: could not start a job of this tool");

    /// <summary>
    /// No --jobs is passed, so the child keeps the default of 1 and plays its share itself instead
    /// of splitting again.
    /// </summary>
    private static IEnumerable<string> childArgs(TestRunOptions options, (int first, int last) share)
    {
        yield return "testrun";
        yield return "--speed";
        yield return options.Speed.ToString(CultureInfo.InvariantCulture);
        yield return "--levels";
        yield return share.first.ToString(CultureInfo.InvariantCulture) + "-" + share.last.ToString(CultureInfo.InvariantCulture);
        if (options.ContentRoot is null) yield break;
        yield return "--content";
        yield return options.ContentRoot;
    }

    private static string jobFailed((int first, int last) share, string error)
    {
        var reason = error.Split('\n').Select(l => l.Trim()).FirstOrDefault(l => l.Length > 0) ?? "no output";
        return TestMode.TEST_PREFIX + share.first.ToString(CultureInfo.InvariantCulture)
            + $" JOB FAILED (levels {share.first}-{share.last}): {reason}";
    }
}
