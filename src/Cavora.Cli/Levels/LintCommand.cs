namespace Cavora.Cli.Levels;

/// <summary>
/// `cavora lint [--jobs J] [--content DIR] [LEVEL...]`: the structural checks of every packaged level, that a time
/// machine's jump is needed, that the cave is safe to stand in and unlike every other level of its size, and that
/// the first natural moves do not kill (a fault on pages 1 to 4, a warning after them); exit 1 on any fault. The
/// levels are shared among child processes, one per core unless --jobs says otherwise.
/// </summary>
public static class LintCommand
{
    /// <summary>The last level of page 4: up to here a killing first move is a fault, after it a warning.</summary>
    public const int LAST_GENTLE_LEVEL = 72;

    public static int Run(string[] args, TextWriter output)
    {
        var (content, levels, jobs, records) = LevelArgs.SharedCheck(args, "lint", 0);
        if (records)
        {
            var here = NearDuplicates.Of(content);
            foreach (var level in levels) output.WriteLine(Check(content, here, level).ToRecord());
            return 0;
        }
        var lines = jobs <= 1 ? CheckHere(content, levels, output) : CheckInChildren(content, levels, jobs, output);
        output.WriteLine($"LINT {lines.Count(l => l.Clean)}/{levels.Count} clean, {lines.Count(l => l.Warnings.Count > 0)} with warnings");
        return lines.All(l => l.Clean) ? 0 : 1;
    }

    private static List<LintLine> CheckHere(LevelContent content, List<int> levels, TextWriter output)
    {
        var duplicates = NearDuplicates.Of(content);
        var lines = new List<LintLine>();
        foreach (var level in levels)
        {
            var line = Check(content, duplicates, level);
            output.WriteLine(line);
            lines.Add(line);
        }
        return lines;
    }

    private static List<LintLine> CheckInChildren(LevelContent content, List<int> levels, int jobs, TextWriter output)
    {
        var lines = LevelShares.Run("lint", content, levels, jobs, LintLine.FromRecord, l => l.Level, (level, why) => new LintLine(level, [why], []));
        foreach (var line in lines) output.WriteLine(line);
        return lines;
    }

    /// <summary>A level that is not sound in structure is not played.</summary>
    private static LintLine Check(LevelContent content, NearDuplicates duplicates, int level)
    {
        var map = content.MapOf(level);
        if (map is null) return new LintLine(level, [$"no map (Maps/map{level})"], []);
        var faults = LevelLint.Problems(map);
        if (faults.Count > 0) return new LintLine(level, faults, []);
        faults.AddRange(duplicates.Problems(level));
        if (LevelJump.Problem(level, map, content.SolutionOf(level)) is { } jump) faults.Add(jump);
        if (IdleSafety.Problem(level, map) is { } idle) faults.Add(idle);
        var killing = FirstMoveSafety.KillingMoves(level, map);
        var warnings = new List<string>();
        if (killing.Count > 0) (level <= LAST_GENTLE_LEVEL ? faults : warnings).Add("first moves that kill: " + string.Join(", ", killing));
        return new LintLine(level, faults, warnings);
    }
}
