namespace Cavora.Cli.Levels;

/// <summary>`cavora lint [--content DIR] [LEVEL...]`: the structural checks of every packaged level, and that a time machine's jump is needed; exit 1 on any problem.</summary>
public static class LintCommand
{
    public static int Run(string[] args, TextWriter output)
    {
        var (content, levels) = LevelArgs.ContentAndLevels(args, "lint");
        var clean = 0;
        foreach (var level in levels)
        {
            var map = content.MapOf(level);
            var problems = map is null ? [$"no map (Maps/map{level})"] : LevelLint.Problems(map);
            if (map is not null && problems.Count == 0 && LevelJump.Problem(level, map, content.SolutionOf(level)) is { } jump) problems.Add(jump);
            if (problems.Count == 0) clean++;
            output.WriteLine($"level {level,3}  " + (problems.Count == 0 ? "ok" : string.Join("; ", problems)));
        }
        output.WriteLine($"LINT {clean}/{levels.Count} clean");
        return clean == levels.Count ? 0 : 1;
    }
}
