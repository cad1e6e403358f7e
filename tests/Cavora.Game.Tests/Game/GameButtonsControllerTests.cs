/*
 * Exercises the in-game buttons and their keys: collecting and setting down dynamite, pausing, and
 * opening the settings. Most tests build a cave with a placed miner and call the button methods
 * directly; the key tests go through withPlayer, which loads default bindings, and then tap
 * followed by a frame. Refusals matter as much as successes here, so several tests check that a
 * refused click leaves the count or the overlay untouched.
 */
using Cavora.Engine;
using vantrel.Utils;

namespace Cavora.Game.Tests;

public sealed class GameButtonsControllerTests : IDisposable
{
    private Cave? _cave;

    public void Dispose() => _cave?.Dispose();

    /// <summary>
    /// Reads the current instance on each use, which matters after a restart within a test.
    /// </summary>
    private static GameButtonsController buttons => GameButtonsController.instance!;

    /// <summary>
    /// Raises press and release together; the caller must run a frame before the tap has an effect.
    /// </summary>
    private static void tap(KeyCode key)
    {
        InputEvents.KeyDown(key);
        InputEvents.KeyUp(key);
    }

    /// <summary>A cave with the live player on the left and the default key bindings.</summary>
    private Cave withPlayer(string row, bool start = true)
    {
        // Store and bindings are set before the cave is built, so changes made by an earlier test
        // do not reach its controller.
        PlayerPrefs.store = new MemoryPreferenceStore();
        Dat.loadControlDefaultKeys();
        return _cave = new Cave(MapString.fromRows([row]), row.Length, start: start);
    }

    [Fact]
    public void The_button_shows_up_with_the_first_dynamite_and_counts_from_two_on()
    {
        var c = _cave = new Cave("000");
        var miner = c.placeMiner(1, 1);
        var button = buttons.dynamiteButton!;
        var label = buttons.dynamiteButtonText!;
        Assert.False(button.gameObject.activeSelf);

        buttons.takeDynamite();
        Assert.True(button.gameObject.activeSelf);
        Assert.Equal("", label.text);
        buttons.takeDynamite();
        Assert.Equal("2", label.text);

        Assert.True(buttons.dynamiteButtonClick(miner));
        Assert.Equal("", label.text);
        Assert.False(buttons.dynamiteButtonClick(miner)); // he still stands on the one he lit
        Assert.Equal(1, buttons.dynamiteCount);

        Assert.True(miner.walk(EDirection.right));
        // The walk has only begun and no time is run, so the listeners are notified by hand before
        // he sets down the second stick.
        miner.notifyListeners();
        Assert.True(buttons.dynamiteButtonClick(miner));
        Assert.False(button.gameObject.activeSelf);
        Assert.False(buttons.dynamiteBigButton!.gameObject.activeSelf);
    }

    [Fact]
    public void Pause_freezes_the_world_and_refuses_dynamite_until_it_is_pressed_again()
    {
        var c = _cave = new Cave("00");
        var miner = c.placeMiner(1, 1);
        buttons.takeDynamiteBig();

        buttons.pauseButton();
        Assert.Equal(0f, Time.timeScale);
        Assert.True(buttons.pauseButtonBig!.activeSelf);
        // The refused click must not use up the stick: the count stays at 1 and the same click
        // succeeds after the pause ends.
        Assert.False(buttons.dynamiteBigButtonClick(miner));
        Assert.Equal(1, buttons.dynamiteBigCount);

        buttons.pauseButton();
        Assert.Equal(1f, Time.timeScale);
        Assert.False(buttons.pauseButtonBig.activeSelf);
        Assert.Equal(float.NegativeInfinity, Controls.instance!._lastButtonTouchTime);
        Assert.True(buttons.dynamiteBigButtonClick(miner));
        Assert.EndsWith("Z", ModeManager.instance!.saveReplay.events);
    }

    [Fact]
    public void Slow_mode_takes_dynamite_between_steps_while_a_level_not_yet_started_refuses_it()
    {
        var c = _cave = new Cave(MapString.fromRows(["00"]), 2, start: false);
        var miner = c.placeMiner(1, 1);
        buttons.takeDynamite();
        Assert.False(buttons.dynamiteButtonClick(miner));

        ModeManager.instance!.initSlowMode();
        // Time stands still here just as in a pause, yet dynamite is accepted, so a time scale of
        // 0 cannot by itself be the reason to refuse.
        Assert.Equal(0f, Time.timeScale);
        Assert.True(buttons.dynamiteButtonClick(miner));
    }

    [Fact]
    public void Nothing_is_set_down_while_something_moves_in_below_the_player()
    {
        var c = _cave = new Cave("000", "000");
        var above = c.placeMiner(2, 2);
        var below = c.placeMiner(1, 1);
        c.run(10);
        buttons.takeDynamite();

        // Takes the lower miner from (1, 1) to (2, 1), the tile directly under the upper one; the
        // upper one may set down dynamite again once that step is over.
        Assert.True(below.walk(EDirection.right));
        Assert.False(buttons.dynamiteButtonClick(above));
        c.run(300);
        Assert.True(buttons.dynamiteButtonClick(above));
    }

    [Fact]
    public void Bound_keys_press_the_buttons_and_a_key_in_two_slots_keeps_its_first_binding()
    {
        var c = withPlayer("50");
        Dat.keyControls![15] = (int)KeyCode.A; // also the first small-dynamite key
        // The cave has already built its key list, so a changed slot takes effect only after this
        // rebuild.
        buttons.initKeycodeDictionaries();
        Assert.Equal([97, 330, 331, 32, 13], GameButtonsController.dicActionKeycodes.Select(b => b.Key));
        buttons.takeDynamite();
        buttons.takeDynamiteBig();

        // A sits in a slot of each dynamite kind, but only its first binding counts: the small
        // count drops to 0 and the big one stays at 1.
        tap(KeyCode.A);
        c.host.RunFrame();
        Assert.Equal(0, buttons.dynamiteCount);
        Assert.Equal(1, buttons.dynamiteBigCount);

        tap(KeyCode.Space);
        c.host.RunFrame();
        Assert.True(buttons.pauseButtonBig!.activeSelf);
    }

    /// <summary>After a death the pause key and the pause button do nothing: the overlay would cover the restart dialog and stop its fade.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Nothing_pauses_the_level_while_the_restart_dialog_is_shown(bool byKey)
    {
        var c = withPlayer("50");
        // Both default pause keys also answer the dialog, so the key here is a third one of the player's choice.
        Dat.keyControls![GameButtonsController.FIRST_ACTION_SLOT + 2 * GameButtonsController.SLOTS_PER_ACTION + 2] = (int)KeyCode.P;
        buttons.initKeycodeDictionaries();
        c.run(100);
        Player.instance!.normalDead();
        var dialog = RestartMenu.instance!;

        if (byKey) tap(KeyCode.P);
        else buttons.pauseButton();
        c.host.RunFrames(3);
        Assert.False(buttons.pauseButtonBig!.activeSelf);
        Assert.NotEqual(0f, Time.timeScale);
        // Shows that the dialog's own clock has kept running through the refused pause.
        Assert.True(dialog.time > 0);

        dialog.restartButton();
        c.host.RunFrames(3);
        Assert.False(RestartMenu.exists);
        // After the restart the same button pauses again, so the refusal ends with the dialog.
        buttons.pauseButton();
        Assert.True(buttons.pauseButtonBig.activeSelf);
    }

    [Fact]
    public void The_settings_button_opens_the_settings_dialog()
    {
        var opened = 0;
        _cave = new Cave("0");
        // The factory counts how often the dialog is built, so one tap must build exactly one.
        Templates.Register(GameButtonsController.SETTINGS_MENU, () =>
        {
            opened++;
            return new GameObject("settings");
        });
        buttons.settingsButton();
        Assert.Equal(1, opened);
    }
}
