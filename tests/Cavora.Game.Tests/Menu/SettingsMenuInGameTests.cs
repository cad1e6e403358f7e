/*
 * Opens the settings dialog over a small running level and checks what it stops, what it changes
 * at once and what comes back when it closes. A test calls level first, which builds the cave that
 * press, tap and Dispose rely on, then drives the dialog by input or through
 * SettingsMenu.instance. Settings live in static state, so they are put back where a later test
 * could trip over them.
 */
using Cavora.Engine;

namespace Cavora.Game.Tests;

/// <summary>The settings dialog over a level: the world stands still while it is open.</summary>
public sealed class SettingsMenuInGameTests : IDisposable
{
    /// <summary>
    /// Stays null until level has run, so a test that skips that call would fail in Dispose too.
    /// </summary>
    private Cave _cave = null!;

    public void Dispose()
    {
        Dat.controlType = 0;
        _cave.Dispose();
    }

    private void level(bool start)
    {
        _cave = new Cave(MapString.fromRows(["500"]), 3, start: start);
        Dat.init();
    }

    private void press(KeyCode key)
    {
        InputEvents.KeyDown(key);
        _cave.host.RunFrame();
        InputEvents.KeyUp(key);
        _cave.host.RunFrame();
    }

    private void tap(string widget)
    {
        var at = RectTransform.Of(GameObject.Find(widget)!).screenRect.center;
        InputEvents.PointerDown(0, at);
        _cave.host.RunFrame();
        InputEvents.PointerUp(0, at);
        _cave.host.RunFrames(2);
    }

    /// <summary>
    /// Closing restores the time scale found on opening: 1 for a running level, but 0 for one that
    /// was paused or had not started yet.
    /// </summary>
    [Theory]
    [InlineData(true, false, 1f)]
    [InlineData(true, true, 0f)]
    [InlineData(false, false, 0f)]
    public void The_world_stands_still_while_open_and_runs_again_after_only_if_it_ran_before(bool started, bool paused, float after)
    {
        level(started);
        if (started) _cave.run(100);
        if (paused)
        {
            // The pause overlay covers the settings button, as in the game.
            GameButtonsController.instance!.pauseButton();
            GameButtonsController.instance.settingsButton();
            _cave.host.RunFrame();
        }
        else
        {
            tap("SettingsButton");
        }
        var time = _cave.time;
        Assert.True(SettingsMenu.exists);
        Assert.Equal(0f, Time.timeScale);
        Assert.False(Player.instance!.GetComponent<PlayerCamera>()!.enabled);
        _cave.host.RunFrames(30);
        Assert.Equal(time, _cave.time);

        press(KeyCode.Escape);
        Assert.False(SettingsMenu.exists);
        Assert.Equal(after, Time.timeScale);
        Assert.True(Player.instance.GetComponent<PlayerCamera>()!.enabled);
    }

    [Fact]
    public void No_step_starts_and_no_bound_key_fires_while_the_dialog_is_open()
    {
        level(start: true);
        var buttons = GameButtonsController.instance!;
        tap("SettingsButton");

        // The arrow stays down from here until after the dialog has closed, so the same held key
        // is tried in both states.
        InputEvents.KeyDown(KeyCode.RightArrow);
        _cave.host.RunFrames(10);
        press(KeyCode.Space);
        Assert.Equal("500", _cave.picture());
        Assert.False(buttons.pauseButtonBig!.activeSelf);

        // Once the dialog is gone the key still held takes effect, and the 5 moves one cell right,
        // from 500 to 050.
        press(KeyCode.Escape);
        _cave.run(200);
        InputEvents.KeyUp(KeyCode.RightArrow);
        Assert.Equal("050", _cave.picture());
    }

    [Fact]
    public void Zoom_and_the_pads_follow_the_dialog_at_once()
    {
        level(start: true);
        var camera = Camera.main!;
        var controls = Controls.instance!;
        tap("SettingsButton");
        var dialog = SettingsMenu.instance!;
        var size = camera.orthographicSize;

        dialog.zoomSlider.value = 1;
        _cave.host.RunFrames(2);
        Assert.True(camera.orthographicSize < size);

        var pad = controls.leftPad.transform.localScale.x;
        // Jumps to the end farther from the present value, 0.75 to 0 or 0.5 to 1, so the size is
        // sure to change.
        dialog.sizeSlider.value = dialog.sizeSlider.value > 0.5f ? 0 : 1;
        Assert.NotEqual(pad, controls.leftPad.transform.localScale.x);

        dialog.controlTypeClick();
        Assert.Same(controls.leftPadSeparated, controls.leftPad);
    }

    [Fact]
    public void Sound_switched_in_the_dialog_shows_the_games_speaker()
    {
        level(start: true);
        Dat.soundEnabled = true;
        tap("SettingsButton");
        SettingsMenu.instance!.buttonSound();
        Assert.True(GameController.instance!.ingameSoundButton!.gameObject.activeSelf);
        SettingsMenu.instance.buttonSound();
        Assert.False(GameController.instance.ingameSoundButton.gameObject.activeSelf);
    }

    [Fact]
    public void The_pads_button_goes_round_auto_always_and_never_keeps_the_choice_and_the_pads_follow_it_at_once()
    {
        level(start: true);
        Assert.Equal(EPadsMode.auto, Dat.padsMode);
        var controls = Controls.instance!;
        tap("SettingsButton");
        var dialog = SettingsMenu.instance!;
        Assert.Equal("Auto", dialog.padsModeText.text);
        Assert.Equal(0f, controls.padsGroup!.alpha);

        (string label, EPadsMode mode, bool seen)[] round =
            [("Always", EPadsMode.always, true), ("Never", EPadsMode.never, false), ("Auto", EPadsMode.auto, false)];
        foreach (var (label, mode, seen) in round)
        {
            tap("PadsModeButton");
            Assert.Equal(label, dialog.padsModeText.text);
            // The default of -1 keeps a key that was never written from passing as a mode stored
            // as 0.
            Assert.Equal((int)mode, PlayerPrefs.GetInt("PADS_MODE", -1));
            Assert.Equal(seen, controls.padsGroup.alpha > 0 && controls.leftPad.visible);
        }

        // The round ended on auto, so this fourth tap gives always. Dat.init then reads the mode
        // back from the preferences, which shows that it was stored and not just held in memory.
        tap("PadsModeButton");
        Dat.init();
        Assert.Equal(EPadsMode.always, Dat.padsMode);
        Dat.padsMode = EPadsMode.auto;
    }
}
