namespace Cavora.Cli.Tests.Levels;

public sealed class StatsCommandTests
{
    [Fact]
    public void Each_level_gets_its_counts_and_what_its_solution_collects_and_each_page_a_total()
    {
        using var content = new TempContent()
            .Level(1, "0301" + "536", "0R260R")
            .Level(2, "0502" + "54336" + "22E22", "0R")
            .Level(19, "0301" + "536");

        var result = Cli.run("stats", "--content", content.Root);

        Assert.Equal(0, result.exitCode);
        var lines = result.output.Replace("\r\n", "\n").Split('\n');
        Assert.StartsWith("level   size   grass  rock", lines[0]);
        var cells = (string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // Level 2: 5 x 2, four grass, one rock, two diamonds and a gem egg offered, one step, nothing collected.
        var two = cells(lines.Single(l => l.StartsWith("    2 ")));
        // Columns: level, size, 21 kinds of thing, then diamonds offered, reached by walking, steps, game time, collected.
        // The rock beside the start keeps the walk from both diamonds.
        Assert.Equal(["2", "5x2", "4", "1"], two[..4]);
        Assert.Equal(["3", "0", "1"], two[23..26]);
        Assert.Equal("0", two[27]);
        Assert.Contains("(the solution ends timeout)", lines.Single(l => l.StartsWith("    2 ")));
        var pageZero = cells(lines.Single(l => l.StartsWith("page 0")));
        Assert.Equal("2lv", pageZero[2]);
        // Game time and diamonds count only what solved levels achieve.
        // The page's walk is level 1's one diamond.
        Assert.Equal(["4", "1", "3", "3.2", "1"], pageZero[24..29]);
        Assert.Contains(lines, l => l.StartsWith("page 1"));
    }
}
