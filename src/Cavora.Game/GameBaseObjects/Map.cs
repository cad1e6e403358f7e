namespace Cavora;

/// <summary>The tiles of the level being played, indexed [x, y], frame included.</summary>
public static class Map
{
    public static Tile[,] map = new Tile[0, 0];
}
