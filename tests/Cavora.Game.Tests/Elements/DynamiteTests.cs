/*
 * Covers unlit dynamite, which the player picks up by walking into it and which blasts when it
 * lands after a fall. The last two tests drop a rock on it and show that only the hard one sets it
 * off.
 */
using vantrel.Utils;

namespace Cavora.Game.Tests;

public sealed class DynamiteTests : IDisposable
{
    private Cave? _cave;

    public void Dispose() => _cave?.Dispose();

    [Theory]
    [InlineData("9", 1, 0)]
    [InlineData("C", 0, 1)]
    public void The_player_picks_dynamite_up_into_the_inventory(string kind, int small, int big)
    {
        var c = _cave = new Cave("0" + kind + "A", "111");
        var miner = c.placeMiner(1, 2);
        Assert.True(miner.walk(EDirection.right));
        c.run(1000);
        Assert.Equal(small, GameButtonsController.instance!.dynamiteCount);
        Assert.Equal(big, GameButtonsController.instance.dynamiteBigCount);
        Assert.Same(miner, c.at(2, 2));
        Assert.True(c[3, 2].hasElement); // nothing blasted
    }

    /// <summary>
    /// It falls one tile to the centre of a 3x3 cave, so a blast of either size empties the whole
    /// picture.
    /// </summary>
    [Theory]
    [InlineData("9", "000\n000\n000")] // lands after a fall and blasts
    [InlineData("C", "000\n000\n000")]
    public void Dynamite_that_lands_after_a_fall_blasts(string kind, string after)
    {
        var c = _cave = new Cave("A" + kind + "A", "A0A", "AAA");
        c.run(1000);
        Assert.Equal(after, c.picture());
    }

    [Fact]
    public void A_hard_rock_falling_on_dynamite_sets_it_off_and_is_not_hit_itself()
    {
        var c = _cave = new Cave("0U0", "000", "090", "0A0");
        // The rock starts at (2, 4) but already holds the tile below, since a falling element
        // takes its next tile as the move begins.
        var rock = c.at<Rock2>(2, 3);
        c.run(500);
        // The same drop onto a bomb costs the rock one hit.
        Assert.Equal(0, rock.hits);
        // The wall under the dynamite is gone, which proves that the blast did happen.
        Assert.False(c[2, 1].hasElement);
    }

    [Fact]
    public void A_plain_rock_falling_on_dynamite_does_not_set_it_off()
    {
        var c = _cave = new Cave("4", "0", "9");
        c.run(1500);
        Assert.Equal("0\n4\n9", c.picture());
    }
}
