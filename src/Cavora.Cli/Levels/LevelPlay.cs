using System.Diagnostics;
using Cavora.Cli.Sim;

namespace Cavora.Cli.Levels;

/// <summary>
/// Plays a replay on a level through the same headless game screen as `cavora sim`. The outcome does not depend
/// on the frame step or the speed, so checks run at the largest of both: each frame a third of a second of real
/// time at 1000 times the speed.
/// </summary>
public static class LevelPlay
{
    public const double FAST_FRAME_MS = 333;
    public const double FAST_SPEED = 1000;

    /// <summary>The finest play, one ms of game time per frame, for recording a route as the game times it.</summary>
    public const double FINE_FRAME_MS = 1;

    public static LevelRun Fast(int level, string map, string replay, int forMs = SimOptions.DefaultForMs) =>
        Run(new SimOptions { Level = level, Map = map, Replay = replay, ForMs = forMs, FrameMs = FAST_FRAME_MS, Speed = FAST_SPEED });

    public static LevelRun Fine(int level, string map, string replay, int forMs) =>
        Run(new SimOptions { Level = level, Map = map, Replay = replay, ForMs = forMs, FrameMs = FINE_FRAME_MS, Speed = 1 });

    private static LevelRun Run(SimOptions options)
    {
        var watch = Stopwatch.StartNew();
        var result = Simulation.Run(options);
        return new LevelRun(result, watch.Elapsed.TotalSeconds);
    }
}
