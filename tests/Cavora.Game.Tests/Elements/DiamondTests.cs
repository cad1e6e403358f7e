/*
 * Covers the two ways a diamond is collected, by the player walking into it or by its falling onto
 * him, and the cases where it behaves like a plain rock. Results are read from the global diamond
 * counter and the cave's text picture.
 */
using vantrel.Utils;

namespace Cavora.Game.Tests;

public sealed class DiamondTests : IDisposable
{
    private Cave? _cave;

    public void Dispose() => _cave?.Dispose();

    [Fact]
    public void The_player_walking_into_a_diamond_collects_and_counts_it_and_steps_into_its_tile()
    {
        var c = _cave = new Cave("030", "111");
        var miner = c.placeMiner(1, 2);
        var diamond = c.at<Diamond>(2, 2);

        Assert.True(miner.walk(EDirection.right));
        Assert.Same(miner, c.at(2, 2));
        Assert.Equal(1, Counter.getNumDiamonds());
        Assert.Equal(1, miner.caught); // taking it gives the short protection from enemies
        // The tile and the count change as the step starts, while the diamond object is only
        // checked as gone 50 ms later.
        c.run(50);
        Assert.False(diamond.IsAlive);
    }

    [Fact]
    public void Diamonds_fall_and_roll_like_rocks()
    {
        var c = _cave = new Cave("030", "000", "040");
        c.run(2000);
        // The diamond drops onto the rock at (2, 1), rolls off to the left and ends beside it.
        Assert.Equal("000\n000\n340", c.picture());
    }

    [Fact]
    public void Only_a_player_collects_a_diamond()
    {
        var c = _cave = new Cave("4", "3");
        c.run(1000);
        Assert.Equal("4\n3", c.picture());
        Assert.Equal(0, Counter.getNumDiamonds());
    }

    /// <summary>
    /// The first four digits give one column and its height, and the cells then run from the bottom
    /// up: 503 is the player, a free tile and the diamond on top.
    /// </summary>
    [Theory]
    [InlineData("0103" + "503", 1)] // falls one free tile onto the player: collected
    [InlineData("0102" + "53", 0)] // resting on his head: it stays
    public void A_diamond_falling_onto_the_player_is_collected(string map, int collected)
    {
        var c = _cave = new Cave(map, 1);
        c.run(1000);
        Assert.Equal(collected, Counter.getNumDiamonds());
        Assert.NotNull(Player.instance);
    }
}
