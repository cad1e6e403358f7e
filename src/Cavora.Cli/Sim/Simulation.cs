using Cavora.Engine;
using vantrel.EventManager;

namespace Cavora.Cli.Sim;

/// <summary>
/// One headless play of a level through the real "game" screen. Frames are of fixed real time; the last frame
/// before the limit is cut short so the clock stops exactly on it, whatever the frame step and the speed.
/// </summary>
public static class Simulation
{
    /// <summary>A clock that has not moved for this many frames is frozen for good: the run ends.</summary>
    private const int FrozenFramesLimit = 10000;

    public static SimResult Run(SimOptions options)
    {
        if (options.Replay.Length > 0) throw new InputException("sim: playing back a replay is not available yet; run without --replay");
        EngineLoop.Reset();
        var log = new MemoryLogSink();
        Debug.AddSink(log);
        try
        {
            var host = new HeadlessHost(options.FrameMs / 1000.0);
            Load(options, host, log);
            Time.timeScale = (float)options.Speed;
            var outcome = RunUntilLimit(host, options.ForMs);
            return new SimResult(outcome, Clock.GetTargetTime(), Counter.getNumDiamonds(), MapString.describeTiles(),
                MapString.describeElements(), log.Entries.Select(e => e.ToString()).ToList());
        }
        finally
        {
            Debug.RemoveSink(log);
            MapLoader.mapStringOverride = null;
            Util.CURRENT_MAP = -1;
            Util.CURRENT_WORLD = 0;
            EngineLoop.Reset();
        }
    }

    private static EventManager Clock => EventManager.instance!;

    private static void Load(SimOptions options, HeadlessHost host, MemoryLogSink log)
    {
        Util.CURRENT_MAP = options.Level ?? -1;
        Util.CURRENT_WORLD = options.Level is { } level ? (level - 1) / 18 : 0;
        MapLoader.mapStringOverride = options.Map;
        GameScreen.Register();
        SceneManager.LoadSceneImmediate(GameScreen.Name);
        host.RunFrame();
        if (MapLoader.instance?.map is { } root && root.transform.childCount > 0) return;
        var problem = log.Entries.LastOrDefault(e => e.type == LogType.Error).message;
        if (problem is not null) throw new InputException("sim: " + problem);
        throw new InputException(options.Map is null
            ? $"sim: level {options.Level} has no packaged map (Maps/map{options.Level})"
            : "sim: the map string is empty");
    }

    private static string RunUntilLimit(HeadlessHost host, int limitMs)
    {
        var frameSeconds = System.Math.Min(host.FrameSeconds, Time.MaxFrameDelta);
        var frozenFrames = 0;
        while (Clock.GetTargetTime() < limitMs && frozenFrames < FrozenFramesLimit)
        {
            var before = Clock.GetTargetTime();
            host.FrameSeconds = FrameUpTo(limitMs - before, frameSeconds);
            host.RunFrame();
            frozenFrames = Clock.GetTargetTime() == before ? frozenFrames + 1 : 0;
        }
        return SimResult.Timeout;
    }

    /// <summary>A full frame, or the real time that brings the clock exactly to <paramref name="remainingMs"/> more.</summary>
    private static double FrameUpTo(int remainingMs, double frameSeconds)
    {
        var scale = Time.timeScale;
        if (scale <= 0) return frameSeconds;
        var nowMs = Time.timeAsDouble * 1000.0;
        var neededMs = System.Math.Floor(nowMs) + remainingMs - nowMs;
        var neededSeconds = neededMs / 1000.0 / scale + 1e-9;
        return System.Math.Min(frameSeconds, neededSeconds);
    }
}
