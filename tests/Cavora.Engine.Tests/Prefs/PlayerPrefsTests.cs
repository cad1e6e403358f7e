/*
 * Runs the typed PlayerPrefs calls over a memory store and an SQLite store, expecting the same
 * answers from both. Each test takes the store kind as its parameter and calls Use first, which
 * sets the static PlayerPrefs.store that later calls go through. Dispose then closes the database,
 * if one was opened, and removes its folder.
 */
namespace Cavora.Engine.Tests;

/// <summary>The typed calls behave the same over both stores.</summary>
public class PlayerPrefsTests : EngineTest
{
    private readonly TempFolder _folder = new();
    private SqlitePreferenceStore? _sqlite;

    public override void Dispose()
    {
        // The database is closed before its folder is deleted, since Windows refuses to delete an
        // open file.
        _sqlite?.Dispose();
        _folder.Dispose();
        base.Dispose();
    }

    public static TheoryData<string> Stores => new() { "memory", "sqlite" };

    private void Use(string kind)
    {
        // The SQLite store is also kept in the field so that Dispose can close it; the memory
        // store holds no file.
        if (kind == "sqlite") PlayerPrefs.store = _sqlite = new SqlitePreferenceStore(_folder.File("prefs.db"));
        else PlayerPrefs.store = new MemoryPreferenceStore();
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public void Each_kind_comes_back_as_it_was_set(string kind)
    {
        Use(kind);
        PlayerPrefs.SetInt("LEVEL", -2147483648);
        PlayerPrefs.SetFloat("VOLUME", 0.1f);
        PlayerPrefs.SetString("MAP_3", "0504aaaa\nbb");
        Assert.Equal(int.MinValue, PlayerPrefs.GetInt("LEVEL"));
        // The comparison is exact: 0.1f has no exact binary form, so a store that rounded it
        // through short text could fail here.
        Assert.Equal(0.1f, PlayerPrefs.GetFloat("VOLUME"));
        Assert.Equal("0504aaaa\nbb", PlayerPrefs.GetString("MAP_3"));

        // A second write to the same key must replace the first value, not add another.
        PlayerPrefs.SetInt("LEVEL", 7);
        Assert.Equal(7, PlayerPrefs.GetInt("LEVEL"));
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public void Missing_keys_and_other_kinds_give_the_default(string kind)
    {
        Use(kind);
        PlayerPrefs.SetInt("I", 3);
        PlayerPrefs.SetFloat("F", 2.5f);
        PlayerPrefs.SetString("S", "x");

        Assert.Equal(0, PlayerPrefs.GetInt("NONE"));
        Assert.Equal(9, PlayerPrefs.GetInt("NONE", 9));
        Assert.Equal(0f, PlayerPrefs.GetFloat("NONE"));
        Assert.Equal("", PlayerPrefs.GetString("NONE"));

        // Kinds are not converted into each other. The float 2.5 read as an int gives the default
        // -1, not 2, and the int 3 read as a float gives 4, not 3.
        Assert.Equal(-1, PlayerPrefs.GetInt("F", -1));
        Assert.Equal(-1, PlayerPrefs.GetInt("S", -1));
        Assert.Equal(4f, PlayerPrefs.GetFloat("I", 4f));
        Assert.Equal("d", PlayerPrefs.GetString("I", "d"));
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public void Setting_another_kind_replaces_the_key(string kind)
    {
        Use(kind);
        PlayerPrefs.SetInt("K", 5);
        PlayerPrefs.SetString("K", "five");
        Assert.Equal("five", PlayerPrefs.GetString("K"));
        // The old 5 must be gone: the key now holds a string, so reading an int gives the default
        // 0.
        Assert.Equal(0, PlayerPrefs.GetInt("K"));
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public void Keys_can_be_tested_deleted_and_cleared(string kind)
    {
        Use(kind);
        PlayerPrefs.SetInt("A", 1);
        PlayerPrefs.SetString("B", "");
        Assert.True(PlayerPrefs.HasKey("A"));
        // An empty string is a stored value, so its key exists.
        Assert.True(PlayerPrefs.HasKey("B"));
        // Keys are case-sensitive: "a" is not "A".
        Assert.False(PlayerPrefs.HasKey("a"));

        PlayerPrefs.DeleteKey("A");
        // Deleting a key that does not exist is allowed and changes nothing.
        PlayerPrefs.DeleteKey("never there");
        Assert.False(PlayerPrefs.HasKey("A"));
        Assert.True(PlayerPrefs.HasKey("B"));

        PlayerPrefs.DeleteAll();
        PlayerPrefs.Save();
        Assert.False(PlayerPrefs.HasKey("B"));
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public void A_null_string_is_stored_as_empty(string kind)
    {
        Use(kind);
        PlayerPrefs.SetString("S", null);
        Assert.True(PlayerPrefs.HasKey("S"));
        // The default "d" tells the cases apart: a missing key would return it, while a stored
        // empty string does not.
        Assert.Equal("", PlayerPrefs.GetString("S", "d"));
    }
}
