/*
 * Checks what Escape does in a running level: the first press pauses and the next leaves for the
 * menu, while after a death one press is enough. The "menu" scene is registered as a callback that
 * records its name in _screens.
 */
using Cavora.Engine;

namespace Cavora.Game.Tests;

public sealed class GameBackKeyTests : IDisposable
{
    private readonly Cave _cave = new(MapString.fromRows(["50"]), 2, level: 1);
    private readonly List<string> _screens = new();

    public GameBackKeyTests() => SceneManager.Register("menu", () => _screens.Add("menu"));

    public void Dispose() => _cave.Dispose();

    private bool paused => GameButtonsController.instance!.pauseButtonBig!.activeSelf;

    /// <summary>
    /// Releases the key and runs another frame, so a second call counts as a new press.
    /// </summary>
    private void escape()
    {
        InputEvents.KeyDown(KeyCode.Escape);
        _cave.host.RunFrame();
        InputEvents.KeyUp(KeyCode.Escape);
        _cave.host.RunFrame();
    }

    [Fact]
    public void Escape_pauses_and_a_second_Escape_leaves_a_packaged_level_for_the_menu()
    {
        escape();
        Assert.True(paused);
        Assert.Equal(0, Time.timeScale);
        Assert.Empty(_screens);

        escape();
        Assert.Equal(["menu"], _screens);
        // Leaving must also lift the pause, or the menu would start with time stopped.
        Assert.Equal(1, Time.timeScale);
    }

    [Fact]
    public void After_a_death_Escape_leaves_at_once()
    {
        _cave.run(100);
        Player.instance!.normalDead();
        escape();
        Assert.Equal(["menu"], _screens);
    }
}
