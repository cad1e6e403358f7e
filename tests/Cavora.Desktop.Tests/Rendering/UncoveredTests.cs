/*
 * Checks the splitting of a rectangle into the pieces that a set of covers leaves visible. One
 * test compares the pieces with the covers pixel by pixel over a 30 x 30 area, the other passes
 * one cover more than the limit.
 */
using Cavora.Desktop.Rendering;
using Microsoft.Xna.Framework;

namespace Cavora.Desktop.Tests.Rendering;

public sealed class UncoveredTests
{
    private static readonly Rectangle Area = new(0, 0, 30, 30);

    /// <summary>
    /// The sets run from no cover, through a hole in the middle, touching covers, and overlapping
    /// ones that reach past the area, to one that hides everything and one wholly outside at x =
    /// 40.
    /// </summary>
    public static TheoryData<Rectangle[]> CoverSets => new()
    {
        { [] },
        { [new Rectangle(10, 10, 10, 10)] },
        { [new Rectangle(0, 0, 10, 10), new Rectangle(10, 0, 10, 10), new Rectangle(20, 20, 10, 10)] },
        { [new Rectangle(-5, 25, 50, 10), new Rectangle(5, 5, 10, 20), new Rectangle(10, 0, 10, 10)] },
        { [new Rectangle(-10, -10, 60, 60)] },
        { [new Rectangle(40, 0, 10, 10)] },
    };

    /// <summary>Every pixel of the area is in exactly one piece when no cover has it, in none when one does.</summary>
    [Theory]
    [MemberData(nameof(CoverSets))]
    public void The_pieces_tile_exactly_what_no_cover_hides(Rectangle[] covers)
    {
        var pieces = new Rectangle[Uncovered.MaxPieces];
        var count = new Uncovered().Split(Area, covers, pieces);

        for (var x = Area.Left; x < Area.Right; x++)
        {
            for (var y = Area.Top; y < Area.Bottom; y++)
            {
                var hidden = covers.Any(c => c.Contains(x, y));
                // Split fills the caller's buffer and returns how many entries it used, so just
                // those are counted; two overlapping pieces would give 2 here.
                var drawn = pieces.Take(count).Count(p => p.Contains(x, y));
                Assert.Equal(hidden ? 0 : 1, drawn);
            }
        }
    }

    [Fact]
    public void Behind_too_many_covers_the_area_is_left_whole()
    {
        var covers = Enumerable.Range(0, Uncovered.MaxCovers + 1).Select(i => new Rectangle(i, 0, 1, 1)).ToArray();
        Assert.Equal(-1, new Uncovered().Split(new Rectangle(0, 0, 40, 40), covers, new Rectangle[Uncovered.MaxPieces]));
    }
}
