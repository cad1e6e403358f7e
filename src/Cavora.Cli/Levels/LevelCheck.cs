using System.Globalization;
using Cavora.Cli.Sim;

namespace Cavora.Cli.Levels;

/// <summary>
/// Plays one level's stored solution and says how it went. Whatever is wrong with the level (no map, a broken
/// map, no solution, a solution that fails, a fault inside the game) becomes the check's detail, never an error
/// that stops the other levels.
/// </summary>
public static class LevelCheck
{
    public static CheckLine Run(LevelContent content, int level)
    {
        var map = content.MapOf(level);
        if (map is null) return CheckLine.Failed(level, $"no map (Maps/map{level})");
        var problem = MapString.findProblem(map);
        if (problem is not null) return CheckLine.Failed(level, "broken map: " + problem);
        var offered = LevelFacts.Of(map).DiamondsOffered;
        var solution = content.SolutionOf(level);
        if (solution is null) return CheckLine.Failed(level, $"no solution (Solutions/map{level})", offered);
        var replayProblems = ReplayReader.problems(solution);
        if (replayProblems.Count > 0) return CheckLine.Failed(level, "broken solution: " + replayProblems[0], offered);
        try
        {
            var run = LevelPlay.Fast(level, map, solution);
            return new CheckLine(level, run.Result.Outcome, run.Result.Diamonds, offered, run.Result.GameTime, run.WallSeconds,
                run.Completed ? "" : "the solution ends " + run.Result.Outcome);
        }
        catch (InputException e)
        {
            return CheckLine.Failed(level, e.Message, offered);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            return CheckLine.Failed(level, $"the game failed: {e.GetType().Name}: {e.Message}", offered);
        }
    }

    public static string Seconds(double seconds) => seconds.ToString("0.000", CultureInfo.InvariantCulture);
}
