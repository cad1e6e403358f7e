using Cavora.Engine;
using vantrel.EventManager;

namespace Cavora.Cli.Sim;

/// <summary>
/// One headless play of a level through the real "game" screen, its replay played back from the first frame.
/// Frames are of fixed real time; the last frame before a limit is cut short so the clock stops exactly on it,
/// whatever the frame step and the speed. The run ends when the finished level stores its result, 3000 ms of
/// game time after the live player died, at the limit, or when the clock has stopped for good.
/// </summary>
public sealed class Simulation
{
    public const int AfterDeathMs = 3000;

    private readonly HeadlessHost _host;
    private bool _playerSeen;
    private int? _deathTime;
    private int? _finishTime;
    private int _frozenFrames;

    private Simulation(HeadlessHost host) => _host = host;

    private static EventManager Clock => EventManager.instance!;

    public static SimResult Run(SimOptions options)
    {
        EngineLoop.Reset(options.KeepLoadedResources);
        // A run stopped in the middle of a jump must not hand its attempt to the next run's time machine.
        TimeMachine.returningInTime = false;
        TimeMachine.replay = "";
        var log = new MemoryLogSink();
        Debug.AddSink(log);
        var store = OpenStore(options.DataDir);
        try
        {
            var sim = new Simulation(new HeadlessHost(options.FrameMs / 1000.0));
            sim.Load(options, log);
            StartPlayback(options);
            var outcome = sim.Play(options.ForMs);
            var gameTime = sim._finishTime ?? Clock.GetTargetTime();
            return new SimResult(outcome, gameTime, Counter.getNumDiamonds(), MapString.describeTiles(),
                MapString.describeElements(), log.Entries.Select(e => e.ToString()).ToList())
            {
                Recorded = ModeManager.instance?.saveReplay.events ?? "",
                FirstAttempt = TimeMachine.replay,
            };
        }
        finally
        {
            Debug.RemoveSink(log);
            MapLoader.mapStringOverride = null;
            Util.CURRENT_MAP = -1;
            Util.CURRENT_WORLD = 0;
            EngineLoop.Reset(options.KeepLoadedResources);
            store?.Dispose();
        }
    }

    /// <summary>The preference store of the run: a file in --data-dir, or one in memory that leaves nothing behind.</summary>
    private static SqlitePreferenceStore? OpenStore(string? dataDir)
    {
        if (dataDir is null) return null;
        try
        {
            Directory.CreateDirectory(dataDir);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new InputException($"sim: cannot use the data folder '{dataDir}': {e.Message}");
        }
        var store = new SqlitePreferenceStore(Path.Combine(dataDir, DesktopPlatform.PREFERENCES_FILE));
        PlayerPrefs.store = store;
        Application.persistentDataPath = dataDir;
        return store;
    }

    private void Load(SimOptions options, MemoryLogSink log)
    {
        Util.CURRENT_MAP = options.Level ?? -1;
        Util.CURRENT_WORLD = options.Level is { } level ? (level - 1) / 18 : 0;
        MapLoader.mapStringOverride = options.Map;
        GameScreen.Register();
        // Leaving the level is where a run ends; the screens it would go to are not built.
        SceneManager.Register("menu", static () => { });
        SceneManager.Register("editor", static () => { });
        SceneManager.LoadSceneImmediate(GameScreen.Name);
        _host.RunFrame();
        if (MapLoader.instance?.map is { } root && root.transform.childCount > 0)
        {
            _playerSeen = Player.instance is not null;
            Clock.onEventRun = Watch;
            return;
        }
        var problem = log.Entries.LastOrDefault(e => e.type == LogType.Error).message;
        if (problem is not null) throw new InputException("sim: " + problem);
        throw new InputException(options.Map is null
            ? $"sim: level {options.Level} has no packaged map (Maps/map{options.Level})"
            : "sim: the map string is empty");
    }

    /// <summary>As the in-game playback starts; an empty replay just starts the clock.</summary>
    private static void StartPlayback(SimOptions options)
    {
        var speed = (float)options.Speed;
        if (options.Replay.Length > 0)
        {
            var modes = ModeManager.instance!;
            modes.enableReplayMode(options.Replay);
            modes.replayMode.playSpeed = speed;
        }
        Time.timeScale = speed;
    }

    /// <summary>After every action of the clock: did the live player just die, or the level just end?</summary>
    private void Watch(int dueTime)
    {
        if (Player.instance is not null) _playerSeen = true;
        // Between a jump through the time machine and the reloaded level there is no player, and no death either.
        else if (_playerSeen && _deathTime is null && !TimeMachine.returningInTime) _deathTime = dueTime;
        if (_finishTime is null && SceneManager.isLoadPending) _finishTime = dueTime;
    }

    private string Play(int forMs)
    {
        var frameSeconds = System.Math.Min(_host.FrameSeconds, Time.MaxFrameDelta);
        while (true)
        {
            if (_finishTime is not null) return SimResult.Completed;
            var limit = _deathTime is { } died ? System.Math.Min(forMs, died + AfterDeathMs) : forMs;
            if (Clock.GetTargetTime() >= limit) return _deathTime is null ? SimResult.Timeout : SimResult.Dead;
            // A level built again (a time-machine jump) stands frozen until its first actions have run.
            _frozenFrames = Time.timeScale <= 0 ? _frozenFrames + 1 : 0;
            if (_frozenFrames > 1) return _deathTime is null ? SimResult.Timeout : SimResult.Dead;
            _host.FrameSeconds = Time.timeScale <= 0 ? frameSeconds : FrameUpTo(limit - Clock.GetTargetTime(), frameSeconds);
            _host.RunFrame();
        }
    }

    /// <summary>A full frame, or the real time that brings the clock exactly to <paramref name="remainingMs"/> more.</summary>
    private static double FrameUpTo(int remainingMs, double frameSeconds)
    {
        var nowMs = Time.timeAsDouble * 1000.0;
        var neededMs = System.Math.Floor(nowMs) + remainingMs - nowMs;
        var neededSeconds = neededMs / 1000.0 / Time.timeScale + 1e-9;
        return System.Math.Min(frameSeconds, neededSeconds);
    }
}
