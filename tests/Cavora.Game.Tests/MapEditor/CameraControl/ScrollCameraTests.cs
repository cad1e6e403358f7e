/*
 * Checks how dragging scrolls the map editor's camera. One test zooms in so there is room to
 * scroll, drags within the limits and then far past them, and follows the camera back after the
 * finger lifts. The other uses a map too small to scroll and expects it centred again.
 */
using Cavora.Engine;

namespace Cavora.Game.Tests;

public sealed class ScrollCameraTests : EditorFixture
{
    private static float size => camera.orthographicSize;

    private static EditorCameraScale scale => editor.editorCameraScale!;

    private void OpenEmpty20x15() => OpenWith("2015" + new string('0', 300));

    [Fact]
    public void A_drag_moves_the_map_with_the_finger_damped_past_the_edge_and_it_glides_back()
    {
        OpenEmpty20x15();
        for (var i = 0; i < 10; i++) scale.zoomStep(true);
        var scroll = editor.scrollCamera!;
        // Comes before start is read, so that a correction by the limits is not mistaken for part
        // of the drag.
        scroll.checkLimits();
        var start = camera.transform.position;
        InputEvents.PointerDown(0, new Vector2(800, 300));
        host.RunFrame();
        InputEvents.PointerMove(0, new Vector2(700, 300));
        host.RunFrame();
        // The size is half the view's height, so 720 pixels span 2 * size units. A finger moving
        // 100 pixels left takes the camera that much right.
        var unitsPerPixel = 2 * size / 720;
        Assert.Equal(start.x + 100 * unitsPerPixel, camera.transform.position.x, 2);

        InputEvents.PointerMove(0, new Vector2(-3000, 300));
        host.RunFrame();
        var past = camera.transform.position.x - scroll.maxX;
        // Measured from the press at 800 to -3000, the whole 3800 pixels, not from the previous
        // move.
        var undamped = start.x + 3800 * unitsPerPixel - scroll.maxX;
        Assert.True(undamped > 1, "the finger went well past the edge");
        // The overshoot is damped by a square root: 8 units past the edge would show as (3 - 1) /
        // 5 = 0.4.
        Assert.Equal((MathF.Sqrt(undamped + 1) - 1) / 5, past, 2);
        InputEvents.PointerUp(0, new Vector2(-3000, 300));
        host.RunFrames(120);
        Assert.InRange(camera.transform.position.x - scroll.maxX, -0.001f, 0.01f);
    }

    /// <summary>Centred between the saved-maps panel and the window's right edge, and back there after a drag.</summary>
    [Fact]
    public void A_map_narrower_than_the_view_stays_centred_in_the_room_beside_the_panel()
    {
        OpenWith("0404" + new string('0', 16));
        InputEvents.PointerDown(0, new Vector2(800, 300));
        host.RunFrame();
        InputEvents.PointerMove(0, new Vector2(500, 300));
        host.RunFrame();
        InputEvents.PointerUp(0, new Vector2(500, 300));
        host.RunFrames(200);
        // The panel's widths are given for a screen 720 high and grow with its height.
        var panelRight = (EditorPanelDesign.WIDTH + EditorPanelDesign.TAB_WIDTH) * Screen.height / 720f;
        // Cells are centred on whole coordinates, so columns 0 to 3 have their middle at 1.5.
        var middle = camera.WorldToScreenPoint(new Vector3(1.5f, 0, 0)).x;
        Assert.Equal((panelRight + Screen.width) / 2, middle, 0);
    }
}
