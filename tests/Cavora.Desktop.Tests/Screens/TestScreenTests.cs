/*
 * Checks the test screen by reading pixels and log lines that the window fixture has already
 * produced, so no test here drives the game itself. The constructor loads the first screenshot as
 * the reference picture, and the drawing tests sample it at points which World maps from camera
 * units and Layout maps from the 1280x720 layout. The input tests read the fixture's played
 * session: its log, exit code, sound file and later pictures, some of which are compared with the
 * reference. Failures in those tests mostly print the session's report.
 */
using Cavora.Desktop.Screens;
using Cavora.Desktop.Tests.Window;

namespace Cavora.Desktop.Tests.Screens;

/// <summary>The test screen as the window drew it, and what reached the engine when a test pressed keys and clicked.</summary>
[Collection(WindowCollection.Name)]
public sealed class TestScreenTests
{
    private readonly WindowFixture _window;
    private readonly Picture _picture;
    private readonly (byte r, byte g, byte b) _background;

    public TestScreenTests(WindowFixture window)
    {
        _window = window;
        _picture = Picture.Load(window.FirstScreen.screenshot);
        // The bottom left pixel stands for the background everywhere below, so nothing may be
        // drawn in that corner of the test screen.
        _background = _picture.At(0, _picture.Height - 1);
    }

    /// <summary>
    /// The camera size is half the visible height in world units: a size of 3 in a picture 720
    /// pixels high would give 720 / 6 = 120 pixels per unit.
    /// </summary>
    private float PixelsPerUnit => _picture.Height / (2 * TestScreen.CameraSize);

    /// <summary>The window pixel of a world point, through the test screen's camera at the origin.</summary>
    private (int x, int y) World(float x, float y) =>
        ((int)(_picture.Width / 2 + x * PixelsPerUnit), (int)(_picture.Height / 2 - y * PixelsPerUnit));

    /// <summary>The window pixel of a point of the 1280x720 layout, scaled by the window's height.</summary>
    private (int x, int y) Layout(float x, float y) => ((int)(x * _picture.Height / 720), (int)(y * _picture.Height / 720));

    [Fact]
    public void The_row_of_walls_is_drawn_through_the_camera_without_a_seam()
    {
        // Walls are centred on their coordinates and one unit wide, so the scan runs from 0.05
        // units inside the first wall's left edge to 0.05 units inside the last one's right edge.
        // Staying inside keeps rounding at the outer edges from counting as a gap.
        var (left, y) = World(TestScreen.WallFrom - 0.5f + 0.05f, TestScreen.WallY);
        var (right, _) = World(TestScreen.WallTo + 0.5f - 0.05f, TestScreen.WallY);

        var gaps = Enumerable.Range(left, right - left + 1).Where(x => _picture.At(x, y) == _background).ToList();

        Assert.True(gaps.Count == 0, $"background shows through the walls at x = {string.Join(", ", gaps)}");
        // One unit past the last wall's centre must be bare, which shows that the scanned row can
        // tell wall from background.
        Assert.Equal(_background, _picture.At(World(TestScreen.WallTo + 1, TestScreen.WallY).x, y));
    }

    [Fact]
    public void A_gem_nearer_the_camera_covers_the_rock_made_after_it()
    {
        // Halfway between the front gem's x and -4 both sprites cover the point, so its colour
        // tells which one was drawn on top.
        var overlap = World((TestScreen.InFront.x - 4) / 2, -1.1f);

        var (r, g, b) = _picture.At(overlap.x, overlap.y);

        Assert.True(r > 180 && g > 130 && b < 110, $"the overlap shows ({r}, {g}, {b}), not the yellow gem");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Text_is_drawn_in_the_pixel_font_at_whole_pixel_sizes(int line)
    {
        var size = line + 1;
        // Whole screen pixels per font pixel, at least 1: the 2x line gets 2 in a picture 720 high
        // and 3 in one 1080 high.
        var scale = Math.Max(1, (int)Math.Round(12.0 * size * _picture.Height / 720 / 12));
        var (x0, y0) = Layout(TestScreen.TextLeft, TestScreen.TextTops[line]);
        var (x1, y1) = Layout(TestScreen.TextLeft + 400, TestScreen.TextTops[line] + 12 * size);
        // Only pure white counts as ink, so a blended edge pixel ends a run and shows up as an odd
        // length.
        var ink = (r: (byte)255, g: (byte)255, b: (byte)255);

        var inkPixels = 0;
        var oddRuns = new List<string>();
        for (var y = y0; y < y1; y++)
        {
            var run = 0;
            for (var x = x0; x <= x1; x++)
            {
                if (x < x1 && _picture.At(x, y) == ink)
                {
                    run++;
                    inkPixels++;
                    continue;
                }
                // A run cut by the right edge of the box is not a whole glyph column.
                if (x < x1 && run % scale != 0) oddRuns.Add($"{run} at ({x - run}, {y})");
                // Runs are measured along one row and start afresh after each pixel that is not
                // ink. At a scale of 2 a run of 4 passes and a run of 3 is reported, with x - run
                // as its first pixel.
                run = 0;
            }
        }

        // The minimum is 40 font pixels, each scale by scale screen pixels: at a scale of 2 more
        // than 160 are needed. Without it an empty line would pass, having no odd runs.
        Assert.True(inkPixels > 40 * scale * scale, $"only {inkPixels} pixels of ink in the {size}x line");
        Assert.True(oddRuns.Count == 0, $"ink runs that are not whole font pixels of {scale}: {string.Join("; ", oddRuns.Take(5))}");
    }

    [Fact]
    public void The_button_shows_its_face_colour()
    {
        var r = TestScreen.ButtonRect;
        var (x, y) = Layout(r.x + 12, r.y + r.height / 2);

        var (red, green, blue) = _picture.At(x, y);

        Assert.InRange(red, 210, 222);
        Assert.InRange(green, 135, 145);
        Assert.InRange(blue, 45, 56);
    }

    [Fact]
    public void The_list_shows_its_first_rows_and_cuts_off_those_below_its_window()
    {
        var list = TestScreen.ListRect;
        var inside = Region(list.x + 8, list.y + 8, 100, TestScreen.RowHeight - 16);
        var below = Region(list.x + 8, list.yMax + 4, 100, TestScreen.RowHeight - 8);

        // Any pixel unlike the one just inside the list's corner proves that a row has content.
        Assert.Contains(inside, p => p != _picture.At(Layout(list.x + 2, list.y + 2).x, Layout(list.x + 2, list.y + 2).y));
        Assert.All(below, p => Assert.Equal(_background, p));
    }

    /// <summary>The pixels of a rectangle of the 1280x720 layout.</summary>
    private List<(byte r, byte g, byte b)> Region(float x, float y, float width, float height)
    {
        // Both corners go through Layout, and the right and bottom edges are left out.
        var (x0, y0) = Layout(x, y);
        var (x1, y1) = Layout(x + width, y + height);
        var pixels = new List<(byte, byte, byte)>();
        for (var py = y0; py < y1; py++)
        for (var px = x0; px < x1; px++)
            pixels.Add(_picture.At(px, py));
        return pixels;
    }

    [Fact]
    public void A_key_pressed_on_the_display_reaches_the_engine_as_its_code_and_its_text()
    {
        var played = _window.Played;

        Assert.True(played.Log.Contains("Key down: 113 Q") && played.Log.Contains("Typed: q"), played.Report);
    }

    [Fact]
    public void A_click_on_the_display_reaches_the_button_and_its_sound_reaches_the_sound_device()
    {
        var played = _window.Played;

        Assert.True(played.Log.Contains("Button clicked"), played.Report);
        Assert.True(File.Exists(played.SoundFile), $"no sound was written\n{played.Report}");
        // The lower bound rejects a file that holds only silence.
        Assert.InRange(WaveFile.Peak(played.SoundFile), 0.05f, 1f);
    }

    [Fact]
    public void The_list_follows_a_drag_while_the_button_is_held()
    {
        var played = _window.Played;
        Assert.True(played.DraggedPicture is not null && File.Exists(played.DraggedPicture), played.Report);
        var dragged = Picture.Load(played.DraggedPicture);
        var list = TestScreen.ListRect;
        // The sample starts one drag length below the list's top, so after moving up by that much
        // it lies right at the top edge and is not cut off.
        var (x0, y0) = Layout(list.x, list.y);
        var (x1, _) = Layout(list.xMax, list.y);

        // The top rows, looked for in the picture taken mid-drag: they moved up as far as the pointer did.
        var (offset, matched) = _picture.Shift(dragged, x0, y0 + PlayedSession.ListDrag, x1 - x0, (int)TestScreen.RowHeight, horizontal: false, most: 100);

        Assert.True(offset == -PlayedSession.ListDrag && matched > 0.95f, $"the list moved {offset} px ({matched:P0} alike) for a drag of -{PlayedSession.ListDrag}\n{played.Report}");
    }

    [Fact]
    public void The_wheel_over_the_list_scrolls_it_and_what_leaves_its_window_stays_cut_off()
    {
        var played = _window.Played;
        Assert.True(played.ScrolledPicture is not null && File.Exists(played.ScrolledPicture), played.Report);
        var scrolled = Picture.Load(played.ScrolledPicture);
        var list = TestScreen.ListRect;
        var (x0, y0) = Layout(list.x, list.y);
        var (x1, y1) = Layout(list.xMax, list.yMax);

        var moved = 0;
        for (var y = y0; y < y1; y++)
        for (var x = x0; x < x1; x++)
            if (scrolled.At(x, y) != _picture.At(x, y)) moved++;

        Assert.True(moved > 100, $"only {moved} pixels of the list changed after the wheel turned");
        // Three pixels above and below the list must still be background, or scrolled rows have
        // spilled out of its window.
        Assert.Equal(_background, scrolled.At(x0 + 20, y0 - 3));
        Assert.Equal(_background, scrolled.At(x0 + 20, y1 + 3));
    }

    [Fact]
    public void A_smaller_window_is_the_engines_new_screen_and_the_layout_follows_it()
    {
        var played = _window.Played;
        Assert.True(played.ResizedPicture is not null && File.Exists(played.ResizedPicture), played.Report);
        var resized = Picture.Load(played.ResizedPicture);

        Assert.Equal((960, 540), (resized.Width, resized.Height));
        var r = TestScreen.ButtonRect;
        // 540 / 720 = 0.75, so a layout point at x = 400 lies at pixel 300 in the smaller window.
        var (x, y) = ((int)((r.x + 12) * 0.75f), (int)((r.y + r.height / 2) * 0.75f));
        Assert.Equal(_picture.At(Layout(r.x + 12, r.y + r.height / 2).x, Layout(r.x + 12, r.y + r.height / 2).y), resized.At(x, y));
    }

    [Fact]
    public void F11_fills_the_display_and_gives_the_window_back_its_size()
    {
        var lines = _window.Played.Log.Split('\n');
        var full = Array.FindIndex(lines, l => l.StartsWith("Screen 1920x1080"));
        // The last such line is taken because the window already had this size before it filled
        // the display, and an earlier line would not prove the return.
        var back = Array.FindLastIndex(lines, l => l.StartsWith("Screen 960x540"));

        Assert.True(full >= 0 && back > full, _window.Played.Report);
    }

    [Fact]
    public void Losing_the_focus_pauses_the_game_and_lets_go_of_a_held_key_and_mouse_button_at_once()
    {
        var lines = _window.Played.Log.Split('\n');
        var paused = Array.FindIndex(lines, l => l.StartsWith("Paused: True"));
        var key = Array.FindIndex(lines, l => l.StartsWith("Key up: 276"));
        // The last release is taken, as earlier clicks and drags log releases too. The key and the
        // button may come in either order, but both must fall between pause and resume; a missing
        // line gives -1 and fails the check.
        var button = Array.FindLastIndex(lines, l => l.StartsWith("Key up: 323"));
        var resumed = Array.FindIndex(lines, l => l.StartsWith("Paused: False"));

        Assert.True(paused >= 0 && key > paused && button > paused && resumed > key && resumed > button, _window.Played.Report);
    }

    [Fact]
    public void Escape_quits_the_game_cleanly()
    {
        var played = _window.Played;

        Assert.True(played.ExitCode == 0, played.Report);
    }
}
