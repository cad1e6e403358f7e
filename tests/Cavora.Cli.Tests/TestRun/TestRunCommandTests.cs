/*
 * Runs the testrun command over seven tiny levels, each with a different ending, and compares the
 * printed lines word for word. The levels are written to a temporary folder for each test case and
 * removed by Dispose. The expected lines are shared by the test of a chosen range and the test of
 * the whole run, so a change to a level must be matched in ALL_SEVEN.
 */
namespace Cavora.Cli.Tests;

public sealed class TestRunCommandTests : IDisposable
{
    /// <summary>
    /// Level 3 walks towards a spider, level 4 has no solution, level 5 has a map cut short, level
    /// 6 has no door, and level 7 has a stray x in its replay.
    /// </summary>
    private readonly PackagedLevels _levels = new PackagedLevels()
        .add(1, "0301536", "0R260R")
        // Into the time machine, then on past it to the door once back; the past self walks in after him.
        .add(2, "04015T06", "500R260R260R")
        .add(3, "0301507", "0R")
        .add(4, "0301506", null)
        .add(5, "03", "0R")
        .add(6, "0301500", "0R")
        .add(7, "0301506", "0Rx260R");

    public void Dispose() => _levels.Dispose();

    /// <summary>
    /// The number after the outcome is the count of diamonds taken: 1 for level 1, whose map has
    /// one, and 0 for the others. Level 7 gets two lines, since the stray order is reported and the
    /// rest is still played to the end.
    /// </summary>
    private static readonly string[] ALL_SEVEN =
    [
        "TESTRUN - lvl 1 COMPLETED 1",
        "TESTRUN - lvl 2 COMPLETED 0",
        "TESTRUN - lvl 3 DEAD 0",
        "TESTRUN - lvl 4 ??????",
        "TESTRUN - lvl 5 BROKEN MAP: the map string must begin with four digits (width and height), not '03'",
        "TESTRUN - lvl 6 STUCK 0",
        "TESTRUN - lvl 7 BROKEN SOLUTION: Replay: unknown order 'x' at position 2 skipped",
        "TESTRUN - lvl 7 COMPLETED 0",
    ];

    /// <summary>
    /// Trimming removes the carriage return that Windows puts before each line break.
    /// </summary>
    private static string[] lines(Cli result) => result.output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    /// <summary>
    /// The lines must come in level order however many jobs share the work; 0 is accepted as a job
    /// count.
    /// </summary>
    [Theory]
    [InlineData("1")]
    [InlineData("3")]
    [InlineData("0")]
    public void Every_level_plays_its_stored_solution_and_each_problem_is_told_by_number(string jobs)
    {
        var result = Cli.run("testrun", "--content", _levels.root, "--levels", "1-7", "--jobs", jobs);

        var shown = lines(result);
        // The last line is the elapsed time, which varies, so it is left out here and matched by
        // its shape below.
        Assert.Equal(ALL_SEVEN, shown[..^1]);
        Assert.Matches(@"^RunTime \d\d:\d\d:\d\d\.\d\d$", shown[^1]);
        // One level that does not complete is enough for exit code 1; levels 1 and 2 alone give 0
        // in the next test.
        Assert.Equal(1, result.exitCode);
    }

    [Fact]
    public void A_run_of_completed_levels_succeeds_and_a_level_without_a_map_is_reported()
    {
        Assert.Equal(0, Cli.run("testrun", "--content", _levels.root, "--levels", "1-2").exitCode);

        var result = Cli.run("testrun", "--content", _levels.root, "--levels", "8-8");
        // Level 8 has neither solution nor map, and each lack gets its own line.
        Assert.Equal(["TESTRUN - lvl 8 ??????", "TESTRUN - lvl 8 BROKEN MAP: no packaged map (Maps/map8)"], lines(result)[..^1]);
    }

    [Fact]
    public void The_whole_run_goes_through_all_144_levels()
    {
        var shown = lines(Cli.run("testrun", "--content", _levels.root, "--speed", "500"));

        Assert.Equal(ALL_SEVEN, shown[..ALL_SEVEN.Length]);
        // A level can give more than one line, hence Distinct; comparing with 1 to 144 in sequence
        // checks both that no level is missing and that they come in order.
        Assert.Equal(Enumerable.Range(1, 144), shown[..^1].Select(TestRun.TestRunLines.levelOf).Distinct());
        Assert.StartsWith("RunTime ", shown[^1]);
    }

    /// <summary>
    /// The cases include a reversed range, a level above 144 and an option without its value.
    /// </summary>
    [Theory]
    [InlineData("--speed", "0")]
    [InlineData("--jobs", "65")]
    [InlineData("--levels", "5-2")]
    [InlineData("--levels", "1-145")]
    [InlineData("--levels", "seven")]
    [InlineData("--fast", "1")]
    [InlineData("--speed")]
    public void Bad_options_are_refused_with_the_usage(params string[] options)
    {
        var result = Cli.run(["testrun", .. options]);

        Assert.Equal(CavoraCli.ExitBadInput, result.exitCode);
        Assert.Contains("usage:", result.error);
        // Nothing is printed, so the options are refused before the first level reports.
        Assert.Empty(result.output);
    }

    [Fact]
    public void A_missing_content_folder_is_named()
    {
        var result = Cli.run("testrun", "--content", Path.Combine(_levels.root, "nowhere"));

        Assert.Equal(1, result.exitCode);
        Assert.Contains("nowhere", result.error);
    }
}
