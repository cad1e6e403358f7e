using Cavora.Engine;

namespace Cavora;

/// <summary>
/// The "game" screen's mode: normal play by the controls, playback of a replay, or slow (step) mode. It starts
/// after the level loader, so a playback it starts finds the level built and the clock frozen.
/// </summary>
[ExecutionOrder(100)]
public sealed class ModeManager : Behaviour
{
    public enum EMode
    {
        normal = 0,
        replay = 1,
        slow = 2,
    }

    public static ModeManager? instance;

    public ReplayMode replayMode = null!;
    public SlowMode slowMode = null!;
    public SaveReplay saveReplay = null!;
    public EMode mode;

    /// <summary>The playback, slow mode and recorder live on the mode manager's object unless the screen wired others.</summary>
    protected override void Awake()
    {
        instance = this;
        saveReplay ??= GetComponent<SaveReplay>() ?? AddComponent<SaveReplay>();
        replayMode ??= GetComponent<ReplayMode>() ?? AddComponent<ReplayMode>();
        slowMode ??= GetComponent<SlowMode>() ?? AddComponent<SlowMode>();
    }

    protected override void Start()
    {
        instance = this;
        mode = EMode.normal;
        if (!TestMode.testEnabled) return;
        var solution = storedSolution();
        if (solution is null)
        {
            Debug.Log(TestMode.missingSolutionLine(Util.CURRENT_MAP));
            SceneManager.LoadScene("menu");
            return;
        }
        enableReplayMode(solution);
        Time.timeScale = TestMode.cappedSpeed;
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Back to normal play at every reload of the level.</summary>
    public void restart()
    {
        mode = EMode.normal;
        replayMode.enabled = false;
        slowMode.enabled = false;
        saveReplay.restart();
        if (Controls.instance is not null) Controls.instance.idle = true;
    }

    /// <summary>Plays <paramref name="replay"/> from the current moment (the level built, the clock frozen).</summary>
    public void enableReplayMode(string replay)
    {
        mode = EMode.replay;
        replayMode.init(replay);
    }

    public void initSlowMode()
    {
        slowMode.enabled = true;
        mode = EMode.slow;
    }

    /// <summary>Plays the level's stored solution, if it has one.</summary>
    public void playStoredSolution()
    {
        var solution = storedSolution();
        if (solution is not null) enableReplayMode(solution);
    }

    /// <summary>The packaged solution "Solutions/map" + the level number, or null.</summary>
    public static string? storedSolution() => Resources.Load<TextAsset>("Solutions/map" + Util.CURRENT_MAP)?.text.Trim();
}
