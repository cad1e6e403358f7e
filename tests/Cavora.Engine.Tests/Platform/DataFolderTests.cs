/*
 * Checks how the data folder is chosen from the command line, the environment, the system and the
 * folders that exist. Resolve gets the environment and the folder check as functions, so these
 * tests touch neither the real variables nor the disk.
 */
namespace Cavora.Engine.Tests;

public sealed class DataFolderTests
{
    [Theory]
    [InlineData("/from/args", "/from/env", "/xdg", "/from/args")]
    [InlineData(null, "/from/env", "/xdg", "/from/env")]
    [InlineData(null, null, "/xdg", "/xdg/cavora")]
    [InlineData(null, null, null, "/home/ana/.local/share/cavora")]
    [InlineData(null, "", "relative/xdg", "/home/ana/.local/share/cavora")]
    public void The_command_line_wins_then_the_environment_then_the_desktop_default(
        string? fromArgs, string? cavoraDataDir, string? xdgDataHome, string expected)
    {
        var env = new Dictionary<string, string?>
        {
            ["CAVORA_DATA_DIR"] = cavoraDataDir,
            ["XDG_DATA_HOME"] = xdgDataHome,
            ["HOME"] = "/home/ana",
        };

        // No folder exists here, so the variables alone decide. An empty CAVORA_DATA_DIR and a
        // relative XDG_DATA_HOME are passed over, which is why the last row ends below HOME.
        Assert.Equal(expected, DataFolder.Resolve(fromArgs, k => env.GetValueOrDefault(k), DataFolderSystem.Unix, _ => false));
    }

    /// <summary>Each system's own place, unless only a folder from an older build exists, which is kept.</summary>
    [Theory]
    [InlineData(DataFolderSystem.Windows, "", "/appdata/Cavora")]
    [InlineData(DataFolderSystem.Windows, "/home/ana/.local/share/cavora", "/home/ana/.local/share/cavora")]
    [InlineData(DataFolderSystem.Windows, "/appdata/Cavora /home/ana/.local/share/cavora", "/appdata/Cavora")]
    [InlineData(DataFolderSystem.MacOS, "", "/home/ana/Library/Application Support/Cavora")]
    [InlineData(DataFolderSystem.MacOS, "/home/ana/.local/share/cavora", "/home/ana/.local/share/cavora")]
    [InlineData(DataFolderSystem.Unix, "", "/home/ana/.local/share/cavora")]
    public void Windows_and_macOS_keep_the_data_where_their_apps_do(DataFolderSystem system, string existing, string expected)
    {
        var env = new Dictionary<string, string?> { ["HOME"] = "/home/ana", ["APPDATA"] = "/appdata" };
        // The column lists existing folders separated by spaces, so a path with a space in it
        // cannot be given. When both the system's own folder and the older one exist, the system's
        // own wins.
        var folders = existing.Split(' ', StringSplitOptions.RemoveEmptyEntries);

        Assert.Equal(expected, DataFolder.Resolve(null, k => env.GetValueOrDefault(k), system, folders.Contains));
    }
}
