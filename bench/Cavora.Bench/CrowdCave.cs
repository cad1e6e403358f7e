using System.Diagnostics;
using System.Globalization;

namespace Cavora.Bench;

/// <summary>
/// The largest cave (99 x 99) packed with spiders, every cell one but the player's, who is walled into a corner
/// so the crowd lives on: once all plain, once all chasing. Chasers ask for the players when they start and search
/// for them every half second, so the two crowds show what chasing costs over plain wandering.
/// </summary>
public static class CrowdCave
{
    public const int Side = 99;
    public const int GameMs = 6350;

    public static string MapString(char spider)
    {
        var cells = Enumerable.Repeat(spider, Side * Side).ToArray();
        cells[0] = '5';
        cells[1] = cells[Side] = cells[Side + 1] = '1';
        return $"{Side}{Side}" + new string(cells);
    }

    /// <summary>Building the cave and playing it for <see cref="GameMs"/> ms of game time; the times faster than real time.</summary>
    public static double Speed(char spider)
    {
        var watch = Stopwatch.StartNew();
        var host = SpiderCave.Load(MapString(spider));
        SpiderCave.Run(host, GameMs);
        return GameMs / watch.Elapsed.TotalMilliseconds;
    }

    public static void Report()
    {
        Speed('7');
        foreach (var (name, spider) in new[] { ("plain spiders", '7'), ("chasing spiders", 'F') })
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{Side} x {Side} cave of {name}: built and played {GameMs} ms of game time at {Speed(spider):0.0}x real time"));
    }
}
