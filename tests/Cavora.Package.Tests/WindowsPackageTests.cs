using System.Buffers.Binary;

namespace Cavora.Package.Tests;

[Collection(PackageCollection.Name)]
public sealed class WindowsPackageTests(Packages packages)
{
    [Fact]
    public void Holds_the_game_as_a_windowed_program_wearing_its_icon_the_console_tool_the_content_and_the_licence()
    {
        using var zip = new ZipPackage(packages.Windows);
        var top = $"Cavora-{packages.Version}/";

        var game = zip.Bytes(top + "Cavora.exe");
        var icon = File.ReadAllBytes(Path.Combine(packages.RepoRoot, "packaging", "icons", "cavora-256.png"));
        Assert.True(game.AsSpan().IndexOf(icon) >= 0, "Cavora.exe does not carry the game's icon");
        Assert.Equal(WindowsGui, Subsystem(game));
        Assert.Equal(WindowsConsole, Subsystem(zip.Bytes(top + "cavora-tool.exe")));
        Assert.Contains(top + "coreclr.dll", zip.Paths);
        packages.AssertHoldsTheContent(f => zip.Paths.Contains(top + "content/" + f));
        Assert.Contains("MIT License", System.Text.Encoding.UTF8.GetString(zip.Bytes(top + "LICENSE.txt")));
        Assert.Contains(top + "README.txt", zip.Paths);
    }

    private const int WindowsGui = 2, WindowsConsole = 3;

    /// <summary>The PE header's subsystem: a windowed program opens no console, a command-line one needs it.</summary>
    private static int Subsystem(byte[] exe)
    {
        Assert.Equal("MZ"u8.ToArray(), exe[..2]);
        var pe = BinaryPrimitives.ReadInt32LittleEndian(exe.AsSpan(0x3c));
        Assert.Equal("PE\0\0"u8.ToArray(), exe[pe..(pe + 4)]);
        // The optional header follows the 4-byte signature and the 20-byte file header; the subsystem is 68 bytes in.
        return BinaryPrimitives.ReadUInt16LittleEndian(exe.AsSpan(pe + 24 + 68));
    }
}
