/*
 * Checks how switch blocks stand, sink and rise as buttons of their colour are pressed.
 * SwitchBlock and SwitchButton keep static tables indexed by colour, with one flag or count per
 * colour, while each block has its own isEnable; the two can disagree for a time when a block is
 * occupied. The tests move miners one step at a time and run the clock between steps, since some
 * changes arrive through it.
 */
using vantrel.Utils;

namespace Cavora.Game.Tests;

public sealed class SwitchBlockTests : IDisposable
{
    private Cave? _cave;

    private Cave cave(params string[] rows) => _cave = new Cave(rows);

    public void Dispose() => _cave?.Dispose();

    private static SwitchBlock block(Cave c, int x, int y) => Assert.IsType<SwitchBlock>(c[x, y]);

    [Fact]
    public void A_colour_with_blocks_and_no_button_keeps_them_standing()
    {
        var c = cave("40", "L0", "00");
        var miner = c.placeMiner(1, 1);
        // Gives the rock ample time to fall, had the block let it through.
        c.run(2000);

        Assert.False(miner.walk(EDirection.up));
        Assert.Equal("40\n00\n50", c.picture()); // the rock rests on the block
        Assert.True(block(c, 1, 2).isEnable);
        Assert.False(block(c, 1, 2).enemyCanMove);
    }

    [Fact]
    public void A_block_that_should_rise_under_the_player_waits_until_he_has_left()
    {
        var c = cave("0I00L0");
        var presser = c.placeMiner(1, 1);
        var stander = c.placeMiner(4, 1);
        c.run(10);

        Assert.True(presser.walk(EDirection.right));
        c.run(300);
        Assert.True(stander.walk(EDirection.right)); // onto the sunken block
        c.run(300);

        // Leaving the button makes the colour active again, but the stander is on the block at x =
        // 5, so that block stays sunken: blocksActive[0] is true while isEnable is false.
        Assert.True(presser.walk(EDirection.left));
        c.run(300);
        Assert.True(SwitchBlock.blocksActive[0]);
        Assert.False(block(c, 5, 1).isEnable);

        Assert.True(stander.walk(EDirection.right));
        Assert.False(block(c, 5, 1).isEnable); // the notice of the step off comes through the clock
        c.run(10);
        Assert.True(block(c, 5, 1).isEnable);
        Assert.False(stander.walk(EDirection.left));
    }

    [Fact]
    public void A_standing_block_lets_nobody_in_and_a_sunken_one_takes_anyone()
    {
        var c = cave("00", "0L");
        var miner = c.placeMiner(1, 1);
        var crawler = Crawler.place(2, 2);
        var sunken = block(c, 2, 1);
        c.run(10);
        Assert.False(sunken.tryMoveHere(miner, EDirection.right));
        Assert.False(sunken.tryMoveHere(crawler, EDirection.down));

        // Sinks the blocks of colour 0 directly, without a button. Both queries then succeed in
        // turn, so being let in does not by itself fill the tile.
        SwitchBlock.disableAll(0);
        Assert.True(sunken.tryMoveHere(miner, EDirection.right));
        Assert.True(sunken.tryMoveHere(crawler, EDirection.down));
    }

    [Fact]
    public void Every_load_starts_the_switch_tables_afresh()
    {
        var c = cave("0IL", "0IL");
        var miner = c.placeMiner(1, 1);
        c.run(10);
        // Leaves one button pressed and the tables changed, so that the restart has something to
        // clear.
        Assert.True(miner.walk(EDirection.right));
        MapLoader.instance!.restart();
        c.host.RunFrames(3);

        Assert.Equal(new[] { 2, 0, 0 }, SwitchButton.buttonsCount);
        Assert.Equal(new[] { 0, 0, 0 }, SwitchButton.buttonsPressed);
        Assert.Equal(new[] { true, true, true }, SwitchBlock.blocksActive);
        // Order matters here: the bottom row is built first, so (3, 1) is listed before (3, 2),
        // and neither block of the earlier load remains.
        Assert.Equal([c[3, 1], c[3, 2]], SwitchBlock.blocks[0].Cast<Tile>());
        Assert.True(block(c, 3, 1).isEnable);
    }
}
