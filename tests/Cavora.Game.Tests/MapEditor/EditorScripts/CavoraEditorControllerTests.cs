/*
 * Checks the editor screen as a whole: leaving it for the game or the menu, its palettes and its
 * help. A test stores a map and opens the screen through EditorFixture, then presses keys, clicks
 * or calls button handlers, and runs frames before it looks at the result. What carries over from
 * one visit to the next is held in PlayerPrefs, so calling Open again stands for coming back. The
 * fixture marks the help as dismissed; tests of the help delete EDITOR_HELP before they open the
 * screen.
 */
using Cavora.Engine;

namespace Cavora.Game.Tests;

public sealed class CavoraEditorControllerTests : EditorFixture
{
    /// <summary>
    /// A map of 4 by 4: the size, the row y = 0, then three empty rows. Cell (x, y) is the
    /// character at 4 + 4 * y + x, so (3, 3) is the last one.
    /// </summary>
    private const string MAP = "0404" + "5036" + "000000000000";

    /// <summary>
    /// Looked up on each use, because opening the editor again builds a new screen and a kept
    /// reference would point to the old one.
    /// </summary>
    private static CavoraEditorController screen => EngineObject.FindObjectOfType<CavoraEditorController>()!;

    [Fact]
    public void Play_stores_the_map_and_hands_it_to_the_game_as_the_editors_map()
    {
        OpenWith(MAP);
        cell(1, 1).updateSprite(EditorTile.DIAMOND);
        screen.playButton();
        host.RunFrame();
        // Cell (1, 1) is character 4 + 4 + 1 = 9, the second of the row "0300".
        var played = "0404" + "5036" + "0300" + "00000000";
        Assert.Equal(1, gameOpened);
        // The level number -1 tells the game to take the map from EDITOR_MAP; the same map must
        // also be in the store, or coming back would lose the change.
        Assert.Equal(-1, Util.CURRENT_MAP);
        Assert.Equal(played, Util.EDITOR_MAP);
        Assert.Equal(played, PlayerPrefs.GetString(SavePanelController.MAP + 1));
    }

    [Theory]
    [InlineData(KeyCode.F5)]
    [InlineData(KeyCode.P)]
    public void The_play_key_plays(KeyCode key)
    {
        OpenWith(MAP);
        // P plays only as a shortcut with Ctrl in this test, whereas F5 is pressed alone.
        if (key == KeyCode.P) Keys(KeyCode.LeftControl, key);
        else Keys(key);
        Assert.Equal(1, gameOpened);
        Assert.Equal(MAP, Util.EDITOR_MAP);
    }

    [Fact]
    public void Coming_back_from_the_game_opens_the_same_map()
    {
        OpenWith(MAP);
        cell(3, 3).updateSprite(EditorTile.ROCK);
        screen.playButton();
        host.RunFrame();
        // The store is not emptied in between, so the editor has to find the changed map there.
        Open();
        Assert.Equal(MAP[..^1] + "4", current);
    }

    [Fact]
    public void The_back_key_stores_the_map_and_goes_to_the_menu()
    {
        OpenWith(MAP);
        cell(3, 3).updateSprite(EditorTile.ROCK);
        Keys(KeyCode.Escape);
        Assert.Equal(1, menuOpened);
        // The rock was never saved by hand: leaving by the back key has to write it.
        Assert.Equal(MAP[..^1] + "4", PlayerPrefs.GetString(SavePanelController.MAP + 1));
    }

    [Fact]
    public void Tab_switches_palettes_and_home_and_play_stay_in_both_modes()
    {
        OpenWith(MAP);
        Keys(KeyCode.Tab);
        Assert.True(editor.paintMode);
        Assert.True(screen.playButtonObj!.activeSelf && screen.backButtonObj!.activeSelf);
        // Paint mode hides the saved-maps panel and dims the diamond counter to a quarter of its
        // opacity, while home and play stay active.
        Assert.False(panel.gameObject.activeSelf);
        Assert.Equal(0.25f, screen.diamondCounterText!.color.a, 3);
        Keys(KeyCode.Tab);
        Assert.False(editor.paintMode);
        Assert.True(screen.playButtonObj!.activeSelf);
        Assert.True(panel.gameObject.activeSelf);
    }

    [Fact]
    public void The_help_shows_on_every_visit_until_closed_with_the_tick_on()
    {
        PlayerPrefs.DeleteKey(CavoraEditorController.EDITOR_HELP);
        OpenWith(MAP);
        var help = EngineObject.FindObjectOfType<EditorHelp>()!;
        Assert.NotNull(help);
        help.Button_Close();
        host.RunFrame();
        // Closing without the tick must write nothing, since a stored key would keep the help away
        // on the next visit.
        Assert.False(PlayerPrefs.HasKey(CavoraEditorController.EDITOR_HELP));

        Open();
        help = EngineObject.FindObjectOfType<EditorHelp>()!;
        Assert.NotNull(help);
        // The tick and the close are separate steps; the third visit below shows the help gone
        // only after both.
        help.Button_DontShowAgain();
        help.Button_Close();
        host.RunFrame();
        Assert.Equal(1, PlayerPrefs.GetInt(CavoraEditorController.EDITOR_HELP));
        Open();
        Assert.Null(EngineObject.FindObjectOfType<EditorHelp>());
    }

    [Fact]
    public void The_help_closes_by_its_buttons_and_remembers_the_tick()
    {
        PlayerPrefs.DeleteKey(CavoraEditorController.EDITOR_HELP);
        OpenWith(MAP);
        var help = EngineObject.FindObjectOfType<EditorHelp>()!;
        // Unlike the test that calls the handlers, this one sends pointer events, so it also fails
        // if a button is covered or not wired up.
        Click(help.dontShowAgainButton!);
        Assert.True(help.toggle!.isOn);
        Click(help.closeButton!);
        Assert.Null(EngineObject.FindObjectOfType<EditorHelp>());
        Assert.Equal(1, PlayerPrefs.GetInt(CavoraEditorController.EDITOR_HELP));
    }

    [Fact]
    public void No_line_of_the_help_runs_under_its_close_button_or_its_tick()
    {
        PlayerPrefs.DeleteKey(CavoraEditorController.EDITOR_HELP);
        OpenWith(MAP);
        var help = EngineObject.FindObjectOfType<EditorHelp>()!;
        Rect box(Component c) => RectTransform.Of(c.gameObject).screenRect;
        // The comparisons are strict, so boxes that only share an edge do not count as
        // overlapping.
        static bool overlap(Rect a, Rect b) => a.xMin < b.xMax && b.xMin < a.xMax && a.yMin < b.yMax && b.yMin < a.yMax;
        var lines = help.GetComponentsInChildren<Text>().Where(t => t.gameObject.name.StartsWith("Line ", StringComparison.Ordinal)).ToArray();
        // Assert.All passes on an empty list, so the count guards against lines that were renamed
        // and no longer found.
        Assert.Equal(5, lines.Length);
        Assert.All(lines, line =>
        {
            Assert.False(overlap(box(line), box(help.closeButton!)), line.gameObject.name + " runs under the close button");
            Assert.False(overlap(box(line), box(help.toggle!)), line.gameObject.name + " runs under the tick");
        });
    }

    private void Click(Button button)
    {
        // The centre is taken from the laid-out button, so the click follows it if the design
        // moves. A frame between press and release lets the press be seen first.
        var at = RectTransform.Of(button.gameObject).screenRect.center;
        InputEvents.PointerDown(0, at);
        host.RunFrame();
        InputEvents.PointerUp(0, at);
        host.RunFrames(2);
    }

    [Fact]
    public void While_the_help_shows_a_tap_renumbers_no_teleport_behind_it()
    {
        PlayerPrefs.DeleteKey(CavoraEditorController.EDITOR_HELP);
        OpenWith("0404" + "a" + new string('0', 15));
        // The same tap is made twice: with the help open the teleport at (0, 0) stays 'a', and
        // once it is closed the tap turns it into 'b'. The second half proves that the tap would
        // have hit.
        Touch(0, 0);
        Assert.Equal('a', current[4]);
        EngineObject.FindObjectOfType<EditorHelp>()!.Button_Close();
        host.RunFrame();
        Touch(0, 0);
        Assert.Equal('b', current[4]);
    }

    [Fact]
    public void The_back_key_closes_the_help_and_stays_in_the_editor()
    {
        PlayerPrefs.DeleteKey(CavoraEditorController.EDITOR_HELP);
        OpenWith(MAP);
        Keys(KeyCode.Escape);
        Assert.Null(EngineObject.FindObjectOfType<EditorHelp>());
        // One press must do one thing: the help takes the key, and the editor behind it must not
        // go to the menu as well.
        Assert.Equal(0, menuOpened);
    }

    [Theory]
    [InlineData(SystemLanguage.Spanish, "No volver a mostrar")]
    [InlineData(SystemLanguage.Catalan, "No volver a mostrar")]
    [InlineData(SystemLanguage.English, "Do not show again")]
    public void The_help_speaks_the_systems_language(SystemLanguage language, string tick)
    {
        // Set before the screen is opened, so the help is built in this language. Catalan gets the
        // Spanish text.
        Application.systemLanguage = language;
        PlayerPrefs.DeleteKey(CavoraEditorController.EDITOR_HELP);
        OpenWith(MAP);
        var label = EngineObject.FindObjectOfType<EditorHelp>()!.GetComponentsInChildren<Text>().Single(t => t.gameObject.name == "DontShowAgain");
        Assert.Equal(tick, label.text);
    }
}
