using System.Text;

namespace Cavora.Desktop.Hosting;

/// <summary>
/// The benchmark's played cave: the largest there is, 50x50 cells, every one of them taken, so the game updates and
/// draws as much as a level ever asks. The player stands in the bottom-left corner, the door in the top-right.
/// </summary>
public static class FullCave
{
    public const int Size = 50;

    // Grass, diamonds, rocks, walls, hard rock, enemies, keys, sand clocks, bombs and dynamite, grass the most.
    private const string Cells = "2324A2U4237G2S2842932";

    public static string MapString { get; } = Build();

    private static string Build()
    {
        var map = new StringBuilder($"{Size}{Size}");
        for (var y = 0; y < Size; y++)
        for (var x = 0; x < Size; x++)
            map.Append((x, y) switch
            {
                (0, 0) => '5',
                (Size - 1, Size - 1) => '6',
                _ => Cells[(x * 7 + y * 13) % Cells.Length],
            });
        return map.ToString();
    }
}
