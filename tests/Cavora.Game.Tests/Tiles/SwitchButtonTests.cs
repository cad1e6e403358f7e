/*
 * Checks what presses a switch button and how the presses of one colour add up to lower its
 * blocks. A button reacts to things entering and leaving its tile, the shared buttonsPressed and
 * buttonsCount tables keep the totals per colour, and the blocks sink only when the two match.
 * Each test therefore looks at the button, the tables and the blocks after moving a miner, a rock,
 * an enemy or a diamond.
 */
using vantrel.Utils;

namespace Cavora.Game.Tests;

public sealed class SwitchButtonTests : IDisposable
{
    private Cave? _cave;

    private Cave cave(params string[] rows) => _cave = new Cave(rows);

    public void Dispose() => _cave?.Dispose();

    private static SwitchBlock block(Cave c, int x, int y) => Assert.IsType<SwitchBlock>(c[x, y]);

    private static SwitchButton button(Cave c, int x, int y) => Assert.IsType<SwitchButton>(c[x, y]);

    [Fact]
    public void Two_buttons_of_a_colour_lower_its_blocks_only_while_both_are_held()
    {
        // Buttons stand at x = 2 and x = 4 of the bottom row, each one step to the right of a
        // miner; the two blocks share column 6.
        var c = cave("00000L0", "0I0I0L0");
        var first = c.placeMiner(1, 1);
        var second = c.placeMiner(3, 1);
        c.run(10);

        Assert.True(first.walk(EDirection.right));
        c.run(300);
        Assert.True(button(c, 2, 1).pressed);
        Assert.True(button(c, 2, 1).animator.GetBool("pressed"));
        Assert.True(block(c, 6, 1).isEnable); // one of two does nothing

        Assert.True(second.walk(EDirection.right));
        Assert.False(block(c, 6, 1).isEnable); // the blocks sink the moment the step onto the last button is let in
        Assert.False(block(c, 6, 2).isEnable);
        Assert.True(block(c, 6, 1).enemyCanMove);
        Assert.False(block(c, 6, 1).spriteRenderer.enabled);
        c.run(300);

        // One release takes the count from 2 to 1, below the 2 buttons on the map, so both blocks
        // rise although the second miner still stands on his button.
        Assert.True(first.walk(EDirection.left));
        c.run(10);
        Assert.False(button(c, 2, 1).pressed);
        Assert.False(button(c, 2, 1).animator.GetBool("pressed"));
        Assert.Equal(1, SwitchButton.buttonsPressed[0]);
        Assert.True(block(c, 6, 1).isEnable);
        Assert.True(block(c, 6, 2).isEnable);
        Assert.False(block(c, 6, 1).enemyCanMove);
        Assert.True(block(c, 6, 1).spriteRenderer.enabled);
    }

    [Fact]
    public void A_rock_pushed_onto_the_only_button_keeps_the_blocks_down_while_it_stays()
    {
        var c = cave("000L", "04I0");
        var miner = c.placeMiner(1, 1);
        c.run(10);

        // The miner at x = 1 pushes the rock from x = 2 onto the button at x = 3; the long run
        // shows that the press does not wear off.
        Assert.True(miner.walk(EDirection.right));
        c.run(3000);
        Assert.Same(c.at<Rock>(3, 1), c[3, 1].element);
        Assert.True(button(c, 3, 1).pressed);
        Assert.False(block(c, 4, 2).isEnable);
    }

    [Fact]
    public void An_enemy_walking_over_a_button_does_not_press_it()
    {
        var c = cave("000L", "0I00");
        var crawler = Crawler.place(1, 1);
        c.run(10);

        // The crawler is moved by hand: the tile is asked first, as a mover would ask it, and only
        // then is the step made. The 400 ms after it let the step finish.
        Assert.True(c[2, 1].tryMoveHere(crawler, EDirection.right));
        crawler.step(EDirection.right);
        c.run(400);
        Assert.False(button(c, 2, 1).pressed);
        Assert.True(block(c, 4, 2).isEnable);

        // Stepping off is checked too, since a release without a press would take the count below
        // zero.
        Assert.True(c[3, 1].tryMoveHere(crawler, EDirection.right));
        crawler.step(EDirection.right);
        c.run(400);
        Assert.Equal(0, SwitchButton.buttonsPressed[0]);
    }

    [Fact]
    public void A_thing_falling_through_a_button_presses_it_and_lets_it_go()
    {
        // A diamond drops down a shaft through a button in the middle and comes to rest on the floor below it.
        var c = cave("30L", "I00", "000");
        var pressedOnTheWay = false;
        var blockSank = false;
        // The press lasts only while the diamond passes, so the state is sampled every 10 ms and
        // the flags keep any sighting. One look at the end would find the button released and the
        // block standing.
        for (var t = 0; t < 1500; t += 10)
        {
            c.run(10);
            pressedOnTheWay |= button(c, 1, 2).pressed;
            blockSank |= !block(c, 3, 3).isEnable;
        }
        Assert.True(pressedOnTheWay);
        Assert.True(blockSank);
        Assert.False(button(c, 1, 2).pressed);
        Assert.True(block(c, 3, 3).isEnable);
        Assert.Equal("000\n000\n300", c.picture());
    }

    [Fact]
    public void Buttons_of_one_colour_leave_the_other_colours_standing()
    {
        // J belongs to colour index 1, as does the M block above it; the L and N blocks have no
        // button on this map and keep standing.
        var c = cave("LMN", "0J0");
        var miner = c.placeMiner(1, 1);
        c.run(10);

        Assert.True(miner.walk(EDirection.right));
        Assert.True(block(c, 1, 2).isEnable);
        Assert.False(block(c, 2, 2).isEnable);
        Assert.True(block(c, 3, 2).isEnable);
        Assert.Equal(new[] { 0, 1, 0 }, SwitchButton.buttonsCount);
    }
}
