using Cavora.Engine;
using vantrel.EventManager;

namespace Cavora.Cli.TestRun;

/// <summary>
/// One process's test run: the game's own, in which the test-run component of the "menu" screen starts the levels
/// in order and each level plays its stored solution in the "game" screen. The tool
/// watches each level only for what the game leaves open: a level that cannot be built, a broken solution,
/// and a level that neither ends nor dies, each reported by number before the run goes on.
/// </summary>
public sealed class TestRunner
{
    public const double FRAME_SECONDS = 1.0 / 60.0;

    /// <summary>Once its playback is over and no past self walks, a level has this long to end, in ms of game time.</summary>
    public const int AFTER_PLAYBACK_MS = 20000;

    /// <summary>No level plays longer than an hour of game time.</summary>
    public const int LEVEL_LIMIT_MS = 3_600_000;

    /// <summary>A clock that has not moved for this many frames is stopped for good.</summary>
    public const int FROZEN_FRAMES_LIMIT = 600;

    private readonly HeadlessHost _host = new(FRAME_SECONDS);
    private int _level;
    private int _lastClock;
    private long _levelTime;
    private long _quietTime;
    private int _frozenFrames;

    public static List<string> Run(TestRunOptions options, TextWriter? output)
    {
        EngineLoop.Reset();
        if (options.ContentRoot is not null) Resources.ContentRoot = options.ContentRoot;
        PlayerPrefs.store = new MemoryPreferenceStore();
        // A tool's run has nobody to show ads to.
        PlayerPrefs.SetString(HouseAdNetwork.SETTING, "off");
        var sink = new TestLineSink(output);
        Debug.AddSink(sink);
        try
        {
            GameScreen.Register();
            MenuScreen.Register();
            SceneManager.Register("editor", static () => { });
            TestMode.initTest(options.Speed, options.First, options.Last);
            SceneManager.LoadSceneImmediate(MenuScreen.Name);
            var runner = new TestRunner();
            while (TestMode.testEnabled) runner.frame();
            return sink.lines;
        }
        finally
        {
            Debug.RemoveSink(sink);
            TestMode.testEnabled = false;
            Util.CURRENT_MAP = -1;
            Util.CURRENT_WORLD = 0;
            EngineLoop.Reset();
        }
    }

    private void frame()
    {
        _host.RunFrame();
        if (SceneManager.activeSceneName != GameScreen.Name)
        {
            _level = 0;
            return;
        }
        if (Util.CURRENT_MAP != _level) startLevel(Util.CURRENT_MAP);
        if (!SceneManager.isLoadPending) watch();
    }

    /// <summary>The first frame of a level: what is wrong with its map or its solution is told at once.</summary>
    private void startLevel(int level)
    {
        _level = level;
        _lastClock = 0;
        _levelTime = 0;
        _quietTime = 0;
        _frozenFrames = 0;
        var map = MapLoader.instance!.getMapString();
        var problem = map is null ? $"no packaged map (Maps/map{level})" : MapString.findProblem(map);
        if (problem is not null)
        {
            Debug.Log(TestRunLines.brokenMap(level, problem));
            leave();
            return;
        }
        if (ModeManager.storedSolution() is { } solution)
        {
            foreach (var fault in ReplayReader.problems(solution)) Debug.Log(TestRunLines.brokenSolution(level, fault));
        }
    }

    private void watch()
    {
        var now = EventManager.instance!.GetTargetTime();
        // A time-machine jump starts the clock again at 0.
        var step = now >= _lastClock ? now - _lastClock : now;
        _lastClock = now;
        _levelTime += step;
        var playing = ModeManager.instance?.mode == ModeManager.EMode.replay || PastPlayer.instance is not null;
        _quietTime = playing ? 0 : _quietTime + step;
        _frozenFrames = step == 0 ? _frozenFrames + 1 : 0;
        if (_quietTime <= AFTER_PLAYBACK_MS && _levelTime <= LEVEL_LIMIT_MS && _frozenFrames <= FROZEN_FRAMES_LIMIT) return;
        Debug.Log(TestRunLines.stuck(_level, Counter.getNumDiamonds()));
        leave();
    }

    /// <summary>Back to the menu, as the game's own test lines do, and on to the next level.</summary>
    private static void leave()
    {
        EventManager.instance?.Restart();
        if (!SceneManager.isLoadPending) SceneManager.LoadScene(MenuScreen.Name);
    }
}
