/*
 * Measures the editor's layout in window pixels to check that its parts stay on screen and do not
 * cover each other. openAt sets the window size and opens an empty map; helpers then turn widgets,
 * palette buttons and the map into rectangles with y counted up from the bottom, so that all can
 * be compared directly. Zoom changes take time, so tests run 200 frames before measuring the map.
 */
using Cavora.Engine;

namespace Cavora.Game.Tests;

/// <summary>
/// The editor at every window shape: each palette button on screen and tappable, home and play in both modes,
/// the counter clear of them, and the map, fitted, clear of the bar, the palette and the saved-maps panel or its tab.
/// </summary>
public sealed class EditorLayoutTests : EditorFixture
{
    /// <summary>
    /// Six window sizes, each in two modes: false leaves the bounds palette that the editor opens
    /// with, true switches to the paint palette.
    /// </summary>
    public static readonly TheoryData<int, int, bool> SHAPES_AND_MODES = new()
    {
        { 1280, 720, false }, { 1440, 900, false }, { 1200, 800, false }, { 1024, 768, false }, { 1280, 1024, false }, { 600, 900, false },
        { 1280, 720, true }, { 1440, 900, true }, { 1200, 800, true }, { 1024, 768, true }, { 1280, 1024, true }, { 600, 900, true },
    };

    private void openAt(int width, int height, int mapWidth = 30, int mapHeight = 12)
    {
        // The size is set before opening, so the first layout is already made for it.
        Screen.width = width;
        Screen.height = height;
        // The map text is two digits of width, two of height and a '0' for each cell: 30 by 12
        // gives 3012 and 360 zeros.
        OpenWith($"{mapWidth:00}{mapHeight:00}" + new string('0', mapWidth * mapHeight));
    }

    private static Rect widget(GameObject go) => RectTransform.Of(go).screenRect;

    /// <summary>
    /// An empty rectangle overlaps nothing, which covers a hidden panel, and rectangles that only
    /// share an edge do not count either.
    /// </summary>
    private static bool overlap(Rect a, Rect b) =>
        a.width > 0 && b.width > 0 && a.xMin < b.xMax && b.xMin < a.xMax && a.yMin < b.yMax && b.yMin < a.yMax;

    private static float barBottom => Screen.height * (1 - EditorLayout.topShare);

    /// <summary>A palette button's square in window pixels.</summary>
    private static Rect onScreen(GameObject button)
    {
        var p = button.transform.position;
        var half = button.transform.lossyScale.x / 2;
        var min = camera.WorldToScreenPoint(new Vector3(p.x - half, p.y - half, 0));
        var max = camera.WorldToScreenPoint(new Vector3(p.x + half, p.y + half, 0));
        return new Rect(min.x, min.y, max.x - min.x, max.y - min.y);
    }

    /// <summary>The map with its frame, in window pixels.</summary>
    private static Rect mapOnScreen()
    {
        // Cells are centred on whole coordinates from 0, so half a cell and a frame of 0.1 reach
        // from -0.6 to 29.6 on a map 30 wide.
        var min = camera.WorldToScreenPoint(new Vector3(-0.6f, -0.6f, 0));
        var max = camera.WorldToScreenPoint(new Vector3(grid.width - 0.4f, grid.height - 0.4f, 0));
        return new Rect(min.x, min.y, max.x - min.x, max.y - min.y);
    }

    private static void inWindowBelowTheBar(Rect r, string what)
    {
        // Half a pixel of slack absorbs rounding in the conversion from world to screen.
        Assert.True(r.xMin >= -0.5f && r.xMax <= Screen.width + 0.5f && r.yMin >= -0.5f, $"{what} at {r} leaves the {Screen.width} x {Screen.height} window");
        Assert.True(r.yMax <= barBottom + 0.5f, $"{what} at {r} reaches under the bar from {barBottom}");
    }

    private void paletteButtonsOnScreenAndTappable(GameObject[] buttons, string mode)
    {
        var panelRect = panel.gameObject.activeInHierarchy ? widget(panel.gameObject) : default;
        foreach (var button in buttons)
        {
            var r = onScreen(button);
            inWindowBelowTheBar(r, $"{mode} button {button.name}");
            Assert.True(r.width >= 36, $"{mode} button {button.name} is only {r.width} pixels across");
            Assert.False(overlap(panelRect, r), $"{mode} button {button.name} under the panel");
            // A tap is imitated at the button's centre, looking only at the palette layer. The
            // first collider found must be the button's own, so another palette button lying over
            // it would fail here.
            var world = camera.ScreenToWorldPoint(new Vector3(r.center.x, r.center.y, 0));
            Assert.Same(button, Physics2D.OverlapPoint(new Vector2(world.x, world.y), 1 << EditorTouchPainter.PALETTE_LAYER)?.gameObject);
        }
    }

    private void barClear()
    {
        var screen = EngineObject.FindObjectOfType<CavoraEditorController>()!;
        var home = widget(screen.backButtonObj!);
        var play = widget(screen.playButtonObj!);
        var count = widget(GameObject.Find("DiamondCounterText")!);
        var gem = widget(GameObject.Find("DiamondCounter")!);
        Assert.True(screen.backButtonObj!.activeInHierarchy && screen.playButtonObj!.activeInHierarchy, "home and play are missing");
        foreach (var r in new[] { home, play, count, gem })
            Assert.True(r.xMin >= 0 && r.xMax <= Screen.width && r.yMin >= barBottom - 0.5f && r.yMax <= Screen.height, $"{r} is not in the bar");
        // From left to right the order must be the count, its gem, then home.
        Assert.True(gem.xMax <= home.xMin && count.xMax <= gem.xMin, "the counter runs into home and play");
    }

    [Theory]
    [MemberData(nameof(SHAPES_AND_MODES))]
    public void Every_palette_button_shows_home_and_play_stay_and_the_fitted_map_stands_clear_of_the_bar_palette_and_panel(
        int width, int height, bool paint)
    {
        openAt(width, height);
        if (paint) ChangePalette();
        barClear();
        var palette = editor.paletteController!;
        paletteButtonsOnScreenAndTappable(paint ? palette.paintPalette!.elements : palette.settingsPalette!.buttons, paint ? "paint" : "bounds");

        editor.adjustZoom();
        host.RunFrames(200);
        var map = mapOnScreen();
        inWindowBelowTheBar(map, "the map");
        Assert.True(map.yMin >= palette.heightShare * height - 0.5f, $"the map at {map} runs under the palette");
        // The side panel is checked in bounds mode only, so a paint case ends here.
        if (paint) return;
        var side = panel.GetComponent<SavePanelAppear>()!;
        // A hidden panel still leaves its tab on screen, the parent of the arrow, so the map has
        // to clear whichever of the two is showing.
        var room = side.isHide ? widget(side.showHideArrow!.transform.parent!.gameObject) : widget(panel.gameObject);
        Assert.True(map.xMin >= room.xMax - 0.5f, $"the map at {map} runs under the panel at {room}");
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(600, 900)]
    public void The_panel_slid_away_leaves_only_its_tab_clear_of_the_fitted_map(int width, int height)
    {
        openAt(width, height, 8, 6);
        var side = panel.GetComponent<SavePanelAppear>()!;
        var tab = side.showHideArrow!.transform.parent!.gameObject;
        // Whether the panel starts hidden can differ with the window, so it is clicked only if it
        // is still out; a blind click could bring it back.
        if (!side.isHide) side.clickShowHide();
        editor.adjustZoom();
        host.RunFrames(200);
        Assert.True(widget(panel.gameObject).xMax <= 0.5f, "the panel is still in sight");
        Assert.True(mapOnScreen().xMin >= widget(tab).xMax - 0.5f, "the map runs under the tab");

        side.clickShowHide();
        editor.adjustZoom();
        host.RunFrames(200);
        Assert.True(mapOnScreen().xMin >= widget(panel.gameObject).xMax - 0.5f, "fitted again, the map runs under the panel come back");
    }

    [Fact]
    public void A_window_turned_from_wide_to_tall_lays_the_palette_out_again_and_fits_a_map_shown_whole()
    {
        openAt(1280, 720);
        ChangePalette();
        Assert.Equal(2, editor.paletteController!.paintPalette!.rows);
        Screen.width = 600;
        Screen.height = 900;
        // adjustZoom is not called after the turn, so both the third palette row and the new fit
        // of the map must come from the editor noticing the changed size.
        host.RunFrames(2);
        Assert.Equal(3, editor.paletteController.paintPalette.rows);
        paletteButtonsOnScreenAndTappable(editor.paletteController.paintPalette.elements, "paint");
        host.RunFrames(200);
        var map = mapOnScreen();
        inWindowBelowTheBar(map, "the map shown whole before");
        Assert.True(map.yMin >= editor.paletteController.heightShare * Screen.height - 0.5f, $"the map at {map} runs under the palette");
    }
}
