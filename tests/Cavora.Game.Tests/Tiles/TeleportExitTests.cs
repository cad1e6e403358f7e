/*
 * Checks the exit as a tile to walk onto directly, without a trip: a crawler is refused, and a
 * miner is let in only while the exit is neither blocked nor occupied. The blocked flag is set by
 * hand to stand for a trip under way.
 */
using vantrel.Utils;

namespace Cavora.Game.Tests;

public sealed class TeleportExitTests : IDisposable
{
    private Cave? _cave;

    public void Dispose() => _cave?.Dispose();

    [Fact]
    public void Only_a_player_walks_onto_a_free_exit()
    {
        var c = _cave = new Cave("0n0");
        var miner = c.placeMiner(1, 1);
        var crawler = Crawler.place(3, 1);
        var exit = Assert.IsType<TeleportExit>(c[2, 1]);
        c.run(10);

        Assert.False(exit.tryMoveHere(crawler, EDirection.left));
        exit.blocked = true;
        Assert.False(exit.tryMoveHere(miner, EDirection.right));
        exit.blocked = false;
        Assert.True(miner.walk(EDirection.right));
        Assert.False(exit.tryMoveHere(miner, EDirection.right)); // taken now
    }
}
