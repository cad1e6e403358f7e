/*
 * Checks the diamond count's text, the gem picture beside it and the range string derived from the
 * count. World number and gem sprite are static, so tests set them before building the cave whose
 * counter reads them, and Dispose restores both.
 */
using Cavora.Engine;
using vantrel.Utils;

namespace Cavora.Game.Tests;

public sealed class CounterTests : IDisposable
{
    /// <summary>
    /// Taken before the test body runs, so Dispose can put back the sprite that two of the tests
    /// replace.
    /// </summary>
    private readonly Sprite? _gemBefore = Dat.gemSprite[2];
    private Cave? _cave;

    public void Dispose()
    {
        _cave?.Dispose();
        Util.CURRENT_WORLD = 0;
        Dat.gemSprite[2] = _gemBefore;
    }

    /// <summary>
    /// Looks the counter up on each read, so after a restart it shows the text of the current
    /// instance.
    /// </summary>
    private static string shown => Counter.instance!.counterText!.text;

    [Fact]
    public void The_count_is_shown_as_it_grows_and_from_0_again_after_a_restart()
    {
        var c = _cave = new Cave("033");
        var miner = c.placeMiner(1, 1);
        c.run(10);
        Assert.Equal("0 x", shown);

        Assert.True(miner.walk(EDirection.right));
        // Lets the first step finish, so the player can start the second.
        c.run(300);
        Assert.True(miner.walk(EDirection.right));
        Assert.Equal(2, Counter.getNumDiamonds());
        Assert.Equal("2 x", shown);

        MapLoader.instance!.restart();
        c.host.RunFrames(3);
        Assert.Equal("0 x", shown);
    }

    [Fact]
    public void The_gem_beside_the_count_is_the_one_of_the_world_being_played()
    {
        var gem = new Sprite("gem", new Texture("gem", 1, 1), new Rect(0, 0, 1, 1), new Vector2(0.5f, 0.5f), 1);
        Dat.gemSprite[2] = gem;
        Util.CURRENT_WORLD = 2;
        _cave = new Cave("0");
        Assert.Same(gem, Counter.instance!.counterImage!.sprite);
        Assert.True(Counter.instance.counterImage.enabled);
    }

    [Fact]
    public void Without_the_gem_picture_the_count_stands_alone()
    {
        Dat.gemSprite[2] = null;
        Util.CURRENT_WORLD = 2;
        _cave = new Cave("0");
        Assert.False(Counter.instance!.counterImage!.enabled);
        Assert.True(Counter.instance.counterText!.isActiveAndEnabled);
    }

    /// <summary>
    /// The first bucket holds seven counts, 0 to 6, the next three hold six each, 25 to 29 holds
    /// five, and 30 stands alone.
    /// </summary>
    [Theory]
    [InlineData(0, "00-06")]
    [InlineData(6, "00-06")]
    [InlineData(7, "07-12")]
    [InlineData(13, "13-18")]
    [InlineData(24, "19-24")]
    [InlineData(29, "25-29")]
    [InlineData(30, "30-30")]
    public void A_count_falls_into_one_of_six_buckets(int diamonds, string bucket)
    {
        _cave = new Cave("0");
        Counter.instance!.numDiamonds = diamonds;
        Assert.Equal(bucket, Counter.getNumDiamondsRange());
    }
}
