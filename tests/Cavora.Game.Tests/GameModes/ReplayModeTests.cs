/*
 * Plays replay strings through ModeManager and compares the new recording, the player's tile and
 * the log with what the orders should give. A replay alternates pauses in milliseconds with
 * orders, and SaveReplay records while the playback steers, so a recording shows when the steps
 * really began. The cave helpers set up an unstarted level, enableReplayMode or playStoredSolution
 * starts the playback, and run moves the clock on. When the orders are used up, the manager
 * changes to slow mode. The last tests read solutions from a temporary content folder, partly in
 * test-run mode.
 */
using Cavora.Engine;

namespace Cavora.Game.Tests;

public sealed class ReplayModeTests : IDisposable
{
    private Cave? _cave;

    private Cave cave(string row, int level = -1)
    {
        // A theory case or a comparison may build more than one cave, so the earlier one is
        // released first.
        _cave?.Dispose();
        PlayerPrefs.store = new MemoryPreferenceStore();
        Dat.loadControlDefaultKeys();
        return _cave = new Cave(MapString.fromRows([row]), row.Length, level, start: false);
    }

    private Cave cave(string[] rowsTopFirst)
    {
        _cave?.Dispose();
        PlayerPrefs.store = new MemoryPreferenceStore();
        Dat.loadControlDefaultKeys();
        return _cave = new Cave(MapString.fromRows(rowsTopFirst), rowsTopFirst[0].Length, start: false);
    }

    public void Dispose()
    {
        _cave?.Dispose();
        // Both settings are static, so they are put back here, where a failed assertion cannot
        // skip them.
        TestMode.testEnabled = false;
        Resources.ContentRoot = Resources.DefaultContentRoot;
    }

    private static ModeManager modes => ModeManager.instance!;

    private static string recorded => modes.saveReplay.events;

    /// <summary>
    /// A step lasts 260 ms, and an order due earlier is recorded when the step ends: a pause of 100
    /// becomes 260. W counts as 360 and WW as 460. In the last case the player goes from x = 1 to x
    /// = 6 in five steps, and the sixth, into the wall, is neither carried out nor recorded.
    /// </summary>
    [Theory]
    [InlineData("500R260R", "500R260R")]
    [InlineData("1500R700R0L", "1500R700R260L")] // an order that comes during a step waits for its end
    [InlineData("WR", "360R")]
    [InlineData("0RWWR", "0R460R")]
    [InlineData("0R100R", "0R260R")] // the second order waits for the first step to end
    [InlineData("0R0R0R0R0R0R0R", "0R260R260R260R260R")] // a step the wall refuses waits for ever
    public void A_playback_drives_the_player_and_is_recorded_again(string replay, string recording)
    {
        var c = cave("500000");
        modes.enableReplayMode(replay);
        Assert.Contains("Playing: " + replay, c.log.Messages);
        c.run(4000);
        Assert.Equal(recording, recorded);
    }

    [Fact]
    public void During_a_playback_the_keys_do_not_steer()
    {
        Dat.loadControlDefaultKeys();
        var c = cave("000500");
        modes.enableReplayMode("200L260L");
        InputEvents.KeyDown(KeyCode.RightArrow);
        // The second step starts at 460 and would end at 720, but its target tile already holds
        // the player at 700.
        c.runUntil(700);
        Assert.Equal("200L260L", recorded);
        Assert.IsType<Player>(c.at(2, 1));
    }

    [Fact]
    public void A_used_up_playback_leaves_slow_mode_with_the_world_running()
    {
        var c = cave("500000");
        modes.enableReplayMode("100R");
        c.run(1000);
        Assert.Equal(ModeManager.EMode.slow, modes.mode);
        Assert.False(modes.replayMode.enabled);
        Assert.Equal(1f, Time.timeScale);

        InputEvents.KeyDown(KeyCode.RightArrow);
        InputEvents.KeyUp(KeyCode.RightArrow);
        // The playback left the world running; a step made by hand in slow mode freezes it again.
        c.host.RunFrames(40);
        Assert.Equal(0f, Time.timeScale);
        Assert.IsType<Player>(c.at(3, 1));
    }

    [Fact]
    public void Characters_outside_the_grammar_are_skipped_with_a_warning()
    {
        var c = cave("5000");
        modes.enableReplayMode("0R?x~260R" + new string('#', 20000));
        c.run(2000);
        Assert.Equal("0R260R", recorded);
        Assert.Contains("Replay: unknown order '?' at position 2 skipped", c.log.Messages);
        // Three unknown characters among the orders and 20000 behind them give one warning each,
        // and none of them adds to the recorded times.
        Assert.Equal(20003, c.log.Entries.Count(e => e.type == LogType.Warning));
        Assert.Equal(ModeManager.EMode.slow, modes.mode);
    }

    /// <summary>
    /// At speed 8 with frames of 0.05 s, one frame covers 400 ms of game time, more than a whole
    /// step, so several events must be worked off in their right order within a frame.
    /// </summary>
    [Theory]
    [InlineData(1f, 1.0 / 60)]
    [InlineData(8f, 1.0 / 60)]
    [InlineData(1f, 0.005)]
    [InlineData(1f, 0.05)]
    [InlineData(8f, 0.05)]
    public void The_same_replay_gives_the_same_cave_at_any_play_speed_and_frame_step(float speed, double frameSeconds)
    {
        Assert.Equal(play(1f, 1.0 / 64), play(speed, frameSeconds));
    }

    /// <summary>Pushes that wait for the rock, falls and a roll: the cave and the new recording after a fixed replay.</summary>
    private string play(float speed, double frameSeconds)
    {
        const string replay = "300R260R40R300R300U600L0L";
        _cave?.Dispose();
        PlayerPrefs.store = new MemoryPreferenceStore();
        var c = _cave = new Cave(MapString.fromRows(["40000000", "40000000", "00000004", "50400000"]), 8, frameSeconds: frameSeconds, start: false);
        modes.enableReplayMode(replay);
        modes.replayMode.playSpeed = Time.timeScale = speed;
        c.run(6000);
        // The picture shows where everything ended and the recording shows when the steps began,
        // so a shift in either makes the strings differ.
        return c.picture() + "|" + recorded;
    }

    [Fact]
    public void Pressing_P_stops_the_playback_and_freezes_the_world_before_the_step_ends()
    {
        var c = cave("500000");
        modes.enableReplayMode("0R0R0R0R");
        // The first step began at 0 and has 160 ms to go when P is pressed, so three orders are
        // still outstanding and must not be carried out.
        c.runUntil(100);
        InputEvents.KeyDown(KeyCode.P);
        c.host.RunFrames(30);
        Assert.Equal(ModeManager.EMode.slow, modes.mode);
        Assert.Equal(0f, Time.timeScale);
        Assert.Equal("0R", recorded);
        Assert.True(Controls.instance!.idle);
        Assert.True(Controls.instance.leftPad.visible); // the pads are back
    }

    [Fact]
    public void Keypad_plus_and_minus_change_the_play_speed_and_only_a_running_world_follows()
    {
        var c = cave("500000");
        modes.enableReplayMode("5000R");
        InputEvents.KeyDown(KeyCode.KeypadPlus);
        c.host.RunFrame();
        Assert.Equal((2f, 2f), (modes.replayMode.playSpeed, Time.timeScale));

        // With the world frozen the key still doubles the play speed from 2 to 4, but the time
        // scale has to stay 0, or the key would end the freeze.
        Time.timeScale = 0;
        InputEvents.KeyUp(KeyCode.KeypadPlus);
        InputEvents.KeyDown(KeyCode.KeypadPlus);
        c.host.RunFrame();
        Assert.Equal((4f, 0f), (modes.replayMode.playSpeed, Time.timeScale));

        Time.timeScale = 1;
        InputEvents.KeyDown(KeyCode.KeypadMinus);
        // From 4 back to 2, and since the world runs again the time scale takes the new speed.
        c.host.RunFrame();
        Assert.Equal((2f, 2f), (modes.replayMode.playSpeed, Time.timeScale));
    }

    [Fact]
    public void The_stored_solution_is_played_from_the_packaged_text()
    {
        var content = Directory.CreateTempSubdirectory("cavora-solutions").FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(content, "Solutions"));
            // The file is named after the level number, and its closing line break must not
            // disturb the playback.
            File.WriteAllText(Path.Combine(content, "Solutions", "map7.txt"), "100R260R\n");
            var c = cave("5000", level: 7);
            Resources.ContentRoot = content;
            modes.playStoredSolution();
            Assert.Equal(ModeManager.EMode.replay, modes.mode);
            c.run(2000);
            Assert.Equal("100R260R", recorded);
            Assert.IsType<Player>(c.at(3, 1));
        }
        finally
        {
            Directory.Delete(content, true);
        }
    }

    [Fact]
    public void A_test_run_plays_the_stored_solution_at_its_speed_capped_at_100_without_a_playing_line()
    {
        var content = Directory.CreateTempSubdirectory("cavora-solutions").FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(content, "Solutions"));
            File.WriteAllText(Path.Combine(content, "Solutions", "map9.txt"), "100R");
            // Test mode has to be on before the cave is built, because building the level is what
            // starts the playback here.
            TestMode.initTest(5000);
            PlayerPrefs.store = new MemoryPreferenceStore();
            // The content folder is set through setup, since the solution is already read during
            // construction; setting it afterwards, as the test above does, would be too late.
            var c = _cave = new Cave(MapString.fromRows(["5000"]), 4, level: 9, start: false, setup: () => Resources.ContentRoot = content);
            Assert.Equal(ModeManager.EMode.replay, modes.mode);
            Assert.Equal((100f, 100f), (modes.replayMode.playSpeed, Time.timeScale));
            Assert.DoesNotContain(c.log.Messages, m => m.StartsWith("Playing: "));
            Assert.False(Controls.instance!.leftPad.visible);
        }
        finally
        {
            Directory.Delete(content, true);
        }
    }

    [Fact]
    public void A_test_run_level_without_a_solution_is_logged_and_goes_back_to_the_menu()
    {
        TestMode.initTest(500);
        var menus = 0;
        PlayerPrefs.store = new MemoryPreferenceStore();
        var c = _cave = new Cave(MapString.fromRows(["5000"]), 4, level: 150, setup: () => SceneManager.Register("menu", () => menus++));
        // The return to the menu is not carried out during construction but in the next frame.
        Assert.Equal(0, menus);
        c.host.RunFrame();
        Assert.Contains(TestMode.TEST_PREFIX + "150 ??????", c.log.Messages);
        Assert.Equal(1, menus);
    }
}
