/*
 * Follows lit dynamite from being set down to its blast or its return to the inventory. It starts
 * as a listener on the player, who keeps his tile; the notification after his step lets it take
 * the tile he left. From there it either blasts when the fuse runs out or goes back into stock
 * when he returns. Tests that call walk directly must send that notification themselves.
 */
using vantrel.Utils;

namespace Cavora.Game.Tests;

public sealed class DynamiteActiveTests : IDisposable
{
    private Cave? _cave;

    public void Dispose() => _cave?.Dispose();

    /// <summary>
    /// Creates the dynamite without a tile, because the player still occupies his, and bypasses the
    /// inventory, so no stock is needed or spent.
    /// </summary>
    private static DynamiteActive setDown(PlayerBase player, EElement kind = EElement.dynamiteActive)
    {
        var dynamite = (DynamiteActive)ElementInterface.createElement(null, kind)!;
        dynamite.startInTile(player);
        return dynamite;
    }

    [Fact]
    public void Lit_dynamite_takes_over_the_tile_when_the_player_steps_off_and_blasts_after_3000_ms()
    {
        var c = _cave = new Cave("A00A", "1111");
        var miner = c.placeMiner(2, 2);
        c.run(20);
        // The fuse runs from the moment of setting down, not from the step off, so the time is
        // taken before it.
        var litAt = c.time;
        var dynamite = setDown(miner);
        Assert.Same(miner, c.at(2, 2)); // the player's tile stays his
        Assert.Contains(dynamite, miner.listeners);

        Assert.True(miner.walk(EDirection.right));
        miner.notifyListeners(); // as the driver does right after a step has started
        Assert.Same(dynamite, c.at(2, 2));
        Assert.Empty(miner.listeners);

        c.runUntil(litAt + 2970);
        Assert.True(dynamite.IsAlive);
        c.runUntil(litAt + 3020);
        Assert.False(c[1, 2].hasElement); // the wall beside it went
        Assert.Equal(1, miner.deaths); // and so did the player next to it
    }

    [Fact]
    public void A_player_who_never_steps_off_dies_with_his_dynamite()
    {
        var c = _cave = new Cave("0");
        // With no step there is no handover, yet the fuse still runs out within the 3100 ms.
        setDown(Player.instance!); // the live player, shut in his pen
        c.run(3100);
        Assert.Null(Player.instance);
    }

    [Theory]
    [InlineData(EElement.dynamiteActive, 1, 0)]
    [InlineData(EElement.DynamiteBigActive, 0, 1)]
    public void Stepping_back_onto_lit_dynamite_takes_it_back_unlit(EElement kind, int small, int big)
    {
        var c = _cave = new Cave("A000A", "11111");
        var miner = c.placeMiner(3, 2);
        c.run(20);
        var dynamite = setDown(miner, kind);
        Assert.True(miner.walk(EDirection.right));
        miner.notifyListeners();
        c.run(300);
        Assert.True(miner.walk(EDirection.left));
        // The count is read before more time runs, so the dynamite is back in stock as soon as the
        // return step starts.
        Assert.Equal((small, big), (GameButtonsController.instance!.dynamiteCount, GameButtonsController.instance.dynamiteBigCount));
        // Waiting 4000 ms outlasts the 3000 ms fuse, which shows that taking it back cancelled the
        // blast.
        c.run(4000);
        Assert.False(dynamite.IsAlive);
        Assert.True(c[1, 2].hasElement); // no blast
        Assert.Equal(0, miner.deaths);
    }

    [Fact]
    public void The_inventory_sets_dynamite_down_only_with_stock_and_records_it()
    {
        var c = _cave = new Cave("A0A", "111");
        var miner = c.placeMiner(2, 2);
        var buttons = GameButtonsController.instance!;
        Assert.False(buttons.dynamiteButtonClick(miner)); // none in stock
        buttons.takeDynamite();
        buttons.takeDynamite();
        Assert.True(buttons.dynamiteButtonClick(miner));
        Assert.False(buttons.dynamiteButtonClick(miner)); // the first still waits for him to step off
        // Two were taken and one was set down, so the refused click cost nothing.
        Assert.Equal(1, buttons.dynamiteCount);
        Assert.EndsWith("z", ModeManager.instance!.saveReplay.events);
    }
}
