using Cavora.Engine;
using vantrel.EventManager;

namespace Cavora.Bench;

/// <summary>
/// A 50 x 50 cave with about a thousand loose rocks and diamonds over a few shelves of wall, built through the
/// real "game" screen and run headless until everything has come to rest.
/// </summary>
public static class SettlingCave
{
    public const int Size = 50;

    public static string MapString()
    {
        var rows = new string[Size];
        for (var row = 0; row < Size; row++)
        {
            var y = Size - row;
            var cells = new char[Size];
            for (var x = 1; x <= Size; x++) cells[x - 1] = CellAt(x, y);
            rows[row] = new string(cells);
        }
        return Cavora.MapString.fromRows(rows);
    }

    /// <summary>Builds the cave and starts its clock; the player sits shut in the bottom left corner.</summary>
    public static HeadlessHost Load(double frameSeconds = 1.0 / 60.0) => BenchCave.Load(MapString(), frameSeconds);

    /// <summary>Runs until nothing is scheduled any more; the game time it took.</summary>
    public static int Settle(HeadlessHost host, int maxGameMs = 600000)
    {
        var clock = EventManager.instance!;
        while (clock.Count > 0 && clock.GetTargetTime() < maxGameMs) host.RunFrame();
        return clock.GetTargetTime();
    }

    public static int LooseCount() => MapString().Count(c => c is '3' or '4');

    private static char CellAt(int x, int y)
    {
        if (x == 1 && y == 1) return '5';
        if ((x == 2 && y == 1) || (x == 1 && y == 2)) return '1';
        if (y % 12 == 6 && x % 9 != 0) return 'A';
        if (y < 8) return '0';
        var v = (x * 7 + y * 13 + x * y) % 11;
        return v switch
        {
            < 4 => '4',
            < 6 => '3',
            _ => '0',
        };
    }
}
