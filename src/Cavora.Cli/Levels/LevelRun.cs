using Cavora.Cli.Sim;

namespace Cavora.Cli.Levels;

/// <summary>One play of a level and the real time it took.</summary>
public sealed record LevelRun(SimResult Result, double WallSeconds)
{
    public bool Completed => Result.Outcome == SimResult.Completed;
}
