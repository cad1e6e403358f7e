/*
 * Runs small text-drawn caves to check the sand clock: taking one halves Time.timeScale and the
 * player's movementTime, and the halving is undone after a set span of game time. Each test builds
 * its cave into _cave, lets it run and compares the state at offsets from c.time, read just after
 * the step that took the clock. Dispose tears down the cave the test built.
 */
using Cavora.Engine;
using vantrel.Utils;

namespace Cavora.Game.Tests;

public sealed class SandClockTests : IDisposable
{
    private Cave? _cave;

    public void Dispose() => _cave?.Dispose();

    [Fact]
    public void Taking_a_sand_clock_halves_the_world_for_2500_ms_of_game_time()
    {
        var c = _cave = new Cave("0S0", "111");
        var miner = c.placeMiner(1, 2);
        var clock = c.at<SandClock>(2, 2);
        c.run(20);

        Assert.True(miner.walk(EDirection.right));
        // Read as the step begins, because the clock takes effect when the player starts moving,
        // not when he arrives.
        var takenAt = c.time;
        Assert.Equal(0.5f, Time.timeScale);
        Assert.Equal(130, Player.instance!.movementTime);
        Assert.Same(miner, c.at(2, 2));
        Assert.False(clock.gameObject.activeSelf);

        c.runUntil(takenAt + 2490);
        Assert.Equal(0.5f, Time.timeScale);
        c.runUntil(takenAt + 2510);
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(260, Player.instance.movementTime);
        c.host.RunFrame();
        Assert.False(clock.IsAlive);
    }

    [Fact]
    public void Two_clocks_taken_in_a_row_stack_and_each_restores_its_own_halving()
    {
        var c = _cave = new Cave("0SS0", "1111");
        var miner = c.placeMiner(1, 2);
        c.run(20);
        Assert.True(miner.walk(EDirection.right));
        var first = c.time;
        c.run(300);
        Assert.True(miner.walk(EDirection.right));
        var second = c.time;
        Assert.Equal(0.25f, Time.timeScale);
        Assert.Equal(65, Player.instance!.movementTime);

        // The second clock is taken about 300 ms after the first, so its 1250 ms end near 1550
        // while the first still runs to 2500.
        c.runUntil(second + 1260); // the second restores first: after 5000 x 0.25
        Assert.Equal(130, Player.instance.movementTime);
        Assert.Equal(0.5f, Time.timeScale);
        c.runUntil(first + 2510); // the first after 5000 x 0.5
        Assert.Equal(260, Player.instance.movementTime);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void A_sand_clock_falls_like_a_gem_and_a_hard_rock_smashes_it()
    {
        var c = _cave = new Cave("U0", "00", "S0", "00");
        c.run(2000);
        Assert.Equal("00\n00\n00\nU0", c.picture());
    }
}
