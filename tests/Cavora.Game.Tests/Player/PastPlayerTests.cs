/*
 * Plays an attempt that ends in the time machine, then checks the past self that repeats it beside
 * the live player. The recorded attempt is text in which a number of milliseconds stands before
 * the letter of each action, so a test can work out the game time of a step and look just before
 * and just after it. In the cave pictures p is the past self and 5 the live player, who begins the
 * second attempt on the machine. A tile step takes 260 ms.
 */
using System.Globalization;
using Cavora.Engine;
using vantrel.Utils;

namespace Cavora.Game.Tests;

public sealed class PastPlayerTests : IDisposable
{
    private TimeTravel? _travel;

    public void Dispose() => _travel?.Dispose();

    /// <summary>The first attempt on a row, with the game time of its first step (into the tile before the machine).</summary>
    private (TimeTravel travel, int firstStep) jumped(string row, int wait)
    {
        // Kept in the field so that Dispose ends the travel even when an assertion fails.
        _travel = new TimeTravel(row).jump(wait);
        // The text before the first R is the time of the first step. A recording whose first
        // action is something else would fail to parse.
        return (_travel, int.Parse(_travel.firstAttempt[.._travel.firstAttempt.IndexOf('R')], CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Works while the live player exists; once its end has come, Player.instance is null.
    /// </summary>
    private static Animator presentAnimation => Player.instance!.animator;

    [Fact]
    public void The_past_self_walks_the_earlier_attempt_at_its_game_times_and_vanishes_in_the_machine()
    {
        var (t, first) = jumped("50T00", 1000);
        t.step(KeyCode.RightArrow);

        t.cave.runUntil(first - 1);
        Assert.Equal("p0050", t.cave.picture());
        t.cave.runUntil(first + 1);
        // A walker counts as being on the new tile from the start of its step, so 1 ms is enough
        // to see it moved.
        Assert.Equal("0p050", t.cave.picture());
        t.cave.runUntil(first + 261);
        Assert.Equal("00p50", t.cave.picture());
        t.cave.runUntil(first + 519);
        Assert.NotNull(PastPlayer.instance);
        // Two steps of 260 ms end at 520: the past self is there at 519 and gone at 521.
        t.cave.runUntil(first + 521);
        Assert.Null(PastPlayer.instance);
        Assert.Equal("00050", t.cave.picture());
        Assert.False(t.cave[3, 1].hasElement);
    }

    [Fact]
    public void A_past_self_killed_by_an_enemy_ends_the_present_900_ms_later_however_far_away()
    {
        _travel = new TimeTravel(MapString.fromRows(["000000", "50T000"]), 6).jump(1000);
        var t = _travel;
        t.step(KeyCode.RightArrow);
        t.step(KeyCode.RightArrow);
        // Rows are given from the top, so (1, 2) lies right above (1, 1), the tile before the
        // machine on the past self's way.
        var enemy = Crawler.place(1, 2);
        t.cave.runUntil(500);
        Assert.True(t.cave[1, 1].tryMoveHere(enemy, EDirection.down));
        enemy.step(EDirection.down);
        // The 900 ms count from here. The live player is marked dead at once, but its object stays
        // until they are over.
        var killed = Cave.clock.GameTime;

        Assert.Null(PastPlayer.instance);
        Assert.True(Player.instance!._isDead);
        Assert.True(presentAnimation.GetBool("fadeOff"));
        t.cave.runUntil(killed + 899);
        Assert.NotNull(Player.instance);
        t.cave.runUntil(killed + 901);
        Assert.Null(Player.instance);
    }

    [Fact]
    public void A_step_that_stays_impossible_fades_the_present_warns_it_and_ends_it_after_8_seconds()
    {
        // The live player stands on the machine, so the past self's last step never gets in.
        var (t, first) = jumped("50T00", 1000);
        TimeTravel.tap(KeyCode.UpArrow);
        // The first step succeeds and takes 260 ms; the step onto the machine is then refused, and
        // both limits, 2200 ms for the fade and 8000 ms for the end, count from that moment.
        var refused = first + 260;

        t.cave.runUntil(refused + 2199);
        Assert.False(presentAnimation.GetBool("fadeOffSlow"));
        t.cave.runUntil(refused + 2201);
        Assert.True(presentAnimation.GetBool("fadeOffSlow"));
        t.cave.runUntil(refused + 7999);
        Assert.NotNull(Player.instance);
        t.cave.runUntil(refused + 8001);
        Assert.Null(Player.instance);

        var warnings = t.cave.log.Entries.Select(e => e.message).Where(m => m.StartsWith("Sound: ", StringComparison.Ordinal));
        // Four warnings are logged, their value rising by about 0.2333 from one to the next.
        Assert.Equal(["Sound: 0.13333334", "Sound: 0.36666667", "Sound: 0.6", "Sound: 0.8333333"], warnings);
    }

    [Fact]
    public void A_step_refused_for_a_while_is_taken_as_soon_as_the_way_opens_and_the_fade_is_called_off()
    {
        var (t, first) = jumped("50T00", 1000);
        TimeTravel.tap(KeyCode.UpArrow);
        // 3000 ms is past the 2200 of the fade and short of the 8000 of the end, so the fade can
        // still be called off.
        t.cave.runUntil(first + 260 + 3000);
        Assert.True(presentAnimation.GetBool("fadeOffSlow"));

        t.step(KeyCode.RightArrow);
        // The machine is free now, and the past self has to try again within 100 ms. Its step then
        // ends inside the next 300, as 260 is less.
        t.cave.run(100);
        Assert.Equal("00p50", t.cave.picture());
        t.cave.run(300);
        Assert.False(presentAnimation.GetBool("fadeOffSlow"));
        Assert.Null(PastPlayer.instance);
    }

    [Fact]
    public void The_past_self_sets_down_the_dynamite_it_picked_up_itself()
    {
        _travel = new TimeTravel("59000T0");
        var t = _travel;
        TimeTravel.tap(KeyCode.LeftArrow);
        t.step(KeyCode.RightArrow);
        t.cave.run(300);
        // The dynamite picked up on the tile at x = 1 is set down there, which puts a z in the
        // recording.
        Assert.True(GameButtonsController.instance!.dynamiteButtonClick(Player.instance!));
        InputEvents.KeyDown(KeyCode.RightArrow);
        Assert.True(t.cave.host.RunUntil(() => PastPlayer.instance is not null, 1000));
        InputEvents.KeyUp(KeyCode.RightArrow);
        // Frames of 1 ms are needed for the checks 1 ms before and after the set-down below.
        t.cave.host.FrameSeconds = 0.001;
        var attempt = TimeTravel.replay;
        Assert.Matches("^[0-9]+R[0-9]+z[0-9]+R260R260R260R$", attempt);
        t.step(KeyCode.RightArrow);

        // Times in the recording count from the action before, so the set-down comes at the number
        // before the first R plus the one before the z.
        var setDown = int.Parse(attempt[..attempt.IndexOf('R')], CultureInfo.InvariantCulture)
            + int.Parse(attempt[(attempt.IndexOf('R') + 1)..attempt.IndexOf('z')], CultureInfo.InvariantCulture);
        t.cave.runUntil(setDown - 1);
        Assert.Equal(1, PastPlayer.instance!.dynamiteCount);
        Assert.Equal(1, GameButtonsController.instance.dynamiteCount);
        t.cave.runUntil(setDown + 1);
        Assert.Equal(0, PastPlayer.instance!.dynamiteCount);
        Assert.Equal(0, GameButtonsController.instance.dynamiteCount);
        t.cave.runUntil(setDown + 40);
        Assert.Equal("0zp0005", t.cave.picture());
        // What follows the first attempt in the recording belongs to the live player; the past
        // self's set-down must not be recorded there again.
        Assert.DoesNotContain('z', TimeTravel.replay[attempt.Length..]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_finish_waits_for_the_past_self_speeding_up_and_never_comes_if_it_dies(bool pastDies)
    {
        var (t, first) = jumped("50T00", 3000);
        ExitTile.place(4, 1);
        t.step(KeyCode.RightArrow);
        // The past self's two steps take 520 ms, after which it has vanished in the machine.
        var gone = first + 520;

        // The door wait ends at 2960; from then on the level waits in 200 ms rounds, 0.05 faster each.
        t.cave.runUntil(2950);
        Assert.Equal(1f, Time.timeScale);
        t.cave.runUntil(3370);
        // Rounds begin at 2960, 3160 and 3360, so at 3370 the speed has risen three times: 1 + 3 *
        // 0.05 = 1.15.
        Assert.Equal(1.15f, Time.timeScale, 0.001f);
        if (pastDies)
        {
            PastPlayer.instance!.normalDead();
            t.cave.runUntil(gone + 1000);
            Assert.Null(Player.instance);
            // No screen may open even well after the time at which the past self would have
            // reached the machine.
            Assert.Empty(t.screens);
            return;
        }
        // The end restarts the clock, so keep the last game time seen before it.
        var last = 0;
        Assert.True(t.cave.host.RunUntil(() =>
        {
            if (!SceneManager.isLoadPending) last = t.cave.time;
            return SceneManager.isLoadPending;
        }, 1000));
        // The level must not end before the past self is gone, nor later than three 200 ms rounds
        // after the door wait.
        Assert.InRange(last, gone, 2960 + 600);
        t.cave.host.RunFrame();
        Assert.Equal(["editor"], t.screens);
    }
}
