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

        Assert.Equal(expected, DataFolder.Resolve(fromArgs, k => env.GetValueOrDefault(k)));
    }
}
