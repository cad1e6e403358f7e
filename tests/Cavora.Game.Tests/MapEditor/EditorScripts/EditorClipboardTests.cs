/*
 * Checks copying and pasting maps in the editor, and the notice that tells the player how it went.
 * Paste fills the clipboard and presses the keys; the tests then compare the open map, the stored
 * list and the notice's text. A paste that succeeds adds a saved map and opens it, and one that is
 * refused must leave both the open map and the stored list as they were.
 */
using Cavora.Engine;

namespace Cavora.Game.Tests;

/// <summary>Ctrl+C and Ctrl+V in the editor, through the clipboard of the process.</summary>
public sealed class EditorClipboardTests : EditorFixture
{
    private const string OPEN = "0404" + "5036" + "000000000000";
    private const string OTHER = "0404" + "4444" + "000000000000";
    /// <summary>
    /// 5 wide and 3 high, unlike the other two, with two diamonds ('3') in its first row, which is
    /// the count the paste test expects.
    /// </summary>
    private const string PASTED = "0503" + "53306" + "22222" + "11111";

    private static string clipboard
    {
        get => Application.clipboard.GetText();
        set => Application.clipboard.SetText(value);
    }

    /// <summary>
    /// Null both when no notice was ever made and when the last one has faded.
    /// </summary>
    private static string? notice => Notice.instance?.shown;

    private void Paste(string text)
    {
        clipboard = text;
        Keys(KeyCode.LeftControl, KeyCode.V);
    }

    [Fact]
    public void Ctrl_C_puts_the_open_map_as_it_stands_on_the_clipboard_and_says_so()
    {
        OpenWith(OPEN);
        cell(1, 1).updateSprite(EditorTile.DIAMOND);
        Keys(KeyCode.LeftControl, KeyCode.C);
        Assert.Equal("0404" + "5036" + "0300" + "00000000", clipboard);
        Assert.Equal(ShareTexts.mapCopied, notice);
    }

    [Fact]
    public void A_pasted_map_opens_as_a_new_saved_map_first_in_the_list_and_every_other_map_stays_as_it_was()
    {
        Stored((1, OPEN), (2, OTHER));
        Open();
        // Left unsaved on purpose: the paste switches maps and has to store this change first.
        cell(3, 3).updateSprite(EditorTile.ROCK);
        // The blanks and the line break around the map must be dropped, as text copied from
        // elsewhere often carries them.
        Paste("  " + PASTED + "\r\n");

        Assert.Equal(PASTED, current);
        Assert.Equal(ShareTexts.mapPasted, notice);
        var ids = PlayerPrefs.GetString(SavePanelController.MAPS).Split(' ');
        // Ids 1 and 2 are taken, so the new map gets 3 and goes in front, the rest keeping their
        // order.
        Assert.Equal(["3", "1", "2"], ids);
        Assert.Equal(PASTED, PlayerPrefs.GetString(SavePanelController.MAP + 3));
        // With an empty argument pastedName yields just its fixed beginning, so the part that
        // varies is not compared.
        Assert.StartsWith(ShareTexts.pastedName(""), PlayerPrefs.GetString(SavePanelController.MAPNAME + 3));
        // The map open before the paste is stored with its last change, the other untouched.
        Assert.Equal(OPEN[..^1] + "4", PlayerPrefs.GetString(SavePanelController.MAP + 1));
        Assert.Equal(OTHER, PlayerPrefs.GetString(SavePanelController.MAP + 2));
        // The row of map 1 has to show now that another map is the open one.
        Assert.True(panel.savedMapObject["1"].gameObject.activeSelf);
        Assert.Equal(2, editor.numDiamonds);
    }

    [Fact]
    public void The_copy_and_paste_buttons_in_the_bar_answer_a_click()
    {
        OpenWith(OPEN);
        click("CopyButton");
        Assert.Equal(OPEN, clipboard);
        clipboard = PASTED;
        click("PasteButton");
        Assert.Equal(PASTED, current);
    }

    private void click(string button)
    {
        var bar = EngineObject.FindObjectOfType<CavoraEditorController>()!.transform;
        // The button is found by its object name under the bar and clicked at its centre on
        // screen, so its place and wiring are tested too.
        var at = RectTransform.Of(bar.Find(button)!.gameObject).screenRect.center;
        InputEvents.PointerDown(0, at);
        host.RunFrame();
        InputEvents.PointerUp(0, at);
        host.RunFrames(2);
    }

    [Fact]
    public void The_map_of_a_run_copied_from_an_editor_map_pastes_as_that_map()
    {
        OpenWith(OPEN);
        // Level -1 is not written as a level, so the map is what the run's text has to offer the
        // editor.
        Paste(RunText.write(-1, PASTED, "300R260R"));
        Assert.Equal(PASTED, current);
    }

    /// <summary>
    /// Among the cases are a map with 4 of its 16 cells, one with text after its last cell, a
    /// single cell filled by a character that takes two chars, and a run that names a level but
    /// holds no map.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("hello")]
    [InlineData("0404" + "5036")]
    [InlineData("0503" + "53306" + "22222" + "11111" + "extra")]
    [InlineData("0101" + "\U0001F600")]
    [InlineData("9999" + "1")]
    [InlineData("cavora run 1\nlevel 3\nreplay 100R\n")]
    public void Text_that_is_no_map_the_editor_opens_whole_is_refused_and_nothing_is_stored(string text)
    {
        Stored((1, OPEN), (2, OTHER));
        Open();
        var before = PlayerPrefs.GetString(SavePanelController.MAPS);
        Paste(text);
        Assert.Equal(ShareTexts.noMapOnClipboard, notice);
        Assert.Equal(OPEN, current);
        Assert.Equal(before, PlayerPrefs.GetString(SavePanelController.MAPS));
        // 3 is the id a successful paste would have used here, so a map stored without being
        // listed would be caught.
        Assert.False(PlayerPrefs.HasKey(SavePanelController.MAP + 3));
    }

    [Fact]
    public void With_every_id_taken_a_paste_says_there_is_no_room_and_the_open_map_stays()
    {
        // Fills the ids from 1 to MAX_ID, with the map under id 1 first and therefore open.
        Stored(Enumerable.Range(1, SavePanelController.MAX_ID).Select(id => (id, id == 1 ? OPEN : OTHER)).ToArray());
        Open();
        Paste(PASTED);
        Assert.Equal(ShareTexts.noRoomForMap, notice);
        Assert.Equal(OPEN, current);
        Assert.Equal(SavePanelController.MAX_ID, PlayerPrefs.GetString(SavePanelController.MAPS).Split(' ').Length);
    }

    [Fact]
    public void A_clipboard_that_refuses_the_text_is_told_to_the_player()
    {
        OpenWith(OPEN);
        // Replaced after opening, so the refusal meets the copy itself.
        Application.clipboard = new RefusingClipboard();
        Keys(KeyCode.LeftControl, KeyCode.C);
        Assert.Equal(ShareTexts.copyRefused, notice);
    }

    [Fact]
    public void The_notice_fades_away_in_real_time()
    {
        OpenWith(OPEN);
        Keys(KeyCode.LeftControl, KeyCode.C);
        Assert.NotNull(notice);
        // SHOWN is in seconds and is turned into frames at 60 a second; the 5 extra frames keep
        // rounding from deciding the result.
        host.RunFrames((int)(Notice.SHOWN * 60) + 5);
        Assert.Null(notice);
        // The Notice object lives on for the next message; only its panel is switched off.
        Assert.False(Notice.instance!.panel!.gameObject.activeSelf);
    }

    [Fact]
    public void On_a_narrow_window_the_notice_fits_between_its_sides_and_wraps_its_words()
    {
        OpenWith(OPEN);
        Screen.width = 540;
        Screen.height = 960;
        Paste("junk");
        var panel = Notice.instance!.panel!.rectTransform;
        // Despite its name this holds a height, that of the notice on the narrow window. The same
        // message on the wide window must come out lower, which shows that the words had wrapped.
        var wide = panel.sizeDelta.y;
        Assert.InRange(panel.screenRect.xMin, 0, Screen.width);
        Assert.InRange(panel.screenRect.xMax, 0, Screen.width);
        Screen.width = 1280;
        Screen.height = 720;
        Paste("junk");
        Assert.True(wide > Notice.instance.panel.rectTransform.sizeDelta.y, "the narrow window's notice has no second line");
    }

    private sealed class RefusingClipboard : IClipboard
    {
        public string GetText() => "";

        /// <summary>
        /// False is how a clipboard reports that it did not take the text; the editor has to turn
        /// that into a notice.
        /// </summary>
        public bool SetText(string text) => false;
    }
}
