/*
 * Checks the arithmetic of TileGrid without a menu: which tile an arrow leads to, and where a tile
 * lies. Both tests share a wide grid of 6 by 3 and a tall one of 3 by 6, so a page holds 18 tiles
 * either way, with indices 0 to 17.
 */
using Cavora.Engine;
using vantrel.Utils;

namespace Cavora.Game.Tests;

public sealed class TileGridTests
{
    /// <summary>
    /// The arguments that matter below are columns, rows, a tile size of 1 and steps of 1.5 across
    /// and 1.25 down between tile centres.
    /// </summary>
    private static readonly TileGrid WIDE = new(6, 3, 1, 1.5f, 1.25f, 0);
    private static readonly TileGrid TALL = new(3, 6, 1, 1.5f, 1.25f, 0);

    /// <summary>Up and down go a whole row of the grid in use; left and right one tile, and past a row's end onto the same row of the next page.</summary>
    [Theory]
    [InlineData(6, 7, EDirection.up, 1, 0)]
    [InlineData(6, 7, EDirection.down, 13, 0)]
    [InlineData(6, 2, EDirection.up, 2, 0)]
    [InlineData(6, 14, EDirection.down, 14, 0)]
    [InlineData(6, 7, EDirection.left, 6, 0)]
    [InlineData(6, 7, EDirection.right, 8, 0)]
    [InlineData(6, 6, EDirection.left, 11, -1)]
    [InlineData(6, 11, EDirection.right, 6, 1)]
    [InlineData(3, 7, EDirection.up, 4, 0)]
    [InlineData(3, 7, EDirection.down, 10, 0)]
    [InlineData(3, 1, EDirection.up, 1, 0)]
    [InlineData(3, 16, EDirection.down, 16, 0)]
    [InlineData(3, 15, EDirection.down, 15, 0)]
    [InlineData(3, 12, EDirection.down, 15, 0)]
    [InlineData(3, 6, EDirection.left, 8, -1)]
    [InlineData(3, 5, EDirection.right, 3, 1)]
    [InlineData(3, 4, EDirection.right, 5, 0)]
    public void TheArrowKeysLeadToTheNeighbouringTile(int columns, int index, EDirection direction, int expected, int page)
    {
        var grid = columns == 6 ? WIDE : TALL;

        // The second value is the page step. In six columns, right from 11 ends row 1, so the
        // answer is that row's first index, 6, with +1.
        Assert.Equal((expected, page), grid.neighbour(index, direction));
    }

    [Fact]
    public void TileOneIsTopLeftAndTheNumbersRunAlongTheRows()
    {
        // The grid is centred on zero: the first column is 2.5 steps left, -2.5 * 1.5 = -3.75, and
        // the first row one step up, 1.25.
        Assert.Equal(new Vector2(-3.75f, 1.25f), WIDE.position(0));
        Assert.Equal(new Vector2(3.75f, -1.25f), WIDE.position(17));
        Assert.Equal(new Vector2(-1.5f, 3.125f), TALL.position(0));
        Assert.Equal(new Vector2(0, 3.125f), TALL.position(1));
        Assert.Equal(new Vector2(-1.5f, 1.875f), TALL.position(3));
        // The edges add half a tile to the outermost centres: 3.125 + 0.5 = 3.625 and 1.5 + 0.5 =
        // 2.
        Assert.Equal((3.625f, -3.625f, 2f), (TALL.top, TALL.bottom, TALL.right));
    }
}
