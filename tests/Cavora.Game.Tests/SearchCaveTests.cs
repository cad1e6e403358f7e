namespace Cavora.Game.Tests;

/// <summary>
/// What the tests of the players' path search and of the chasing spider share: a cave with a searching miner,
/// and chasing spiders put down by hand.
/// </summary>
public abstract class SearchCaveTests : IDisposable
{
    protected Cave? _cave;
    protected Miner _miner = null!;
    protected PlayerEnemyIA _search = null!;

    public void Dispose()
    {
        _cave?.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A cave with a searching miner at (x, y) whose first search, the one that finds nothing, is behind it.</summary>
    protected Cave cave(int x, int y, params string[] rows)
    {
        var c = _cave = new Cave(rows);
        _miner = c.placeMiner(x, y);
        _search = _miner.AddComponent<PlayerEnemyIA>();
        _search.findEnemies();
        c.run(PlayerEnemyIA.MAX_TIME_BETWEEN_SEARCHS);
        return c;
    }

    protected Enemy2 chaser(int x, int y) => (Enemy2)ElementInterface.createElement(_cave![x, y], EElement.enemy2)!;
}
