namespace Cavora.Cli.Tests.Levels;

public sealed class SolveCommandTests : IDisposable
{
    private readonly TempContent _content = new TempContent()
        // Diamond, player, diamond, door: the route must turn round.
        .Level(1, "0401" + "3536")
        // A rock sits on the grass above the player's way out; walking down from under it would be fatal.
        .Level(2, "0303" + "600" + "232" + "453")
        // A diamond sealed in walls above the floor, and a stick of dynamite to open them.
        .Level(3, "0704" + "5922226" + "2AAA222" + "2A3A222" + "2AAA222")
        // A gem egg on grass: dug out from under, it drops and breaks into a diamond.
        .Level(4, "0404" + "5226" + "0000" + "0200" + "0E00")
        // A stick of dynamite on the first walk to the time machine; the past self sets it down again.
        .Level(5, "0801" + "59000T06");

    public void Dispose() => _content.Dispose();

    [Fact]
    public void A_route_becomes_the_replay_string_the_game_records_and_is_saved_when_it_completes()
    {
        var result = Cli.run("solve", "1", "--content", _content.Root, "--route", "L RRR", "--save");

        Assert.Equal(0, result.exitCode);
        Assert.StartsWith("0L260R260R260R\n", result.output.Replace("\r\n", "\n"));
        Assert.Contains("level 1: completed, diamonds 2/2, steps 4", result.output);
        Assert.Equal("0L260R260R260R", _content.SolutionOf(1));
    }

    [Fact]
    public void An_attempt_whose_past_self_sets_down_dynamite_plays_back_as_it_was_played()
    {
        var result = Cli.run("solve", "5", "--content", _content.Root, "--route", "R z RRRR 6000 RR", "--save");

        Assert.Equal(0, result.exitCode);
        Assert.Contains("level 5: completed", result.output);
        // One stick set down on the first walk; the past self's copy of it is not a live order.
        Assert.Equal(1, _content.SolutionOf(5).Count(c => c == 'z'));
    }

    [Fact]
    public void A_route_that_does_not_finish_exits_non_zero_and_saves_nothing()
    {
        var result = Cli.run("solve", "1", "--content", _content.Root, "--route", "LR", "--save");

        Assert.Equal(1, result.exitCode);
        Assert.Contains("level 1: timeout, diamonds 1/2", result.output);
        Assert.False(File.Exists(Path.Combine(_content.Root, "Solutions", "map1.txt")));
    }

    [Fact]
    public void The_search_collects_every_diamond_blasting_walls_and_breaking_gem_eggs_and_reaches_the_door()
    {
        foreach (var (level, diamonds) in new[] { ("1", "2/2"), ("2", "2/2"), ("3", "1/1"), ("4", "1/1") })
        {
            var result = Cli.run("solve", level, "--content", _content.Root);
            Assert.Equal(0, result.exitCode);
            Assert.Contains("completed, diamonds " + diamonds, result.output);
        }
    }

    [Theory]
    [InlineData("solve")]
    [InlineData("solve", "1", "2")]
    [InlineData("solve", "1", "--max-ms", "0")]
    public void Bad_command_lines_are_refused(params string[] args) =>
        Assert.Equal(CavoraCli.ExitBadInput, Cli.run(args).exitCode);

    [Theory]
    [InlineData("RX", "'X' at position 1")]
    public void A_route_with_a_stray_character_is_an_error(string route, string expected)
    {
        var result = Cli.run("solve", "1", "--content", _content.Root, "--route", route);
        Assert.Equal(1, result.exitCode);
        Assert.Contains(expected, result.error);
    }
}
