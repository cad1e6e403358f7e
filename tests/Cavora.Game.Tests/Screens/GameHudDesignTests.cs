/*
 * Plays the pause, dynamite and restart controls by pointer events at their places on the screen,
 * not by calling their handlers. Each test opens its own Cave, reaches the widgets through tap and
 * then checks the static controllers, the player or the time scale; Dispose closes the cave.
 */
using Cavora.Engine;

namespace Cavora.Game.Tests;

public sealed class GameHudDesignTests : IDisposable
{
    private Cave? _cave;

    public void Dispose() => _cave?.Dispose();

    /// <summary>
    /// Needs an open cave. Press and release fall in separate frames, and two frames more run
    /// before the caller checks the outcome.
    /// </summary>
    private void tap(Component widget)
    {
        var at = RectTransform.Of(widget.gameObject).screenRect.center;
        InputEvents.PointerDown(0, at);
        _cave!.host.RunFrame();
        InputEvents.PointerUp(0, at);
        _cave.host.RunFrames(2);
    }

    [Fact]
    public void A_tap_on_the_pause_button_pauses_and_a_tap_anywhere_on_the_overlay_goes_on()
    {
        _cave = new Cave("0");
        var buttons = GameButtonsController.instance!;
        tap(GameObject.Find("PauseButton")!.transform);
        Assert.True(buttons.pauseButtonBig!.activeSelf);
        Assert.Equal(0f, Time.timeScale);

        tap(GameObject.Find("Counter")!.transform); // the overlay covers the whole screen
        Assert.False(buttons.pauseButtonBig.activeSelf);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void A_tap_on_a_dynamite_button_sets_one_down_for_the_player()
    {
        _cave = new Cave(MapString.fromRows(["50"]), 2);
        var buttons = GameButtonsController.instance!;
        // Gives the player a dynamite first, so that the tap has one to spend and the count ends
        // at 0.
        buttons.takeDynamiteBig();
        _cave.host.RunFrame();
        tap(buttons.dynamiteBigButton!);
        Assert.Equal(0, buttons.dynamiteBigCount);
        Assert.Single(Player.instance!.listeners);
    }

    [Fact]
    public void A_tap_on_the_restart_dialog_plays_the_level_again()
    {
        _cave = new Cave(MapString.fromRows(["50"]), 2);
        _cave.run(100);
        Player.instance!.normalDead();
        _cave.host.RunFrame();
        tap(GameObject.Find("restartButton")!.transform);
        Assert.NotNull(Player.instance);
        Assert.Null(GameObject.Find("RestartMenu"));
    }
}
