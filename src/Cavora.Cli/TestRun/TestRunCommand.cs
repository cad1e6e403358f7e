using System.Globalization;

namespace Cavora.Cli.TestRun;

/// <summary>
/// `cavora testrun [--speed N] [--jobs J]`: plays the stored solution of every packaged level and prints the
/// game's own test lines, then the run's time. The exit code is 0 only when every level was completed.
/// </summary>
public static class TestRunCommand
{
    public static int Run(string[] args, TextWriter output)
    {
        var options = Parse(args);
        var lines = options.Jobs > 1 ? TestRunJobs.Run(options) : TestRunner.Run(options, output);
        if (options.Jobs > 1)
        {
            foreach (var line in lines) output.WriteLine(line);
        }
        return lines.All(TestRunLines.isGood) ? 0 : 1;
    }

    public static TestRunOptions Parse(string[] args)
    {
        var reader = new ArgReader(args);
        var options = new TestRunOptions();
        while (reader.HasMore)
        {
            var option = reader.Next();
            options = option switch
            {
                "--speed" => options with { Speed = reader.IntOf(option, 1, 100000) },
                // As for verify, 0 jobs means one for every core.
                "--jobs" => options with { Jobs = reader.IntOf(option, 0, 64) is var jobs && jobs > 0 ? jobs : Environment.ProcessorCount },
                "--levels" => ReadLevels(options, reader.ValueOf(option)),
                "--content" => options with { ContentRoot = ReadContentRoot(reader.ValueOf(option)) },
                _ => throw new UsageException($"testrun: unknown option '{option}'"),
            };
        }
        return options;
    }

    /// <summary>"A-B": the share of one job (the tool gives it to the processes it starts).</summary>
    private static TestRunOptions ReadLevels(TestRunOptions options, string text)
    {
        var parts = text.Split('-');
        if (parts.Length == 2 && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var first)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var last)
            && first >= 1 && first <= last && last <= ProgressString.LEVELS)
            return options with { First = first, Last = last };
        throw new UsageException($"--levels must be FIRST-LAST within 1-{ProgressString.LEVELS}, not '{text}'");
    }

    private static string ReadContentRoot(string path)
    {
        if (!Directory.Exists(path)) throw new InputException($"testrun: the content folder '{path}' does not exist");
        return Path.GetFullPath(path);
    }
}
