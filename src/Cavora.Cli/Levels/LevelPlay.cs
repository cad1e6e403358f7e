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

    /// <summary>
    /// A route is played as a person holding the keys would play it, at 60 frames a second: a step that is
    /// refused is tried again in the next frame, as the game does. What the game records then plays back the same
    /// at any frame step.
    /// </summary>
    public const double HELD_FRAME_MS = SimOptions.DefaultFrameMs;

    public static LevelRun Fast(int level, string map, string replay, int forMs = SimOptions.DefaultForMs) =>
        Run(new SimOptions { Level = level, Map = map, Replay = replay, ForMs = forMs, FrameMs = FAST_FRAME_MS, Speed = FAST_SPEED, KeepLoadedResources = true });

    public static LevelRun Held(int level, string map, string replay, int forMs) =>
        Run(new SimOptions { Level = level, Map = map, Replay = replay, ForMs = forMs, FrameMs = HELD_FRAME_MS, Speed = 1, KeepLoadedResources = true });

    private static LevelRun Run(SimOptions options)
    {
        var watch = Stopwatch.StartNew();
        var result = Simulation.Run(options);
        return new LevelRun(result, watch.Elapsed.TotalSeconds);
    }
}
