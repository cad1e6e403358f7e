namespace Cavora.Cli.Levels;

/// <summary>What a map string holds: its size and how many cells of each character.</summary>
public sealed class LevelFacts
{
    private readonly int[] _counts = new int[128];

    private LevelFacts(string map)
    {
        Width = MapString.interiorWidth(map);
        Height = MapString.interiorHeight(map);
        foreach (var c in map.AsSpan(MapString.HEADER_LENGTH, Width * Height))
            if (c < 128) _counts[c]++;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Diamonds and gem eggs, each of which becomes a diamond.</summary>
    public int DiamondsOffered => Count('3') + Count('E');

    /// <summary>The facts of a map that <see cref="MapString.findProblem"/> accepts.</summary>
    public static LevelFacts Of(string map) => new(map);

    public int Count(char cell) => cell < 128 ? _counts[cell] : 0;
}
