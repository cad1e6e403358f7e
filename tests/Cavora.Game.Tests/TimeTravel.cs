using Cavora.Engine;

namespace Cavora.Game.Tests;

/// <summary>
/// A one-row cave with a time machine, played by the keys: the player waits, walks right into the machine, and the
/// level comes back with his past self. The clock of each attempt waits for the first press, as a level's does.
/// </summary>
public sealed class TimeTravel : IDisposable
{
    public readonly Cave cave;

    /// <summary>Screens asked for by the finish and the test run, in order.</summary>
    public readonly List<string> screens = new();

    /// <summary>The recording of the first attempt, which the past player walks again.</summary>
    public string firstAttempt = "";

    public TimeTravel(string mapString, int shownWidth)
    {
        PlayerPrefs.store = new MemoryPreferenceStore();
        Dat.loadControlDefaultKeys();
        cave = new Cave(mapString, shownWidth, start: false, setup: () =>
            GameData.instance!.playerAnimator = Resources.Load<AnimatorController>("Animators/Player"));
        SceneManager.Register("menu", () => screens.Add("menu"));
        SceneManager.Register("editor", () => screens.Add("editor"));
    }

    /// <summary>One row, left to right: '5' the player, 'T' the machine, '0' floor, '3' a diamond...</summary>
    public TimeTravel(string row) : this(MapString.fromRows([row]), row.Length)
    {
    }

    public static string replay => ModeManager.instance!.saveReplay.events;

    /// <summary>
    /// The first attempt: a press to the left against the frame starts the clock, <paramref name="wait"/> ms
    /// standing, then right until the machine takes him.
    /// </summary>
    public TimeTravel jump(int wait)
    {
        tap(KeyCode.LeftArrow);
        cave.run(wait);
        InputEvents.KeyDown(KeyCode.RightArrow);
        Assert.True(cave.host.RunUntil(() => Player.instance!.playerControl.blockMovement, 1000));
        InputEvents.KeyUp(KeyCode.RightArrow);
        firstAttempt = replay;
        Assert.True(cave.host.RunUntil(() => PastPlayer.instance is not null, 1000));
        // From here on frames of 1 ms, so a check lands on the game time it names.
        cave.host.FrameSeconds = 0.001;
        return this;
    }

    /// <summary>Holds <paramref name="key"/> until the live player has started one step.</summary>
    public void step(KeyCode key)
    {
        var before = replay.Length;
        InputEvents.KeyDown(key);
        Assert.True(cave.host.RunUntil(() => replay.Length > before, 1000));
        InputEvents.KeyUp(key);
    }

    /// <summary>A key pressed and let go between two frames.</summary>
    public static void tap(KeyCode key)
    {
        InputEvents.KeyDown(key);
        InputEvents.KeyUp(key);
    }

    public void Dispose()
    {
        TimeMachine.returningInTime = false;
        TimeMachine.replayLeftInReplayMode = null;
        cave.Dispose();
    }
}
