/*
 * Plays short levels with simulated keys and pads to pin down how input becomes steps: their
 * timing, pausing, slow mode and death. Each test draws a cave from rows of digits, presses keys,
 * runs frames or game time, and then checks the tiles, the time scale and the recorded replay. In
 * the rows 5 is the player, 4 a rock and 0 a free cell; the top row comes first, and cells count
 * from 1 at the bottom left. The clock stands still until the first press.
 */
using Cavora.Engine;
using vantrel.Utils;

namespace Cavora.Game.Tests;

public sealed class PlayerControlTests : IDisposable
{
    private Cave? _cave;

    /// <summary>A cave whose clock waits for the first press, as a level does.</summary>
    private Cave cave(params string[] rowsTopFirst)
    {
        // A fresh store in memory keeps key settings from passing between tests, so it is set
        // before the default keys are loaded and the cave is built.
        PlayerPrefs.store = new MemoryPreferenceStore();
        Dat.loadControlDefaultKeys();
        // The first row's length serves as the width of the whole map, so the rows must be equally
        // long.
        return _cave = new Cave(MapString.fromRows(rowsTopFirst), rowsTopFirst[0].Length, start: false);
    }

    public void Dispose() => _cave?.Dispose();

    /// <summary>A key pressed and let go between two frames; holding a key in slow mode would ask for step after step.</summary>
    private static void tap(KeyCode key)
    {
        InputEvents.KeyDown(key);
        InputEvents.KeyUp(key);
    }

    /// <summary>
    /// The moves recorded so far, each a letter after the milliseconds since the one before:
    /// "0R260R" is a step right at 0 and another at 260.
    /// </summary>
    private static string replay => ModeManager.instance!.saveReplay.events;

    [Fact]
    public void A_held_direction_chains_260_ms_steps_with_no_gap()
    {
        var c = cave("500000");
        // Thirty frames without a press must leave the game time at zero.
        c.host.RunFrames(30);
        Assert.Equal(0f, Time.timeScale);
        Assert.Equal(0, Cave.clock.GameTime);

        InputEvents.KeyDown(KeyCode.RightArrow);
        c.host.RunFrames(3);
        Assert.Equal(1f, Time.timeScale);
        c.run(2000);

        // Five steps lead from cell 1 to cell 6 and take 1300 of the 2000 ms. The key is still
        // held, but steps that the edge blocks are not recorded.
        Assert.Equal("0R260R260R260R260R", replay);
        Assert.IsType<Player>(c.at(6, 1));
        Assert.False(c.at<Player>(6, 1).movable.isMoving);
    }

    [Fact]
    public void The_first_press_starts_the_clock_even_when_the_player_cannot_move()
    {
        var c = cave("50");
        InputEvents.KeyDown(KeyCode.LeftArrow);
        c.host.RunFrames(3);
        Assert.Equal(1f, Time.timeScale);
        // A step that cannot be made starts the clock but leaves no trace in the replay.
        Assert.Equal("", replay);
        Assert.IsType<Player>(c.at(1, 1));
    }

    /// <summary>A pad pressed while paused goes on playing; the arrow keys walk the pause dialog's buttons instead.</summary>
    [Fact]
    public void A_pad_press_while_paused_resumes_the_game_and_hides_the_overlay_an_arrow_key_does_not()
    {
        var c = cave("500000");
        InputEvents.KeyDown(KeyCode.RightArrow);
        c.host.RunFrames(2);
        InputEvents.KeyUp(KeyCode.RightArrow);
        c.run(600);
        var buttons = GameButtonsController.instance!;
        buttons.pauseButton();
        Assert.Equal(0f, Time.timeScale);
        Assert.True(buttons.pauseButtonBig!.activeSelf);

        InputEvents.KeyDown(KeyCode.LeftArrow);
        c.host.RunFrames(2);
        InputEvents.KeyUp(KeyCode.LeftArrow);
        c.host.RunFrames(2);
        Assert.Equal(0f, Time.timeScale);
        Assert.True(buttons.pauseButtonBig.activeSelf);

        // Pad presses go straight to the controls and not through the key events, which is what
        // lets the pause treat them differently.
        Controls.instance!.buttonDown(EDirection.left);
        c.host.RunFrames(2);
        Assert.Equal(1f, Time.timeScale);
        Assert.False(buttons.pauseButtonBig.activeSelf);
        Assert.EndsWith("L", replay);
    }

    [Fact]
    public void A_release_ends_the_walk_at_the_end_of_the_step_under_way()
    {
        var c = cave("500000");
        InputEvents.KeyDown(KeyCode.RightArrow);
        c.host.RunFrames(2);
        // The second step runs from 260 to 520 ms, so a release at 300 falls inside it: the step
        // is finished on cell 3 and no third one starts.
        c.runUntil(300);
        InputEvents.KeyUp(KeyCode.RightArrow);
        c.run(1000);
        Assert.Equal("0R260R", replay);
        Assert.IsType<Player>(c.at(3, 1));
    }

    [Fact]
    public void Pushing_a_rock_advances_one_tile_every_300_ms()
    {
        var c = cave("540000");
        InputEvents.KeyDown(KeyCode.RightArrow);
        c.host.RunFrames(2);
        c.runUntil(1000);
        // Pushes start at 0, 300, 600 and 900 ms; the next would be due at 1200, after the run has
        // ended.
        Assert.Equal("0R300R300R300R", replay);
    }

    [Fact]
    public void In_slow_mode_each_press_makes_one_step_and_the_world_stands_still_after_it()
    {
        var c = cave("500000");
        ModeManager.instance!.initSlowMode();
        tap(KeyCode.RightArrow);
        c.host.RunFrames(60);
        Assert.Equal(0f, Time.timeScale);
        Assert.Single(replay, ch => ch == 'R');
        Assert.IsType<Player>(c.at(2, 1));

        tap(KeyCode.RightArrow);
        c.host.RunFrames(40);
        Assert.Equal(0f, Time.timeScale);
        Assert.Equal(2, replay.Count(ch => ch == 'R'));
        Assert.IsType<Player>(c.at(3, 1));
    }

    [Fact]
    public void In_slow_mode_a_blocked_step_lets_the_world_run_until_the_way_opens()
    {
        // The rock starts above the cell to the player's right and comes to rest below it. While
        // it passes, the step is blocked and the world has to run, or the way would never open;
        // the waiting step then happens without another press.
        var c = cave("04", "50", "00");
        ModeManager.instance!.initSlowMode();
        tap(KeyCode.RightArrow);
        c.host.RunFrames(3);
        Assert.Equal(1f, Time.timeScale);
        Assert.True(ModeManager.instance.slowMode.cantMov);
        c.host.RunFrames(200);
        Assert.IsType<Player>(c.at(2, 2));
        Assert.IsType<Rock>(c.at(2, 1));
        Assert.Equal(0f, Time.timeScale);
    }

    [Fact]
    public void After_the_players_death_nothing_more_starts()
    {
        // The player stands at the bottom with a gap between him and the rock above. Pressing left
        // against the edge only starts the clock, so the rock falls on him where he stands and the
        // replay stays empty.
        var c = cave("40", "00", "50");
        InputEvents.KeyDown(KeyCode.LeftArrow);
        c.host.RunFrames(2);
        c.run(2000);
        Assert.Null(Player.instance);
        Assert.IsType<Rock>(c.at(1, 1));
        // Input after the death must neither fail without a player nor record a move.
        InputEvents.KeyDown(KeyCode.RightArrow);
        c.run(500);
        Assert.Equal("", replay);
    }
}
