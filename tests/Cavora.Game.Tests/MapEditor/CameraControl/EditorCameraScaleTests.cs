/*
 * Checks how far the map editor's camera zooms, by buttons, wheel and pinch. The tests open an
 * empty 20 by 15 map, act on the scale directly or through input events, run frames so the input
 * is handled, and compare the camera's orthographicSize with the limits. A smaller size means
 * closer in: CAMERA_SCALE_MIN_ZOOM is the near limit and cameraScaleMaxZoom, which shows the whole
 * map, the far one.
 */
using Cavora.Engine;

namespace Cavora.Game.Tests;

public sealed class EditorCameraScaleTests : EditorFixture
{
    /// <summary>
    /// Two digits of width and two of height; one character per cell has to follow, 20 * 15 = 300
    /// of them.
    /// </summary>
    private const string MAP_20X15 = "2015";

    private static float size => camera.orthographicSize;

    private static EditorCameraScale scale => editor.editorCameraScale!;

    private void OpenEmpty20x15() => OpenWith(MAP_20X15 + new string('0', 300));

    /// <summary>
    /// 15 rows and the frame's tenths in the height the bar (80 of 720 pixels) and the one-row bounds palette (a
    /// tenth of the height for its buttons, 1.375 tenths with its frame) leave: the width has room to spare.
    /// </summary>
    [Fact]
    public void A_20_by_15_map_on_a_16_by_9_screen_fits_between_the_bar_and_the_bounds_palette()
    {
        OpenEmpty20x15();
        // orthographicSize is half the visible height, so the full height counts as 2. Palette and
        // bar take 0.275 and 160 / 720 = 0.222 of it, which leaves 1.503, and 15.2 / 1.503 gives a
        // size of about 10.11.
        Assert.Equal(15.2f / (2 - 2 * 0.1375f - 2 * 80 / 720f), scale.cameraScaleMaxZoom, 3);
        Assert.Equal(scale.cameraScaleMaxZoom, size, 4);
    }

    [Fact]
    public void Zooming_in_stops_at_4_and_zooming_out_at_the_whole_map()
    {
        OpenEmpty20x15();
        // Twenty steps are more than the range holds, so the size matches exactly only if the
        // limit stops it.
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
        // The button must leave the size alone until a frame has run; hence the check before
        // RunFrame as well as after it.
        editor.paletteController!.settingsPalette!.zoomIn();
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
        // The map opened at the far limit, so the first step out undoes the step in and this
        // second one has to be stopped by the limit.
        InputEvents.MouseWheel(-1);
        host.RunFrame();
        Assert.Equal(before, size, 4);
    }

    [Fact]
    public void A_pinch_outwards_zooms_in_down_to_4_and_inwards_back_to_the_whole_map()
    {
        OpenEmpty20x15();
        // The gap between the fingers grows from 10 to 770 pixels, far more than the way from the
        // whole map down to 4, so the limit decides the result.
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
        // The editor needs a frame with both fingers down to take their starting distance; without
        // it the move would have nothing to be compared with.
        host.RunFrame();
        InputEvents.PointerMove(2, new Vector2(to, 360));
        host.RunFrame();
        InputEvents.PointerUp(1, new Vector2(500, 360));
        InputEvents.PointerUp(2, new Vector2(to, 360));
        host.RunFrames(2);
    }

}
