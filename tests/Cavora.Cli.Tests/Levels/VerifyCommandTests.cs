/*
 * Runs the verify command over eight tiny levels, four that their stored solutions finish and four
 * that fail in different ways. xUnit builds a new instance for each test case, so each one gets
 * its own content folder, removed by Dispose. The tests cover the line per level, the choice of
 * levels, the split over child processes and the refusal of bad input.
 */
namespace Cavora.Cli.Tests.Levels;

public sealed class VerifyCommandTests : IDisposable
{
    // The player takes the diamond beside him and walks on into the door.
    private const string DOOR_MAP = "0301" + "536";
    private const string DOOR_SOLUTION = "0R260R";

    /// <summary>
    /// Level 2 stops on the diamond, level 3 has no solution, level 4 has a broken header, and in
    /// level 5 the rock lands long before the order at 5000 ms. Levels 1, 6, 7 and 8 pass, which
    /// gives the 4/8 below.
    /// </summary>
    private readonly TempContent _content = new TempContent()
        .Level(1, DOOR_MAP, DOOR_SOLUTION)
        .Level(2, DOOR_MAP, "0R")
        .Level(3, DOOR_MAP)
        .Level(4, "x301536", "0R")
        .Level(5, "0103" + "504", "5000R")
        .Level(6, DOOR_MAP, DOOR_SOLUTION)
        .Level(7, DOOR_MAP, DOOR_SOLUTION)
        .Level(8, DOOR_MAP, DOOR_SOLUTION);

    public void Dispose() => _content.Dispose();

    [Fact]
    public void Every_level_gets_a_line_and_the_failures_say_why()
    {
        var result = Cli.run("verify", "--content", _content.Root);

        Assert.Equal(1, result.exitCode);
        var lines = result.output.Split('\n');
        // Two steps of 260 ms and the door's 2700 ms make 3220 ms, shown as 3.2 s.
        Assert.Contains(lines, l => l.StartsWith("level   1  ok      completed  diamonds  1/1   game     3.2 s"));
        Assert.Contains(lines, l => l.StartsWith("level   2  FAILED  timeout") && l.Contains("the solution ends timeout"));
        Assert.Contains(lines, l => l.StartsWith("level   3  FAILED") && l.Contains("no solution (Solutions/map3)"));
        Assert.Contains(lines, l => l.StartsWith("level   4  FAILED") && l.Contains("broken map: the map string must begin with four digits"));
        Assert.Contains(lines, l => l.StartsWith("level   5  FAILED  dead"));
        Assert.Contains("SOLVED 4/8", result.output);
    }

    [Fact]
    public void Named_levels_only_and_a_clean_exit_when_all_pass()
    {
        var result = Cli.run("verify", "--content", _content.Root, "1");

        Assert.Equal(0, result.exitCode);
        Assert.Single(result.output.Split('\n'), l => l.StartsWith("level "));
        Assert.Contains("SOLVED 1/1", result.output);
        Assert.Contains("real time", result.output);
    }

    /// <summary>
    /// Eight levels over two jobs may finish in any order, so the lists are compared in sequence to
    /// hold the output to level order.
    /// </summary>
    [Fact]
    public void Child_processes_report_the_same_lines_in_level_order()
    {
        var alone = Cli.run("verify", "--content", _content.Root);
        var shared = Cli.run("verify", "--jobs", "2", "--content", _content.Root);

        Assert.Equal(alone.exitCode, shared.exitCode);
        Assert.Equal(Outcomes(alone.output), Outcomes(shared.output));
        Assert.Contains("with 2 job(s)", shared.output);
    }

    /// <summary>
    /// A job count that is no number, a level below 1 and an unknown option are each turned down as
    /// a bad command line.
    /// </summary>
    [Theory]
    [InlineData("verify", "--jobs", "many")]
    [InlineData("verify", "0")]
    [InlineData("verify", "--fast")]
    public void Bad_command_lines_are_refused(params string[] args) =>
        Assert.Equal(CavoraCli.ExitBadInput, Cli.run(args).exitCode);

    [Fact]
    public void An_empty_content_folder_is_an_error()
    {
        // The Maps folder exists but holds no files, so the error comes from finding no levels,
        // not from a missing folder.
        using var empty = new TempContent();
        var result = Cli.run("verify", "--content", empty.Root);
        Assert.Equal(1, result.exitCode);
        Assert.Contains("no packaged levels", result.error);
    }

    /// <summary>Each line without its wall time, which differs from run to run.</summary>
    private static List<string> Outcomes(string output) =>
        output.Split('\n').Where(l => l.StartsWith("level ") || l.StartsWith("SOLVED"))
            .Select(l => System.Text.RegularExpressions.Regex.Replace(l, @"wall [0-9.]+ s", "")).ToList();
}
