/*
 * Packs ready-made PNGs into one icon in memory: the directory is filled entry by entry while a
 * running offset tracks where each image will land, then directory and images are written out in
 * that same order.
 */
using System.Buffers.Binary;

namespace Cavora.ArtGen.Output;

/// <summary>A Windows icon: a directory of sizes, each stored as a PNG (read by every Windows since Vista).</summary>
internal static class IcoFile
{
    private const int HeaderSize = 6, EntrySize = 16;

    public static byte[] Pack(IReadOnlyList<(int size, byte[] png)> images)
    {
        using var stream = new MemoryStream();
        // Starts zeroed, which the reserved fields not written below rely on.
        var header = new byte[HeaderSize + EntrySize * images.Count];
        BinaryPrimitives.WriteUInt16LittleEndian(header.AsSpan(2), 1);
        BinaryPrimitives.WriteUInt16LittleEndian(header.AsSpan(4), (ushort)images.Count);
        // Image data follows the directory: with two images the first starts at 6 + 2 * 16 = 38,
        // and if it is 100 bytes long the second starts at 138.
        var offset = header.Length;
        for (var i = 0; i < images.Count; i++)
        {
            var (size, png) = images[i];
            if (size is < 1 or > 256) throw new ArgumentOutOfRangeException(nameof(images), size, "an icon entry is 1 to 256 pixels");
            var entry = header.AsSpan(HeaderSize + EntrySize * i, EntrySize);
            // 256 does not fit the byte: 0 stands for it.
            entry[0] = entry[1] = (byte)(size == 256 ? 0 : size);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], 32);
            BinaryPrimitives.WriteUInt32LittleEndian(entry[8..], (uint)png.Length);
            BinaryPrimitives.WriteUInt32LittleEndian(entry[12..], (uint)offset);
            offset += png.Length;
        }
        stream.Write(header);
        foreach (var (_, png) in images) stream.Write(png);
        return stream.ToArray();
    }
}
