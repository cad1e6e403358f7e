/*
 * Fills the preference store with damaged map texts and map lists, opens the editor on them and
 * compares the store afterwards with what went in. Both tests pass a generator to Fuzz.Check and
 * go through OpenOn, which starts each case from a fresh fixture. The host, panel and current text
 * are inherited from that fixture.
 */
using Cavora.Engine;
using Cavora.Tests;
using CsCheck;

namespace Cavora.Game.Tests;

/// <summary>Saved maps and lists of them as a broken store could hold them: the editor opens, and nothing stored is lost.</summary>
public sealed class EditorFuzzTests : EditorFixture
{
    /// <summary>
    /// Two two-digit sizes, then one character per cell: 0404 calls for 4 x 4 = 16 cells.
    /// </summary>
    private const string MAP = "0404" + "5000" + "030000000000";

    private void OpenOn(string maps, params (string id, string map)[] stored)
    {
        Fresh();
        foreach (var (id, map) in stored) PlayerPrefs.SetString(SavePanelController.MAP + id, map);
        PlayerPrefs.SetString(SavePanelController.MAPS, maps);
        Open();
        // An exception that was caught and logged leaves stack trace lines in the log; without
        // this check such a case would pass.
        Assert.DoesNotContain(log.Entries, e => e.message.Contains("   at ", StringComparison.Ordinal));
    }

    [Fact]
    public void A_stored_map_text_of_any_shape_opens_and_stays_as_it_was_until_it_is_changed()
    {
        var texts = Gen.OneOf(Fuzz.Mutated(MAP), Fuzz.Mutated("5050" + new string('2', 2500)), Fuzz.OddChar.Array[0, 40].Select(cs => new string(cs)));
        Fuzz.Check(texts, text =>
        {
            OpenOn("7", ("7", text));
            host.RunFor(6);
            // A text that read reports a problem for must stay unchanged; one without a problem
            // may be rewritten, but only as the editor's current text.
            var stored = PlayerPrefs.GetString(SavePanelController.MAP + 7);
            // An empty text is no map yet: the editor makes a new empty one in its place.
            Assert.True(stored == text || stored == current && (text.Length == 0 || EditorMapText.read(text).problem is null),
                $"'{text}' was stored back as '{stored}'");
        }, count: 60);
    }

    [Fact]
    public void No_entry_of_a_stored_list_of_maps_is_ever_dropped_from_it()
    {
        var entries = Gen.OneOf(Gen.Int[-5, 1200].Select(n => n.ToString(System.Globalization.CultureInfo.InvariantCulture)), Fuzz.OddChar.Array[1, 4].Select(cs => new string(cs)));
        var lists = entries.Array[0, 6].Select(Gen.OneOf(Gen.Const(" "), Gen.Const("  "), Gen.Const("\t")), (es, gap) => (es, text: string.Join(gap, es)));
        Fuzz.Check(lists, list =>
        {
            // Only a space separates ids, so 3 and 7 joined by a tab count as one id.
            var kept = list.text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            OpenOn(list.text, kept.Select(id => (id, MAP)).ToArray());
            panel.addButton();
            host.RunFrames(2);
            var after = PlayerPrefs.GetString(SavePanelController.MAPS).Split(' ', StringSplitOptions.RemoveEmptyEntries);
            Assert.All(kept, id => Assert.Contains(id, after));
            Assert.All(kept, id => Assert.True(PlayerPrefs.HasKey(SavePanelController.MAP + id)));
        }, count: 60);
    }
}
