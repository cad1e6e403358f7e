using Cavora.Engine;
using vantrel.Utils;

namespace Cavora.Game.Tests;

/// <summary>
/// The rewind key in play: a press takes the last step back, a hold goes on stepping back and speeds up, letting go
/// plays on from there, and the restart dialog and the pause dialog rewind too. Rewinds are counted for the banner.
/// </summary>
public sealed class RewindTests : IDisposable
{
    /// <summary>A corridor with a diamond on the way.</summary>
    private static readonly string Corridor = MapString.fromRows(["00000000", "11111111", "53000000"]);

    /// <summary>A spider walks along the corridor towards the miner.</summary>
    private static readonly string Spider = MapString.fromRows(["11111111", "50000070"]);

    private Cave _cave = null!;

    public void Dispose()
    {
        InputEvents.KeyUp(KeyCode.Backspace);
        InputEvents.KeyUp(KeyCode.RightArrow);
        _cave.Dispose();
    }

    private Cave open(string map)
    {
        PlayerPrefs.store = new MemoryPreferenceStore();
        Dat.loadControlDefaultKeys();
        return _cave = new Cave(map, 8, start: false);
    }

    private static string recorded => ModeManager.instance!.saveReplay.events;

    private static Point miner => Player.instance!.tile!.pos;

    /// <summary>Walks right until <paramref name="steps"/> steps have started, then lets go and lets the world run a moment.</summary>
    private void walkRight(int steps)
    {
        InputEvents.KeyDown(KeyCode.RightArrow);
        Assert.True(_cave.host.RunUntil(() => recorded.Count(c => c == 'R') >= steps, 2000));
        InputEvents.KeyUp(KeyCode.RightArrow);
        _cave.run(600);
    }

    private void tapBackspace()
    {
        InputEvents.KeyDown(KeyCode.Backspace);
        _cave.host.RunFrame();
        InputEvents.KeyUp(KeyCode.Backspace);
        _cave.host.RunFrame();
    }

    [Fact]
    public void A_press_takes_the_last_step_back_and_the_next_step_plays_on_from_there()
    {
        open(Corridor);
        walkRight(4);
        Assert.Equal(new Point(5, 1), miner);
        var fourthStepAt = RewindTimeline.points(recorded, [])[^1].time;

        tapBackspace();

        Assert.Equal(new Point(4, 1), miner);
        Assert.Equal(fourthStepAt, Cave.clock.GameTime);
        Assert.Equal(3, recorded.Count(c => c == 'R'));
        Assert.Equal(1, Counter.getNumDiamonds());
        Assert.Equal(0f, Time.timeScale);
        Assert.Equal(1, Rewind.instance!.rewinds);

        // The world waits for the next step, which is recorded after the three that were kept.
        var kept = recorded;
        InputEvents.KeyDown(KeyCode.RightArrow);
        _cave.host.RunFrame();
        InputEvents.KeyUp(KeyCode.RightArrow);
        _cave.run(300);
        Assert.Equal(new Point(5, 1), miner);
        Assert.StartsWith(kept, recorded);
        Assert.Matches("^[0-9]+R$", recorded[kept.Length..]);
    }

    [Fact]
    public void Held_it_steps_back_again_and_again_faster_the_longer_it_is_held_and_the_miner_stays_put_until_let_go()
    {
        open(MapString.fromRows(["50000000", "11111111", "00000000"]));
        walkRight(6);
        InputEvents.KeyDown(KeyCode.Backspace);
        InputEvents.KeyDown(KeyCode.RightArrow);
        _cave.host.RunFrame();
        Assert.Equal(new Point(6, 3), miner);
        // 1/64 s frames: a second held gives the press and about three repeats after the first wait.
        _cave.host.RunFrames(64);
        var afterOneSecond = miner.x;
        Assert.InRange(afterOneSecond, 2, 4);
        InputEvents.KeyUp(KeyCode.Backspace);
        _cave.host.RunFrame();
        Assert.Equal(1, Rewind.instance!.rewinds);

        // Let go with the arrow still held, the miner walks on from where the rewind left him.
        _cave.run(400);
        Assert.True(miner.x > afterOneSecond);
        Assert.True(Rewind.interval(4) < Rewind.interval(1) && Rewind.interval(1) < Rewind.interval(0.5f));
        Assert.Equal(Rewind.FIRST_INTERVAL, Rewind.interval(0), 5);
        Assert.Equal(Rewind.FASTEST_INTERVAL, Rewind.interval(10), 5);
    }

    [Fact]
    public void From_the_restart_dialog_a_rewind_undoes_the_death()
    {
        open(Spider);
        walkRight(1);
        Assert.True(_cave.host.RunUntil(() => RestartMenu.exists, 1000));

        RestartMenu.instance!.rewindButton();
        _cave.host.RunFrame();

        Assert.False(RestartMenu.exists);
        Assert.Equal(new Point(1, 1), miner);
        Assert.Equal(EElement.enemy1, _cave.at(7, 1)?.type);
        Assert.Equal(1, Rewind.instance!.rewinds);
    }

    [Fact]
    public void The_pause_dialog_rewinds_and_closes_and_with_rewind_switched_off_nothing_goes_back()
    {
        open(Corridor);
        walkRight(2);
        var buttons = GameButtonsController.instance!;
        buttons.pauseButton();
        buttons.pauseButtonBig!.GetComponent<PauseMenu>()!.rewindButton();
        Assert.False(buttons.pauseButtonBig.activeSelf);
        Assert.Equal(new Point(2, 1), miner);

        Dat.allowRewind = false;
        tapBackspace();
        Assert.Equal(new Point(2, 1), miner);
        Assert.Equal(1, Rewind.instance!.rewinds);
        Assert.Equal(0, PlayerPrefs.GetInt("ALLOW_REWIND", 1));
    }

    [Fact]
    public void At_the_very_start_there_is_nothing_to_go_back_to_and_nothing_is_counted()
    {
        open(Corridor);
        tapBackspace();
        Assert.Equal(new Point(1, 1), miner);
        Assert.Equal(0, Rewind.instance!.rewinds);
        Assert.Equal("", recorded);
    }

    [Fact]
    public void Held_after_a_jump_it_rests_at_the_jump_then_goes_on_into_the_attempt_before_where_the_past_self_is_gone()
    {
        using var travel = new TimeTravel("50T000").jump(1000);
        _cave = travel.cave;
        travel.step(KeyCode.RightArrow);
        travel.step(KeyCode.RightArrow);
        travel.cave.run(300);
        travel.cave.host.FrameSeconds = Cave.FRAME_SECONDS;

        InputEvents.KeyDown(KeyCode.Backspace);
        Assert.True(travel.cave.host.RunUntil(() => recorded == travel.firstAttempt, 64));
        Assert.Equal((new Point(3, 1), 0), (miner, Cave.clock.GameTime));
        Assert.NotNull(PastPlayer.instance);

        // Held on, it stays at the jump for a moment...
        travel.cave.host.RunFrames((int)(Rewind.JUMP_REST * 64) - 8);
        Assert.Equal(travel.firstAttempt, recorded);
        Assert.NotNull(PastPlayer.instance);

        // ...then takes back the step into the machine: the earlier attempt again, with no past self in it.
        travel.cave.host.RunFrames(16);
        Assert.Null(PastPlayer.instance);
        Assert.Equal(new Point(2, 1), miner);
        Assert.Empty(ModeManager.instance!.saveReplay.attemptStarts);
        Assert.False(Assert.IsType<TimeMachine>(travel.cave[3, 1]).isUsed);
        Assert.Equal(1, Rewind.instance!.rewinds);
    }
}
