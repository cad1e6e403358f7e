namespace Cavora.Cli.Levels;

/// <summary>A still picture of a cave being played: its floor and what stands on it, interior cells only, y up.</summary>
public sealed class Cave(string tiles, string elements)
{
    /// <summary>Things that fall and so must not be walked out from under downwards.</summary>
    public const string LOOSE = "3489BCDEGSUH";

    /// <summary>What the player may walk into: nothing, grass, or something to pick up.</summary>
    private const string ENTERABLE = "023GS9C";

    public int Width { get; } = MapString.interiorWidth(elements);

    public int Height { get; } = MapString.interiorHeight(elements);

    public char Element(int x, int y) => Inside(x, y) ? elements[MapString.HEADER_LENGTH + y * Width + x] : '1';

    public char Tile(int x, int y) => Inside(x, y) ? tiles[MapString.HEADER_LENGTH + y * Width + x] : '1';

    public bool Inside(int x, int y) => x >= 0 && y >= 0 && x < Width && y < Height;

    public (int X, int Y)? Find(char element)
    {
        for (var y = 0; y < Height; y++)
            for (var x = 0; x < Width; x++)
                if (Element(x, y) == element) return (x, y);
        return null;
    }

    /// <summary>Plain floor with something the player can walk into; the door only when it is the goal.</summary>
    public bool Enterable(int x, int y, bool doorToo)
    {
        var tile = Tile(x, y);
        if (tile == '6') return doorToo;
        return tile == '0' && ENTERABLE.Contains(Element(x, y));
    }

    public bool LooseAbove(int x, int y) => LOOSE.Contains(Element(x, y + 1));
}
