/*
 * Checks the panel of saved maps: opening, creating, deleting, renaming and storing them.
 * PlayerPrefs holds a list of ids separated by blanks under MAPS, and for an id its map and its
 * name under their own keys. The first usable id in the list is the open map, so opening or
 * creating one moves it to the front. The tests act on the panel or the cells, run frames so the
 * switch completes, and compare the store with what is shown.
 */
using System.Text.RegularExpressions;
using Cavora.Engine;

namespace Cavora.Game.Tests;

public sealed class SavePanelControllerTests : EditorFixture
{
    private const string MAP_A = "0404" + "5000" + "000000000000";
    private const string MAP_B = "0404" + "3300" + "000000000000";
    private const string MAP_C = "0505" + "6000000000000000000000000";

    private static string maps => PlayerPrefs.GetString(SavePanelController.MAPS);

    /// <summary>
    /// Names in the order of the list, without rows that are hidden. The open map's row is hidden,
    /// so its name is missing here.
    /// </summary>
    private static string[] shownRows => panel._mapsIds
        .Where(id => panel.savedMapObject[id].gameObject.activeSelf)
        .Select(id => panel.savedMapObject[id].text!.text)
        .ToArray();

    private void OpenThree()
    {
        // The ids are deliberately unsorted: the order of the list counts, so map 12 is the open
        // one.
        Stored((12, MAP_A), (7, MAP_B), (40, MAP_C));
        Open();
    }

    [Fact]
    public void A_first_start_makes_one_empty_20_by_15_map_named_by_the_date()
    {
        Open();
        // An id with no blank after it also proves that the list has just one entry, which lets it
        // serve as the key below.
        Assert.Matches(new Regex("^[0-9]{1,3}$"), maps);
        Assert.Equal("2015" + new string('0', 300), current);
        var name = PlayerPrefs.GetString(SavePanelController.MAPNAME + maps);
        Assert.Matches(new Regex(@"^\d\d/\d\d/\d\d \d{1,2}:\d\d$"), name);
        Assert.Equal(name, panel.currentMapInputField!.text);
        Assert.Equal(0, editor.numDiamonds);
    }

    [Fact]
    public void Opening_a_map_stores_the_open_one_and_puts_the_new_one_first()
    {
        OpenThree();
        Assert.Equal(MAP_A, current);
        // Not saved before the switch, so loadButton has to store map 12 before it replaces the
        // grid.
        cell(3, 3).updateSprite(EditorTile.ROCK);
        panel.loadButton("40");
        host.RunFrames(2);
        Assert.Equal(MAP_C, current);
        Assert.Equal("40 12 7", maps);
        Assert.Equal(MAP_A[..^1] + "4", PlayerPrefs.GetString(SavePanelController.MAP + 12));
        Assert.Equal(["Map 12", "Map 7"], shownRows);
        Assert.Equal("Map 40", panel.currentMapInputField!.text);
        // Showing the name in the input field must not write a different one to the store.
        Assert.Equal("Map 40", PlayerPrefs.GetString(SavePanelController.MAPNAME + 40));
    }

    [Fact]
    public void Creating_a_map_puts_it_in_front_with_the_date_for_a_name()
    {
        OpenThree();
        panel.addButton();
        host.RunFrames(2);
        var ids = maps.Split(' ');
        // The new id is picked by the panel, so only the rest of the list is compared exactly.
        Assert.Equal(["12", "7", "40"], ids[1..]);
        Assert.DoesNotContain(ids[0], new[] { "12", "7", "40" });
        Assert.Equal("2015" + new string('0', 300), current);
        Assert.Equal(["Map 12", "Map 7", "Map 40"], shownRows);
        Assert.Equal(MAP_A, PlayerPrefs.GetString(SavePanelController.MAP + 12));
    }

    [Fact]
    public void Deleting_removes_the_open_map_and_opens_the_next()
    {
        Stored((40, MAP_C), (12, MAP_A), (7, MAP_B));
        Open();
        panel.binButton();
        // Deleting has to clear both keys and the row, then open the next map in the list, 12.
        // That leaves 7 as the only row shown.
        host.RunFrames(3);
        Assert.Equal("12 7", maps);
        Assert.False(PlayerPrefs.HasKey(SavePanelController.MAP + 40));
        Assert.False(PlayerPrefs.HasKey(SavePanelController.MAPNAME + 40));
        Assert.Equal(MAP_A, current);
        Assert.False(panel.savedMapObject.ContainsKey("40"));
        Assert.Equal(["Map 7"], shownRows);
    }

    /// <summary>
    /// The editor needs an open map, so the last one has to survive the bin button.
    /// </summary>
    [Fact]
    public void Deleting_the_only_map_does_nothing()
    {
        OpenWith(MAP_A);
        panel.binButton();
        host.RunFrames(3);
        Assert.Equal("1", maps);
        Assert.Equal(MAP_A, current);
    }

    [Fact]
    public void Typing_a_name_renames_the_open_map_and_opening_renames_nothing()
    {
        OpenThree();
        // Setting the text counts as typing and renames at once. Opening map 7 below also changes
        // the field, and that must not rename a map.
        panel.currentMapInputField!.text = "Crystal hall";
        Assert.Equal("Crystal hall", PlayerPrefs.GetString(SavePanelController.MAPNAME + 12));
        panel.loadButton("7");
        host.RunFrames(2);
        Assert.Equal("Crystal hall", panel.savedMapObject["12"].text!.text);
        Assert.Equal("Map 7", PlayerPrefs.GetString(SavePanelController.MAPNAME + 7));
        Assert.Equal(["Crystal hall", "Map 40"], shownRows);
    }

    [Fact]
    public void A_new_map_never_takes_a_stored_id()
    {
        // Ids run from 1 to 999, so this leaves 999 as the one free id; a pick that ignored the
        // stored ones would almost surely collide.
        Stored(Enumerable.Range(1, 998).Select(id => (id, MAP_A)).ToArray());
        Open();
        panel.addButton();
        host.RunFrames(2);
        Assert.StartsWith("999 ", maps);
    }

    [Fact]
    public void Entries_of_the_stored_list_that_are_no_id_are_not_shown_but_stay_in_the_list()
    {
        PlayerPrefs.SetString(SavePanelController.MAP + 5, MAP_B);
        PlayerPrefs.SetString(SavePanelController.MAP + "١٧", MAP_C);
        // Only 5 is usable: 0 and 1000 are out of range, x is no number, and digits outside ASCII
        // are not accepted though they count as digits in Unicode. The second 5 is a duplicate.
        PlayerPrefs.SetString(SavePanelController.MAPS, "x 5 ١٧ 0 5 1000 ０４");
        Open();
        Assert.Equal(["5"], panel._mapsIds);
        Assert.Equal(MAP_B, current);
        Assert.True(Warned("kept as they are"));

        panel.addButton();
        host.RunFrames(2);
        var ids = maps.Split(' ');
        // The new map and the usable id come first, the unusable entries follow in their old
        // order, and the repeated 5 is gone.
        Assert.Equal(["5", "x", "١٧", "0", "1000", "０４"], ids[1..]);
        Assert.Equal(MAP_C, PlayerPrefs.GetString(SavePanelController.MAP + "١٧"));
    }

    /// <summary>
    /// Pairs a stored text with a piece of the warning it must cause: 60 by 60 cells, 2 cells of
    /// 16, characters outside the map alphabet, and no size at the start.
    /// </summary>
    public static TheoryData<string, string> IncompleteMaps => new()
    {
        { "6060" + new string('2', 3600), "cannot be edited" },
        { "0404" + "50", "the rest is left empty" },
        { "0201" + "😀😀", "no map uses" },
        { "garbage that is no map at all", "is not four digits" },
    };

    [Theory]
    [MemberData(nameof(IncompleteMaps))]
    public void A_map_that_did_not_open_whole_is_not_written_back_until_it_is_changed(string stored, string warning)
    {
        Stored((9, stored));
        Open();
        Assert.True(Warned(warning));
        // Six seconds take in the automatic save at 5, so that save as well as the direct call has
        // to leave the stored text alone.
        host.RunFor(6);
        panel.save();
        Assert.Equal(stored, PlayerPrefs.GetString(SavePanelController.MAP + 9));
        // The text as it was found is also kept under its own key, so it survives the overwriting
        // that a change allows.
        Assert.Equal(stored, PlayerPrefs.GetString(SavePanelController.MAP_ORIGINAL + 9));

        // A real change lifts the hold: from here on the map as shown replaces the stored text.
        cell(0, 0).updateSprite(EditorTile.ROCK);
        panel.save();
        Assert.Equal(current, PlayerPrefs.GetString(SavePanelController.MAP + 9));
        Assert.NotEqual(stored, current);
        Assert.Equal(stored, PlayerPrefs.GetString(SavePanelController.MAP_ORIGINAL + 9));
    }

    [Fact]
    public void The_open_map_is_stored_every_5_seconds_and_when_the_app_pauses()
    {
        OpenWith(MAP_A);
        cell(3, 3).updateSprite(EditorTile.ROCK);
        host.RunFor(2);
        Assert.Equal(MAP_A, PlayerPrefs.GetString(SavePanelController.MAP + 1));
        // 2 + 3.5 = 5.5 seconds since the opening, just past the first automatic save.
        host.RunFor(3.5);
        Assert.Equal(MAP_A[..^1] + "4", PlayerPrefs.GetString(SavePanelController.MAP + 1));

        cell(2, 3).updateSprite(EditorTile.ROCK);
        // The next timed save is still seconds away, so after a single frame only the pause can
        // have stored cell (2, 3), the last character but one.
        EngineLoop.SetApplicationPaused(true);
        host.RunFrame();
        Assert.Equal(MAP_A[..^2] + "44", PlayerPrefs.GetString(SavePanelController.MAP + 1));
    }
}
