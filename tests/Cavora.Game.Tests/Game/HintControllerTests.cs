/*
 * Checks which hint a cave shows, when it gives way to the next, and how it is worded for the
 * device and language. Tests build caves through cave(), press keys through walk(), and read the
 * result from the static HintController.instance. Hints already shown are remembered in
 * preferences, so one store is shared by all caves of a test and a second cave knows what the
 * first has taught. The wording tests call HintText directly and need no cave. Language and input
 * device are static, so Dispose resets them.
 */
using Cavora.Engine;
using vantrel.Utils;

namespace Cavora.Game.Tests;

public sealed class HintControllerTests : IDisposable
{
    private Cave? _cave;

    /// <summary>The preferences every cave of a test shares, as one machine keeps them from level to level.</summary>
    private readonly MemoryPreferenceStore _prefs = new();

    public HintControllerTests()
    {
        // The store goes in before the default keys load, so that any preference this touches
        // belongs to the test alone.
        PlayerPrefs.store = _prefs;
        Dat.loadControlDefaultKeys();
        InputDeviceWatch.reset();
    }

    public void Dispose()
    {
        _cave?.Dispose();
        Application.systemLanguage = SystemLanguage.Unknown;
        InputDeviceWatch.reset();
    }

    private Cave cave(params string[] rowsTopFirst)
    {
        // The old cave goes before the new one is built, because the player and the hint
        // controller are reached through static instances. The width comes from the first row, so
        // all rows must be equally long.
        _cave?.Dispose();
        _cave = new Cave(MapString.fromRows(rowsTopFirst), rowsTopFirst[0].Length, setup: () => PlayerPrefs.store = _prefs);
        return _cave;
    }

    private static HintController hints => HintController.instance!;

    /// <summary>
    /// Null means the panel is hidden, which is not the same as having no hint: hints.shown can
    /// still hold one, as it does during a pause.
    /// </summary>
    private static string? shownText => hints.panel!.gameObject.activeSelf ? hints.label!.text : null;

    /// <summary>Holds the arrow key until the player has moved one cell.</summary>
    private static void walk(Cave c, KeyCode key)
    {
        // Taken before the key goes down, since the wait ends on the first change of cell.
        // Releasing the key then keeps the walk to a single step.
        var from = Player.instance!.tile!.pos;
        InputEvents.KeyDown(key);
        Assert.True(c.host.RunUntil(() => Player.instance!.tile!.pos != from, 100));
        InputEvents.KeyUp(key);
        c.host.RunFrame();
    }

    [Fact]
    public void The_first_cave_teaches_digging_then_the_door_each_going_once_the_player_has_played_on()
    {
        var c = cave("5222226");
        Assert.Equal("Arrow keys: dig and walk", shownText);

        walk(c, KeyCode.RightArrow);
        walk(c, KeyCode.RightArrow);
        // Waiting alone does not clear the hint: it outlasts two steps and 200 frames, and goes
        // with the third step.
        c.host.RunFrames(200);
        Assert.Equal("Arrow keys: dig and walk", shownText);
        walk(c, KeyCode.RightArrow);
        c.host.RunFrame();
        Assert.Null(shownText);

        Assert.True(c.host.RunUntil(() => shownText is not null, 120));
        Assert.Equal("Walk into the open door to leave the cave", shownText);
        Assert.True(HintController.wasShown(EHint.dig));
        Assert.True(HintController.wasShown(EHint.door));
    }

    [Fact]
    public void The_pause_dialog_hides_the_hint_until_play_goes_on()
    {
        var c = cave("5222226");
        GameButtonsController.instance!.pauseButton();
        c.host.RunFrame();
        Assert.Null(shownText);
        // The pause hides only the panel. The hint itself stays current, which is why it can
        // return afterwards.
        Assert.Equal(EHint.dig, hints.shown);

        GameButtonsController.instance.pauseButton();
        c.host.RunFrame();
        Assert.Equal("Arrow keys: dig and walk", shownText);
    }

    [Fact]
    public void A_hint_shown_once_never_comes_again_and_the_setting_keeps_them_all_away()
    {
        var c = cave("524");
        Assert.Equal(EHint.dig, hints.shown);
        cave("524");
        Assert.NotEqual(EHint.dig, hints.shown);

        Dat.hintsEnabled = false;
        // Forgetting that the dig hint was shown makes it due again, so only the switched-off
        // setting can be what holds it back.
        PlayerPrefs.DeleteKey("HINT_" + (int)EHint.dig);
        cave("5247");
        c = _cave!;
        c.host.RunFrames(400);
        Assert.Null(hints.shown);
        Assert.False(hints.panel!.gameObject.activeSelf);
    }

    [Fact]
    public void Dynamite_in_hand_is_named_by_its_bound_key_before_what_the_cave_still_has_to_say()
    {
        // With digging and the door marked as already shown, the rock hint is the first one due in
        // this cave.
        foreach (var hint in new[] { EHint.dig, EHint.door })
            PlayerPrefs.SetInt("HINT_" + (int)hint, 1);
        Dat.setControlKey(12, (int)KeyCode.X);
        var c = cave("59004");
        Assert.Equal(EHint.rock, hints.shown);

        // The first step picks up the dynamite, and the third ends in the cell beside the rock.
        walk(c, KeyCode.RightArrow);
        walk(c, KeyCode.RightArrow);
        walk(c, KeyCode.RightArrow);
        c.host.RunFrames(200);
        Assert.True(c.host.RunUntil(() => hints.shown == EHint.dynamite, 200));
        Assert.Equal("X: light dynamite", shownText);
    }

    /// <summary>Each device names its own bindings; the on-screen pads have their own words.</summary>
    [Theory]
    [InlineData(EInputDevice.keyboard, false, "Arrow keys: dig and walk", "A: light dynamite")]
    [InlineData(EInputDevice.gamepad, false, "Left stick: dig and walk", "Button A: light dynamite")]
    [InlineData(EInputDevice.touch, false, "The arrow pads: dig and walk", "The dynamite button: light dynamite")]
    [InlineData(EInputDevice.keyboard, true, "Flechas: excavar y andar", "A: encender dinamita")]
    [InlineData(EInputDevice.gamepad, true, "Stick izquierdo: excavar y andar", "Botón A: encender dinamita")]
    public void A_hint_names_the_keys_of_the_device_played_with_in_the_players_language(EInputDevice device, bool spanish, string dig, string dynamite)
    {
        if (spanish) Application.systemLanguage = SystemLanguage.Spanish;
        Assert.Equal(dig, HintText.of(EHint.dig, device));
        Assert.Equal(dynamite, HintText.of(EHint.dynamite, device));
    }

    [Fact]
    public void Keys_bound_away_from_the_arrows_are_named_one_by_one()
    {
        int[] wasd = [(int)KeyCode.A, (int)KeyCode.D, (int)KeyCode.W, (int)KeyCode.S];
        // The four movement keys sit at control indexes 0, 3, 6 and 9, and the hint names them in
        // that order. The dynamite key follows at 12.
        for (var i = 0; i < 4; i++) Dat.setControlKey(3 * i, wasd[i]);
        Assert.Equal("A D W S: dig and walk", HintText.of(EHint.dig, EInputDevice.keyboard));
    }

    [Fact]
    public void The_hint_moves_to_the_foot_of_the_view_while_the_miner_is_near_the_top()
    {
        // A shaft one cell wide and 40 deep with the miner at the top, so he starts high in the
        // view and has room to walk down.
        var c = cave(Enumerable.Range(0, 40).Select(row => row == 0 ? "5" : "0").ToArray());
        var panel = hints.panel!;
        var miner = Camera.main!.WorldToScreenPoint(Player.instance!.transform.position);
        Assert.True(miner.y > Screen.height / 2f, "the miner starts in the upper half");
        Assert.Equal(0f, panel.pivot.y);
        for (var i = 0; i < 8; i++)
        {
            miner = Camera.main!.WorldToScreenPoint(Player.instance!.transform.position);
            // Checked before each step, so the loop covers the starting cell and the seven below
            // it.
            Assert.False(panel.screenRect.Contains(new Vector2(miner.x, miner.y)), $"the hint covers the miner after {i} steps");
            walk(c, KeyCode.DownArrow);
        }
    }

    /// <summary>Hints only read the cave: the same presses give the same replay and the same cave with them on or off.</summary>
    [Fact]
    public void Hints_change_nothing_in_the_play_or_its_replay()
    {
        string play(bool on)
        {
            // Wiping the store makes both runs start with no hint marked as shown; otherwise the
            // second would depend on the first.
            _prefs.DeleteAll();
            PlayerPrefs.store = _prefs;
            Dat.hintsEnabled = on;
            var c = cave("52229", "04440");
            foreach (var key in new[] { KeyCode.RightArrow, KeyCode.RightArrow, KeyCode.RightArrow, KeyCode.RightArrow })
                walk(c, key);
            c.run(2000);
            // The replay holds what was pressed and when, the picture where everything ended up,
            // so a difference in either fails the test.
            return ModeManager.instance!.saveReplay.events + "|" + c.picture();
        }
        Assert.Equal(play(false), play(true));
    }
}
