using System.Globalization;

namespace Cavora.Cli.Levels;

/// <summary>The options the level tools share: --content DIR and level numbers.</summary>
public static class LevelArgs
{
    public static int LevelOf(string text)
    {
        if (!int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var level)
            || level < LevelContent.FIRST_LEVEL || level > LevelContent.LAST_LEVEL)
            throw new UsageException($"a level is a number from {LevelContent.FIRST_LEVEL} to {LevelContent.LAST_LEVEL}, not '{text}'");
        return level;
    }

    public static LevelContent ContentOf(ArgReader reader, string option)
    {
        var root = reader.ValueOf(option);
        if (!Directory.Exists(root)) throw new InputException($"{option}: no such folder '{root}'");
        return new LevelContent(root);
    }

    /// <summary>
    /// `[--content DIR] [LEVEL...]` of a command that takes nothing else; every packaged level when none is named.
    /// </summary>
    public static (LevelContent content, List<int> levels) ContentAndLevels(string[] args, string command)
    {
        var reader = new ArgReader(args);
        var content = LevelContent.Default;
        var levels = new List<int>();
        while (reader.HasMore)
        {
            var arg = reader.Next();
            if (arg == "--content") content = ContentOf(reader, arg);
            else if (arg.StartsWith('-')) throw new UsageException($"{command}: unknown option '{arg}'");
            else levels.Add(LevelOf(arg));
        }
        if (levels.Count == 0) levels.AddRange(content.PackagedLevels());
        return (content, levels);
    }

    /// <summary>
    /// `[--jobs J] [--content DIR] [LEVEL...]` of a check shared among child processes (and the children's own
    /// --records); every packaged level when none is named, and the jobs as <see cref="LevelShares.JobsFor"/> counts them.
    /// </summary>
    public static (LevelContent content, List<int> levels, int jobs, bool records) SharedCheck(string[] args, string command, int defaultJobs)
    {
        var reader = new ArgReader(args);
        var content = LevelContent.Default;
        var jobs = defaultJobs;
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
                    content = ContentOf(reader, arg);
                    break;
                case LevelShares.RECORDS_OPTION:
                    records = true;
                    break;
                default:
                    if (arg.StartsWith('-')) throw new UsageException($"{command}: unknown option '{arg}'");
                    levels.Add(LevelOf(arg));
                    break;
            }
        }
        if (levels.Count == 0) levels.AddRange(content.PackagedLevels());
        return (content, levels, LevelShares.JobsFor(jobs, levels.Count), records);
    }
}
