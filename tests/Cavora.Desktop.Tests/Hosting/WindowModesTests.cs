/*
 * Runs the real game on a virtual display and checks that the window's size and full screen carry
 * over between runs that share a data directory. Play drives a live game with xdotool and leaves
 * it with Escape, while OpenedSize makes a ten-frame run and reads the size off its screenshot.
 * The order of the runs matters, since each one opens with what the earlier ones saved.
 */
using Cavora.Desktop.Tests.Window;

namespace Cavora.Desktop.Tests.Hosting;

/// <summary>The real window keeps its size and full screen between runs, and a run given its size leaves them be.</summary>
[Collection(WindowCollection.Name)]
public sealed class WindowModesTests
{
    /// <summary>
    /// The limit for each single wait, be it for a log line or for the game to exit, not for the
    /// whole test.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);
    private readonly WindowFixture _window;

    public WindowModesTests(WindowFixture window) => _window = window;

    [Fact]
    public void The_window_opens_again_as_the_player_left_it_unless_the_run_is_given_a_size()
    {
        Assert.True(_window.Display.XDisplay is not null && XDoTool.IsInstalled, "resizing the window needs Xvfb and xdotool (see the README)");
        var dataDir = Path.Combine(_window.Scratch, "remembered-window");

        Play(dataDir, (xdo, window, game) =>
        {
            // With --sync xdotool waits for the resize to happen; the log line then proves that
            // the game has noticed it too.
            xdo.Run("windowsize", "--sync", window, "1000", "600");
            Step(game, "Screen 1000x600");
        });
        // A size given on the command line wins over the remembered 1000x600.
        Assert.Equal((800, 480), OpenedSize(dataDir, "--size", "800x480"));
        // In a run given its size, neither the resize to 900x500 nor F11 is remembered: the next
        // plain run opens at 1000x600.
        Play(dataDir, (xdo, window, game) =>
        {
            xdo.Run("windowsize", "--sync", window, "900", "500");
            Step(game, "Screen 900x500");
            xdo.Run("key", "F11");
            Step(game, "Screen 1920x1080");
        }, "--size", "800x480");
        Assert.Equal((1000, 600), OpenedSize(dataDir));

        Play(dataDir, (xdo, _, game) =>
        {
            xdo.Run("key", "F11");
            Step(game, "Screen 1920x1080");
        });
        Assert.Equal((1920, 1080), OpenedSize(dataDir));
        Play(dataDir, (xdo, _, game) =>
        {
            // This run starts in full screen, so F11 leaves it. The window returns to 1000x600,
            // which shows that full screen did not overwrite the stored size.
            xdo.Run("key", "F11");
            Step(game, "Screen 1000x600");
        });
        Assert.Equal((1000, 600), OpenedSize(dataDir));
    }

    /// <summary>The test screen opened (as a player would, unless <paramref name="args"/> say more), played with, then left with Escape.</summary>
    private void Play(string dataDir, Action<XDoTool, string, LiveGame> play, params string[] args)
    {
        using var game = new LiveGame(_window.Display.Environment, [.. args, "--screen", "test", "--data-dir", dataDir]);
        try
        {
            // No key or resize is sent before the game reports its screen ready.
            Step(game, "Test screen ready");
            var xdo = new XDoTool(_window.Display.XDisplay!);
            var window = xdo.FocusGameWindow();
            play(xdo, window, game);
            xdo.Run("key", "Escape");
            // The game must have exited cleanly before the next run reads the same data directory.
            Assert.Equal(0, game.WaitForExit(Patience));
        }
        catch (Exception e) when (e is TimeoutException or InvalidOperationException)
        {
            // Timeouts and tool errors fail the test with the game's log attached; a failed
            // assertion passes through the filter unchanged.
            Assert.Fail($"{e.Message}\n--- log ---\n{game.Log}");
        }
    }

    /// <summary>The size of the first picture of a short run.</summary>
    private (int, int) OpenedSize(string dataDir, params string[] args)
    {
        var screenshot = Path.Combine(_window.Scratch, $"remembered-{Guid.NewGuid():N}.png");
        var result = _window.RunGame([.. args, "--screen", "test", "--frames", "10", "--screenshot", screenshot, "--data-dir", dataDir]);
        Assert.True(result.ExitCode == 0, result.Errors);
        var picture = Picture.Load(screenshot);
        return (picture.Width, picture.Height);
    }

    private static void Step(LiveGame game, string line)
    {
        // A null line means that the wait ran out; as a TimeoutException it reaches the catch in
        // Play, which adds the log.
        if (game.WaitForLine(line, Patience) is null) throw new TimeoutException($"no log line \"{line}\"");
    }
}
