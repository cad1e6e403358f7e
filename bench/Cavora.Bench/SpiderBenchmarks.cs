using BenchmarkDotNet.Attributes;
using Cavora.Engine;

namespace Cavora.Bench;

/// <summary>
/// The spiders' costs: one path search over a free window (145 cells expanded, nothing found; the expected
/// allocation is zero), and a second of game time in the cave of 40 spiders.
/// </summary>
[MemoryDiagnoser]
public class SpiderBenchmarks
{
    private HeadlessHost _host = null!;
    private PlayerEnemyIA _search = null!;

    [GlobalSetup(Target = nameof(PathSearch))]
    public void SetupField()
    {
        SpiderCave.Load(SpiderCave.OpenField());
        _search = Player.instance!.enemyIA;
    }

    [GlobalSetup(Target = nameof(OneSecondOfSpiders))]
    public void SetupSpiders()
    {
        _host = SpiderCave.Load();
        SpiderCave.Run(_host, 1000);
    }

    /// <summary>The rate limit is lifted each time, so every call is a whole search.</summary>
    [Benchmark]
    public void PathSearch()
    {
        _search.lastSearch = int.MinValue / 2;
        _search.findEnemies();
    }

    [Benchmark]
    public void OneSecondOfSpiders() => SpiderCave.Run(_host, 1000);
}
