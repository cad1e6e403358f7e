using Cavora.Engine;
using Cavora.Cli.Sim;
using vantrel.EventManager;

namespace Cavora.Cli.Tests;

/// <summary>
/// A packaged level in the real "game" screen, headless, its stored solution played as the player's own attempt: the
/// playback drives the miner and is then taken away, so the level stands in normal play with the attempt recorded.
/// </summary>
public sealed class LiveAttempt : IDisposable
{
    public readonly HeadlessHost host;
    public readonly string solution;

    public LiveAttempt(int level, double frameSeconds = 1 / 60.0)
    {
        EngineLoop.Reset();
        TimeMachine.returningInTime = false;
        TimeMachine.replay = "";
        PlayerPrefs.store = new MemoryPreferenceStore();
        Dat.loadControlDefaultKeys();
        Util.CURRENT_MAP = level;
        Util.CURRENT_WORLD = (level - 1) / 18;
        solution = ModeManager.storedSolution()!;
        host = new HeadlessHost(frameSeconds);
        GameScreen.Register();
        SceneManager.Register("menu", static () => { });
        SceneManager.Register("editor", static () => { });
        SceneManager.LoadSceneImmediate(GameScreen.Name);
        host.RunFrame();
        clock.onEventRun = dueTime =>
        {
            if (_finishedAt is null && SceneManager.isLoadPending) _finishedAt = dueTime;
        };
    }

    private int? _finishedAt;

    public static EventManager clock => EventManager.instance!;

    public static ModeManager modes => ModeManager.instance!;

    public static string recorded => modes.saveReplay.events;

    /// <summary>Frames of a level that runs out of time: ten minutes of game time.</summary>
    private const int MAX_FRAMES = 36_000;

    /// <summary>
    /// Plays <paramref name="orders"/> from now until the clock reads <paramref name="until"/> (or just past it), the
    /// level is finished, or ten minutes have gone; then hands the miner back.
    /// </summary>
    public void play(string orders, int until)
    {
        modes.enableReplayMode(orders);
        for (var i = 0; i < MAX_FRAMES && clock.GetTargetTime() < until && !SceneManager.isLoadPending; i++) host.RunFrame();
        takeOver();
    }

    /// <summary>Plays the solution from the start until the clock reads <paramref name="until"/>.</summary>
    public LiveAttempt playSolution(int until)
    {
        play(solution, until);
        return this;
    }

    /// <summary>
    /// Frames until the clock of jumped attempt <paramref name="attempt"/> reads exactly <paramref name="time"/>: the
    /// last stretch in frames of 1 ms, so no frame steps over it.
    /// </summary>
    public void runTo(int attempt, int time)
    {
        for (var i = 0; i < MAX_FRAMES && (modes.saveReplay.attemptStarts.Count < attempt || clock.GetTargetTime() < time - 40 || TimeMachine.returningInTime); i++)
            host.RunFrame();
        host.FrameSeconds = 0.001;
        for (var i = 0; i < 100 && clock.GetTargetTime() < time; i++) host.RunFrame();
        Assert.Equal(time, clock.GetTargetTime());
    }

    /// <summary>The end of the attempt as the sim reports a run: the moment the finish stored the result, and the cave then.</summary>
    public SimResult finished()
    {
        Assert.True(SceneManager.isLoadPending, "the attempt did not finish");
        return new SimResult(SimResult.Completed, _finishedAt!.Value, Counter.getNumDiamonds(), MapString.describeTiles(),
            MapString.describeElements(), []) { Recorded = recorded };
    }

    /// <summary>The playback stops and the player has the miner: normal play from this very moment.</summary>
    public static void takeOver()
    {
        var replay = modes.replayMode;
        replay.enabled = false;
        replay.idle = true;
        modes.slowMode.enabled = false;
        modes.mode = ModeManager.EMode.normal;
    }

    /// <summary>The cave, the clock, the diamonds and the recording, to compare with a run played straight.</summary>
    public static (string tiles, string elements, int time, int diamonds, string recording) state() =>
        (MapString.describeTiles(), MapString.describeElements(), clock.GameTime, Counter.getNumDiamonds(), recorded);

    public void Dispose()
    {
        Util.CURRENT_MAP = -1;
        Util.CURRENT_WORLD = 0;
        TimeMachine.returningInTime = false;
        EngineLoop.Reset();
    }
}
