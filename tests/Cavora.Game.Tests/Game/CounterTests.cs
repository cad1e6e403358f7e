/*
 * Checks the diamond counter of a running cave, which each test builds for itself and then reads
 * through the static Counter.instance. The world and map numbers are static as well and outlive a
 * test, so Dispose drops the cave and then sets them back to 0 and -1.
 */
using Cavora.Engine;
using vantrel.Utils;

namespace Cavora.Game.Tests;

public sealed class CounterTests : IDisposable
{
    private Cave? _cave;

    public void Dispose()
    {
        _cave?.Dispose();
        Util.CURRENT_WORLD = 0;
        Util.CURRENT_MAP = -1;
    }

    private static string shown => Counter.instance!.counterText!.text;

    [Fact]
    public void The_count_is_shown_against_the_diamonds_and_gem_eggs_offered_and_from_0_again_after_a_restart()
    {
        // Three 3s and one E make the 4 on offer. The miner stands on the leading 0, so two steps
        // right take the first two 3s.
        var c = _cave = new Cave("033E3");
        var miner = c.placeMiner(1, 1);
        c.run(10);
        Assert.Equal("0 / 4", shown);

        Assert.True(miner.walk(EDirection.right));
        c.run(300);
        Assert.True(miner.walk(EDirection.right));
        // No time runs after the second walk begins: a diamond counts when the step onto it
        // starts, not when it ends.
        Assert.Equal(2, Counter.getNumDiamonds());
        Assert.Equal("2 / 4", shown);

        MapLoader.instance!.restart();
        c.host.RunFrames(3);
        Assert.Equal("0 / 4", shown);
    }

    /// <summary>The outlined icon of the world's gem, not the cave's diamond, so the counter never passes for a cell.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void The_gem_beside_the_count_is_the_icon_of_the_world_being_played(int world)
    {
        Util.CURRENT_WORLD = world;
        _cave = new Cave("0");
        var gem = Counter.instance!.counterImage!.sprite;
        Assert.Same(Resources.Load<Sprite>(ScreenWidgets.ICONS + "/gem" + world), gem);
        Assert.NotSame(Dat.getGemSprite(world), gem);
    }

    [Theory]
    [InlineData(20, "Cave 20", "Cueva 20")]
    [InlineData(-1, "Your cave", "Tu cueva")]
    public void Above_the_count_stands_the_cave_s_name_in_either_language(int level, string english, string spanish)
    {
        // One 3 in the row gives the total of 1.
        _cave = new Cave(MapString.fromRows(["530"]), 3, level);
        Assert.Equal(english, GameObject.Find("LevelText")!.GetComponent<Text>()!.text);
        Assert.Equal("0 / 1", shown);
        Application.systemLanguage = SystemLanguage.Spanish;
        Assert.Equal(spanish, Counter.levelName());
    }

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
        // Set directly, so that a bucket edge such as 6 against 7 needs no cave with that many
        // diamonds.
        Counter.instance!.numDiamonds = diamonds;
        Assert.Equal(bucket, Counter.getNumDiamondsRange());
    }
}
