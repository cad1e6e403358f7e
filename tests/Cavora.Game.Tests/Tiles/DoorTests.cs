/*
 * Checks when a door opens and whom it lets in, using small maps whose rows are written top first
 * while y counts up from 1 at the bottom. Door.instance is shared state naming a single door, so
 * each test builds its own cave and reads the instance afterwards.
 */
using vantrel.Utils;

namespace Cavora.Game.Tests;

public sealed class DoorTests : IDisposable
{
    private Cave? _cave;

    public void Dispose() => _cave?.Dispose();

    [Fact]
    public void A_map_without_a_key_opens_its_door_at_once()
    {
        _cave = new Cave("060");
        Assert.True(Door.instance!.isOpen);
        Assert.False(Door.instance.enemyCanMove);
    }

    [Fact]
    public void A_map_with_a_key_keeps_the_door_closed_until_the_key_is_taken()
    {
        var c = _cave = new Cave("60G", "111");
        var door = Door.instance!;
        Assert.False(door.isOpen);
        Assert.False(door.tryMoveHere(Player.instance!, EDirection.left));

        var miner = c.placeMiner(2, 2);
        Assert.True(miner.walk(EDirection.right));
        Assert.True(door.isOpen);
        Assert.Equal(0, Counter.getNumDiamonds()); // a key is not a diamond
    }

    [Fact]
    public void With_two_doors_only_the_one_built_last_opens()
    {
        // The bottom row is built first, so the door at y = 3 comes last and takes over
        // Door.instance.
        _cave = new Cave("6", "0", "6");
        var top = Assert.IsType<Door>(Map.map[1, 3]);
        var bottom = Assert.IsType<Door>(Map.map[1, 1]);
        Assert.Same(top, Door.instance);
        Assert.True(top.isOpen);
        Assert.False(bottom.isOpen);
    }

    [Fact]
    public void Only_the_live_player_may_walk_through_an_open_door()
    {
        // With no key on the map the door stands open, so these refusals come from who is asking:
        // a Miner of kind pastPlayer, then a rock.
        var c = _cave = new Cave("060", "111");
        var past = (Miner)ElementInterface.createElement(c[1, 2], EElement.pastPlayer, typeof(Miner));
        Assert.False(Door.instance!.tryMoveHere(past, EDirection.right));
        var rock = ElementInterface.createElement(c[3, 2], EElement.rock)!;
        Assert.False(Door.instance.tryMoveHere((CanMoveElement)rock, EDirection.left));
    }

    [Fact]
    public void A_key_smashed_by_a_hard_rock_leaves_the_door_closed_for_good()
    {
        var c = _cave = new Cave("U6", "00", "G1");
        // The rock falls from y = 3 onto the key at y = 1; a key destroyed this way does not count
        // as taken.
        c.run(1500);
        Assert.Equal("00\n00\nU0", c.picture());
        Assert.False(Door.instance!.isOpen);
    }
}
