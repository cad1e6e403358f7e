/*
 * Checks the mapping from world units, where y grows upwards, to window pixels, where it grows
 * downwards. The tests build a mapping from a camera position, an orthographic size and a window
 * size, then compare edges, sizes and visibility of the pixel rectangles it gives.
 */
using Cavora.Desktop.Rendering;
using Cavora.Engine;

namespace Cavora.Desktop.Tests.Rendering;

public sealed class ViewMappingTests
{
    [Theory]
    [InlineData(5.625f, 1280, 720)]
    [InlineData(5f, 1280, 720)]
    [InlineData(7.3f, 1366, 768)]
    [InlineData(13f, 800, 481)]
    public void Neighbouring_tiles_share_their_edge_at_any_zoom(float size, int width, int height)
    {
        var view = new ViewMapping(new Vector3(0.37f, -2.21f, -10), size, width, height);

        for (var x = -20; x < 20; x++)
        {
            var tile = view.ToScreen(new Rect(x - 0.5f, 0.5f, 1, 1));
            var next = view.ToScreen(new Rect(x + 0.5f, 0.5f, 1, 1));
            // One unit lower in the world is further down the window, so this tile's top must meet
            // the bottom of the first.
            var below = view.ToScreen(new Rect(x - 0.5f, -0.5f, 1, 1));
            Assert.Equal(tile.Right, next.Left);
            Assert.Equal(tile.Bottom, below.Top);
        }
    }

    [Fact]
    public void A_gliding_camera_moves_the_picture_in_whole_pixels_and_never_changes_a_tiles_size()
    {
        var tile = new Rect(2.5f, 1.5f, 1, 1);
        var first = new ViewMapping(Vector3.zero, 5f, 1280, 720).ToScreen(tile);

        for (var step = 1; step <= 100; step++)
        {
            // At 72 pixels per unit a step is about 0.89 pixels across and 0.51 down, so the
            // camera keeps landing between pixels, where careless rounding would make a tile gain
            // or lose one.
            var camera = new Vector3(step * 0.0123f, step * -0.0071f, 0);
            var moved = new ViewMapping(camera, 5f, 1280, 720).ToScreen(tile);
            Assert.Equal((first.Width, first.Height), (moved.Width, moved.Height));
        }
    }

    [Fact]
    public void The_view_is_twice_the_orthographic_size_tall_and_centred_on_the_camera()
    {
        var view = new ViewMapping(new Vector3(10, 4, -10), 5f, 1280, 720);

        // 720 pixels over 2 * 5 units gives 72; y = 9 is five units above the camera, so 360 - 5 *
        // 72 = 0 is the top row.
        Assert.Equal(72, view.PixelsPerUnit);
        Assert.Equal((640, 360), (view.ScreenX(10), view.ScreenY(4)));
        Assert.Equal(0, view.ScreenY(9));
        Assert.Equal(720, view.ScreenY(-1));
    }

    /// <summary>
    /// Right and bottom edges are exclusive: -65 + 64 = -1 ends before column 0, -64 + 65 = 1 still
    /// covers it, and column 1280 is already outside.
    /// </summary>
    [Theory]
    [InlineData(-65, 0, 64, 64, false)]
    [InlineData(-64, 0, 65, 64, true)]
    [InlineData(1279, 719, 64, 64, true)]
    [InlineData(1280, 0, 64, 64, false)]
    [InlineData(0, 720, 64, 64, false)]
    public void Leaves_out_what_lies_wholly_outside_the_window(int x, int y, int w, int h, bool visible)
    {
        var view = new ViewMapping(Vector3.zero, 5f, 1280, 720);

        Assert.Equal(visible, view.IsVisible(new Microsoft.Xna.Framework.Rectangle(x, y, w, h)));
    }
}
