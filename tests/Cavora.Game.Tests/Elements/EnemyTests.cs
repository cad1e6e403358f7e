using vantrel.Utils;

namespace Cavora.Game.Tests;

public sealed class EnemyTests : IDisposable
{
    private Cave? _cave;

    public void Dispose() => _cave?.Dispose();

    /// <summary>A cave whose spider at (x, y) starts out heading <paramref name="heading"/>.</summary>
    private Cave caveWithHeading(int x, int y, EDirection heading, params string[] rows) =>
        _cave = new Cave(() => ((Enemy)Map.map[x, y].element!)._lastDirection = heading, rows);

    [Fact]
    public void A_spider_in_a_straight_corridor_runs_on_one_tile_every_350_ms_and_never_turns()
    {
        var c = caveWithHeading(1, 1, EDirection.right, "7000000");
        var enemy = c.at<Enemy>(1, 1);
        for (var step = 1; step <= 6; step++)
        {
            c.runUntil(350 * step + 10);
            Assert.Same(enemy, c.at(1 + step, 1));
            Assert.Equal(EDirection.right, enemy._lastDirection);
            Assert.Equal(5 * step, enemy.changeDirection);
        }
    }

    [Fact]
    public void A_spider_in_a_dead_end_waits_a_step_then_turns_back()
    {
        var c = caveWithHeading(1, 1, EDirection.right, "700");
        var enemy = c.at<Enemy>(1, 1);
        c.runUntil(1050 + 10); // two steps to the end of the corridor, where it stands from 1050
        Assert.Same(enemy, c.at(3, 1));
        c.runUntil(1400 - 10);
        Assert.Same(enemy, c.at(3, 1));
        Assert.Equal(EDirection.right, enemy._lastDirection);
        c.runUntil(1400 + 10);
        Assert.Same(enemy, c.at(2, 1));
        Assert.Equal(EDirection.left, enemy._lastDirection);
    }

    [Fact]
    public void A_spider_under_a_falling_rock_holds_still_instead_of_dodging_and_is_crushed()
    {
        // At 350 ms the rock is coming down into the tile above; both sides are open.
        var c = caveWithHeading(2, 1, EDirection.up, "141", "101", "101", "070");
        var enemy = c.at<Enemy>(2, 1);
        c.runUntil(360);
        Assert.Same(enemy, c.at(2, 1));
        Assert.Equal(EDirection.up, enemy._lastDirection);
        c.runUntil(700);
        Assert.IsType<Rock>(c.at(2, 1));
        Assert.DoesNotContain('7', c.picture());
    }

    [Theory]
    [InlineData(new[] { "4", "0", "7" }, true)] // one free tile: the rock comes down as a crusher
    [InlineData(new[] { "4", "7" }, false)] // resting on the spider's head from the start
    public void Only_a_rock_that_was_already_falling_crushes_a_spider(string[] rows, bool crushed)
    {
        var c = _cave = new Cave(rows);
        c.run(1000);
        Assert.Equal(crushed ? "0\n0\n4" : "4\n7", c.picture());
    }

    [Fact]
    public void A_squashed_spider_leaves_its_tile_at_once_and_its_object_1500_ms_later()
    {
        var c = _cave = new Cave("4", "0", "7");
        var enemy = c.at<Enemy>(1, 1);
        c.runUntil(330);
        Assert.IsType<Rock>(c.at(1, 1)); // the rock falls on into the tile the spider has left
        Assert.True(enemy.IsAlive);
        c.runUntil(320 + 1500 - 20);
        Assert.True(enemy.IsAlive);
        c.runUntil(320 + 1500 + 20);
        Assert.False(enemy.IsAlive);
    }

    [Fact]
    public void A_blast_kills_a_spider()
    {
        // The bomb lands at 320 ms, before the spider's first step.
        var c = _cave = new Cave("80", "07");
        var enemy = c.at<Enemy>(2, 1);
        c.runUntil(330);
        Assert.Null(c.at(2, 1));
        Assert.True(enemy.IsAlive); // its death plays on for 1500 ms
        c.run(1500);
        Assert.False(enemy.IsAlive);
    }

    [Fact]
    public void Nothing_walks_into_a_spider()
    {
        var c = _cave = new Cave("007", "111");
        var miner = c.placeMiner(2, 2);
        Assert.False(miner.walk(EDirection.right));
        Assert.Same(miner, c.at(2, 2));
    }

    [Fact]
    public void A_spider_walking_into_the_player_kills_him_and_takes_his_tile()
    {
        var c = _cave = new Cave(MapString.fromRows(["057"]), 3,
                                 setup: () => ((Enemy)Map.map[3, 1].element!)._lastDirection = EDirection.left);
        var enemy = c.at<Enemy>(3, 1);
        c.runUntil(360);
        Assert.Null(Player.instance);
        Assert.Same(enemy, c.at(2, 1));
    }

    /// <summary>Where the spider of a small open room stands after each of its first 30 decisions.</summary>
    private static string walk(int level, double frameSeconds)
    {
        // The player is shut in a pen on the right, as in every cave of these tests.
        var rows = new[] { "0000011", "0000011", "0070011", "0000011", "0000015" };
        using var c = new Cave(MapString.fromRows(rows), 5, level, frameSeconds);
        var steps = new List<string>();
        for (var step = 1; step <= 30; step++)
        {
            c.runUntil(350 * step + 10);
            steps.Add(c.picture().Replace("\n", "/"));
        }
        return string.Join(" ", steps);
    }

    [Fact]
    public void The_same_level_seed_gives_the_same_walk_at_any_frame_step()
    {
        var walk9 = walk(9, Cave.FRAME_SECONDS);
        Assert.Equal(walk9, walk(9, 1.0 / 20.0));
        Assert.Equal(walk9, walk(9, 1.0 / 200.0));
        Assert.NotEqual(walk9, walk(10, Cave.FRAME_SECONDS)); // another seed, another spider
    }
}
