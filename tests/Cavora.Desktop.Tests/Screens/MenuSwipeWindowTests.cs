using Cavora.Desktop.Tests.Window;

namespace Cavora.Desktop.Tests.Screens;

/// <summary>The level menu's pages in the real window, swiped with the mouse held down as a finger would swipe them.</summary>
[Collection(WindowCollection.Name)]
public sealed class MenuSwipeWindowTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);
    private static readonly (int x, int y) START = (900, 330);
    private static readonly int[] DRAGGED = [150, 300];

    private readonly WindowFixture _window;

    public MenuSwipeWindowTests(WindowFixture window) => _window = window;

    [Fact]
    public void The_page_follows_the_pointer_while_the_button_is_held()
    {
        var display = _window.Display;
        Assert.True(display.XDisplay is not null && XDoTool.IsInstalled, "playing with the window needs Xvfb and xdotool (see the README)");
        using var game = new LiveGame(display.Environment, "--data-dir", Path.Combine(_window.Scratch, "swipe-data"), "--size", "1280x720");
        var pictures = new List<Picture>();
        try
        {
            var xdo = new XDoTool(display.XDisplay!);
            var window = xdo.FocusGameWindow();
            Step(game, "Menu page 1: ");
            pictures.Add(game.TakePicture(xdo, 1, Patience));
            xdo.Press(window, START);
            var shots = 1;
            foreach (var d in DRAGGED)
            {
                xdo.MoveTo((START.x - d, START.y));
                // A loaded machine may draw a frame before the last moves are in: the held page gets more frames to catch up.
                Picture picture;
                var tries = 0;
                do picture = game.TakePicture(xdo, ++shots, Patience);
                while (++tries < 5 && Math.Abs(movedBy(pictures[0], picture) + d) > 2);
                pictures.Add(picture);
            }
            xdo.Release();
        }
        catch (Exception e) when (e is TimeoutException or InvalidOperationException)
        {
            Assert.Fail($"{e.Message}\n--- log ---\n{game.Log}");
        }

        for (var i = 0; i < DRAGGED.Length; i++)
        {
            var (offset, matched) = band(pictures[0], pictures[i + 1]);
            Assert.True(Math.Abs(offset + DRAGGED[i]) <= 2 && matched > 0.9f, $"dragged {DRAGGED[i]} px left, the page moved {offset} px ({matched:P0} alike)");
        }
    }

    /// <summary>How far the tiles of the band of their first two rows, between the arrows, moved from one picture to the next.</summary>
    private static (int offset, float matched) band(Picture before, Picture after) =>
        before.Shift(after, 360, 150, 560, 300, horizontal: true, most: 400, brightOnly: true);

    private static int movedBy(Picture before, Picture after) => band(before, after).offset;

    private static void Step(LiveGame game, string line)
    {
        if (game.WaitForLine(line, Patience) is null) throw new TimeoutException($"no log line \"{line}\"");
    }
}
