using Cavora.Desktop.Tests.Window;
using static Cavora.Desktop.Tests.Window.MinerKeys;

namespace Cavora.Desktop.Tests.Screens;

/// <summary>
/// The on-screen pads in the real window, on their default (auto): a player on the keys never sees them, not even
/// seconds after the last key, and a click on the cave brings them in.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class GamePadsWindowTests
{
    /// <summary>A cave of twelve by six, the player at the bottom left; room to walk right and back.</summary>
    private static readonly string MAP = "1206" + "500000000000" + new string('0', 60);

    /// <summary>The bottom corners of a 1280 x 720 window, where the pads stand when they are in sight, beside the cave.</summary>
    private static readonly (int x, int y, int width, int height)[] CORNERS = [(0, 520, 220, 200), (1060, 520, 220, 200)];

    private readonly WindowFixture _window;

    public GamePadsWindowTests(WindowFixture window) => _window = window;

    [Fact]
    public void Keyboard_play_never_brings_the_pads_back_and_a_click_on_the_cave_does()
    {
        var display = _window.Display;
        Assert.True(display.XDisplay is not null && XDoTool.IsInstalled, "playing with the window needs Xvfb and xdotool (see the README)");
        using var game = new LiveGame(display.Environment, "--map", MAP, "--data-dir", Path.Combine(_window.Scratch, "pads-data"), "--size", "1280x720");
        try
        {
            var xdo = new XDoTool(display.XDisplay!);
            var window = xdo.FocusGameWindow();
            Step(game, "Player at 1,1");
            tap(xdo, "Right");
            Step(game, "Player at 2,1");
            tap(xdo, "Left");
            Step(game, "Player at 1,1", 2);
            // The view has settled once the miner stands; the pads used to come back 3 s after the last key.
            Thread.Sleep(1500);
            var afterKeys = game.TakePicture(xdo, 1, Patience);
            Thread.Sleep(3000);
            var later = game.TakePicture(xdo, 2, Patience);
            foreach (var (x, y, width, height) in CORNERS)
            {
                var (offset, matched) = afterKeys.Shift(later, x, y, width, height, horizontal: true, most: 0);
                Assert.True(offset == 0 && matched > 0.99f, $"the corner at {x},{y} changed while the miner stood ({matched:P0} alike)");
            }
            Assert.DoesNotContain("Pads in sight", game.Log);

            xdo.Run("mousemove", "--window", window, "640", "400", "click", "1");
            Step(game, "Pads in sight");
        }
        catch (Exception e) when (e is TimeoutException or InvalidOperationException)
        {
            Assert.Fail($"{e.Message}\n--- log ---\n{game.Log}");
        }
    }
}
