namespace Cavora.Cli.Tests.Levels;

/// <summary>The checks of lint that play the cave: standing still, the first moves, and likeness to other levels.</summary>
public sealed class LintSafetyTests
{
    private const string SOUND = "0503" + "52003" + "00000" + "00006";

    [Theory]
    // A rock two cells above the miner falls on him.
    [InlineData("0303" + "500" + "006" + "400", "the miner dies standing still")]
    // A bomb falls onto a diamond and blows it up, far from the miner.
    [InlineData("0503" + "30005" + "00000" + "80006", "standing still for 10 s loses 1 diamond(s)")]
    public void A_cave_that_costs_a_miner_who_stands_still_is_a_fault(string map, string expected)
    {
        using var content = new TempContent().Level(1, SOUND).Level(2, map);
        var result = Cli.run("lint", "--content", content.Root);

        Assert.Equal(1, result.exitCode);
        Assert.Contains("level   1  ok", result.output);
        Assert.Contains("level   2  " + expected, result.output);
    }

    // A spider penned behind one grass cell to the right of the start: holding Right digs into it, and once
    // that cell is dug the spider follows the miner whatever he does next.
    private const string PENNED_SPIDER = "0503" + "52711" + "01111" + "00006";

    [Theory]
    [InlineData(1, 1, "level   1  first moves that kill: holding Right, ")]
    [InlineData(72, 1, "level  72  first moves that kill: holding Right, ")]
    [InlineData(73, 0, "level  73  ok  (warning: first moves that kill: holding Right, ")]
    public void A_killing_first_move_is_a_fault_on_the_first_four_pages_and_a_warning_after(int level, int exitCode, string expected)
    {
        using var content = new TempContent().Level(level, PENNED_SPIDER);
        var result = Cli.run("lint", "--content", content.Root);

        Assert.Equal(exitCode, result.exitCode);
        Assert.Contains(expected, result.output);
        Assert.Contains(exitCode == 0 ? "LINT 1/1 clean, 1 with warnings" : "LINT 0/1 clean, 0 with warnings", result.output);
    }

    [Fact]
    public void One_step_then_another_direction_held_is_tried_too()
    {
        // A spider penned under grass below the cell to the right of the start: only Right then Down digs into it.
        var map = MapString.fromRows([
            "00006",
            "50111",
            "12111",
            "17111",
        ]);
        using var content = new TempContent().Level(1, map);
        var lines = Cli.run("lint", "--content", content.Root).output.Replace("\r\n", "\n").Split('\n');

        Assert.Equal("level   1  first moves that kill: one step Right then holding Down", lines[0]);
    }

    [Fact]
    public void Levels_of_one_size_that_share_most_of_their_cells_are_named_together()
    {
        using var content = new TempContent()
            .Level(1, SOUND)
            .Level(2, "0503" + "52003" + "00000" + "00306")   // one cell of fifteen differs
            .Level(3, "0503" + "52333" + "00330" + "00006")   // four cells differ
            .Level(4, "0403" + "5200" + "0000" + "3006");     // another size
        var result = Cli.run("lint", "--content", content.Root);

        Assert.Equal(1, result.exitCode);
        Assert.Contains("level   1  shares 93 % of its cells with level 2", result.output);
        Assert.Contains("level   2  shares 93 % of its cells with level 1", result.output);
        Assert.Contains("level   3  ok", result.output);
        Assert.Contains("level   4  ok", result.output);
    }

    [Fact]
    public void Shared_among_child_processes_lint_says_the_same()
    {
        using var content = new TempContent();
        foreach (var level in new[] { 1, 2, 3, 4 }) content.Level(level, SOUND);
        foreach (var level in new[] { 73, 74, 75, 76 }) content.Level(level, PENNED_SPIDER);
        var alone = Cli.run("lint", "--jobs", "1", "--content", content.Root);
        var shared = Cli.run("lint", "--jobs", "2", "--content", content.Root);

        Assert.Equal(1, shared.exitCode);
        Assert.Equal(alone.output, shared.output);
        Assert.Contains("(warning: first moves that kill:", shared.output);
    }
}
