/*
 * Checks the icon files that AppIcons.Build makes in memory, first against the copies committed in
 * the repository, then by decoding the PNG pictures, both alone and inside the Windows and Mac
 * containers. The tests share one dictionary keyed by file name, built once and only read.
 * RepoRoot finds the committed copies by climbing from the folder of the test binaries.
 */
using System.Buffers.Binary;
using System.Text;
using Cavora.ArtGen.Output;
using StbImageSharp;

namespace Cavora.ArtGen.Tests.Output;

public sealed class AppIconsTests
{
    private static readonly IReadOnlyDictionary<string, byte[]> Icons = AppIcons.Build().Files;

    [Fact]
    public void The_committed_icons_are_what_the_generator_makes()
    {
        var folder = Path.Combine(RepoRoot(), AppIcons.Folder);
        // Stale means missing or different in any byte. The existence check must come first,
        // because ReadAllBytes throws on a missing file.
        var stale = Icons.Where(f => !File.Exists(Path.Combine(folder, f.Key)) || !File.ReadAllBytes(Path.Combine(folder, f.Key)).AsSpan().SequenceEqual(f.Value))
            .Select(f => f.Key).ToList();

        Assert.True(stale.Count == 0, "run tools/Cavora.ArtGen again; out of date: " + string.Join(", ", stale));
    }

    [Theory]
    [InlineData(16)]
    [InlineData(32)]
    [InlineData(48)]
    [InlineData(64)]
    [InlineData(128)]
    [InlineData(256)]
    public void Each_desktop_size_is_a_picture_of_that_size_with_see_through_corners_and_an_opaque_middle(int size)
    {
        var image = ImageResult.FromMemory(Icons[$"cavora-{size}.png"], ColorComponents.RedGreenBlueAlpha);

        Assert.Equal((size, size), (image.Width, image.Height));
        Assert.Equal(0, image.Data[3]);
        // Four bytes a pixel, row by row, alpha last: for size 16 the middle pixel (8, 8) has its
        // alpha at (8 * 16 + 8) * 4 + 3 = 547.
        Assert.Equal(255, image.Data[((size / 2) * size + size / 2) * 4 + 3]);
    }

    [Fact]
    public void The_windows_icon_lists_every_size_pointing_at_its_png()
    {
        var ico = Icons["cavora.ico"];

        Assert.Equal(1, BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(2)));
        var count = BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(4));
        var sizes = new List<int>();
        for (var i = 0; i < count; i++)
        {
            // The directory follows a 6-byte header, 16 bytes to an entry.
            var entry = ico.AsSpan(6 + 16 * i, 16);
            // One byte cannot hold 256, so the ICO format writes that width as 0.
            var declared = entry[0] == 0 ? 256 : entry[0];
            var length = (int)BinaryPrimitives.ReadUInt32LittleEndian(entry[8..]);
            var offset = (int)BinaryPrimitives.ReadUInt32LittleEndian(entry[12..]);
            var image = ImageResult.FromMemory(ico[offset..(offset + length)], ColorComponents.RedGreenBlueAlpha);
            Assert.Equal((declared, declared), (image.Width, image.Height));
            sizes.Add(declared);
        }
        Assert.Equal([16, 32, 48, 64, 128, 256], sizes);
    }

    [Fact]
    public void The_mac_icon_holds_each_type_at_its_size_and_its_lengths_add_up()
    {
        var icns = Icons["cavora.icns"];

        Assert.Equal("icns", Encoding.ASCII.GetString(icns, 0, 4));
        Assert.Equal(icns.Length, (int)BinaryPrimitives.ReadUInt32BigEndian(icns.AsSpan(4)));
        var found = new List<(string, int)>();
        for (var at = 8; at < icns.Length;)
        {
            var type = Encoding.ASCII.GetString(icns, at, 4);
            // A chunk's length includes its own 8 bytes of type and length, so the picture starts
            // at at + 8 and the next chunk at at + length.
            var length = (int)BinaryPrimitives.ReadUInt32BigEndian(icns.AsSpan(at + 4));
            var image = ImageResult.FromMemory(icns[(at + 8)..(at + length)], ColorComponents.RedGreenBlueAlpha);
            Assert.Equal(image.Width, image.Height);
            found.Add((type, image.Width));
            at += length;
        }
        Assert.Equal(IcnsFile.Types, found);
    }

    private static string RepoRoot()
    {
        // Parent is null above the root of the drive, which ends the climb and leads to the
        // exception.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Cavora.slnx"))) return dir.FullName;
        throw new DirectoryNotFoundException("the tests run outside the repository");
    }
}
