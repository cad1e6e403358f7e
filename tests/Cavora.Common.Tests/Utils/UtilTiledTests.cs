/*
 * Checks the x and y step that UtilTiled gives for each direction, where up is +1 in y.
 */
using vantrel.Utils;

namespace Cavora.Common.Tests.Utils;

public class UtilTiledTests
{
    [Theory]
    [InlineData(EDirection.left, -1, 0)]
    [InlineData(EDirection.up, 0, 1)]
    [InlineData(EDirection.right, 1, 0)]
    [InlineData(EDirection.down, 0, -1)]
    [InlineData(EDirection.nothing, 0, 0)]
    public void OffsetsOfEachDirection(EDirection direction, int dx, int dy)
    {
        Assert.Equal(dx, UtilTiled.xValue(direction));
        Assert.Equal(dy, UtilTiled.yValue(direction));
    }

    /// <summary>
    /// The value nothing is missing from both tables, yet xValue and yValue give 0 for it, so
    /// callers should go through those methods instead of indexing the tables.
    /// </summary>
    [Fact]
    public void NothingHasNoEntryInTheTables()
    {
        Assert.False(UtilTiled.dicDirectionX.ContainsKey(EDirection.nothing));
        Assert.False(UtilTiled.dicDirectionY.ContainsKey(EDirection.nothing));
        Assert.Equal(-1, (int)EDirection.nothing);
        Assert.Equal(3, (int)EDirection.down);
    }
}
