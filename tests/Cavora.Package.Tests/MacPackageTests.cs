/*
 * Checks the macOS zip by reading its entries in place; nothing is unpacked or started, so no Mac
 * is needed.
 */
using System.Buffers.Binary;
using System.Text;

namespace Cavora.Package.Tests;

[Collection(PackageCollection.Name)]
public sealed class MacPackageTests(Packages packages)
{
    private const string Contents = "Cavora.app/Contents/";

    [Fact]
    public void Holds_an_app_bundle_with_its_plist_icon_content_and_runnable_arm64_programs()
    {
        using var zip = new ZipPackage(packages.Mac);

        var plist = Encoding.UTF8.GetString(zip.Bytes(Contents + "Info.plist"));
        // These are plain text matches that include the line break and the two-space indent, so a
        // plist that is merely reformatted fails.
        Assert.Contains("<key>CFBundleExecutable</key>\n  <string>Cavora</string>", plist);
        Assert.Contains("<key>CFBundleIconFile</key>\n  <string>Cavora.icns</string>", plist);
        Assert.Contains($"<key>CFBundleShortVersionString</key>\n  <string>{packages.Version}</string>", plist);
        Assert.Equal(File.ReadAllBytes(Path.Combine(packages.RepoRoot, "packaging", "icons", "cavora.icns")), zip.Bytes(Contents + "Resources/Cavora.icns"));
        foreach (var program in new[] { "Cavora", "cavora-tool" })
        {
            var bytes = zip.Bytes(Contents + "MacOS/" + program);
            // A 64-bit Mach-O file starts with this magic number, and the next four bytes give the
            // processor type, here arm64. An Intel program has 0x01000007 there and fails, and a
            // universal binary already fails on the magic number.
            Assert.Equal(0xfeedfacfu, BinaryPrimitives.ReadUInt32LittleEndian(bytes));
            Assert.Equal(0x0100000cu, BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(4)));
            // The mode comes from the attributes stored in the zip entry.
            Assert.True(zip.Mode(Contents + "MacOS/" + program).HasFlag(UnixFileMode.UserExecute), $"{program} cannot be run");
        }
        Assert.Contains(Contents + "MacOS/libcoreclr.dylib", zip.Paths);
        packages.AssertHoldsTheContent(f => zip.Paths.Contains(Contents + "MacOS/content/" + f));
        Assert.Contains("MIT License", Encoding.UTF8.GetString(zip.Bytes("LICENSE.txt")));
        Assert.Contains("README.txt", zip.Paths);
    }
}
