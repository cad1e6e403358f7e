/*
 * Checks slow mode, in which the world stands still until a key lets it run for one step or a
 * fixed time. The constructor switches the mode on in a four-tile corridor, and tests tap keys,
 * run frames and compare time scale, game time and recording. Frames that pass while the world is
 * frozen add no game time, so running more than needed does no harm.
 */
using Cavora.Engine;

namespace Cavora.Game.Tests;

public sealed class SlowModeTests : IDisposable
{
    private readonly Cave _cave;

    /// <summary>
    /// A corridor in slow mode, frozen as a level starts. Frames of 1/1024 s add up without rounding and reach
    /// every whole millisecond, so the world stops on the very millisecond it is told to.
    /// </summary>
    public SlowModeTests()
    {
        PlayerPrefs.store = new MemoryPreferenceStore();
        Dat.loadControlDefaultKeys();
        _cave = new Cave(MapString.fromRows(["5000"]), 4, frameSeconds: 1.0 / 1024, start: false);
        ModeManager.instance!.initSlowMode();
        _cave.host.RunFrame();
    }

    public void Dispose() => _cave.Dispose();

    private static SlowMode slowMode => ModeManager.instance!.slowMode;

    private static string replay => ModeManager.instance!.saveReplay.events;

    private static void tap(KeyCode key)
    {
        InputEvents.KeyDown(key);
        InputEvents.KeyUp(key);
    }

    [Fact]
    public void A_step_freezes_the_world_1_ms_before_it_ends_and_the_next_press_goes_on_from_that_moment()
    {
        tap(KeyCode.RightArrow);
        _cave.host.RunFrames(400);

        // The recording is a single order such as "0R" here, so cutting off the R leaves the time
        // at which the step began.
        var start = int.Parse(replay.TrimEnd('R'), System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(0f, Time.timeScale);
        Assert.Equal(start + Dat.PLAYER_MOVEMENT_TIME - 1, _cave.time);
        Assert.True(Player.instance!.movable.isMoving);

        tap(KeyCode.RightArrow);
        _cave.host.RunFrames(400);
        // The press came 1 ms before the step's end, but the order starts only when the step is
        // over, so a full 260 is recorded.
        Assert.Equal(start + "R260R", replay);
        Assert.Equal(start + 2 * Dat.PLAYER_MOVEMENT_TIME - 1, _cave.time);
        Assert.IsType<Player>(_cave.at(3, 1));
    }

    [Theory]
    [InlineData(KeyCode.P, 100)]
    [InlineData(KeyCode.L, 1000)]
    public void P_and_L_let_the_frozen_world_run_for_100_or_1000_ms(KeyCode key, int ms)
    {
        tap(key);
        _cave.host.RunFrame();
        Assert.True(slowMode.pause);
        Assert.Equal(1f, Time.timeScale);

        // A frame is a little shorter than 1 ms: 1050 frames make about 1025 ms, enough to pass
        // the 1000 at which the world must stop by itself.
        _cave.host.RunFrames(ms + 50);
        Assert.False(slowMode.pause);
        Assert.Equal(0f, Time.timeScale);
        Assert.Equal(ms, _cave.time);
        Assert.Equal("", replay);
    }

    [Fact]
    public void A_timed_run_asked_for_during_a_step_waits_for_the_step_at_a_tenth_of_the_speed()
    {
        InputEvents.KeyDown(KeyCode.RightArrow);
        // About 98 ms of the 260 ms step have passed, so L arrives while the player is still
        // moving.
        _cave.host.RunFrames(100);
        InputEvents.KeyUp(KeyCode.RightArrow);
        tap(KeyCode.L);
        _cave.host.RunFrame();

        Assert.False(slowMode.pause);
        Assert.Equal(0.1f, Time.timeScale);
    }
}
