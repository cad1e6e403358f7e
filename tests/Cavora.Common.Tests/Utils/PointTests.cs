/*
 * Checks Point, a pair of whole numbers: its "x,y" text form and parsing, its hash, and its
 * operators. Unreadable text is reported in the engine log instead of being thrown.
 */
using Cavora.Engine;
using vantrel.Utils;

namespace Cavora.Common.Tests.Utils;

public class PointTests : EngineTest
{
    [Theory]
    [InlineData(3, 7, "3,7")]
    [InlineData(-2, 0, "-2,0")]
    [InlineData(0, -15, "0,-15")]
    public void ToStringAndParseRoundTrip(int x, int y, string text)
    {
        var p = new Point(x, y);
        Assert.Equal(text, p.ToString());
        Assert.Equal(p, new Point(text));
    }

    [Fact]
    public void ParseReadsOnlyTheFirstTwoPieces()
    {
        Assert.Equal(new Point(4, 5), new Point("4,5,9"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("7")]
    [InlineData("a,b")]
    public void BrokenTextLogsAndGivesZeroes(string text)
    {
        // Only y is checked, as "7" does have a readable first piece.
        var p = new Point(text);
        Assert.Equal(0, p.y);
        Assert.Contains(log.Entries, e => e.type == LogType.Error);
    }

    [Fact]
    public void HashIsRowPlusColumnTimes16384()
    {
        // For (3, 5) this is 5 + 49152 = 49157. Negative parts are added with their sign, so (-2,
        // -1) gives -32769.
        Assert.Equal(5 + 3 * 16384, new Point(3, 5).GetHashCode());
        Assert.Equal(-1 - 2 * 16384, new Point(-2, -1).GetHashCode());
    }

    [Fact]
    public void EqualityAndArithmeticWorkFieldByField()
    {
        var a = new Point(2, 3);
        var b = new Point(5, -1);
        Assert.True(a == new Point(2, 3));
        Assert.True(a != new Point(3, 2));
        Assert.False(a.Equals("2,3"));
        Assert.Equal(new Point(7, 2), a + b);
        Assert.Equal(new Point(-3, 4), a - b);
        // Add changes the point itself, whereas + and - left a at (2, 3); so it becomes (3, 2),
        // and 9 + 4 gives the 13 below.
        a.Add(1, -1);
        Assert.Equal(new Point(3, 2), a);
        Assert.Equal(13, a.SqrMagnitude);
        Assert.Equal(MathF.Sqrt(13), a.Magnitude);
        Assert.Equal(new Vector2(3, 2), a.ToVector2());
        Assert.Equal(Point.Zero, new Point(0, 0));
    }
}
