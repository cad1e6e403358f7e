using Cavora.Engine;
using vantrel.Utils;

namespace Cavora.Game.Tests;

/// <summary>
/// The chasing spider. Its caves' searching miner has its first search behind it, so a chasing spider put down
/// afterwards is found by its own first decision.
/// </summary>
public sealed class Enemy2Tests : SearchCaveTests
{
    private Enemy2 chaser(int x, int y, EDirection heading)
    {
        var enemy = chaser(x, y);
        enemy._lastDirection = heading;
        return enemy;
    }

    [Fact]
    public void A_chasing_spider_follows_the_path_tinted_and_stops_at_a_player_it_cannot_enter()
    {
        var c = cave(1, 1, "0000");
        var start = c.time;
        var enemy = chaser(4, 1, EDirection.up);
        c.run(10);
        Assert.Same(_search, enemy.following);
        Assert.Same(enemy, c.at(3, 1)); // the first move is under way at once
        Assert.Same(GameData.instance!.enemy2FollowMaterial, enemy.spriteRenderer.sharedMaterial);
        c.runUntil(start + 360);
        Assert.Same(enemy, c.at(2, 1));
        Assert.Equal([EDirection.left], enemy.playerDirections);
        c.runUntil(start + 710);
        Assert.Same(enemy, c.at(2, 1)); // the miner lets no spider in: it waits a step and drops the path
        Assert.Same(_miner, c.at(1, 1));
        Assert.Empty(enemy.playerDirections);
        Assert.Null(enemy.following);
    }

    [Fact]
    public void A_chasing_spider_that_must_reverse_first_turns_on_the_spot_for_350_ms()
    {
        var c = cave(1, 1, "0000");
        var start = c.time;
        var enemy = chaser(3, 1, EDirection.right);
        c.run(10);
        Assert.Equal(EDirection.left, enemy._lastDirection);
        Assert.Equal([EDirection.left, EDirection.left], enemy.playerDirections);
        c.runUntil(start + 340);
        Assert.Same(enemy, c.at(3, 1));
        c.runUntil(start + 360);
        Assert.Same(enemy, c.at(2, 1));
    }

    [Fact]
    public void With_nobody_in_reach_a_chasing_spider_wanders_untinted_like_a_plain_one()
    {
        var c = cave(1, 1, "1000000000", "0111111111");
        var enemy = chaser(10, 2, EDirection.left); // 10 steps from the miner by grid distance, out of range
        var searchedAt = _search.lastSearch;
        c.run(20);
        Assert.Same(enemy, c.at(9, 2));
        Assert.Equal(searchedAt, _search.lastSearch);
        Assert.Null(enemy.following);
        Assert.Same(GameData.instance!.spritesDefault, enemy.spriteRenderer.sharedMaterial);
    }

    [Fact]
    public void A_chasing_spider_only_knows_the_players_present_when_it_was_set_up()
    {
        var c = _cave = new Cave("00");
        var enemy = chaser(2, 1, EDirection.left);
        c.run(10);
        _miner = c.placeMiner(1, 1);
        _miner.AddComponent<PlayerEnemyIA>();
        Assert.DoesNotContain(enemy.enemyIAs, ia => ia.selfElement == _miner);
    }

    /// <summary>A chase with plain and chasing spiders, eggs and falling rocks, as it stands after 12 s of game time.</summary>
    private static string chase(double frameSeconds, float speed)
    {
        string[] rows = ["0D0040E000", "000F000000", "0401110D00", "0000000000", "7000500F00", "0000001400"];
        using var c = new Cave(MapString.fromRows(rows), 10, frameSeconds: frameSeconds);
        Time.timeScale = speed;
        var states = new List<string>();
        for (var second = 1; second <= 12; second++)
        {
            c.runUntil(1000 * second);
            states.Add(c.picture());
        }
        return string.Join("\n\n", states);
    }

    [Fact]
    public void A_chase_plays_out_the_same_at_any_frame_step_and_speed()
    {
        // Frame steps that add up to whole seconds exactly, so every run is looked at at the same game times.
        var reference = chase(1.0 / 64.0, 1);
        Assert.Contains("F", reference);
        Assert.Equal(reference, chase(1.0 / 256.0, 1));
        Assert.Equal(reference, chase(1.0 / 16.0, 1));
        Assert.Equal(reference, chase(1.0 / 64.0, 8));
        Assert.Equal(reference, chase(1.0 / 16.0, 8));
    }
}
