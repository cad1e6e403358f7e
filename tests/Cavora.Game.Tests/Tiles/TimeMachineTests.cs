/*
 * Checks the jump made by stepping into a time machine: the level is rebuilt, the live player
 * stands on the used machine and a past self replays the earlier attempt from the start tile.
 * TimeTravel builds the cave and performs jumps and steps; the tests then read Player, PastPlayer,
 * ModeManager and the clock, which belong to the current level. Recordings are texts of waits and
 * directions, each wait counted from the previous entry. The last test plays a whole level twice
 * and compares the endings.
 */
using Cavora.Engine;
using vantrel.Utils;

namespace Cavora.Game.Tests;

public sealed class TimeMachineTests : IDisposable
{
    private TimeTravel? _travel;

    private TimeTravel travel(string row) => _travel = new TimeTravel(row);

    public void Dispose() => _travel?.Dispose();

    private static TimeMachine machine(Cave c, int x) => Assert.IsType<TimeMachine>(c[x, 1]);

    [Fact]
    public void The_step_into_the_machine_brings_the_level_back_with_the_past_self_on_the_start_tile()
    {
        var t = travel("50T00").jump(1000);

        // The second step follows 260 ms after the first, the length of one step, because the key
        // stays down.
        Assert.Matches("^[0-9]+R260R$", t.firstAttempt);
        Assert.Equal("p0500", t.cave.picture());
        Assert.Same(Player.instance, t.cave.at(3, 1));
        Assert.True(machine(t.cave, 3).isUsed);
        Assert.Equal(0, Cave.clock.GameTime);
        // Time stands still after the jump until the live player gives a key.
        Assert.Equal(0f, Time.timeScale);
        Assert.Equal(t.firstAttempt, PastPlayer.instance!.replay);
        Assert.Equal(t.firstAttempt, TimeTravel.replay);
        Assert.Equal(ModeManager.EMode.normal, ModeManager.instance!.mode);
    }

    [Fact]
    public void The_new_attempt_is_recorded_after_the_whole_earlier_one_with_times_from_the_new_start()
    {
        var t = travel("50T00").jump(1000);
        // The tap starts the clock but adds no entry, so the next step is written with the 400 ms
        // run plus a few frames, a wait of 400 to 499.
        TimeTravel.tap(KeyCode.UpArrow);
        t.cave.run(400);
        t.step(KeyCode.RightArrow);

        Assert.Matches("^" + t.firstAttempt + "(4[0-9][0-9])R$", TimeTravel.replay);
    }

    [Fact]
    public void Walking_off_a_used_machine_and_back_onto_it_does_nothing()
    {
        var t = travel("50T00").jump(1000);
        var past = PastPlayer.instance;
        t.step(KeyCode.RightArrow);
        t.cave.run(300);
        t.step(KeyCode.LeftArrow);
        t.cave.run(600);

        Assert.Same(past, PastPlayer.instance);
        Assert.Same(Player.instance, t.cave.at(3, 1));
        Assert.False(Player.instance!.playerControl.blockMovement);
        // A second jump would have put the clock back to 0; 300 + 600 ms have gone by, so it ran
        // on undisturbed.
        Assert.True(Cave.clock.GameTime >= 900);
    }

    [Fact]
    public void After_a_death_the_restarted_level_has_a_fresh_machine_that_jumps_again()
    {
        var t = travel("50T00").jump(1000);
        TimeTravel.tap(KeyCode.UpArrow);
        // The past self's death ends the live player too, as the null instance shows below.
        PastPlayer.instance!.normalDead();
        t.cave.run(1000);
        Assert.Null(Player.instance);

        MapLoader.instance!.restart();
        Assert.True(t.cave.host.RunUntil(() => Player.instance is not null, 10));
        Assert.Equal("50000", t.cave.picture());
        Assert.False(machine(t.cave, 3).isUsed);
        Assert.Equal("", TimeTravel.replay);
        // A working jump shows that the restart reset the machine as well as the picture.
        t.jump(500);
        Assert.Equal("p0500", t.cave.picture());
    }

    [Fact]
    public void A_jump_made_in_slow_mode_stays_in_slow_mode()
    {
        var t = travel("50T00");
        ModeManager.instance!.initSlowMode();
        InputEvents.KeyDown(KeyCode.RightArrow);
        Assert.True(t.cave.host.RunUntil(() => PastPlayer.instance is not null, 2000));
        InputEvents.KeyUp(KeyCode.RightArrow);

        Assert.Equal(ModeManager.EMode.slow, ModeManager.instance!.mode);
        Assert.True(ModeManager.instance.slowMode.enabled);
        Assert.Equal("p0500", t.cave.picture());
    }

    [Fact]
    public void A_jump_while_a_stored_solution_plays_goes_on_playing_the_rest_for_the_live_player()
    {
        var t = travel("50T00");
        // Steps at 500 and 760 lead into the machine, so the jump splits the recording: the part
        // used so far goes to the past self and 1000R is left for the live player.
        ModeManager.instance!.enableReplayMode("500R260R1000R");
        Assert.True(t.cave.host.RunUntil(() => PastPlayer.instance is not null, 200));

        Assert.Equal(ModeManager.EMode.replay, ModeManager.instance!.mode);
        Assert.Equal("500R260R", PastPlayer.instance!.replay);
        Assert.Equal("1000R", ModeManager.instance.replayMode.recordString);

        // The past self finds its own self still on the machine at 760 and gets in once it steps off at 1000.
        t.cave.runUntil(900);
        Assert.Equal("0p500", t.cave.picture());
        t.cave.runUntil(1100);
        Assert.Equal("00p50", t.cave.picture());
        // The past self enters at 1000 and needs 260 ms, so it is gone by 1300 and only the live
        // player remains, on x = 4.
        t.cave.runUntil(1300);
        Assert.Equal("00050", t.cave.picture());
        Assert.Null(PastPlayer.instance);
        Assert.Equal("500R260R1000R", TimeTravel.replay);
    }

    /// <summary>
    /// The first attempt takes a diamond and enters the machine; the second walks to the exit, taking another,
    /// while the past self takes the first one again and vanishes. Played back, the recording does it all again.
    /// </summary>
    [Fact]
    public void A_recording_made_across_a_jump_played_back_reproduces_both_attempts()
    {
        var original = playToTheEnd(t => t.jump(700), t =>
        {
            InputEvents.KeyDown(KeyCode.RightArrow);
            // Four steps start at 0, 260, 520 and 780 ms, all within the 1000 ms hold, and take
            // the player from x = 3 to the exit at x = 7.
            t.cave.run(1000);
            InputEvents.KeyUp(KeyCode.RightArrow);
        });
        // The count starts again with the jump: one diamond is the past self's and one the live
        // player's.
        Assert.Equal(2, original.diamonds);
        Assert.Equal("0000005", original.picture);
        Assert.Matches("^[0-9]+R260R0R260R260R260R$", original.recording);

        // The next call to travel overwrites _travel, so the first run has to be disposed here;
        // Dispose would reach only the second.
        _travel?.Dispose();
        var replayed = playToTheEnd(_ =>
        {
            ModeManager.instance!.enableReplayMode(original.recording);
            Assert.True(_travel!.cave.host.RunUntil(() => PastPlayer.instance is not null, 200));
        }, _ => { });

        Assert.Equal(original, replayed);
    }

    /// <summary>
    /// As a record it compares by value, so one assertion covers all four results. The screens are
    /// joined into a text because a list would be compared by reference.
    /// </summary>
    private sealed record Ending(string screens, int diamonds, string picture, string recording);

    /// <summary>
    /// Plays one level to its end in two stages, with the jump expected in the first, and returns
    /// what can be compared between runs. The field _travel is set before either stage runs, so the
    /// stages may use it.
    /// </summary>
    private Ending playToTheEnd(Action<TimeTravel> firstAttempt, Action<TimeTravel> secondAttempt)
    {
        var t = travel("53T0300");
        firstAttempt(t);
        // Placed after the jump, since the jump rebuilds the level from a map text that holds no
        // exit.
        ExitTile.place(7, 1);
        secondAttempt(t);
        Assert.True(t.cave.host.RunUntil(() => SceneManager.isLoadPending, 10000));
        // The results are read while the scene load is still pending, before the next frame can
        // carry it out; the list of screens is read after that frame.
        var ending = new Ending("", Counter.getNumDiamonds(), t.cave.picture(), PlayerPrefs.GetString("RECORD_-1"));
        t.cave.host.RunFrame();
        return ending with { screens = string.Join(",", t.screens) };
    }
}
