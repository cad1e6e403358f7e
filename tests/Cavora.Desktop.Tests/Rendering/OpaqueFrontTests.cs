using Cavora.Desktop.Rendering;
using Microsoft.Xna.Framework;

namespace Cavora.Desktop.Tests.Rendering;

public sealed class OpaqueFrontTests
{
    private static readonly Rectangle A = new(0, 0, 10, 10);
    private static readonly Rectangle B = new(10, 0, 10, 10);
    private static readonly Rectangle OverA = new(5, 5, 10, 10);

    public static TheoryData<Rectangle[], bool[], bool[]> Orders => new()
    {
        // Side by side cells that fill all go forward.
        { [A, B], [true, true], [true, true] },
        // A see-through picture first keeps a filling one on top of it in its place, but not one beside it.
        { [OverA, A, B], [false, true, true], [false, false, false] },
        { [B, A], [false, true], [false, true] },
        // What went forward is no longer in the way of what follows it.
        { [A, OverA], [true, true], [true, true] },
        // A see-through picture after a filling one does not hold it back.
        { [A, OverA], [true, false], [true, false] },
    };

    [Theory]
    [MemberData(nameof(Orders))]
    public void Only_filling_pictures_that_nothing_still_blended_before_them_overlaps_go_forward(Rectangle[] rects, bool[] fills, bool[] expected)
    {
        var early = new bool[rects.Length];
        OpaqueFront.Mark(rects, fills, early);
        Assert.Equal(expected, early);
    }
}
