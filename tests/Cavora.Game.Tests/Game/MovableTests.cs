/*
 * Follows single moves of elements through game time: when neighbours hear of them, where the
 * picture stands midway, and what a frozen clock or an emptied tile does to them. Caves are drawn
 * as rows from the top down, while coordinates count from 1 at the bottom left. A test advances
 * the clock with run and then inspects the element or its tile.
 */
using Cavora.Engine;
using vantrel.Utils;

namespace Cavora.Game.Tests;

public sealed class MovableTests : IDisposable
{
    private Cave? _cave;

    public void Dispose() => _cave?.Dispose();

    /// <summary>A rock that notes when its fall step ends, in the same list as the probe's notifications.</summary>
    private sealed class NotingRock : Rock
    {
        public List<string> notes = null!;

        public override void finishMoveCallback()
        {
            notes.Add("landed@" + Cave.clock.GameTime);
            base.finishMoveCallback();
        }
    }

    [Fact]
    public void A_fall_notifies_the_neighbours_at_its_start_and_after_its_callback_at_its_end()
    {
        Probe? probe = null;
        var c = _cave = new Cave(() =>
        {
            probe = Probe.place(2, 1);
            var rock = (NotingRock)ElementInterface.createElement(Map.map[1, 3], EElement.rock, typeof(NotingRock));
            // The list is handed over only after createElement has returned, which is early enough
            // because the rock first writes to it when its step ends.
            rock.notes = probe.events;
        }, "00", "00", "11");
        c.run(400);

        // One tile of fall takes 320 ms. Both sources write to one list, so it also proves the
        // order at 320: the rock's own callback first, then the neighbours.
        Assert.Equal(["change@0", "landed@320", "change@320"], probe!.events);
        Assert.Equal(new Vector3(1, 2, -1), c.at<Rock>(1, 2).transform.position);
    }

    [Fact]
    public void Halfway_through_a_move_to_the_right_the_element_is_half_a_tile_on()
    {
        var c = _cave = new Cave("0040", "1111");
        var miner = c.placeMiner(2, 2);
        c.run(100);
        miner.walk(EDirection.right);
        var rock = c.at<Rock>(4, 2);
        c.run(150);

        var at = rock.movable.GetCurrentPosition();
        Assert.Equal(3.5, at.x, 0.05);
        Assert.Equal(2, at.y);
        Assert.Equal(3.5, rock.transform.position.x, 0.05); // the picture glides with it
    }

    [Fact]
    public void With_the_clock_frozen_a_move_stops_halfway_and_ends_only_when_it_runs_again()
    {
        var c = _cave = new Cave("4", "0");
        // Half of the 320 ms fall, so the picture stands between y = 2 and y = 1.
        c.run(160);
        Time.timeScale = 0;
        c.host.RunFrames(100);
        var rock = c.at<Rock>(1, 1);
        Assert.True(rock.movable.isMoving);
        Assert.Equal(1.5, rock.transform.position.y, 0.05);

        Time.timeScale = 1;
        // The remaining 160 ms fit into these 200, so the move ends without starting over.
        c.run(200);
        Assert.False(rock.movable.isMoving);
        Assert.Equal(1, rock.transform.position.y);
    }

    [Fact]
    public void A_move_from_an_empty_tile_warns_and_leaves_the_grid_alone()
    {
        var c = _cave = new Cave("000", "111");
        var miner = c.placeMiner(1, 2);
        // The miner still believes it stands here, but the tile no longer holds it, so the move
        // has nothing to carry over to (2, 2).
        c[1, 2].element = null;
        miner.movable.move(EDirection.right, 260, miner.finishMoveCallback);

        Assert.Contains("No Deberia", c.log.Messages);
        Assert.False(c[2, 2].hasElement);
    }
}
