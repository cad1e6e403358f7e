/*
 * Writes run files with `RunText` or by hand, plays them with `--run-file`, and compares the
 * outcome with the same level or map and replay passed as separate options. The remaining tests
 * cover run files that are malformed, too long, missing or combined with options that contradict
 * them. The files go into a temporary folder that is deleted with the test instance.
 */
using Cavora.Cli.Levels;

namespace Cavora.Cli.Tests;

/// <summary>`cavora sim --run-file`: a run the game copied plays exactly as its level or map and replay given one by one.</summary>
public sealed class SimRunFileTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("cavora-run-").FullName;

    public void Dispose() => Directory.Delete(_folder, true);

    private string file(string text)
    {
        // The number of files already in the folder makes the name, `run0.txt` then `run1.txt`, so
        // a test can write several without overwriting one.
        var path = Path.Combine(_folder, $"run{Directory.GetFiles(_folder).Length}.txt");
        File.WriteAllText(path, text);
        return path;
    }

    private static string solution(int level) =>
        File.ReadAllText(Path.Combine(LevelContent.Default.Root, "Solutions", $"map{level}.txt")).Trim();

    /// <summary>The answer without its log, which names the options it was given.</summary>
    private static string played(Cli result)
    {
        Assert.True(result.exitCode == 0, result.error);
        var json = result.json;
        Assert.Equal("completed", json.GetProperty("outcome").GetString());
        // Joined into one string, so a single equality covers all five values and a failure shows
        // both runs in full.
        return string.Join(" ", new[] { "outcome", "gameTime", "diamonds", "tiles", "elements" }.Select(p => json.GetProperty(p).ToString()));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(109)]
    public void A_packaged_levels_run_finishes_like_its_replay(int level)
    {
        var replay = solution(level);
        var run = file(RunText.write(level, null, replay));
        var direct = played(Cli.run("sim", "--level", level.ToString(System.Globalization.CultureInfo.InvariantCulture), "--replay", replay));
        Assert.Equal(direct, played(Cli.run("sim", "--run-file", run)));
        // A run file fixes only what is played; frame length and speed may still be given and must
        // not change the result.
        Assert.Equal(direct, played(Cli.run("sim", "--run-file", run, "--frame-ms", "50", "--speed", "4")));
    }

    [Fact]
    public void An_editor_maps_run_plays_its_map_as_the_editors()
    {
        const string map = "0401" + "5036";
        // Level -1 with a map stands for an editor map. The row is player, free tile, diamond,
        // door, hence three steps to the right.
        var run = file(RunText.write(-1, map, "0R260R260R"));
        Assert.Equal(played(Cli.run("sim", "--map", map, "--replay", "0R260R260R")), played(Cli.run("sim", "--run-file", run)));
    }

    /// <summary>
    /// In turn: a bare map without the run's first line, a run without a replay, and a map that
    /// declares 4 x 1 cells but holds none.
    /// </summary>
    [Theory]
    [InlineData("0401" + "5036", "it is no Cavora run")]
    [InlineData("cavora run 1\nlevel 1\n", "no replay line")]
    [InlineData("cavora run 1\nmap 0401\nreplay 0R", "sim: ")]
    public void A_bad_run_file_is_refused_on_one_line(string text, string expected)
    {
        var result = Cli.run("sim", "--run-file", file(text));
        Assert.Equal(1, result.exitCode);
        Assert.Equal("", result.output);
        Assert.Contains(expected, result.error);
        Assert.Single(result.error.TrimEnd().Split('\n'));
    }

    [Fact]
    public void A_run_file_far_longer_than_any_run_is_refused_before_it_is_read_whole()
    {
        var huge = file(RunText.FIRST_LINE + "\nlevel 1\nreplay " + new string('R', InputLimits.RunChars));
        // One character over the replay limit. The different message shows that this file is read
        // and its replay measured, while the huge one is refused for its total length.
        var tooLongReplay = file(RunText.FIRST_LINE + "\nlevel 1\nreplay " + new string('R', InputLimits.ReplayChars + 1));
        Assert.Contains("is longer than", Cli.run("sim", "--run-file", huge).error);
        Assert.Contains("its replay is longer than", Cli.run("sim", "--run-file", tooLongReplay).error);
        Assert.Contains("cannot read", Cli.run("sim", "--run-file", Path.Combine(_folder, "missing.txt")).error);
    }

    [Theory]
    [InlineData("--level", "1")]
    [InlineData("--map", "0401" + "5036")]
    [InlineData("--replay", "0R")]
    [InlineData("--run-file", "other.txt")]
    public void A_run_file_with_its_level_map_or_replay_also_given_is_a_usage_error(string option, string value)
    {
        // The run file itself is well formed, so the usage error can only come from the extra
        // option, even when that repeats `--run-file`.
        var result = Cli.run("sim", "--run-file", file(RunText.write(1, null, "0R")), option, value);
        Assert.Equal(CavoraCli.ExitBadInput, result.exitCode);
        Assert.Contains("usage:", result.error);
    }
}
