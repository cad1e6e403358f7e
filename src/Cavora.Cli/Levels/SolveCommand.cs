using System.Globalization;

namespace Cavora.Cli.Levels;

/// <summary>
/// `cavora solve LEVEL [--content DIR] [--route R | --route-file F] [--continue] [--max-ms N] [--save]`: with a
/// route, turns it into a timed replay string and checks it; without one, or with --continue after it, searches
/// for the (rest of the) route (see <see cref="Planner"/>).
/// Prints the replay string and what it achieves; --save stores it as the level's solution when it completes
/// the level. The exit code is 1 when the replay does not complete the level.
/// </summary>
public static class SolveCommand
{
    public const int DEFAULT_MAX_MS = 60000;

    public static int Run(string[] args, TextWriter output)
    {
        var reader = new ArgReader(args);
        var content = LevelContent.Default;
        int? level = null;
        string? route = null;
        var maxMs = DEFAULT_MAX_MS;
        var save = false;
        var search = false;
        while (reader.HasMore)
        {
            var arg = reader.Next();
            switch (arg)
            {
                case "--content":
                    content = LevelArgs.ContentOf(reader, arg);
                    break;
                case "--route":
                    route = reader.ValueOf(arg);
                    break;
                case "--route-file":
                    route = ArgReader.ReadFile(arg, reader.ValueOf(arg));
                    break;
                case "--max-ms":
                    maxMs = reader.IntOf(arg, 1, int.MaxValue);
                    break;
                case "--continue":
                    search = true;
                    break;
                case "--save":
                    save = true;
                    break;
                default:
                    if (arg.StartsWith('-') || level is not null) throw new UsageException($"solve: unexpected '{arg}'");
                    level = LevelArgs.LevelOf(arg);
                    break;
            }
        }
        if (level is not { } n) throw new UsageException("solve needs a LEVEL");
        var map = content.MapOf(n) ?? throw new InputException($"solve: level {n} has no map ({content.MapPath(n)})");
        var problem = MapString.findProblem(map);
        if (problem is not null) throw new InputException($"solve: level {n} has a broken map: {problem}");

        if (route is null || search) route = Planner.Search(n, map, route ?? "", maxMs, output);
        var result = RouteRecorder.Record(n, map, route);
        var check = result.Check.Result;
        var offered = LevelFacts.Of(map).DiamondsOffered;
        output.WriteLine(result.Replay);
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"level {n}: {check.Outcome}, diamonds {check.Diamonds}/{offered}, steps {Route.Steps(result.Replay)}, game {check.GameTime / 1000.0:0.0} s"));
        if (!result.Check.Completed) return 1;
        if (save)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(content.SolutionPath(n))!);
            File.WriteAllText(content.SolutionPath(n), result.Replay + "\n");
            output.WriteLine("saved " + content.SolutionPath(n));
        }
        return 0;
    }
}
