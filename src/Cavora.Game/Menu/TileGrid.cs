using Cavora.Engine;
using vantrel.Utils;

namespace Cavora;

/// <summary>
/// Where the 18 tiles of a page go at one page width: the grid's columns and rows, the tiles' size, the distance
/// between column centres and between row centres, and the height of the grid's middle. Tile 0 is at the top left
/// and the numbers run along the rows.
/// </summary>
public readonly record struct TileGrid(int columns, int rows, float size, float columnStep, float rowStep, float middleY)
{
    /// <summary>The tiles' scale against their full size.</summary>
    public float scale => size / MenuScreen.TILE_SIZE;

    /// <summary>The top edge of the first row, the bottom edge of the last one and the right edge of the last column.</summary>
    public float top => middleY + (rows - 1) / 2f * rowStep + size / 2;

    public float bottom => middleY - (rows - 1) / 2f * rowStep - size / 2;

    public float right => (columns - 1) / 2f * columnStep + size / 2;

    /// <summary>The centre of tile <paramref name="index"/>, from the page's middle.</summary>
    public Vector2 position(int index) =>
        new((index % columns - (columns - 1) / 2f) * columnStep, middleY + ((rows - 1) / 2f - index / columns) * rowStep);

    /// <summary>
    /// The tile an arrow key leads to from tile <paramref name="index"/>: up and down go a whole row, left and right
    /// one tile, and past a row's end onto the same row of the page before or after (<c>page</c> -1 or +1).
    /// Up from the first row and down from the last stay put.
    /// </summary>
    public (int index, int page) neighbour(int index, EDirection direction)
    {
        var column = index % columns;
        return direction switch
        {
            EDirection.up when index >= columns => (index - columns, 0),
            EDirection.down when index + columns < columns * rows => (index + columns, 0),
            EDirection.left when column == 0 => (index + columns - 1, -1),
            EDirection.left => (index - 1, 0),
            EDirection.right when column == columns - 1 => (index - columns + 1, 1),
            EDirection.right => (index + 1, 0),
            _ => (index, 0),
        };
    }
}
