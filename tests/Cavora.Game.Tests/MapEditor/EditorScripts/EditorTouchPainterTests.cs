/*
 * Checks how finger movement turns into painted cells, and which touches must leave the map alone.
 * The tests drive the real input path, pressing, dragging and lifting a pointer and running frames
 * in between, then compare the whole map string or count cells.
 */
using Cavora.Engine;

namespace Cavora.Game.Tests;

public sealed class EditorTouchPainterTests : EditorFixture
{
    private const string EMPTY = "0604" + "000000" + "000000" + "000000" + "000000";

    [Fact]
    public void A_fast_drag_paints_every_cell_it_crosses_between_two_frames()
    {
        OpenWith(EMPTY);
        PaintMode(EditorTile.GRASS);
        // The path has a corner at (5, 0): the bottom row fills first, then the right column
        // upwards, though the finger skips cells between frames.
        Drag((0, 0), (5, 0), (5, 3));
        Assert.Equal("0604" + "222222" + "000002" + "000002" + "000002", current);
    }

    [Fact]
    public void A_diagonal_drag_leaves_no_gap_between_cells()
    {
        OpenWith(EMPTY);
        PaintMode(EditorTile.WALL);
        Drag((0, 0), (3, 3));
        var painted = Enumerable.Range(0, 4).Select(y => Enumerable.Range(0, 6).Count(x => cell(x, y).type == 'A')).ToArray();
        Assert.All(painted, n => Assert.InRange(n, 1, 2));
        for (var y = 1; y < 4; y++)
        {
            var row = y;
            // Looks in the row below at x - 1, x and x + 1, so cells that meet at a corner count
            // as joined; the range test keeps b inside the 6 columns.
            var touchesBelow = Enumerable.Range(0, 6).Any(x => cell(x, row).type == 'A' && Enumerable.Range(x - 1, 3).Any(b => b is >= 0 and < 6 && cell(b, row - 1).type == 'A'));
            Assert.True(touchesBelow);
        }
    }

    [Fact]
    public void The_finger_that_presses_the_change_button_never_paints()
    {
        OpenWith(EMPTY);
        PaintMode(EditorTile.ROCK);
        ChangePalette();
        InputEvents.PointerDown(0, screenOf(0, 0));
        // Asked for while the finger is down, the paint palette stays hidden until the finger
        // lifts. The press at (0, 0) therefore paints nothing, and the next touch there does.
        editor.paletteController!.changePalette();
        host.RunFrames(3);
        Assert.False(editor.paletteController.paintPalette!.gameObject.activeSelf);
        InputEvents.PointerUp(0, screenOf(0, 0));
        host.RunFrames(2);
        Assert.True(editor.paletteController.paintPalette!.gameObject.activeSelf);
        Assert.Equal(EMPTY, current);
        Touch(0, 0);
        Assert.Equal('4', cell(0, 0).type);
    }

    [Fact]
    public void A_tap_on_a_palette_button_selects_it_without_painting_behind_it()
    {
        OpenWith("1504" + new string('0', 60));
        PaintMode(EditorTile.ROCK);
        var palette = editor.paletteController!.paintPalette!;
        // Finds the button by its type, which relies on types and elements having the same order.
        var wall = palette.elements[Array.IndexOf(palette.types, "A")];
        var at = (Vector2)camera.WorldToScreenPoint(wall.transform.position);
        var before = current;
        InputEvents.PointerDown(0, at);
        host.RunFrames(2);
        InputEvents.PointerUp(0, at);
        host.RunFrames(2);
        Assert.Equal('A', PaintPalette.typeSelected);
        Assert.Equal(before, current);
    }
}
