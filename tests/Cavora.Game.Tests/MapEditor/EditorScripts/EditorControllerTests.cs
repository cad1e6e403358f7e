/*
 * Tests undo and redo through the keyboard, and what a change of map size or mode does to the
 * camera. Edits go in as pointer strokes or palette calls, and the map string afterwards shows
 * which steps were taken back.
 */
using Cavora.Engine;

namespace Cavora.Game.Tests;

public sealed class EditorControllerTests : EditorFixture
{
    private const string EMPTY = "0604" + "000000" + "000000" + "000000" + "000000";

    private static float size => camera.orthographicSize;

    private static EditorCameraScale scale => editor.editorCameraScale!;

    private void OpenEmpty20x15() => OpenWith("2015" + new string('0', 300));

    [Fact]
    public void A_stroke_is_one_undo_step_and_redo_brings_it_back()
    {
        OpenWith(EMPTY);
        PaintMode(EditorTile.ROCK);
        // Only the end cells get a frame, yet (1, 0) is painted too, as the 444 below shows: a
        // stroke fills the cells between two pointer positions.
        Drag((0, 0), (2, 0));
        Drag((0, 3), (1, 3));
        var both = current;
        Keys(KeyCode.LeftControl, KeyCode.Z);
        Assert.Equal("0604" + "444000" + "000000" + "000000" + "000000", current);
        Keys(KeyCode.LeftControl, KeyCode.Z);
        Assert.Equal(EMPTY, current);
        // Two strokes were undone, so two redos are needed; Control+Y and Control+Shift+Z bring
        // back one each.
        Keys(KeyCode.LeftControl, KeyCode.Y);
        Keys(KeyCode.LeftControl, KeyCode.LeftShift, KeyCode.Z);
        Assert.Equal(both, current);
    }

    [Fact]
    public void A_resize_is_undone_and_the_camera_fits_the_old_size()
    {
        OpenWith(EMPTY);
        editor.paletteController!.settingsPalette!.incRight();
        host.RunFrames(2);
        Assert.Equal(7, grid.width);
        Keys(KeyCode.LeftControl, KeyCode.Z);
        Assert.Equal(EMPTY, current);
        // Undoing the extra column must also refit the view to width 6.
        Assert.Equal(editor.editorCameraScale!.cameraScaleMaxZoom, camera.orthographicSize, 4);
    }

    [Fact]
    public void Paint_mode_holds_the_camera_and_keeps_the_zoom_share_of_the_whole_map()
    {
        OpenEmpty20x15();
        var boundsMax = scale.cameraScaleMaxZoom;
        camera.orthographicSize = boundsMax / 2;
        ChangePalette();
        Assert.True(editor.paintMode);
        Assert.Equal(scale.cameraScaleMaxZoom / 2, size, 3);
        Assert.NotEqual(boundsMax, scale.cameraScaleMaxZoom);
        Assert.False(editor.scrollCamera!.enabled);
    }
}
