/*
 * Looks up each palette pixel's colour, lays the colours out as RGBA bytes and has the image
 * writer encode them as PNG in memory.
 */
using Cavora.ArtGen.Pictures;
using StbImageWriteSharp;

namespace Cavora.ArtGen.Output;

/// <summary>Turns a palette picture into PNG bytes (RGBA, fully opaque or fully clear pixels only).</summary>
internal static class PngFile
{
    public static byte[] Encode(Canvas canvas)
    {
        var rgba = new byte[canvas.Width * canvas.Height * 4];
        var pixels = canvas.Pixels;
        // Each pixel takes four bytes: pixel 5 fills bytes 20 to 23.
        for (var i = 0; i < pixels.Length; i++)
        {
            var (r, g, b, a) = Palette.Rgba(pixels[i]);
            rgba[i * 4] = r;
            rgba[i * 4 + 1] = g;
            rgba[i * 4 + 2] = b;
            rgba[i * 4 + 3] = a;
        }
        using var stream = new MemoryStream();
        new ImageWriter().WritePng(rgba, canvas.Width, canvas.Height, ColorComponents.RedGreenBlueAlpha, stream);
        return stream.ToArray();
    }
}
