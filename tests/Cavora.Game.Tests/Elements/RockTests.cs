using vantrel.Utils;

namespace Cavora.Game.Tests;

public sealed class RockTests : IDisposable
{
    private Cave? _cave;

    private Cave cave(params string[] rows) => _cave = new Cave(rows);

    public void Dispose() => _cave?.Dispose();

    [Fact]
    public void A_rock_falls_one_tile_every_320_ms_and_rests_on_the_floor()
    {
        var c = cave("4", "0", "0");
        Assert.Equal("0\n4\n0", c.picture()); // the grid switches as the fall starts
        c.runUntil(330);
        Assert.Equal("0\n0\n4", c.picture());
        Assert.True(c.at<Rock>(1, 1).movable.isMoving); // the fall goes on without a pause
        c.runUntil(650);
        Assert.False(c.at<Rock>(1, 1).movable.isMoving);
    }

    [Theory]
    [InlineData(new[] { "040", "040" }, new[] { "000", "440" })] // both sides free: left first
    [InlineData(new[] { "140", "040" }, new[] { "000", "044" })] // left blocked: right
    [InlineData(new[] { "040", "140" }, new[] { "000", "044" })] // never onto a solid tile below the side
    [InlineData(new[] { "141", "040" }, new[] { "040", "040" })] // no side free: it stays
    [InlineData(new[] { "040", "000" }, new[] { "000", "040" })] // nothing to roll off: it just falls
    public void A_rock_rolls_off_a_rock(string[] before, string[] after)
    {
        var c = cave(before);
        c.run(2000);
        Assert.Equal(string.Join("\n", after), c.picture());
    }

    [Theory]
    [InlineData('A')]
    [InlineData('2')]
    public void A_rock_does_not_roll_off_what_is_not_loose(char below)
    {
        var c = cave("040", $"0{below}0");
        c.run(2000);
        Assert.Equal($"040\n0{below}0", c.picture());
    }

    [Fact]
    public void A_rock_does_not_roll_off_an_enemy_or_a_player()
    {
        var c = _cave = new Cave(() =>
        {
            Crawler.place(2, 1);
            ElementInterface.createElement(Map.map[4, 1], EElement.player, typeof(Miner));
        }, "04040", "00000");
        c.run(2000);
        Assert.Equal("04040\n07050", c.picture());
    }

    [Fact]
    public void A_rock_does_not_roll_into_a_side_whose_diagonal_holds_something_loose()
    {
        // The rock coming down the left column is on the diagonal when the middle rock looks for a way off.
        var c = cave("400", "000", "040", "040");
        c.run(2000);
        Assert.Equal("000\n000\n000\n444", c.picture());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_rock_that_was_already_falling_comes_down_as_a_crusher(bool freeFall)
    {
        Probe? probe = null;
        string[] rows = freeFall ? ["4", "0", "0"] : ["4", "0"];
        _cave = new Cave(() => probe = Probe.place(1, 1), rows);
        _cave.run(1000);
        Assert.Equal(freeFall, probe!.askedByFalling[0]);
    }

    [Theory]
    [InlineData(EDirection.right, 4)]
    [InlineData(EDirection.left, 2)]
    public void The_player_pushes_a_rock_sideways_in_300_ms(EDirection direction, int rockEndsAt)
    {
        var c = cave("0040", "1111");
        var miner = c.placeMiner(direction == EDirection.right ? 2 : 4, 2);
        var rockStart = c.at<Rock>(3, 2);
        c.run(100);

        Assert.True(miner.walk(direction));
        Assert.Same(rockStart, c.at(rockEndsAt, 2)); // the rock's tile is free before the player steps in
        Assert.Same(miner, c.at(3, 2));
        c.run(270);
        Assert.False(miner.movable.isMoving);
        Assert.True(rockStart.movable.isMoving);
        Assert.False(miner.walk(direction)); // a moving rock cannot be pushed
        c.run(40);
        Assert.False(rockStart.movable.isMoving);
    }

    [Theory]
    [InlineData(EDirection.up)]
    [InlineData(EDirection.down)]
    public void Rocks_are_never_pushed_up_or_down(EDirection direction)
    {
        var c = cave("000", "040", "000", "111");
        var miner = c.placeMiner(1, 3);
        Assert.False(c.at<Rock>(2, 2).tryMoveToThis(miner, direction));
    }

    [Fact]
    public void A_rock_with_something_behind_it_does_not_move()
    {
        var c = cave("0044", "1111");
        var miner = c.placeMiner(2, 2);
        Assert.False(miner.walk(EDirection.right));
    }

    [Fact]
    public void A_pushed_rock_that_ends_over_a_hole_falls_as_a_crusher_at_once()
    {
        var c = cave("040", "110");
        var miner = c.placeMiner(1, 2);
        var probe = Probe.place(3, 1);
        c.run(100);
        Assert.True(miner.walk(EDirection.right));
        c.run(400);
        Assert.True(probe.askedByFalling[0]);
    }

    [Theory]
    [InlineData("0103" + "504", true)] // one free tile, then the player: squashed
    [InlineData("0102" + "54", false)] // resting on his head: harmless
    public void A_rock_crushes_the_player_only_after_a_free_fall(string map, bool dies)
    {
        var c = _cave = new Cave(map, 1);
        c.run(1000);
        Assert.Equal(dies, Player.instance is null);
    }
}
