/*
 * Covers the ways an egg hatches into a spider: landing after a fall, a blast, or a hard rock
 * coming down on it. Lying still or being pushed along the floor leaves it whole. The timing
 * checks rest on 320 ms for each tile fallen, and the clock's event queue shows when a new spider
 * first decides.
 */
using Cavora.Engine;
using vantrel.Utils;

namespace Cavora.Game.Tests;

public sealed class EggTests : IDisposable
{
    private Cave? _cave;

    public void Dispose() => _cave?.Dispose();

    [Fact]
    public void An_egg_hatches_where_it_lands_after_a_fall()
    {
        var c = _cave = new Cave("D", "0", "0");
        // Two tiles take 640 ms, so the egg is whole at 620 and hatched at 650.
        c.runUntil(620);
        Assert.IsType<Egg>(c.at(1, 1)); // still falling into its last tile
        c.runUntil(650);
        Assert.Equal("0\n0\n7", c.picture());
        Assert.IsType<Enemy>(c.at(1, 1));
    }

    [Fact]
    public void An_egg_lying_on_the_floor_stays_an_egg()
    {
        var c = _cave = new Cave("0D0");
        c.run(2000);
        Assert.Equal("0D0", c.picture());
    }

    [Fact]
    public void An_egg_pushed_along_the_floor_does_not_hatch_but_one_pushed_off_a_ledge_does()
    {
        var c = _cave = new Cave("0D00", "1110");
        var miner = c.placeMiner(1, 2);
        c.run(50);
        Assert.True(miner.walk(EDirection.right)); // along the floor to (3, 2)
        c.run(400);
        Assert.IsType<Egg>(c.at(3, 2));
        c.run(50);
        Assert.True(miner.walk(EDirection.right)); // off the ledge: it drops into (4, 1)
        // Allows 300 ms for the push, 320 ms for the one-tile drop and 10 ms to spare.
        c.run(300 + 320 + 10);
        Assert.IsType<Enemy>(c.at(4, 1));
    }

    [Fact]
    public void A_blast_hatches_an_egg_into_a_live_spider_that_starts_deciding_350_ms_later()
    {
        var c = _cave = new Cave("0D0");
        c.run(100);
        var egg = c.at<Egg>(2, 1);
        c[2, 1].explode();
        var enemy = c.at<Enemy>(2, 1);
        Assert.False(egg.IsAlive);
        Assert.True(Cave.clock.FindLastEvent(enemy, out var firstDecision));
        // The hatched spider's first decision is already queued one movement time ahead, so it
        // cannot act in the instant of the blast.
        Assert.Equal(Cave.clock.GameTime + Dat.ENEMY_MOVEMENT_TIME, firstDecision);
    }

    [Fact]
    public void A_hard_rock_coming_down_on_an_egg_hatches_it_and_crushes_the_spider()
    {
        var c = _cave = new Cave("U", "0", "D");
        c.runUntil(330);
        Assert.Equal("0\n0\nU", c.picture()); // refused at first, the rock drops into the freed tile at the next notice
        Assert.DoesNotContain(EngineObject.FindObjectsOfType<Egg>(), egg => egg.IsAlive);
        // The squashed spider's object outlives its place on the map, so it can still be found
        // here.
        var spider = Assert.Single(EngineObject.FindObjectsOfType<Enemy>());
        // The spider keeps its reference to the tile, so leaving shows only in the tile no longer
        // holding it.
        Assert.NotSame(spider, spider.tile!.element); // squashed: it left its tile at once
    }

    [Fact]
    public void A_bomb_landing_next_to_an_egg_leaves_a_live_spider_in_its_place()
    {
        var c = _cave = new Cave("80", "00", "0D");
        c.runUntil(650); // the bomb lands on (1, 1) at 640 and blasts the 3x3 around it
        Assert.Null(c.at(1, 1));
        Assert.IsType<Enemy>(c.at(2, 1));
    }

    [Fact]
    public void Each_egg_keeps_the_spider_seed_it_drew_at_load_whatever_the_order_of_hatching()
    {
        // Each call disposes its cave before the next is built, because the map and clock are
        // static. The seeds are read first, since an egg is gone once it hatches.
        int[] hatch(bool leftFirst)
        {
            using var c = new Cave("D0D");
            var seeds = new[] { c.at<Egg>(1, 1).spiderSeed, c.at<Egg>(3, 1).spiderSeed };
            c.run(100);
            c[leftFirst ? 1 : 3, 1].explode();
            c[leftFirst ? 3 : 1, 1].explode();
            return seeds;
        }

        var leftFirst = hatch(true);
        Assert.Equal(leftFirst, hatch(false));
        Assert.NotEqual(leftFirst[0], leftFirst[1]);
    }
}
