using System.Diagnostics;
using System.Globalization;
using Cavora.Engine;

namespace Cavora.Bench;

/// <summary>
/// A rewind on the largest caves: the stored solution is played until just before its last step, and the cave is
/// then built again at that moment from the level's start, the worst a rewind of that attempt can cost.
/// </summary>
public static class RewindBench
{
    private const int Rounds = 15;

    /// <summary>Frames of the playback at 50 times the speed: over an hour of game time.</summary>
    private const int MaxFrames = 200_000;

    public static readonly int[] Levels = [18, 36, 144];

    public static void Report()
    {
        foreach (var level in Levels)
        {
            var (point, times) = Measure(level);
            times.Sort();
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"level {level} ({MapLoader.instance!.width - 2}x{MapLoader.instance.height - 2}): a rewind to {point.time} ms of game time takes {times[0]:0.0} ms at best, {times[Rounds / 2]:0.0} ms median, {times[^1]:0.0} ms at worst"));
            EngineLoop.Reset();
        }
    }

    private static (RewindPoint point, List<double> times) Measure(int level)
    {
        var host = Load(level);
        var solution = ModeManager.storedSolution()!;
        var modes = ModeManager.instance!;
        modes.enableReplayMode(solution);
        modes.replayMode.playSpeed = Time.timeScale = 50;
        // Until the playback has read its last order, the step into the door, which has not yet finished the level.
        var playback = modes.replayMode;
        for (var frame = 0; frame < MaxFrames && !SceneManager.isLoadPending; frame++)
        {
            if (playback.recordPos >= playback.recordString.Length) break;
            host.RunFrame();
        }
        modes.replayMode.enabled = false;
        modes.mode = ModeManager.EMode.normal;
        var recorder = modes.saveReplay;
        var point = RewindTimeline.points(recorder.events, recorder.attemptStarts)[^1];
        var played = recorder.events;
        Rewind.rebuild(point); // warm up
        if (recorder.events != played[..point.cut]) throw new InvalidOperationException($"level {level}: the rebuilt attempt was recorded otherwise");
        var times = new List<double>();
        var watch = new Stopwatch();
        for (var round = 0; round < Rounds; round++)
        {
            watch.Restart();
            Rewind.rebuild(point);
            times.Add(watch.Elapsed.TotalMilliseconds);
            host.RunFrame();
        }
        // What the reload alone costs, without any of the attempt played into it.
        watch.Restart();
        Rewind.rebuild(RewindTimeline.points(played, recorder.attemptStarts)[0]);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"level {level}: building it at its start alone takes {watch.Elapsed.TotalMilliseconds:0.0} ms"));
        return (point, times);
    }

    private static HeadlessHost Load(int level)
    {
        EngineLoop.Reset();
        TimeMachine.returningInTime = false;
        PlayerPrefs.store = new MemoryPreferenceStore();
        Util.CURRENT_MAP = level;
        Util.CURRENT_WORLD = (level - 1) / 18;
        MapLoader.mapStringOverride = null;
        GameScreen.Register();
        SceneManager.Register("menu", static () => { });
        SceneManager.LoadSceneImmediate(GameScreen.Name);
        var host = new HeadlessHost(1.0 / 60.0);
        host.RunFrame();
        return host;
    }
}
