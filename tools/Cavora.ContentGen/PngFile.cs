using StbImageWriteSharp;

namespace Cavora.ContentGen;

/// <summary>Writes RGBA pictures as PNG files.</summary>
internal static class PngFile
{
    /// <summary>Writes <paramref name="rgba"/> (4 bytes a pixel, row 0 at the top) to <paramref name="path"/>.</summary>
    public static void Write(string path, int width, int height, byte[] rgba)
    {
        if (rgba.Length != width * height * 4) throw new ArgumentException($"{rgba.Length} bytes for a {width}x{height} picture");
        using var stream = File.Create(path);
        new ImageWriter().WritePng(rgba, width, height, ColorComponents.RedGreenBlueAlpha, stream);
    }
}
