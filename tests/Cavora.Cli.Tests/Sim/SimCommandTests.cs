/*
 * Runs the `sim` command through `Cli.run` on tiny caves and checks the exit code, the JSON report
 * and the error text. A map string is two digits of width, two of height, then one character per
 * cell, row by row from the bottom row up. Times in the report are game milliseconds, so the
 * expected values are exact and do not depend on how fast the test machine is. A refused command
 * line must leave the output empty and explain itself on the error stream.
 */
namespace Cavora.Cli.Tests;

public sealed class SimCommandTests
{
    [Fact]
    public void A_run_reports_the_cave_as_it_stood_at_the_limit()
    {
        // Interior 3 x 3: two rocks on the left column settle and roll; the player sits top right.
        var result = Cli.run("sim", "--map", "0303" + "400" + "400" + "005", "--for", "2000");

        Assert.Equal(0, result.exitCode);
        var json = result.json;
        Assert.Equal("timeout", json.GetProperty("outcome").GetString());
        Assert.Equal(2000, json.GetProperty("gameTime").GetInt32());
        Assert.Equal(0, json.GetProperty("diamonds").GetInt32());
        Assert.Equal("0303" + "000000000", json.GetProperty("tiles").GetString());
        // The first seven characters are the size and the bottom row. The upper rock of the left
        // column has rolled off the lower one, so `400` has become `440`.
        Assert.Equal("0303" + "440", json.GetProperty("elements").GetString()![..7]);
        Assert.Equal("LoadingMap: 0303400400005", json.GetProperty("log")[0].GetString());
    }

    [Fact]
    public void The_clock_stops_exactly_on_the_limit_whatever_the_frame_and_speed()
    {
        // None of these steps lands on 1234 by itself: 50 ms at speed 8 moves 400 ms a frame, from
        // 1200 straight to 1600, so the last frame has to be cut short.
        foreach (var (frame, speed) in new[] { ("50", "8"), ("16.667", "1"), ("7", "3") })
        {
            var json = Cli.run("sim", "--map", "0101" + "5", "--for", "1234", "--frame-ms", frame, "--speed", speed).json;
            Assert.Equal(1234, json.GetProperty("gameTime").GetInt32());
        }
    }

    /// <summary>
    /// The map `01015` is a valid cave of one cell, so in the rows that use it the fault lies in
    /// the other options. Some values are numbers but still refused: an hour in frames of 0.1 ms,
    /// for instance, comes to 36 million frames at speed 1.
    /// </summary>
    [Theory]
    [InlineData("sim")]
    [InlineData("sim", "--level", "0")]
    [InlineData("sim", "--level", "145")]
    [InlineData("sim", "--map", "0101" + "5", "--frame-ms", "0")]
    [InlineData("sim", "--map", "0101" + "5", "--speed", "-1")]
    [InlineData("sim", "--map", "0101" + "5", "--for", "soon")]
    [InlineData("sim", "--map", "0101" + "5", "--frame-ms", "1e-300")]
    [InlineData("sim", "--map", "0101" + "5", "--frame-ms", "0.0001")]
    [InlineData("sim", "--map", "0101" + "5", "--frame-ms", "NaN")]
    [InlineData("sim", "--map", "0101" + "5", "--speed", "0.001")]
    [InlineData("sim", "--map", "0101" + "5", "--speed", "1e-9")]
    [InlineData("sim", "--map", "0101" + "5", "--speed", "Infinity")]
    [InlineData("sim", "--map", "0101" + "5", "--for", "1073741823")]
    [InlineData("sim", "--map", "0101" + "5", "--for", "3600000", "--frame-ms", "0.1")]
    [InlineData("sim", "--map", "0101" + "5", "--map-file", "x")]
    [InlineData("sim", "--map", "0101" + "5", "--replay", "1R", "--replay-file", "x")]
    [InlineData("sim", "--map")]
    [InlineData("sim", "--mapp", "0101" + "5")]
    [InlineData("fly")]
    [InlineData()]
    public void Bad_command_lines_exit_non_zero_with_a_message_and_the_usage(params string[] args)
    {
        var result = Cli.run(args);
        Assert.Equal(CavoraCli.ExitBadInput, result.exitCode);
        Assert.StartsWith("cavora: ", result.error);
        Assert.Contains("usage:", result.error);
        Assert.Equal("", result.output);
    }

    /// <summary>
    /// The value holds a real line break, while the expected text holds a backslash and an `n`.
    /// Taking only the first line of the error therefore proves that the input was escaped and did
    /// not split the message.
    /// </summary>
    [Theory]
    [InlineData("--frame-ms", "1\n2", "not '1\\n2'")]
    [InlineData("--mapp\r\nevil", "x", "unknown option '--mapp\\r\\nevil'")]
    public void A_message_that_repeats_the_input_stays_on_one_line(string option, string value, string shown)
    {
        var result = Cli.run("sim", "--map", "0101" + "5", option, value);
        Assert.Equal(CavoraCli.ExitBadInput, result.exitCode);
        var first = result.error.Split('\n')[0];
        Assert.Contains(shown, first);
    }

    [Fact]
    public void A_map_or_replay_far_longer_than_any_cave_is_refused_before_it_is_played()
    {
        var file = Path.GetTempFileName();
        try
        {
            // The four size digits put the file 4 characters over the map limit; the inline replay
            // below is over its own limit by one.
            File.WriteAllText(file, "5050" + new string('2', InputLimits.MapChars));
            var fromFile = Cli.run("sim", "--map-file", file);
            var inline = Cli.run("sim", "--map", "0101" + "5", "--replay", new string('R', InputLimits.ReplayChars + 1));
            Assert.Equal((1, ""), (fromFile.exitCode, fromFile.output));
            Assert.Contains($"is longer than {InputLimits.MapChars} characters", fromFile.error);
            Assert.Equal((1, ""), (inline.exitCode, inline.output));
            Assert.Contains($"--replay is longer than {InputLimits.ReplayChars} characters", inline.error);
        }
        finally
        {
            File.Delete(file);
        }
    }

    [Fact]
    public void The_log_repeats_a_long_map_only_in_part_and_the_report_takes_any_text()
    {
        // A cave of 99 x 99 with a tail of junk, half an emoji and a line break after its cells.
        var map = "9999" + new string('2', 99 * 99 - 1) + "5" + new string('x', 20_000) + "\ud83d\n";
        // Half a surrogate pair has no UTF-8 form, so parsing the report also shows that such text
        // does not break the JSON.
        var result = Cli.run("sim", "--map", map, "--for", "10");
        var loading = result.json.GetProperty("log").EnumerateArray().Select(l => l.GetString()!).Single(l => l.StartsWith("LoadingMap: ", StringComparison.Ordinal));
        // The whole map is 29,807 characters: 4 of size, 9801 cells, 20,000 of junk and 2 at the
        // end. The upper bound proves the log line was cut, the lower one that a good part was
        // kept.
        Assert.InRange(loading.Length, 99 * 99, 12_100);
        Assert.EndsWith("more characters)", loading);
        // Replacing `2` makes the check hold whether a cell is reported as `2` or `0`. What counts
        // is the exact length, with no junk after the cells, and the player in the last cell.
        Assert.Equal("9999" + new string('0', 99 * 99 - 1) + "5", result.json.GetProperty("elements").GetString()!.Replace('2', '0'));
    }

    /// <summary>
    /// The first map needs 3 x 3 = 9 cells and has 3, the second has a letter in its size, and the
    /// third is 0 tiles wide.
    /// </summary>
    [Theory]
    [InlineData("0303abc", "needs 9 cell characters")]
    [InlineData("x303000000000", "must begin with four digits")]
    [InlineData("0003", "at least 1")]
    public void A_map_that_cannot_be_built_exits_non_zero_with_the_loader_message(string map, string expected)
    {
        var result = Cli.run("sim", "--map", map);
        Assert.Equal(1, result.exitCode);
        Assert.Contains(expected, result.error);
        Assert.Equal("", result.output);
    }

    [Fact]
    public void A_missing_map_file_is_named_in_the_message()
    {
        var result = Cli.run("sim", "--map-file", "/nonexistent/cave.txt");
        Assert.Equal(1, result.exitCode);
        Assert.Contains("/nonexistent/cave.txt", result.error);
    }

    [Fact]
    public void A_map_file_is_read_whole_and_its_trailing_line_break_ignored()
    {
        var file = Path.GetTempFileName();
        try
        {
            File.WriteAllText(file, "0201" + "45" + "\n");
            var json = Cli.run("sim", "--map-file", file, "--for", "100").json;
            // The rock and the player stand side by side on the only row, so nothing moves in 100
            // ms and the elements must equal the file's text without its line break.
            Assert.Equal("0201" + "45", json.GetProperty("elements").GetString());
        }
        finally
        {
            File.Delete(file);
        }
    }

    /// <summary>
    /// In a replay each number is the wait in milliseconds before the order that follows it: right
    /// at 0 ms, and right again 260 ms later, when the first step ends. The total is 260 + 260 +
    /// 2700 = 3220 ms.
    /// </summary>
    [Fact]
    public void Walking_into_the_open_door_completes_the_level_when_the_result_is_stored()
    {
        // The player takes the diamond beside him and walks on into the door: two steps, then the door's 2700 ms.
        var json = Cli.run("sim", "--map", "0301" + "536", "--replay", "0R260R").json;
        Assert.Equal("completed", json.GetProperty("outcome").GetString());
        Assert.Equal(260 + 260 + 2700, json.GetProperty("gameTime").GetInt32());
        Assert.Equal(1, json.GetProperty("diamonds").GetInt32());
        Assert.Equal("0301" + "006", json.GetProperty("tiles").GetString());
    }

    /// <summary>
    /// No limit is given, so the run has to end by itself, at 320 + 3000 = 3320 ms. The rock then
    /// lies in the bottom cell, the first one, where the player stood.
    /// </summary>
    [Fact]
    public void A_run_ends_3000_ms_after_the_player_dies()
    {
        // The rock falls one free tile and lands on him at 320 ms.
        var json = Cli.run("sim", "--map", "0103" + "504").json;
        Assert.Equal("dead", json.GetProperty("outcome").GetString());
        Assert.Equal(320 + 3000, json.GetProperty("gameTime").GetInt32());
        Assert.Equal("0103" + "400", json.GetProperty("elements").GetString());
    }

    /// <summary>
    /// With the `#` dropped the replay reads `0R260R`, so the level completes only if the order
    /// after the bad character is still played.
    /// </summary>
    [Fact]
    public void A_replay_character_outside_the_grammar_is_skipped_with_a_warning()
    {
        var json = Cli.run("sim", "--map", "0301" + "536", "--replay", "0R#260R").json;
        Assert.Equal("completed", json.GetProperty("outcome").GetString());
        Assert.Contains(json.GetProperty("log").EnumerateArray(), l => l.GetString()!.StartsWith("Warning: "));
    }

    [Fact]
    public void A_finished_level_stores_its_best_in_the_data_folder()
    {
        var dir = Path.Combine(Path.GetTempPath(), "cavora-sim-" + Guid.NewGuid().ToString("N"));
        try
        {
            // With both options given, the cave comes from `--map` and the level number says under
            // which level the best is stored.
            var result = Cli.run("sim", "--level", "7", "--map", "0301" + "536", "--replay", "0R260R", "--data-dir", dir);
            Assert.Equal(0, result.exitCode);
            Assert.True(File.Exists(Path.Combine(dir, "prefs.db")));
            using var store = new Cavora.Engine.SqlitePreferenceStore(Path.Combine(dir, "prefs.db"));
            // `PlayerPrefs.store` is static, so it is pointed at the file the run wrote before
            // `Dat` is asked. The `using` closes the store at the end of the `try` block, before
            // `finally` deletes its folder.
            Cavora.Engine.PlayerPrefs.store = store;
            Assert.Equal(1, Cavora.Dat.getMapDiamonds(7));
        }
        finally
        {
            Cavora.Engine.EngineLoop.Reset();
            Directory.Delete(dir, true);
        }
    }
}
