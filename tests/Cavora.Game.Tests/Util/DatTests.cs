/*
 * Checks how Dat keeps level bests, world sums, settings and key bindings, and how it reads
 * progress strings and stored values that are old, damaged or out of range. Dat and PlayerPrefs
 * are static, so the constructor puts an empty memory store and a log sink in place for each test,
 * and Dispose puts back the settings found before it. Tests write through Dat or straight into
 * PlayerPrefs, run a load, merge or move, and read the result back. Those that set a callback or
 * the language undo it in a finally block.
 */
using Cavora.Engine;

namespace Cavora.Game.Tests;

public class DatTests : IDisposable
{
    private readonly MemoryLogSink _log = new();
    /// <summary>
    /// Read by the field initializer, which runs before the constructor's body and so before a test
    /// can change a setting. Dispose assigns the tuple back by position, so both lists must keep
    /// the same order.
    /// </summary>
    private readonly (float, float, float, int, bool, bool, bool) _settings =
        (Dat.masterVolume, Dat.zoom, Dat.controlSize, Dat.controlType, Dat.googlePlayEnabled, Dat.googleNeedSave, Dat.soundEnabled);

    public DatTests()
    {
        EngineLoop.Reset();
        PlayerPrefs.store = new MemoryPreferenceStore();
        Debug.AddSink(_log);
    }

    public void Dispose()
    {
        (Dat.masterVolume, Dat.zoom, Dat.controlSize, Dat.controlType, Dat.googlePlayEnabled, Dat.googleNeedSave, Dat.soundEnabled) = _settings;
        Debug.RemoveSink(_log);
        EngineLoop.Reset();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Builds a string of the current layout: the header, then one character per level, '0' where
    /// no best is given. Levels count from 1, so level 12 lands at index 11 of the levels, which is
    /// index 14 of the whole string.
    /// </summary>
    private static string progress(params (int level, int best)[] bests)
    {
        var chars = Enumerable.Repeat('0', 144).ToArray();
        foreach (var (level, best) in bests) chars[level - 1] = ProgressString.encode(best);
        return "[2]" + new string(chars);
    }

    /// <summary>
    /// Index 0 holds level 1.
    /// </summary>
    private static int[] allBests() => Enumerable.Range(1, 144).Select(Dat.getMapDiamonds).ToArray();

    [Fact]
    public void No_progress_is_the_header_and_144_zeros()
    {
        Assert.Equal("[2]" + new string('0', 144), Dat.getSaveData());
    }

    [Fact]
    public void The_progress_string_round_trips_through_a_fresh_store()
    {
        Dat.setMapDiamonds(1, 5, false);
        Dat.setMapDiamonds(12, 12, false);
        Dat.setMapDiamonds(91, 17, false);
        Dat.setMapDiamonds(144, 30, false);
        var saved = Dat.getSaveData();
        // Three characters of header and 144 levels.
        Assert.Equal(147, saved.Length);
        Assert.Equal(progress((1, 5), (12, 12), (91, 17), (144, 30)), saved);
        // A best is stored as the character that many places after '0': 48 + 12 = 60 is '<', and
        // 48 + 30 = 78 is 'N'.
        Assert.Equal('<', saved[3 + 11]);
        Assert.Equal('N', saved[^1]);

        // The empty store makes sure the bests come from the string alone. The world sums must be
        // rebuilt by the load too: level 91 counts in world (91 - 1) / 18 = 5 and level 144 in
        // world 7.
        PlayerPrefs.store = new MemoryPreferenceStore();
        Dat.loadSaveData(saved);
        Assert.Equal(saved, Dat.getSaveData());
        Assert.Equal(new[] { 17, 30 }, new[] { Dat.getWorldDiamonds(5), Dat.getWorldDiamonds(7) });
        Assert.Empty(_log.Entries);
    }

    [Fact]
    public void A_merge_keeps_the_larger_best_of_each_level_and_tells_the_menu_only_of_a_rise()
    {
        Dat.setMapDiamonds(5, 20, false);
        Dat.setMapDiamonds(6, 3, false);
        var merged = 0;
        Dat.onProgressMerged = () => merged++;
        try
        {
            // Level 5 already has 20 and level 6 has 3, so 10 and 0 raise nothing and the callback
            // stays silent. In the next string the 9 beats the 3, which calls it once.
            Dat.loadSaveData(progress((5, 10)));
            Assert.Equal(0, merged);
            Dat.loadSaveData(progress((5, 10), (6, 9)));
            Assert.Equal(1, merged);
        }
        finally
        {
            // The callback is static and would otherwise outlive the test.
            Dat.onProgressMerged = null;
        }
        Assert.Equal((20, 9), (Dat.getMapDiamonds(5), Dat.getMapDiamonds(6)));
        Assert.Equal(29, Dat.getWorldDiamonds(0));
    }

    [Theory]
    [InlineData("")]
    [InlineData("[2]")]
    public void Old_strings_shift_levels_73_on_by_18(string header)
    {
        // The 5 stands at level 73 and the 7 at level 126, the last of the old numbering. Shifted
        // by 18 they arrive at 91 and 144, and 73 is left empty.
        var old = new string('0', 72) + "5" + new string('0', 52) + "7";
        Assert.Equal(126, old.Length);
        // A header argument that isn't empty only picks the second case; the string is then loaded
        // with "[0]" in front. Both forms must be read by the old numbering.
        Dat.loadSaveData(header.Length == 0 ? old : "[0]" + old);
        Assert.Equal(0, Dat.getMapDiamonds(73));
        Assert.Equal(5, Dat.getMapDiamonds(91));
        Assert.Equal(7, Dat.getMapDiamonds(144));
        Assert.Equal(5, Dat.getWorldDiamonds(5));
    }

    [Fact]
    public void An_old_string_of_more_levels_than_the_old_numbering_had_is_refused_and_writes_nothing()
    {
        // Without a header the string counts as old, with room for 126 levels. Shifting all 144
        // would run up to level 162, hence the checks for a level 145 and a world 8. Level 1 stays
        // at 0 as well, because the string is refused as a whole.
        Dat.loadSaveData(new string('3', 144));
        Assert.Equal(0, Dat.getMapDiamonds(144));
        Assert.Equal(0, Dat.getMapDiamonds(1));
        Assert.False(PlayerPrefs.HasKey("DIAMONDS_MAP_145"));
        Assert.False(PlayerPrefs.HasKey("DIAMONDS_WORLD_8"));
    }

    /// <summary>
    /// Each row pairs a string with a part of the warning it must cause. Positions in the warnings
    /// count from 1 after the header. The length is judged before the characters: 200 '#' are
    /// reported as too many levels, though '#' is no best either. The bounds are tried closely,
    /// with '/' just below '0' and one level more than 144.
    /// </summary>
    public static TheoryData<string?, string> BadStrings => new()
    {
        { null, "Progress string is empty: nothing merged" },
        { "", "Progress string is empty: nothing merged" },
        { "[2]", "Progress string holds 0 of 144 levels: the others keep their bests" },
        { "[2]12", "Progress string holds 2 of 144 levels: the others keep their bests" },
        { "[2]" + new string('/', 144), "is refused: character 1 of its levels is not a best from 0 to 30" },
        { new string('#', 200), "is refused: it holds 200 levels, more than the 126 of its numbering" },
        { "[2]" + new string('\0', 144), "is refused: character 1 of its levels is not a best from 0 to 30" },
        { "[2]" + new string('~', 144), "is refused: character 1 of its levels is not a best from 0 to 30" },
        { "[2]" + new string('5', 143) + "z", "is refused: character 144 of its levels is not a best from 0 to 30" },
        { "[2]" + new string('5', 145), "is refused: it holds 145 levels, more than the 144 of its numbering" },
        { "hello, this is not progress", "is refused: character 1 of its levels is not a best from 0 to 30" },
        { "55[2]55", "is refused: its header is not one bracketed version in front" },
        { "[2][2]55", "is refused: its header is not one bracketed version in front" },
    };

    [Theory]
    [MemberData(nameof(BadStrings))]
    public void A_bad_progress_string_is_reported_and_lowers_nothing(string? data, string warning)
    {
        // Fills the levels with bests from 0 to 30 in turn. Level 1 holds 1, so the string of 143
        // fives and a "z" would raise it if the levels before the bad character were merged.
        // "[2]12" matches the bests of levels 1 and 2 and so changes nothing.
        for (var level = 1; level <= 144; level++) Dat.setMapDiamonds(level, level % 31, false);
        var before = allBests();

        Dat.loadSaveData(data);

        Assert.Equal(before, allBests());
        Assert.Contains(_log.Entries, e => e.type == LogType.Warning && e.message.Contains(warning, StringComparison.Ordinal));
    }

    /// <summary>
    /// Starts from empty progress, where a wrongly accepted character would show as a best above 0
    /// at any level.
    /// </summary>
    [Fact]
    public void Text_that_is_not_progress_raises_no_best()
    {
        Dat.loadSaveData("[2]" + new string('~', 144));
        Dat.loadSaveData("hello, this is not progress");
        Assert.All(allBests(), best => Assert.Equal(0, best));
    }

    [Fact]
    public void A_result_above_30_is_stored_as_30_with_a_warning_and_only_a_better_result_counts()
    {
        var uploads = 0;
        Dat.onCloudSaveWanted = () => uploads++;
        try
        {
            // The 31 is cut to 30 and still counts as better than 0, so this call returns true and
            // asks for an upload. The 30 after it only equals the best, and the 4 is stored with
            // the flag off, so the upload count stays at 1.
            Assert.True(Dat.setMapDiamonds(20, 31, true));
            Assert.Equal("No deberias poder de conseguir mas de 30 diamantes", Assert.Single(_log.Entries).message);
            Assert.Equal(30, Dat.getMapDiamonds(20));
            Assert.False(Dat.setMapDiamonds(20, 30, true));
            Assert.True(Dat.setMapDiamonds(21, 4, false));
        }
        finally
        {
            Dat.onCloudSaveWanted = null;
        }
        Assert.Equal(1, uploads);
        // Levels 19 to 36 make up world 1: 30 + 4.
        Assert.Equal(34, Dat.getWorldDiamonds(1));
    }

    [Fact]
    public void World_sums_add_up_the_eighteen_levels_of_each_page()
    {
        // Levels on both sides of the page borders: 18 ends world 0, 19 and 36 are the ends of
        // world 1 (5 + 6 = 11), and 127 begins world 7.
        Dat.setMapDiamonds(18, 4, false);
        Dat.setMapDiamonds(19, 5, false);
        Dat.setMapDiamonds(36, 6, false);
        Dat.setMapDiamonds(127, 7, false);
        // A wrong sum put in by hand, to show that the update counts afresh and doesn't add to
        // what is stored.
        PlayerPrefs.SetInt("DIAMONDS_WORLD_0", 99);
        Dat.updateAllWorldGems();
        Assert.Equal(new[] { 4, 11, 0, 0, 0, 0, 0, 7 }, Enumerable.Range(0, 8).Select(Dat.getWorldDiamonds));
    }

    [Fact]
    public void Progress_of_the_old_numbering_moves_up_by_18_from_level_73()
    {
        PlayerPrefs.SetInt("VERSION", 1);
        Dat.setMapDiamonds(72, 9, false);
        Dat.setMapDiamonds(73, 20, false);
        Dat.setMapDiamonds(80, 3, false);
        Dat.setMapDiamonds(126, 7, false);

        // The old range 73 to 126 overlaps the new one, 91 to 144. A move that went upwards level
        // by level would pick up the 20 again at 91 and carry it on to 109, so the order matters.
        Dat.MoveSavedDiamonds();

        Assert.Equal((9, 20, 3, 7), (Dat.getMapDiamonds(72), Dat.getMapDiamonds(91), Dat.getMapDiamonds(98), Dat.getMapDiamonds(144)));
        Assert.All(Enumerable.Range(73, 18), level => Assert.Equal(0, Dat.getMapDiamonds(level)));
        Assert.Equal(2, PlayerPrefs.GetInt("VERSION", 0));
        // Level 72 stays in world 3 with its 9, levels 91 and 98 give world 5 its 20 + 3, and
        // level 144 gives world 7 its 7.
        Assert.Equal(new[] { 0, 0, 0, 9, 0, 23, 0, 7 }, Enumerable.Range(0, 8).Select(Dat.getWorldDiamonds));

        // VERSION is now 2, so a second call must leave everything where it is.
        Dat.MoveSavedDiamonds();
        Assert.Equal(20, Dat.getMapDiamonds(91));
        Assert.Equal(0, Dat.getMapDiamonds(109));
    }

    [Fact]
    public void Preferences_of_a_newer_version_are_played_with_but_never_rewritten()
    {
        // Kept in a local so the checks below can look into the store itself, apart from what Dat
        // and PlayerPrefs answer during play.
        var file = new MemoryPreferenceStore();
        PlayerPrefs.store = file;
        PlayerPrefs.SetInt("VERSION", 3);
        PlayerPrefs.SetInt("DIAMONDS_MAP_73", 20);
        PlayerPrefs.SetFloat("ZOOM", 0.25f);

        Dat.init();
        Dat.MoveSavedDiamonds();
        Dat.setMapDiamonds(1, 5, false);
        Dat.zoom = 0.75f;

        // Level 73 keeps its 20, since a layout above 2 isn't moved. The new best and zoom hold
        // for this run, while the store still has the old zoom and no key for level 1.
        Assert.Equal((20, 5, 0.75f), (Dat.getMapDiamonds(73), Dat.getMapDiamonds(1), Dat.zoom));
        Assert.True(file.TryGet("VERSION", out var version) && version.IntValue == 3);
        Assert.True(file.TryGet("DIAMONDS_MAP_73", out var best) && best.IntValue == 20);
        Assert.True(file.TryGet("ZOOM", out var zoom) && zoom.FloatValue == 0.25f);
        Assert.False(file.HasKey("DIAMONDS_MAP_1"));
        Assert.False(file.HasKey("DIAMONDS_MAP_91"));
        Assert.False(file.HasKey("CONTROLKEY0"));
        Assert.Contains(_log.Entries, e => e.type == LogType.Warning && e.message.Contains("newer version of Cavora (layout 3"));
    }

    /// <summary>
    /// Key, stored number and the number read. A best is held within 0 to 30, but a last level
    /// outside the numbering reads as 0, not as 144.
    /// </summary>
    public static TheoryData<string, int, int> StoredLevelNumbers => new()
    {
        { "DIAMONDS_MAP_5", -5, 0 },
        { "DIAMONDS_MAP_5", 1000, 30 },
        { "DIAMONDS_MAP_5", int.MaxValue, 30 },
        { "DIAMONDS_MAP_5", 17, 17 },
        { "LAST_LEVEL_PLAYED", 100000, 0 },
        { "LAST_LEVEL_PLAYED", -3, 0 },
        { "LAST_LEVEL_PLAYED", 144, 144 },
    };

    [Theory]
    [MemberData(nameof(StoredLevelNumbers))]
    public void A_stored_number_out_of_its_range_is_read_as_the_nearest_sound_value(string key, int stored, int read)
    {
        PlayerPrefs.SetInt(key, stored);
        Assert.Equal(read, key == "LAST_LEVEL_PLAYED" ? Dat.lastLevelPlayed : Dat.getMapDiamonds(5));
    }

    /// <summary>
    /// Infinities and 7 go to the nearer end of 0 to 1. NaN has no nearer end and gives the default
    /// of 0.5.
    /// </summary>
    [Theory]
    [InlineData(float.PositiveInfinity, 1f)]
    [InlineData(float.NegativeInfinity, 0f)]
    [InlineData(float.NaN, 0.5f)]
    [InlineData(7f, 1f)]
    [InlineData(0.3f, 0.3f)]
    public void A_stored_zoom_out_of_its_range_is_brought_back_into_it(float stored, float read)
    {
        PlayerPrefs.SetFloat("ZOOM", stored);
        Dat.init();
        Assert.Equal(read, Dat.zoom);
    }

    [Fact]
    public void A_fresh_install_only_gets_the_version()
    {
        // The best is stored while VERSION is missing. A missing version must not be taken for the
        // old numbering, or this 20 would move to level 91.
        Dat.setMapDiamonds(73, 20, false);
        Dat.MoveSavedDiamonds();
        Assert.Equal(20, Dat.getMapDiamonds(73));
        Assert.Equal(2, PlayerPrefs.GetInt("VERSION", 0));
    }

    [Fact]
    public void The_first_start_writes_the_defaults_and_a_later_one_reads_what_was_stored()
    {
        (Screen.width, Screen.height, Screen.dpi) = (1080, 1920, 420);
        Dat.init();
        Assert.Equal((1f, 0.5f, 0), (Dat.masterVolume, Dat.zoom, Dat.controlType));
        // The screen's diagonal is about 2203 pixels, or 5.245 inches at 420 dpi, and 3.3 / 5.245
        // gives 0.629.
        Assert.Equal(0.629f, Dat.controlSize, 0.001f);
        Assert.Equal(0.629f, PlayerPrefs.GetFloat("CONTROL_SIZE", 0), 0.001f);
        Assert.True(Dat.soundEnabled);
        Assert.False(Dat.googlePlayEnabled || Dat.googleNeedSave);
        // These two defaults are only assumed, not written, unlike the pad size and the keys.
        Assert.False(PlayerPrefs.HasKey("GOOGLE_PLAY_ENABLED") || PlayerPrefs.HasKey("SOUND_ENABLED"));
        Assert.Equal(Dat.DEFAULT_CONTROL_KEYS, Enumerable.Range(0, KeysMenuController.NUM_BUTTONS).Select(i => PlayerPrefs.GetInt("CONTROLKEY" + i, -1)));

        Dat.zoom = 0.25f;
        Dat.soundEnabled = false;
        Dat.googlePlayEnabled = true;
        Dat.setControlKey(0, 97);
        (Screen.width, Screen.height, Screen.dpi) = (800, 600, 0);
        // The window now has no known dpi, for which the default size would be 0.6. The 0.629
        // stored by the first start must win.
        Dat.init();
        Assert.Equal((0.25f, false, true, 97), (Dat.zoom, Dat.soundEnabled, Dat.googlePlayEnabled, Dat.getControlKey(0)));
        Assert.Equal(0.629f, Dat.controlSize, 0.001f);
    }

    [Theory]
    [InlineData(32, 8, 334)]
    [InlineData(8, 0, 334)]
    public void Bindings_stored_before_the_rewind_slots_get_their_defaults_where_those_are_still_free(int pauseKey, int rewindKey, int rewindButton)
    {
        // Only the slots below FIRST_LATER_SLOT are stored, as in preferences from before the
        // rewind slots.
        for (var i = 0; i < Dat.FIRST_LATER_SLOT; i++) PlayerPrefs.SetInt("CONTROLKEY" + i, Dat.DEFAULT_CONTROL_KEYS[i]);
        PlayerPrefs.SetInt("CONTROLKEY18", pauseKey);

        Dat.loadControlKeys();

        // Key 8 goes to rewind while pause is on 32. When pause already holds 8, the rewind slot
        // stays at 0 and the player's own binding is kept; button 334 is free in both cases.
        Assert.Equal((rewindKey, rewindButton, 0), (Dat.getControlKey(Rewind.FIRST_SLOT), Dat.getControlKey(Rewind.FIRST_SLOT + 1), Dat.getControlKey(Rewind.FIRST_SLOT + 2)));
        Assert.False(PlayerPrefs.HasKey("CONTROLKEY21"));
    }

    [Theory]
    [InlineData(0, 0.6f)]
    [InlineData(96, 0.317f)]
    [InlineData(1000, 1f)]
    public void The_default_pad_size_is_about_an_inch_and_a_third_of_the_diagonal(float dpi, float size)
    {
        (Screen.width, Screen.height, Screen.dpi) = (800, 600, dpi);
        // At 96 dpi the diagonal of 1000 pixels is 10.42 inches, and 3.3 / 10.42 is 0.317. At 1000
        // dpi it is one inch and the size stops at 1. A dpi of 0 can't be divided by and gives
        // 0.6.
        Assert.Equal(size, Dat.defaultControlSize(), 0.01f);
    }

    /// <summary>Gamepad buttons go by the common layout (0 is A at the bottom), axes by stick and side (up positive on the sticks, down on the d-pad).</summary>
    [Theory]
    [InlineData(276, "Left arrow", "Flecha izquierda")]
    [InlineData(32, "Space", "Espacio")]
    [InlineData(13, "Return", "Intro")]
    [InlineData(97, "A", "A")]
    [InlineData(59, ";", ";")]
    [InlineData(258, "Keypad 2", "Numérico 2")]
    [InlineData(304, "Left Shift", "Mayús izquierda")]
    [InlineData(302, "Scroll Lock", "Scroll Lock")]
    [InlineData(330, "Button A", "Botón A")]
    [InlineData(331, "Button B", "Botón B")]
    [InlineData(357, "Pad 1 Button Start", "Mando 1 Botón Start")]
    [InlineData(371, "Pad 2 Button B", "Mando 2 Botón B")]
    [InlineData(345, "Button 16", "Botón 16")]
    [InlineData(0, "None", "Ninguna")]
    [InlineData(601, "Left stick right", "Stick izquierdo derecha")]
    [InlineData(611, "Left stick left", "Stick izquierdo izquierda")]
    [InlineData(612, "Left stick down", "Stick izquierdo abajo")]
    [InlineData(604, "Right stick up", "Stick derecho arriba")]
    [InlineData(606, "D-pad down", "Cruceta abajo")]
    [InlineData(616, "D-pad up", "Cruceta arriba")]
    [InlineData(608, "Right trigger", "Gatillo derecho")]
    [InlineData(610, "Axis 10 +", "Eje 10 +")]
    [InlineData(619, "Axis 9 -", "Eje 9 -")]
    public void Bindings_read_as_a_player_says_them(int code, string english, string spanish)
    {
        // Buttons of any pad begin at 330 and each numbered pad has 20 codes of its own after
        // that, so 357 is button 7 of pad 1 and 371 button 1 of pad 2. Axis n is 600 + n on its
        // positive side and 610 + n on its negative one.
        Dat.loadControlKeys();
        Dat.setControlKey(3, code);
        Assert.Equal(english, Dat.getControlKeyString(3));
        // Changed without loading the keys again, so the name must be made when it is asked for.
        Application.systemLanguage = SystemLanguage.Spanish;
        try
        {
            Assert.Equal(spanish, Dat.getControlKeyString(3));
        }
        finally
        {
            Application.systemLanguage = SystemLanguage.Unknown;
        }
    }

    /// <summary>
    /// The rows stand on both sides of the first button code, 330, and of the last, 509.
    /// </summary>
    [Theory]
    [InlineData(329, false)]
    [InlineData(330, true)]
    [InlineData(509, true)]
    [InlineData(510, false)]
    [InlineData(600, true)]
    [InlineData(97, false)]
    public void Gamepad_codes_are_the_buttons_and_the_axes(int code, bool gamepad) =>
        Assert.Equal(gamepad, Dat.isKeycodeGamepad(code));
}
