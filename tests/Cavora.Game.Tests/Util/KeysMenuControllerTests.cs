/*
 * Drives the key binding dialog by taps, keys, mouse and gamepad input, and checks its labels, its
 * note and the bindings kept in Dat and PlayerPrefs. OpenKeys goes the player's way, from the menu
 * through the settings to the dialog. A tap on a slot makes it wait, with its number in
 * buttonPress; the next input binds it or cancels the wait, and buttonPress goes back to -1. The
 * bindings and the map override are static, so Dispose resets them.
 */
using Cavora.Engine;
using vantrel.Utils;

namespace Cavora.Game.Tests;

public sealed class KeysMenuControllerTests : MenuFixture, IDisposable
{
    /// <summary>
    /// The first test goes on into a game, which needs the screen registered and a map: three cells
    /// by two, with the player ('5') in the middle of the upper row.
    /// </summary>
    public KeysMenuControllerTests()
    {
        GameScreen.Register();
        MapLoader.mapStringOverride = MapString.fromRows(["050", "000"]);
    }

    /// <summary>
    /// The class names IDisposable again, so a call through the interface comes here and not to the
    /// fixture's own Dispose, which therefore has to be called at the end. The default keys also
    /// make up for the test that sets the table to null.
    /// </summary>
    void IDisposable.Dispose()
    {
        MapLoader.mapStringOverride = null;
        Map.map = new Tile[0, 0];
        Dat.loadControlDefaultKeys();
        base.Dispose();
    }

    private static KeysMenuController keys => KeysMenuController.instance!;

    private static Text label(int slot) => keys.buttonsText[slot];

    private void OpenKeys()
    {
        Open();
        SettingsMenu.loadMenu();
        host.RunFrame();
        SettingsMenu.instance!.ClickKeyboardButton();
        host.RunFrame();
        Assert.True(KeysMenuController.exists);
    }

    /// <summary>
    /// The label is a child of its button, and the button is what gets tapped.
    /// </summary>
    private void TapSlot(int slot) => Tap(label(slot).transform.parent!);

    [Fact]
    public void A_key_bound_to_another_slot_leaves_the_first_says_so_and_moves_the_player_that_way_in_the_next_game()
    {
        OpenKeys();
        Assert.Equal("Left arrow", label(0).text);
        TapSlot(9);
        Assert.Equal("Press a key...", label(9).text);
        Assert.Equal(9, keys.buttonPress);

        Press(KeyCode.LeftArrow);

        Assert.Equal(-1, keys.buttonPress);
        Assert.Equal("Left arrow", label(9).text);
        Assert.Equal("Left arrow now does Down, no longer Left", keys.note!.text);
        Assert.Equal("None", label(0).text);
        Assert.Equal(KeysMenuController.EMPTY_COLOR, label(0).color);
        Assert.Equal(KeysMenuController.BOUND_COLOR, label(9).color);
        Assert.Equal((int)KeyCode.LeftArrow, PlayerPrefs.GetInt("CONTROLKEY9"));
        Assert.Equal(0, PlayerPrefs.GetInt("CONTROLKEY0"));

        // The first Escape closes the key dialog and the second the settings below it.
        Press(KeyCode.Escape);
        Press(KeyCode.Escape);
        Assert.False(SettingsMenu.exists);
        // Reads the bindings back from the preferences, so the game is played with what was
        // stored.
        Dat.loadControlKeys();
        SceneManager.LoadSceneImmediate(GameScreen.Name);
        host.RunFrame();
        InputEvents.KeyDown(KeyCode.LeftArrow);
        host.RunFrame();
        // Both start at the values that mean no input, so the checks pass only if getStatus finds
        // the rebound key.
        var idle = true;
        var direction = EDirection.nothing;
        Controls.getStatus(ref idle, ref direction);
        Assert.False(idle);
        Assert.Equal(EDirection.down, direction);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_key_the_slot_already_holds_stays_bound_and_a_touch_or_a_click_cancels_the_wait(bool mouse)
    {
        OpenKeys();
        TapSlot(18);
        // Space is the key slot 18 has already. Taking a key away from its earlier slot must not
        // empty the slot that is being bound, and there is no loss for the note to report.
        Press(KeyCode.Space);
        Assert.Equal("Space", label(18).text);
        Assert.Equal("", keys.note!.text);
        Assert.Equal((int)KeyCode.Space, Dat.getControlKey(18));

        TapSlot(12);
        // Either input ends the wait without being bound itself, so slot 12 keeps its A.
        if (mouse)
        {
            InputEvents.MouseButton(0, true);
            host.RunFrame();
            InputEvents.MouseButton(0, false);
            host.RunFrame();
        }
        else
        {
            TapAt(new Vector2(5, 5));
        }
        Assert.Equal(-1, keys.buttonPress);
        Assert.Equal("A", label(12).text);
        Assert.Equal((int)KeyCode.A, Dat.getControlKey(12));
    }

    [Theory]
    [InlineData(-1f, 612, "Left stick down")]
    [InlineData(1f, 602, "Left stick up")]
    public void A_stick_pushed_all_the_way_binds_its_half_of_the_axis(float value, int code, string shown)
    {
        OpenKeys();
        TapSlot(20);
        // A push of 0.6 is not enough to bind, and the slot goes on waiting. The sign of the full
        // push picks the half: 602 for up, 612 for down.
        InputEvents.SetAxis("Axis2", value * 0.6f);
        host.RunFrame();
        Assert.Equal(20, keys.buttonPress);

        InputEvents.SetAxis("Axis2", value);
        host.RunFrame();
        InputEvents.SetAxis("Axis2", 0);

        Assert.Equal(code, Dat.getControlKey(20));
        Assert.Equal(shown, label(20).text);
        // The half just bound is taken from the slot that had it by default, 10 for down and 7 for
        // up.
        Assert.Equal("None", label(code == 612 ? 10 : 7).text);
        // Opened anew, the dialog has to build its labels from the bindings, which shows that the
        // change wasn't only in the old label.
        keys.CloseButton();
        host.RunFrame();
        KeysMenuController.OpenMenu();
        host.RunFrame();
        Assert.Equal(shown, label(20).text);
    }

    [Fact]
    public void A_gamepad_button_reads_by_its_name_and_the_note_shows_while_a_gamepad_is_connected()
    {
        OpenKeys();
        Assert.Equal("Button A", label(13).text);
        Assert.False(keys.gamepadIcon!.activeSelf);
        InputEvents.GamepadConnected("pad");
        host.RunFrame();
        Assert.True(keys.gamepadIcon.activeSelf);

        TapSlot(14);
        InputEvents.GamepadButton(0, 3, true);
        host.RunFrame();
        InputEvents.GamepadButton(0, 3, false);
        // The press comes from one particular pad, yet the code bound is the one for any pad. A
        // code of pad 1 would read "Pad 1 Button Y".
        Assert.Equal((int)KeyCode.JoystickButton3, Dat.getControlKey(14));
        Assert.Equal("Button Y", label(14).text);
    }

    [Fact]
    public void Reset_brings_back_exactly_the_default_table()
    {
        Dat.init();
        // Changes one slot that is empty by default and empties one that isn't, so the reset has
        // to both clear and fill.
        Dat.setControlKey(14, 608);
        Dat.setControlKey(0, 0);
        OpenKeys();
        Assert.Equal("Right trigger", label(14).text);

        Tap(GameObject.Find("ResetButton")!.transform);

        Assert.Equal(Dat.DEFAULT_CONTROL_KEYS, Dat.keyControls);
        // The table in memory and the stored one must agree. The fallback of -1 tells a key that
        // was never written from a slot stored as empty, which is 0.
        for (var slot = 0; slot < KeysMenuController.NUM_BUTTONS; slot++)
            Assert.Equal(Dat.DEFAULT_CONTROL_KEYS[slot], PlayerPrefs.GetInt("CONTROLKEY" + slot, -1));
        Assert.Equal(["None", "None", "None"], new[] { 14, 17, 20 }.Select(s => label(s).text));
        Assert.Equal("Left arrow", label(0).text);
    }

    [Fact]
    public void The_keyboard_walks_the_slots_and_Return_makes_one_wait_for_the_next_key()
    {
        OpenKeys();
        Press(KeyCode.Tab);
        Press(KeyCode.DownArrow);
        Press(KeyCode.Return);
        Assert.Equal(1, keys.buttonPress);

        // While slot 1 waits, Return is the key to bind and no longer presses the button. Slot 19
        // ends up without a key, as Return may serve one slot only.
        Press(KeyCode.Return);
        Assert.Equal((int)KeyCode.Return, Dat.getControlKey(1));
        Assert.Equal(0, Dat.getControlKey(19));
    }

    [Fact]
    public void Escape_while_a_slot_waits_cancels_the_wait_and_a_second_Escape_closes_the_dialog()
    {
        OpenKeys();
        TapSlot(3);
        // Escape is never bound here: it first ends the wait, with the dialog still open and the
        // slot unchanged, and only then closes the dialog.
        Press(KeyCode.Escape);

        Assert.True(KeysMenuController.exists);
        Assert.Equal(-1, keys.buttonPress);
        Assert.Equal("Right arrow", label(3).text);
        Assert.Equal((int)KeyCode.RightArrow, Dat.getControlKey(3));

        Press(KeyCode.Escape);
        Assert.False(KeysMenuController.exists);
    }

    [Fact]
    public void The_dialog_speaks_spanish_with_its_column_headings()
    {
        // Set before the dialog opens, so that its labels and headings are made in Spanish.
        Application.systemLanguage = SystemLanguage.Spanish;
        try
        {
            OpenKeys();
            Assert.Equal("Flecha izquierda", label(0).text);
            Assert.Equal("Stick izquierdo izquierda", label(1).text);
            Assert.Equal("Ninguna", label(14).text);
            Assert.Equal("Primera", GameObject.Find("heading 0")!.GetComponent<Text>()!.text);
            TapSlot(9);
            Assert.Equal("Pulsa una tecla...", label(9).text);
            Press(KeyCode.LeftArrow);
            Assert.Equal("Flecha izquierda ahora es Abajo, ya no Izquierda", keys.note!.text);
        }
        finally
        {
            Application.systemLanguage = SystemLanguage.Unknown;
        }
    }

    [Fact]
    public void Opened_before_the_settings_are_loaded_the_dialog_closes_at_once()
    {
        Open();
        // Emptied after the menu is open, right before the dialog is asked for. Without a table
        // there is nothing to show, and within two frames the dialog and its object must be gone.
        Dat.keyControls = null;
        KeysMenuController.OpenMenu();
        host.RunFrames(2);
        Assert.False(KeysMenuController.exists);
        Assert.Null(GameObject.Find("KeysMenu"));
    }
}
