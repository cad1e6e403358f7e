using vantrel.Utils;

namespace Cavora.Game.Tests;

/// <summary>
/// The players' path search, driven by hand: chasing spiders are put down just before a search, so their own
/// decisions never run in between.
/// </summary>
public sealed class PlayerEnemyIATests : SearchCaveTests
{
    [Fact]
    public void The_first_search_of_a_new_player_finds_nothing_and_the_next_one_500_ms_later_does()
    {
        var c = _cave = new Cave("00");
        _miner = c.placeMiner(1, 1);
        _search = _miner.AddComponent<PlayerEnemyIA>();
        var enemy = chaser(2, 1);

        _search.findEnemies();
        Assert.Null(enemy.following);
        Assert.Empty(enemy.playerDirections);

        c.run(PlayerEnemyIA.MAX_TIME_BETWEEN_SEARCHS - 20);
        _search.findEnemies(); // too soon after the last one
        Assert.Null(enemy.following);

        c.run(20);
        enemy.playerDirections.Clear();
        _search.findEnemies();
        Assert.Same(_search, enemy.following);
        Assert.Equal([EDirection.left], enemy.playerDirections); // one move, into the player's tile
    }

    [Theory]
    [InlineData('4')] // a rock
    [InlineData('3')] // a diamond
    [InlineData('1')] // solid rock
    public void The_flood_goes_around_whatever_stands_in_the_way(char obstacle)
    {
        cave(1, 1, "000", "0" + obstacle + "0");
        var enemy = chaser(3, 1);
        _search.findEnemies();
        Assert.Equal([EDirection.up, EDirection.left, EDirection.left], enemy.playerDirections);
    }

    [Fact]
    public void Another_spider_on_the_way_stops_the_flood()
    {
        cave(1, 1, "0000");
        var near = chaser(2, 1);
        var far = chaser(4, 1);
        _search.findEnemies();
        Assert.Same(_search, near.following);
        Assert.Null(far.following);
    }

    [Theory]
    [InlineData(8, true)]
    [InlineData(9, false)]
    public void Spiders_are_found_up_to_8_steps_away(int steps, bool found)
    {
        cave(1, 1, "0000000000");
        var enemy = chaser(1 + steps, 1);
        _search.findEnemies();
        Assert.Equal(found, enemy.following == _search);
        Assert.Equal(found ? Math.Min(steps, PlayerEnemyIA.MAX_DIRECTION_SAVE) : 0, enemy.playerDirections.Count);
    }

    [Theory]
    [InlineData(new[] { "00000" }, 3, 1, 1, 1, 5, 1)] // left beats right
    [InlineData(new[] { "000", "000", "000" }, 1, 1, 1, 3, 3, 1)] // up beats right
    public void Of_two_spiders_at_equal_distance_the_one_reached_first_gets_the_path(
        string[] rows, int px, int py, int winnerX, int winnerY, int loserX, int loserY)
    {
        cave(px, py, rows);
        var winner = chaser(winnerX, winnerY);
        var loser = chaser(loserX, loserY);
        _search.findEnemies();
        Assert.Same(_search, winner.following);
        Assert.Equal(2, winner.playerDirections.Count);
        Assert.Null(loser.following);
        Assert.Empty(loser.playerDirections);
    }

    [Fact]
    public void The_path_keeps_the_spiders_heading_where_two_ways_are_as_short()
    {
        cave(1, 1, "00", "00");
        var enemy = chaser(2, 2);
        foreach (var (heading, first) in new[] { (EDirection.down, EDirection.down), (EDirection.left, EDirection.left) })
        {
            enemy._lastDirection = heading;
            _search.findEnemies();
            Assert.Equal(first, enemy.playerDirections[0]);
            _cave!.run(PlayerEnemyIA.MAX_TIME_BETWEEN_SEARCHS);
        }
    }

    /// <summary>Rows of a field with one block of solid rock at (3, 3); the miner starts at (3, 2) or (4, 2).</summary>
    private static readonly string[] FIELD = ["0000000", "0000000", "0000000", "0010000", "0000000", "0000000"];

    [Fact]
    public void On_a_fresh_window_the_spider_above_gets_the_straight_way_down()
    {
        cave(4, 2, FIELD);
        var enemy = chaser(4, 5);
        _search.findEnemies();
        Assert.Equal([EDirection.down, EDirection.down, EDirection.down], enemy.playerDirections);
    }

    [Fact]
    public void After_the_player_moved_old_stamps_of_a_detour_hide_the_straight_way()
    {
        // From (3, 2) the cells above the block were reached round it, 4 and more steps away. One step to the
        // right, the same window cells lie on the straight way up, 2 steps away: too close to their old stamps.
        var c = cave(3, 2, FIELD);
        _search.findEnemies();
        Assert.True(_miner.walk(EDirection.right));
        c.run(PlayerEnemyIA.MAX_TIME_BETWEEN_SEARCHS);
        var enemy = chaser(4, 5);
        enemy._lastDirection = EDirection.up; // of the two 5-step ways it then prefers the one to its right
        _search.findEnemies();
        Assert.Same(_search, enemy.following);
        Assert.Equal([EDirection.right, EDirection.down, EDirection.down], enemy.playerDirections);
    }

    [Fact]
    public void Without_a_live_player_nobody_searches()
    {
        var c = cave(1, 1, "00");
        Player.instance = null;
        var enemy = chaser(2, 1);
        _search.findEnemies();
        Assert.Null(enemy.following);
    }
}
