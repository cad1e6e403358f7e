/*
 * Checks the conversion of widget rectangles from bottom-up screen coordinates to top-down window
 * rows, where a 20 high widget at y = 0 in a 720 high window starts at row 700.
 */
using Cavora.Desktop.Rendering;
using Cavora.Engine;

namespace Cavora.Desktop.Tests.Rendering;

public sealed class WindowRectsTests
{
    [Fact]
    public void Turns_widget_rectangles_measured_from_the_bottom_into_rows_from_the_top()
    {
        var r = WindowRects.FromScreen(new Rect(10, 0, 100, 20), 720);

        Assert.Equal((10, 700, 100, 20), (r.X, r.Y, r.Width, r.Height));
    }

    [Fact]
    public void Rounds_each_edge_so_widgets_side_by_side_touch()
    {
        var left = WindowRects.FromScreen(new Rect(0, 10.4f, 33.3f, 20), 100);
        var right = WindowRects.FromScreen(new Rect(33.3f, 10.4f, 33.3f, 20), 100);

        // The shared edge at 33.3 must land on one pixel column for both.
        Assert.Equal(left.Right, right.Left);
        Assert.Equal(left.Top, right.Top);
    }
}
