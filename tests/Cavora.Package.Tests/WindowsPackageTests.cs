namespace Cavora.Package.Tests;

[Collection(PackageCollection.Name)]
public sealed class WindowsPackageTests(Packages packages)
{
    [Fact]
    public void Holds_the_game_wearing_its_icon_the_tool_the_content_and_the_licence()
    {
        using var zip = new ZipPackage(packages.Windows);
        var top = $"Cavora-{packages.Version}/";

        var game = zip.Bytes(top + "Cavora.exe");
        Assert.Equal("MZ"u8.ToArray(), game[..2]);
        var icon = File.ReadAllBytes(Path.Combine(packages.RepoRoot, "packaging", "icons", "cavora-256.png"));
        Assert.True(game.AsSpan().IndexOf(icon) >= 0, "Cavora.exe does not carry the game's icon");
        Assert.Equal("MZ"u8.ToArray(), zip.Bytes(top + "cavora-tool.exe")[..2]);
        Assert.Contains(top + "coreclr.dll", zip.Paths);
        packages.AssertHoldsTheContent(f => zip.Paths.Contains(top + "content/" + f));
        Assert.Contains("MIT License", System.Text.Encoding.UTF8.GetString(zip.Bytes(top + "LICENSE.txt")));
        Assert.Contains(top + "README.txt", zip.Paths);
    }
}
