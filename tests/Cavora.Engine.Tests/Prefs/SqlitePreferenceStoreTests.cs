/*
 * Checks SqlitePreferenceStore against real files on disk. Most tests write through one store,
 * then open another on the same path, or on a copy of the files, so values come from disk and not
 * from the first store's memory. The rest put something unexpected at the path first (broken
 * bytes, a foreign table, rows of the wrong type, a folder) and check what is kept, moved aside or
 * logged. xUnit builds a new instance for each case, so no case sees another's files.
 */
using Microsoft.Data.Sqlite;

namespace Cavora.Engine.Tests;

public class SqlitePreferenceStoreTests : EngineTest
{
    private readonly TempFolder _folder = new();
    private readonly string _path;

    public SqlitePreferenceStoreTests() => _path = _folder.File("prefs.db");

    /// <summary>
    /// Stores opened in a test are using locals, so they are closed before the folder holding their
    /// files goes.
    /// </summary>
    public override void Dispose()
    {
        _folder.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Keys that would break SQL built by joining strings, look like a parameter name, or need
    /// exact Unicode and control characters; "MAP_1" is the plain one for comparison.
    /// </summary>
    public static TheoryData<string> OddKeys => new()
    {
        "",
        "it's",
        "say \"hi\"",
        "'; DROP TABLE prefs; --",
        "$key",
        "año ñandú 日本 🙂",
        "tab\tnew\nline",
        "MAP_1",
    };

    [Theory]
    [MemberData(nameof(OddKeys))]
    public void Odd_keys_survive_reopening(string key)
    {
        using (var store = new SqlitePreferenceStore(_path))
        {
            // The value is made from the key, so "$key" must come back as "$key!" and a value from
            // another row would show.
            store.Set(key, PreferenceValue.Of(key + "!"));
            // A second row shows that the odd key neither replaced its neighbours nor harmed the
            // table.
            store.Set("other", PreferenceValue.Of(1));
        }
        using var again = new SqlitePreferenceStore(_path);
        Assert.True(again.TryGet(key, out var v));
        Assert.Equal(PreferenceValue.Of(key + "!"), v);
        Assert.Equal(PreferenceValue.Of(1), Get(again, "other"));
    }

    [Fact]
    public void Every_kind_survives_reopening_and_deletions_stay_deleted()
    {
        using (var store = new SqlitePreferenceStore(_path))
        {
            store.Set("i", PreferenceValue.Of(int.MaxValue));
            // The lowest finite float, and below it the smallest positive one, which any rounding
            // on the way to disk would turn into something else.
            store.Set("f", PreferenceValue.Of(-3.4028235E+38f));
            store.Set("tiny", PreferenceValue.Of(1.401298E-45f));
            // SQLite keeps no NaN in a REAL, so this value survives only if the store gives it a
            // form of its own.
            store.Set("nan", PreferenceValue.Of(float.NaN));
            store.Set("inf", PreferenceValue.Of(float.PositiveInfinity));
            store.Set("s", PreferenceValue.Of("texto largo ".PadRight(5000, 'x')));
            // Set first, so that the deletion has a row to remove; its absence after reopening
            // shows the deletion reached the file too.
            store.Set("gone", PreferenceValue.Of(1));
            store.DeleteKey("gone");
        }
        using var again = new SqlitePreferenceStore(_path);
        Assert.Equal(PreferenceValue.Of(int.MaxValue), Get(again, "i"));
        Assert.Equal(PreferenceValue.Of(-3.4028235E+38f), Get(again, "f"));
        Assert.Equal(PreferenceValue.Of(1.401298E-45f), Get(again, "tiny"));
        Assert.True(float.IsNaN(Get(again, "nan").FloatValue));
        Assert.Equal(PreferenceValue.Of(float.PositiveInfinity), Get(again, "inf"));
        Assert.Equal(5000, Get(again, "s").StringValue!.Length);
        Assert.False(again.HasKey("gone"));
        Assert.Empty(log.Entries);
    }

    [Fact]
    public void A_write_is_on_disk_before_the_store_is_closed()
    {
        // What a kill leaves behind: the files as they are while the store is still open.
        using var store = new SqlitePreferenceStore(_path);
        store.Set("DIAMONDS_MAP_1", PreferenceValue.Of(12));
        store.Set("DIAMONDS_MAP_1", PreferenceValue.Of(13));
        var copy = _folder.File("copy.db");
        // In write-ahead mode SQLite may hold committed changes in the "-wal" file and not yet in
        // the main one, so both are copied when present.
        foreach (var suffix in new[] { "", "-wal" })
            if (File.Exists(_path + suffix)) File.Copy(_path + suffix, copy + suffix);

        using var reopened = new SqlitePreferenceStore(copy);
        Assert.Equal(PreferenceValue.Of(13), Get(reopened, "DIAMONDS_MAP_1"));
    }

    [Fact]
    public void After_saving_the_file_alone_holds_every_key()
    {
        using var store = new SqlitePreferenceStore(_path);
        store.Set("MAPS", PreferenceValue.Of("1 2 3"));
        // Save has to bring everything into the main file, because the copy below takes that file
        // without its "-wal" companion.
        store.Save();
        var copy = _folder.File("alone.db");
        File.Copy(_path, copy);

        using var reopened = new SqlitePreferenceStore(copy);
        Assert.Equal(PreferenceValue.Of("1 2 3"), Get(reopened, "MAPS"));
    }

    /// <summary>
    /// Three ways to be unreadable: no SQLite header at all, a correct 16-byte header followed by
    /// 300 zero bytes, and 8192 patterned bytes that come out the same on each run.
    /// </summary>
    public static TheoryData<string, byte[]> BrokenFiles => new()
    {
        { "text", "this is not a database, just some words"u8.ToArray() },
        { "cut header", "SQLite format 3\0"u8.ToArray().Concat(new byte[300]).ToArray() },
        { "noise", Enumerable.Range(0, 8192).Select(i => (byte)(i * 37 % 251)).ToArray() },
    };

    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void A_broken_file_is_kept_aside_and_a_fresh_store_is_used(string name, byte[] bytes)
    {
        File.WriteAllBytes(_path, bytes);

        using (var store = new SqlitePreferenceStore(_path))
        {
            // Persistent here means the store replaced the broken file with a working one and did
            // not fall back to memory.
            Assert.True(store.IsPersistent, name);
            Assert.Equal(_path + ".corrupt-1", store.KeptAside);
            Assert.False(store.HasKey("anything"));
            store.Set("after", PreferenceValue.Of("fresh"));
        }

        Assert.Equal(bytes, File.ReadAllBytes(_path + ".corrupt-1"));
        var warning = Assert.Single(log.Entries, e => e.type == LogType.Warning);
        Assert.Contains("prefs.db.corrupt-1", warning.message);
        using var again = new SqlitePreferenceStore(_path);
        // The fresh file opens cleanly, so nothing is moved this time, although the earlier
        // ".corrupt-1" still lies beside it.
        Assert.Null(again.KeptAside);
        Assert.Equal(PreferenceValue.Of("fresh"), Get(again, "after"));
    }

    [Fact]
    public void A_second_broken_file_does_not_overwrite_the_first_one_kept()
    {
        File.WriteAllText(_path, "first broken file");
        // Opening is enough to move the broken file aside; disposing at once frees the path for
        // the next broken text, whose own copy must then take the next free number.
        new SqlitePreferenceStore(_path).Dispose();
        File.WriteAllText(_path, "second broken file");
        new SqlitePreferenceStore(_path).Dispose();

        Assert.Equal("first broken file", File.ReadAllText(_path + ".corrupt-1"));
        Assert.Equal("second broken file", File.ReadAllText(_path + ".corrupt-2"));
    }

    [Fact]
    public void A_database_of_another_shape_is_kept_aside()
    {
        // Without pooling, disposing the connection really closes the file; a pooled one could
        // keep it open while the store tries to move it.
        using (var other = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = _path, Pooling = false }.ToString()))
        {
            other.Open();
            using var c = other.CreateCommand();
            // A valid database whose prefs table lacks the expected columns, so it is the table's
            // shape and not the file header that gives it away.
            c.CommandText = "CREATE TABLE prefs (name TEXT); INSERT INTO prefs VALUES ('x')";
            c.ExecuteNonQuery();
        }

        using var store = new SqlitePreferenceStore(_path);
        store.Set("k", PreferenceValue.Of(1));

        Assert.True(File.Exists(_path + ".corrupt-1"));
        Assert.Equal(PreferenceValue.Of(1), Get(store, "k"));
    }

    /// <summary>Rows another program could leave in a table without NOT NULL or types: each is left out alone.</summary>
    public static TheoryData<string, string> BadRows => new()
    {
        { "('odd', 9, x'00')", "('odd') has kind 9 with a value this game cannot read" },
        { "(NULL, 0, 5)", "has no text key" },
        { "('nokind', NULL, 5)", "('nokind') has no kind" },
        { "('textkind', 'zero', 5)", "('textkind') has no kind" },
        { "(7, 0, 5)", "has no text key" },
        { "('blobint', 0, x'0102')", "('blobint') has kind 0 with a value this game cannot read" },
        { "('textfloat', 1, 'pi')", "('textfloat') has kind 1 with a value this game cannot read" },
        { "('hugeint', 0, 9223372036854775807)", "" },
    };

    [Theory]
    [MemberData(nameof(BadRows))]
    public void An_unreadable_row_is_left_out_with_a_warning_and_the_rest_and_the_file_are_kept(string row, string warning)
    {
        using (var store = new SqlitePreferenceStore(_path)) store.Set("good", PreferenceValue.Of(3));
        // Rebuilds the table around the good row. SELECT * copies by position, which relies on the
        // store's columns standing in the order key, kind, value.
        using (var other = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = _path, Pooling = false }.ToString()))
        {
            other.Open();
            using var c = other.CreateCommand();
            // A table of the same name but without the constraints this game writes.
            c.CommandText = "ALTER TABLE prefs RENAME TO old; CREATE TABLE prefs (key PRIMARY KEY, kind, value); INSERT INTO prefs SELECT * FROM old; DROP TABLE old; INSERT INTO prefs (key, kind, value) VALUES " + row;
            c.ExecuteNonQuery();
        }

        using var again = new SqlitePreferenceStore(_path);
        Assert.Equal(PreferenceValue.Of(3), Get(again, "good"));
        // An empty warning marks the one row that is readable: 9223372036854775807 does not fit an
        // int and is read as int.MaxValue, with nothing logged.
        if (warning.Length == 0)
        {
            Assert.Equal(PreferenceValue.Of(int.MaxValue), Get(again, "hugeint"));
            Assert.Empty(log.Messages);
        }
        else
        {
            // Single also proves that the good row caused no message of its own.
            Assert.Contains(warning, Assert.Single(log.Messages));
        }
        Assert.False(File.Exists(_path + ".corrupt-1"));
        // One bad row must not stop later writes; the third store reads this one while the second
        // is still open.
        again.Set("after", PreferenceValue.Of("still written"));
        using var third = new SqlitePreferenceStore(_path);
        Assert.Equal(PreferenceValue.Of("still written"), Get(third, "after"));
    }

    [Fact]
    public void A_folder_where_the_file_should_be_is_left_alone_and_the_run_keeps_its_settings_in_memory()
    {
        Directory.CreateDirectory(_path);
        using var store = new SqlitePreferenceStore(_path);
        store.Set("k", PreferenceValue.Of(1));

        Assert.False(store.IsPersistent);
        Assert.Equal(PreferenceValue.Of(1), Get(store, "k"));
        Assert.True(Directory.Exists(_path));
        // The folder is still the only entry, so no database or ".corrupt-1" was made beside it.
        Assert.Equal([_path], Directory.GetFileSystemEntries(_folder.Path));
        Assert.Equal([$"Preference store '{_path}' is a folder, not a file; nothing was moved, and this run's settings are kept in memory only"], log.Messages);
    }

    [Fact]
    public void A_missing_folder_is_created()
    {
        var path = _folder.File(Path.Combine("a", "b", "prefs.db"));
        using (var store = new SqlitePreferenceStore(path)) store.Set("k", PreferenceValue.Of(2f));
        using var again = new SqlitePreferenceStore(path);
        Assert.Equal(PreferenceValue.Of(2f), Get(again, "k"));
    }

    /// <summary>
    /// Fails with the key's name when it is missing, so a lost row is not mistaken for a wrong
    /// value.
    /// </summary>
    private static PreferenceValue Get(IPreferenceStore store, string key)
    {
        Assert.True(store.TryGet(key, out var v), key);
        return v;
    }
}
