/*
 * Builds a complete PNG in memory, so tests need no picture files of their own. Encode collects
 * the raw rows, compresses them and wraps the result in chunks, and Chunk adds the length and the
 * checksum that readers verify.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Cavora.Engine.Tests;

/// <summary>Writes small RGBA PNG files for content folders built by tests.</summary>
internal static class TinyPng
{
    private static readonly uint[] CrcTable = BuildCrcTable();

    /// <summary>A picture of <paramref name="width"/> x <paramref name="height"/>, every pixel from <paramref name="pixel"/>(x, y) as RGBA.</summary>
    public static byte[] Encode(int width, int height, Func<int, int, uint> pixel)
    {
        var raw = new MemoryStream();
        for (var y = 0; y < height; y++)
        {
            // Every PNG row starts with a filter byte; 0 means the pixels follow unfiltered.
            raw.WriteByte(0);
            for (var x = 0; x < width; x++)
            {
                var rgba = pixel(x, y);
                // The highest byte goes first, so 0xFF0000FF is written as FF 00 00 FF, opaque
                // red.
                raw.WriteByte((byte)(rgba >> 24));
                raw.WriteByte((byte)(rgba >> 16));
                raw.WriteByte((byte)(rgba >> 8));
                raw.WriteByte((byte)rgba);
            }
        }
        var packed = new MemoryStream();
        // The stream must be disposed before packed is read, because closing it writes the last
        // compressed block and the zlib checksum.
        using (var z = new ZLibStream(packed, CompressionLevel.Fastest, leaveOpen: true)) raw.WriteTo(z);

        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        // Bit depth 8 with colour type 6 means RGBA at one byte per channel. The last three bytes
        // stay 0: deflate compression, standard filtering and no interlacing.
        header[8] = 8;
        header[9] = 6;
        var png = new MemoryStream();
        png.Write([0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A]);
        Chunk(png, "IHDR", header);
        Chunk(png, "IDAT", packed.ToArray());
        Chunk(png, "IEND", []);
        return png.ToArray();
    }

    public static byte[] Solid(int width, int height, uint rgba = 0xFF0000FF) => Encode(width, height, (_, _) => rgba);

    private static void Chunk(Stream png, string type, byte[] data)
    {
        var buf = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(buf, data.Length);
        png.Write(buf);
        // The checksum covers the type and the data but not the length, which counts the data
        // alone.
        var typed = Encoding.ASCII.GetBytes(type).Concat(data).ToArray();
        png.Write(typed);
        BinaryPrimitives.WriteUInt32BigEndian(buf, Crc(typed));
        png.Write(buf);
    }

    private static uint Crc(byte[] bytes)
    {
        // CRC-32 as PNG requires it starts with all bits set and is inverted at the end; each byte
        // picks a table entry.
        var c = 0xFFFFFFFFu;
        foreach (var b in bytes) c = CrcTable[(c ^ b) & 0xFF] ^ (c >> 8);
        return c ^ 0xFFFFFFFFu;
    }

    private static uint[] BuildCrcTable()
    {
        var table = new uint[256];
        for (var n = 0u; n < 256; n++)
        {
            var c = n;
            // Runs one byte through eight steps of the reflected CRC-32 polynomial. For n = 128,
            // seven shifts leave 1, and the eighth gives 0xEDB88320.
            for (var k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            table[n] = c;
        }
        return table;
    }
}
