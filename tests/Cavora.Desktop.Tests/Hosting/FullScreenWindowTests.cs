using Cavora.Desktop.Tests.Window;

namespace Cavora.Desktop.Tests.Hosting;

/// <summary>
/// Full screen on a bare X server, where nobody answers the request, and under a window manager, which does: F11
/// and Alt+Enter in and out, a resize, and a run that starts in the full screen it was left in. Each time the window
/// really is that size and every picture of it is whole.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class FullScreenWindowTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);
    private readonly WindowFixture _window;

    public FullScreenWindowTests(WindowFixture window) => _window = window;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_picture_follows_the_window_into_full_screen_and_out_with_and_without_a_window_manager(bool windowManager)
    {
        var display = windowManager ? _window.ManagedDisplay : _window.Display;
        Assert.True(display.XDisplay is not null && XDoTool.IsInstalled, "full screen needs Xvfb and xdotool (see the README)");
        Assert.True(display.WindowManagerProblem is null, display.WindowManagerProblem);
        var dataDir = Path.Combine(_window.Scratch, windowManager ? "full-screen-managed" : "full-screen-bare");
        var seen = new List<(string step, (int, int) window, Picture picture)>();

        using (var game = new LiveGame(display.Environment, "--screen", "test", "--data-dir", dataDir))
        {
            try
            {
                Step(game, "Test screen ready");
                var xdo = new XDoTool(display.XDisplay!);
                var window = xdo.FocusGameWindow();
                void after(string step, string line, int count = 1)
                {
                    Step(game, line, count);
                    seen.Add((step, ClientSize(xdo, window), TakePicture(game, xdo, seen.Count + 1)));
                }
                xdo.Run("key", "F11");
                after("F11", "Screen 1920x1080");
                xdo.Run("key", "alt+Return");
                after("Alt+Enter", "Screen 1280x720", 2);
                xdo.Run("windowsize", "--sync", window, "1120", "630");
                after("resize", "Screen 1120x630");
                xdo.Run("key", "alt+Return");
                after("Alt+Enter again", "Screen 1920x1080", 2);
                xdo.Run("key", "Escape");
                Assert.Equal(0, game.WaitForExit(Patience));
            }
            catch (Exception e) when (e is TimeoutException or InvalidOperationException)
            {
                Assert.Fail($"{e.Message}\n--- log ---\n{game.Log}");
            }
        }

        Assert.Equal([(1920, 1080), (1280, 720), (1120, 630), (1920, 1080)], seen.Select(s => s.window));
        foreach (var (step, size, picture) in seen)
        {
            Assert.Equal(size, (picture.Width, picture.Height));
            AssertWhole(picture, step);
        }

        // Left in full screen, the next run opens in it: its very first frame fills the display.
        var first = Path.Combine(_window.Scratch, $"{Path.GetFileName(dataDir)}-first.png");
        var result = GameProcess.Run(display.Environment, "--screen", "test", "--frames", "1", "--screenshot", first, "--data-dir", dataDir);
        Assert.True(result.ExitCode == 0, result.Errors);
        var opened = Picture.Load(first);
        Assert.Equal((1920, 1080), (opened.Width, opened.Height));
        AssertWhole(opened, "the first frame of a run started in full screen");
    }

    /// <summary>
    /// The test screen's top and bottom rows show only its background across the whole width, as they do when the
    /// whole window is drawn: a frame that reaches only part of the window leaves its top and its right black.
    /// </summary>
    internal static void AssertWhole(Picture picture, string when)
    {
        var background = picture.At(0, picture.Height - 1);
        Assert.NotEqual((byte)0, (byte)(background.r | background.g | background.b));
        var odd = picture.RowPixelsNot(0, background) + picture.RowPixelsNot(picture.Height - 1, background);
        Assert.True(odd == 0, $"after {when}, {odd} pixels of the {picture.Width}x{picture.Height} picture's top and bottom rows are not the background");
    }

    /// <summary>The window's client size, as the X server has it.</summary>
    private static (int, int) ClientSize(XDoTool xdo, string window)
    {
        var geometry = xdo.Run("getwindowgeometry", window).Split('\n').Single(l => l.Trim().StartsWith("Geometry:", StringComparison.Ordinal));
        var size = geometry.Trim()["Geometry:".Length..].Trim().Split('x');
        return (int.Parse(size[0]), int.Parse(size[1]));
    }

    private static Picture TakePicture(LiveGame game, XDoTool xdo, int count)
    {
        const string saved = "Screenshot saved to ";
        xdo.Run("key", "F12");
        var line = game.WaitForLine(saved, Patience, count) ?? throw new TimeoutException($"picture {count} was not saved");
        return Picture.Load(line[saved.Length..]);
    }

    private static void Step(LiveGame game, string line, int count = 1)
    {
        if (game.WaitForLine(line, Patience, count) is null) throw new TimeoutException($"no log line \"{line}\" (number {count})");
    }
}
