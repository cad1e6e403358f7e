using Cavora.Engine;

namespace Cavora.Bench;

/// <summary>
/// A 30 x 30 cave of open corridors with 40 spiders, half of them chasing, and the player walled in at the centre
/// so the chasers keep searching for him, built through the real "game" screen and run headless.
/// </summary>
public static class SpiderCave
{
    public const int Size = 30;
    public const int Spiders = 40;

    public static string MapString()
    {
        var rows = new string[Size];
        var placed = 0;
        for (var row = 0; row < Size; row++)
        {
            var y = Size - row;
            var cells = new char[Size];
            for (var x = 1; x <= Size; x++) cells[x - 1] = CellAt(x, y, ref placed);
            rows[row] = new string(cells);
        }
        return Cavora.MapString.fromRows(rows);
    }

    /// <summary>An empty field with the player in the middle and nothing else: a search there fills its whole window.</summary>
    public static string OpenField()
    {
        var rows = new string[21];
        for (var row = 0; row < rows.Length; row++) rows[row] = row == 10 ? new string('0', 10) + "5" + new string('0', 10) : new string('0', 21);
        return Cavora.MapString.fromRows(rows);
    }

    /// <summary>Builds the cave of <paramref name="mapString"/> (the spiders' cave unless given) and starts its clock.</summary>
    public static HeadlessHost Load(string? mapString = null, double frameSeconds = 1.0 / 60.0) =>
        BenchCave.Load(mapString ?? MapString(), frameSeconds);

    /// <summary>Runs <paramref name="gameMs"/> ms of game time.</summary>
    public static void Run(HeadlessHost host, int gameMs)
    {
        var until = Time.timeAsDouble + gameMs / 1000.0;
        while (Time.timeAsDouble < until) host.RunFrame();
    }

    private static char CellAt(int x, int y, ref int placed)
    {
        var c = Size / 2;
        if (x == c && y == c) return '5';
        if (Math.Abs(x - c) + Math.Abs(y - c) == 1) return '1';
        if (x % 4 == 0 && y % 4 == 0) return '1';
        if (placed < Spiders && (x * 5 + y * 3) % 17 == 0)
        {
            placed++;
            return placed % 2 == 0 ? 'F' : '7';
        }
        return '0';
    }
}
