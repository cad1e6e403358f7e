/*
 * Checks what arms a proximity bomb, using caves drawn as text rows with the top row first and x
 * and y counted from 1 at the bottom left. Each test moves a creature by hand and advances game
 * time between moves.
 */
using vantrel.Utils;

namespace Cavora.Game.Tests;

public sealed class BombProximityTests : IDisposable
{
    private Cave? _cave;

    public void Dispose() => _cave?.Dispose();

    [Fact]
    public void An_enemy_coming_near_arms_it_and_it_blasts_240_ms_later_even_if_the_enemy_moved_on()
    {
        // The setup callback hands the crawler out through this captured variable, so it is set
        // only once the cave is built.
        Crawler? crawler = null;
        var c = _cave = new Cave(() => crawler = Crawler.place(1, 1), "AAAAA", "000H0", "000A0");
        crawler!.step(EDirection.right); // two tiles from the bomb: nothing
        c.run(400);
        Assert.False(c.at<BombProximity>(4, 2).activated);
        crawler.step(EDirection.right); // on the bomb's diagonal
        var armedAt = c.time;
        c.run(100);
        Assert.True(c.at<BombProximity>(4, 2).activated);
        crawler.step(EDirection.left);
        // Checks at 230 and 260 ms bracket the 240 ms fuse.
        c.runUntil(armedAt + 230);
        Assert.True(c[4, 2].hasElement);
        c.run(30);
        Assert.False(c[4, 2].hasElement);
        Assert.Equal("AA000", c.picture().Split('\n')[0]);
    }

    [Fact]
    public void It_does_not_react_to_the_player()
    {
        var c = _cave = new Cave("000H", "1111");
        var miner = c.placeMiner(1, 2);
        c.run(20);
        Assert.True(miner.walk(EDirection.right));
        c.run(1000);
        Assert.False(c.at<BombProximity>(4, 2).activated);
    }
}
