/*
 * Checks the scale a Canvas works out from the window size, and the order in which canvases and
 * their graphics are listed for drawing, from back to front. Both lists must follow changes to the
 * hierarchy, yet cost no memory while nothing changes.
 */
namespace Cavora.Engine.Tests;

public class CanvasTests : UITest
{
    /// <summary>
    /// A window of 1440×720 gives 1.125 by width and 1 by height. The half-way blend is the square
    /// root of 1.125, about 1.0607, and not the average of 1.0625.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0f, 1f)]
    [InlineData(2560, 1440, 0.5f, 2f)]
    [InlineData(640, 360, 1f, 0.5f)]
    [InlineData(1440, 720, 0f, 1.125f)]
    [InlineData(1440, 720, 1f, 1f)]
    [InlineData(1440, 720, 0.5f, 1.0606602f)]
    public void The_reference_resolution_scales_to_the_window_by_width_height_or_a_blend(int w, int h, float match, float expected)
    {
        SetScreen(w, h);
        var canvas = MakeCanvas();
        canvas.matchWidthOrHeight = match;
        Assert.Equal(expected, canvas.scaleFactor, 5);
        Assert.Equal(w / expected, canvas.canvasSize.x, 3);
    }

    [Fact]
    public void A_constant_pixel_size_ignores_the_window()
    {
        SetScreen(2560, 1440);
        var canvas = MakeCanvas();
        canvas.scaleMode = CanvasScaleMode.ConstantPixelSize;
        canvas.constantScaleFactor = 3;
        Assert.Equal(3, canvas.scaleFactor);
    }

    /// <summary>
    /// Canvases of equal sorting order keep the order of their creation. Within a canvas a parent
    /// comes before its children and siblings follow in order, so "b1" moves along with "b".
    /// Inactive or disabled graphics and disabled canvases drop out.
    /// </summary>
    [Fact]
    public void Canvases_and_their_graphics_come_back_to_front_and_follow_hierarchy_changes()
    {
        var top = MakeCanvas("top", sortingOrder: 5);
        var bottom = MakeCanvas("bottom");
        var later = MakeCanvas("later");
        var a = Place<Image>(bottom, "a", 0, 0, 10, 10);
        var b = Place<Image>(bottom, "b", 0, 0, 10, 10);
        var b1 = Place<Text>(b, "b1", 0, 0, 10, 10);
        Assert.Equal(new[] { "bottom", "later", "top" }, Canvas.allCanvases.Select(c => c.name));
        Assert.Equal(new[] { "a", "b", "b1" }, bottom.graphics.Select(g => g.name));

        b.transform.SetAsFirstSibling();
        Assert.Equal(new[] { "b", "b1", "a" }, bottom.graphics.Select(g => g.name));
        b.gameObject.SetActive(false);
        Assert.Equal(new[] { "a" }, bottom.graphics.Select(g => g.name));
        b.gameObject.SetActive(true);
        b1.enabled = false;
        a.transform.SetParent(later.transform, false);
        Assert.Equal(new[] { "b" }, bottom.graphics.Select(g => g.name));
        Assert.Equal(new[] { "a" }, later.graphics.Select(g => g.name));

        later.sortingOrder = 9;
        top.enabled = false;
        Assert.Equal(new[] { "bottom", "later" }, Canvas.allCanvases.Select(c => c.name));
    }

    /// <summary>
    /// "dialog" lies under the overlay despite its order of 50. "noCamera" has the camera mode but
    /// no camera, so it is ranked among the overlays, where its 60 puts it on top.
    /// </summary>
    [Fact]
    public void Canvases_drawn_with_a_camera_lie_under_the_overlays_whatever_their_order()
    {
        var camera = new GameObject("camera").AddComponent<Camera>();
        var dialog = MakeCanvas("dialog", sortingOrder: 50);
        MakeCanvas("overlay");
        var noCamera = MakeCanvas("noCamera", sortingOrder: 60);
        dialog.renderMode = RenderMode.ScreenSpaceCamera;
        dialog.worldCamera = camera;
        noCamera.renderMode = RenderMode.ScreenSpaceCamera;
        Assert.Equal(new[] { "dialog", "overlay", "noCamera" }, Canvas.allCanvases.Select(c => c.name));
    }

    [Fact]
    public void Walking_the_drawing_lists_allocates_nothing_once_they_are_built()
    {
        var canvas = MakeCanvas();
        for (var i = 0; i < 20; i++) Place<Image>(canvas, "i" + i, i, 0, 10, 10);
        host.RunFrame();
        // Asks for the list once before measuring, so that the cost of building it isn't counted.
        _ = Canvas.allCanvases;

        var before = GC.GetAllocatedBytesForCurrentThread();
        var count = 0;
        var canvases = Canvas.allCanvases;
        // Index loops keep the walk itself from allocating an enumerator, which would spoil the
        // measurement.
        for (var c = 0; c < canvases.Count; c++)
        {
            var graphics = canvases[c].graphics;
            for (var g = 0; g < graphics.Count; g++)
                if (graphics[g].GetDrawColor().a > 0 && graphics[g].rectTransform.screenRect.width > 0) count++;
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Shows that the loop really visited all 20 images, as an empty walk would allocate
        // nothing either.
        Assert.Equal(20, count);
    }
}
