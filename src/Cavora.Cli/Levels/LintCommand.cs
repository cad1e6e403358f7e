namespace Cavora.Cli.Levels;

/// <summary>`cavora lint [--content DIR] [LEVEL...]`: the structural checks of every packaged level; exit 1 on any problem.</summary>
public static class LintCommand
{
    public static int Run(string[] args, TextWriter output)
    {
        var reader = new ArgReader(args);
        var content = LevelContent.Default;
        var levels = new List<int>();
        while (reader.HasMore)
        {
            var arg = reader.Next();
            if (arg == "--content") content = LevelArgs.ContentOf(reader, arg);
            else if (arg.StartsWith('-')) throw new UsageException($"lint: unknown option '{arg}'");
            else levels.Add(LevelArgs.LevelOf(arg));
        }
        if (levels.Count == 0) levels.AddRange(content.PackagedLevels());
        var clean = 0;
        foreach (var level in levels)
        {
            var map = content.MapOf(level);
            var problems = map is null ? [$"no map (Maps/map{level})"] : LevelLint.Problems(map);
            if (problems.Count == 0) clean++;
            output.WriteLine($"level {level,3}  " + (problems.Count == 0 ? "ok" : string.Join("; ", problems)));
        }
        output.WriteLine($"LINT {clean}/{levels.Count} clean");
        return clean == levels.Count ? 0 : 1;
    }
}
