/*
 * Covers the editor camera as a whole: the zoom limits, the inputs that zoom, dragging with its
 * damped edge, and the switch to paint mode. The tests open a map through the fixture, send input
 * or call the zoom directly, run frames, and then read orthographicSize or the camera position.
 * Dragging depends on the current zoom, because both the scroll limits and the world units per
 * pixel follow from it.
 */
using Cavora.Engine;

namespace Cavora.Game.Tests;

public sealed class EditorCameraTests : EditorFixture
{
    private const string MAP_20X15 = "2015";

    private static float size => camera.orthographicSize;

    private static EditorCameraScale scale => editor.editorCameraScale!;

    private void OpenEmpty20x15() => OpenWith(MAP_20X15 + new string('0', 300));

    [Fact]
    public void A_20_by_15_map_on_a_16_by_9_screen_fits_above_the_bounds_palette()
    {
        OpenEmpty20x15();
        // Half the view height for 15.2 units times 1.1236, about 8.54; two decimals are compared
        // because the factor is rounded.
        Assert.Equal(0.5f * 1.1236f * 15.2f, scale.cameraScaleMaxZoom, 2);
        Assert.Equal(scale.cameraScaleMaxZoom, size, 4);
    }

    [Fact]
    public void Zooming_in_stops_at_4_and_zooming_out_at_the_whole_map()
    {
        OpenEmpty20x15();
        for (var i = 0; i < 20; i++) scale.zoomStep(true);
        Assert.Equal(EditorCameraScale.CAMERA_SCALE_MIN_ZOOM, size, 4);
        for (var i = 0; i < 20; i++) scale.zoomStep(false);
        Assert.Equal(scale.cameraScaleMaxZoom, size, 4);
    }

    [Fact]
    public void The_zoom_buttons_act_after_the_end_of_the_frame()
    {
        OpenEmpty20x15();
        var before = size;
        editor.paletteController!.settingsPalette!.zoomIn();
        // The button only requests the zoom, so the size must still be the old one until a frame
        // has run.
        Assert.Equal(before, size, 4);
        host.RunFrame();
        Assert.Equal(before / EditorCameraScale.ZOOM_STEP, size, 4);
    }

    [Fact]
    public void The_wheel_zooms_in_and_out_within_the_limits()
    {
        OpenEmpty20x15();
        var before = size;
        InputEvents.MouseWheel(1);
        host.RunFrame();
        Assert.Equal(before / EditorCameraScale.ZOOM_STEP, size, 4);
        InputEvents.MouseWheel(-1);
        host.RunFrame();
        // One notch in and one out cancel; the extra notch would pass the whole-map size and has
        // to be stopped there.
        InputEvents.MouseWheel(-1);
        host.RunFrame();
        Assert.Equal(before, size, 4);
    }

    [Fact]
    public void A_pinch_outwards_zooms_in_down_to_4_and_inwards_back_to_the_whole_map()
    {
        OpenEmpty20x15();
        // The finger gap goes from 10 to 770 pixels, far more than the zoom range, so the size
        // ends on the limit.
        Pinch(510, 1270);
        Pinch(510, 1270);
        Assert.Equal(EditorCameraScale.CAMERA_SCALE_MIN_ZOOM, size, 4);
        Pinch(1270, 510);
        Pinch(1270, 510);
        Assert.Equal(scale.cameraScaleMaxZoom, size, 4);
    }

    /// <summary>One finger rests at x 500 while the other moves from <paramref name="from"/> to <paramref name="to"/>.</summary>
    private void Pinch(float from, float to)
    {
        InputEvents.PointerDown(1, new Vector2(500, 360));
        InputEvents.PointerDown(2, new Vector2(from, 360));
        // Moving in the same frame as the touch would leave no earlier finger gap to compare with.
        host.RunFrame();
        InputEvents.PointerMove(2, new Vector2(to, 360));
        host.RunFrame();
        InputEvents.PointerUp(1, new Vector2(500, 360));
        InputEvents.PointerUp(2, new Vector2(to, 360));
        host.RunFrames(2);
    }

    [Fact]
    public void A_drag_moves_the_map_with_the_finger_damped_past_the_edge_and_it_glides_back()
    {
        OpenEmpty20x15();
        for (var i = 0; i < 10; i++) scale.zoomStep(true);
        var scroll = editor.scrollCamera!;
        // The zoom steps changed how much of the map is visible, so maxX has to be recomputed
        // before the drag is measured against it.
        scroll.checkLimits();
        var start = camera.transform.position;
        InputEvents.PointerDown(0, new Vector2(800, 300));
        host.RunFrame();
        InputEvents.PointerMove(0, new Vector2(700, 300));
        host.RunFrame();
        // The view is twice orthographicSize high on 720 pixels. At size 4 a pixel is 0.0111
        // units, and the 100 pixel drag to the left moves the camera 1.11 units to the right.
        var unitsPerPixel = 2 * size / 720;
        Assert.Equal(start.x + 100 * unitsPerPixel, camera.transform.position.x, 2);

        InputEvents.PointerMove(0, new Vector2(-3000, 300));
        host.RunFrame();
        var past = camera.transform.position.x - scroll.maxX;
        // Past the edge the drag counts by its square root: 41.1 units would give (6.49 - 1) / 5,
        // about 1.1.
        Assert.Equal((MathF.Sqrt(3700 * unitsPerPixel + 1) - 1) / 5, past, 1);
        InputEvents.PointerUp(0, new Vector2(-3000, 300));
        host.RunFrames(120);
        Assert.InRange(camera.transform.position.x - scroll.maxX, -0.001f, 0.01f);
    }

    [Fact]
    public void A_map_narrower_than_the_view_stays_centred()
    {
        OpenWith("0404" + new string('0', 16));
        InputEvents.PointerDown(0, new Vector2(800, 300));
        host.RunFrame();
        InputEvents.PointerMove(0, new Vector2(500, 300));
        host.RunFrame();
        InputEvents.PointerUp(0, new Vector2(500, 300));
        host.RunFrames(200);
        // Cell centres lie at 0 to 3, so the middle of the map is 1.5, wherever the drag tried to
        // pull it.
        Assert.Equal(1.5f, camera.transform.position.x, 2);
    }

    [Fact]
    public void Paint_mode_holds_the_camera_and_keeps_the_zoom_share_of_the_whole_map()
    {
        OpenEmpty20x15();
        var boundsMax = scale.cameraScaleMaxZoom;
        // Half of the maximum is about 4.27, still above the lower limit of 4, so no clamp
        // disturbs the share.
        camera.orthographicSize = boundsMax / 2;
        ChangePalette();
        Assert.True(editor.paintMode);
        Assert.Equal(scale.cameraScaleMaxZoom / 2, size, 3);
        // The maximum itself must differ between the modes; otherwise an unchanged size would pass
        // the check above.
        Assert.NotEqual(boundsMax, scale.cameraScaleMaxZoom);
        Assert.False(editor.scrollCamera!.enabled);
    }
}
