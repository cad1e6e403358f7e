using System.Buffers.Binary;
using System.Text;

namespace Cavora.ArtGen.Output;

/// <summary>A macOS icon: PNG images under four-letter types that say the size they are drawn for, big-endian lengths.</summary>
internal static class IcnsFile
{
    /// <summary>The types macOS reads PNG data under, with the pixel size of each; the @2x types reuse the double size.</summary>
    public static readonly (string type, int size)[] Types =
    [
        ("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512),
        ("ic11", 32), ("ic12", 64), ("ic13", 256), ("ic14", 512),
    ];

    public static byte[] Pack(Func<int, byte[]> pngOfSize)
    {
        using var body = new MemoryStream();
        Span<byte> length = stackalloc byte[4];
        foreach (var (type, size) in Types)
        {
            var png = pngOfSize(size);
            body.Write(Encoding.ASCII.GetBytes(type));
            BinaryPrimitives.WriteUInt32BigEndian(length, (uint)(png.Length + 8));
            body.Write(length);
            body.Write(png);
        }
        using var file = new MemoryStream();
        file.Write("icns"u8);
        BinaryPrimitives.WriteUInt32BigEndian(length, (uint)(body.Length + 8));
        file.Write(length);
        body.WriteTo(file);
        return file.ToArray();
    }
}
