using Cavora.Desktop.Tests.Window;
using static Cavora.Desktop.Tests.Window.MinerKeys;

namespace Cavora.Desktop.Tests.Screens;

/// <summary>
/// The rewind key in the real window: held, it takes the miner's steps back one after another all the way to the
/// start; let go, the next step walks on from there.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class RewindWindowTests
{
    /// <summary>A cave of twelve by six, the player at the bottom left with room to walk right.</summary>
    private static readonly string MAP = "1206" + "500000000000" + new string('0', 60);

    private readonly WindowFixture _window;

    public RewindWindowTests(WindowFixture window) => _window = window;

    [Fact]
    public void Held_the_rewind_key_walks_the_steps_back_to_the_start_and_let_go_the_miner_plays_on_from_there()
    {
        var display = _window.Display;
        Assert.True(display.XDisplay is not null && XDoTool.IsInstalled, "playing with the window needs Xvfb and xdotool (see the README)");
        using var game = new LiveGame(display.Environment, "--map", MAP, "--data-dir", Path.Combine(_window.Scratch, "rewind-data"), "--size", "1280x720");
        try
        {
            var xdo = new XDoTool(display.XDisplay!);
            xdo.FocusGameWindow();
            Step(game, "Player at 1,1");
            for (var x = 2; x <= 4; x++)
            {
                tap(xdo, "Right");
                Step(game, $"Player at {x},1");
            }

            Thread.Sleep(400);
            xdo.Run("keydown", "BackSpace");
            Step(game, "Player at 1,1", 2);
            xdo.Run("keyup", "BackSpace");
            Assert.Equal(3, game.Log.Split('\n').Count(line => line.Contains("Rewound to ")));

            tap(xdo, "Right");
            Step(game, "Player at 2,1", 2);
        }
        catch (Exception e) when (e is TimeoutException or InvalidOperationException)
        {
            Assert.Fail($"{e.Message}\n--- log ---\n{game.Log}");
        }
    }
}
