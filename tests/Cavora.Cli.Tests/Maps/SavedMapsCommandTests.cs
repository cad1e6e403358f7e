/*
 * Runs the map import, list and export commands against a temporary folder. The test framework
 * makes a new instance for each test, so each starts with no saved maps, and Dispose deletes the
 * folder afterwards. The run helper adds the data folder to each command, which is how maps
 * imported by one call are found by the next.
 */
using Cavora.Engine;

namespace Cavora.Cli.Tests;

public sealed class SavedMapsCommandTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("cavora-maps-").FullName;

    public void Dispose() => Directory.Delete(_dir, true);

    /// <summary>
    /// Returns the full path, so a test can write the file within the command that reads it.
    /// </summary>
    private string file(string name, string text)
    {
        var path = Path.Combine(_dir, name);
        File.WriteAllText(path, text);
        return path;
    }

    private Cli run(params string[] args) => Cli.run(["map", .. args, "--data-dir", Path.Combine(_dir, "data")]);

    [Fact]
    public void A_map_imported_from_a_file_is_listed_first_and_exports_back_the_same()
    {
        const string map = "0403" + "500036000000";
        // The expected value is evaluated first, so hall.txt exists before the import runs.
        // Without a name option the map is called after its file.
        Assert.Equal("imported " + file("hall.txt", map + "\n") + " as map 1\n", run("import", Path.Combine(_dir, "hall.txt")).output);
        Assert.Equal(0, run("import", file("b.txt", "0201" + "56"), "--name", "Tiny").exitCode);

        Assert.Equal("2\t2x1\tTiny\n1\t4x3\thall\n", run("list").output);
        // The 1 is the map's number, not its place in the list, where it now stands second.
        Assert.Equal(0, run("export", "1", Path.Combine(_dir, "out.txt")).exitCode);
        Assert.Equal(map + "\n", File.ReadAllText(Path.Combine(_dir, "out.txt")));

        using var store = new SqlitePreferenceStore(Path.Combine(_dir, "data", DesktopPlatform.PREFERENCES_FILE));
        Assert.True(store.TryGet(SavedMapList.MAPS, out var maps) && maps.StringValue == "2 1");
    }

    /// <summary>
    /// The first four digits give width and height, so 0404 calls for 16 cells and gets one, and
    /// 6060 gets none.
    /// </summary>
    [Theory]
    [InlineData("not a map", "is no map the editor can open")]
    [InlineData("6060", "is no map the editor can open")]
    [InlineData("0404" + "5", "is no map the editor can open")]
    public void A_file_that_is_no_map_the_editor_opens_is_refused_and_nothing_is_stored(string text, string expected)
    {
        // A good map is stored first, so the final list shows that the refusal left it alone and
        // added nothing.
        Assert.Equal(0, run("import", file("good.txt", "0201" + "56")).exitCode);
        var result = run("import", file("bad.txt", text));
        Assert.Equal(1, result.exitCode);
        Assert.Contains(expected, result.error);
        Assert.Equal("1\t2x1\tgood\n", run("list").output);
    }

    [Fact]
    public void Exporting_a_map_that_is_not_there_says_so()
    {
        var result = run("export", "7", Path.Combine(_dir, "out.txt"));
        Assert.Equal(1, result.exitCode);
        Assert.Contains("there is no saved map 7", result.error);
        Assert.False(File.Exists(Path.Combine(_dir, "out.txt")));
    }
}
