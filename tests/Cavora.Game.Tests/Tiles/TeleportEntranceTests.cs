/*
 * Checks the teleport trip from entrance to exit, who may take it and what happens when it is cut
 * short. A step takes 260 ms, then the player waits 750 ms on the entrance and 750 ms on the exit:
 * he appears on the exit at 1010 ms and can walk again at 1760 ms. The exit's blocked flag is set
 * when the step in is accepted and cleared when the trip ends or the traveller dies. Tests use
 * either a real player with held keys or miners walked by hand.
 */
using Cavora.Engine;
using vantrel.Utils;

namespace Cavora.Game.Tests;

public sealed class TeleportEntranceTests : IDisposable
{
    private Cave? _cave;

    private Cave cave(params string[] rows) => _cave = new Cave(rows);

    public void Dispose() => _cave?.Dispose();

    private static TeleportEntrance entrance(Cave c, int x, int y) => Assert.IsType<TeleportEntrance>(c[x, y]);

    private static TeleportExit exit(Cave c, int x, int y) => Assert.IsType<TeleportExit>(c[x, y]);

    /// <summary>
    /// The same times must hold at each frame length, so they have to come from the game clock and
    /// not from a count of frames.
    /// </summary>
    [Theory]
    [InlineData(Cave.FRAME_SECONDS)]
    [InlineData(0.005)]
    [InlineData(1.0 / 60)]
    [InlineData(0.05)]
    public void A_trip_takes_the_player_away_for_750_ms_and_holds_him_on_the_exit_750_ms_more(double frameSeconds)
    {
        // A fresh in-memory store with default keys is set before the cave is built, so stored key
        // settings cannot change what the right arrow does.
        PlayerPrefs.store = new MemoryPreferenceStore();
        Dat.loadControlDefaultKeys();
        var c = _cave = new Cave(MapString.fromRows(["5a0n0"]), 5, frameSeconds: frameSeconds, start: false);
        InputEvents.KeyDown(KeyCode.RightArrow);
        c.host.RunFrames(2);
        var player = c.at<Player>(2, 1);
        Assert.True(exit(c, 4, 1).blocked); // from the moment the step in is accepted

        // These moments sit on either side of the switches: 950 and 1020 around 1010, then 1700
        // and 1830 around 1760.
        c.runUntil(950);
        Assert.Same(player, c.at(2, 1)); // on the entrance, the held key doing nothing
        Assert.Null(c.at(4, 1));
        c.runUntil(1020);
        Assert.Null(c.at(2, 1));
        Assert.Same(player, c.at(4, 1));
        Assert.Equal(new Vector3(4, 1, -1), player.transform.position);
        c.runUntil(1700);
        Assert.Same(player, c.at(4, 1));
        Assert.True(exit(c, 4, 1).blocked);

        c.runUntil(1830);
        Assert.Same(player, c.at(5, 1)); // the held key walks him on the moment he is let go
        Assert.False(exit(c, 4, 1).blocked);
        // Each number is the time since the previous entry, so the second step follows the first
        // by 260 + 750 + 750 = 1760 ms, and the held key adds nothing during the trip.
        Assert.Equal("0R1760R", ModeManager.instance!.saveReplay.events);
    }

    [Fact]
    public void A_second_player_cannot_use_the_entrance_or_the_exit_while_the_trip_lasts_or_the_exit_is_taken()
    {
        var c = cave("0a0n0");
        var first = c.placeMiner(1, 1);
        var second = c.placeMiner(3, 1);
        c.run(10);

        Assert.True(first.walk(EDirection.right));
        Assert.False(c[4, 1].tryMoveHere(second, EDirection.right)); // the exit waits for the first
        c.run(300);
        Assert.False(c[2, 1].tryMoveHere(second, EDirection.left));
        // By now 1800 ms have passed since the step, beyond the 1760 ms of the trip, so blocked is
        // clear and only the first miner's presence on the exit makes the entrance refuse.
        c.run(1500);
        Assert.Same(first, c.at(4, 1));
        Assert.False(exit(c, 4, 1).blocked);
        Assert.False(c[2, 1].tryMoveHere(second, EDirection.left)); // the exit is occupied

        Assert.True(first.walk(EDirection.right));
        // The first miner's step off has just freed the exit, so the second is let in at once.
        Assert.True(second.walk(EDirection.left));
        c.run(2000);
        Assert.Same(second, c.at(4, 1));
    }

    [Fact]
    public void Nothing_but_a_player_goes_into_a_teleport()
    {
        var c = cave("4400", "an00");
        var crawler = Crawler.place(3, 1);
        // Long enough for the rocks to fall, had the teleports below let them in.
        c.run(2000);

        Assert.Equal("4400\n0070", c.picture()); // the rocks rest on the teleports
        Assert.False(c[2, 1].tryMoveHere(crawler, EDirection.left));
        Assert.False(c[1, 1].tryMoveHere(crawler, EDirection.left));
        Assert.False(c[1, 1].enemyCanMove);
        Assert.False(c[2, 1].enemyCanMove);
    }

    [Fact]
    public void An_entrance_whose_number_has_no_exit_refuses_everyone()
    {
        // The letters a and o carry different numbers, so the entrance finds no partner and its
        // teleportExit stays null.
        var c = cave("0ao");
        var miner = c.placeMiner(1, 1);
        c.run(10);
        Assert.Null(entrance(c, 2, 1).teleportExit);
        Assert.False(miner.walk(EDirection.right));
    }

    [Fact]
    public void A_player_killed_on_the_entrance_does_not_come_out_and_frees_the_exit()
    {
        var c = cave("0a0n");
        var miner = c.placeMiner(1, 1);
        c.run(10);
        Assert.True(miner.walk(EDirection.right));
        // He dies 500 ms after setting off, 240 ms into the wait on the entrance; the run that
        // follows goes well past 1010 ms, when he would have come out.
        c.run(500);
        miner.destroyElement(0);
        c.run(1500);

        Assert.Null(c.at(4, 1));
        Assert.False(exit(c, 4, 1).blocked);
    }

    [Fact]
    public void The_past_self_rides_the_teleport_as_the_player_did()
    {
        using var travel = new TimeTravel("5a0nT00");
        var c = travel.cave;
        // A tap towards the edge of the map moves nobody.
        TimeTravel.tap(KeyCode.LeftArrow);
        c.run(100);
        InputEvents.KeyDown(KeyCode.RightArrow);
        Assert.True(c.host.RunUntil(() => PastPlayer.instance is not null, 2000));
        InputEvents.KeyUp(KeyCode.RightArrow);
        var past = PastPlayer.instance!;
        Assert.Same(past, c.at(1, 1));
        travel.step(KeyCode.RightArrow); // the present starts the clock again
        // Frames of 1 ms let the waits below stop within a millisecond of each change, which the
        // narrow ranges rely on.
        c.host.FrameSeconds = 0.001;

        Assert.True(c.host.RunUntil(() => c.at(2, 1) == past, 3000));
        var stepIn = Cave.clock.GameTime;
        Assert.True(c.host.RunUntil(() => c.at(4, 1) == past, 3000));
        Assert.InRange(Cave.clock.GameTime - stepIn, 1010, 1011);
        Assert.True(c.host.RunUntil(() => PastPlayer.instance is null, 3000));
        Assert.InRange(Cave.clock.GameTime - stepIn, 2020, 2021); // out at 1760, then one step into the machine
        Assert.False(exit(c, 4, 1).blocked);
    }
}
