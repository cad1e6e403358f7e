/*
 * Decodes an image file into one flat RGBA byte array and answers questions about its pixel
 * colours, leaving alpha out of them.
 */
using StbImageSharp;

namespace Cavora.Desktop.Tests.Window;

/// <summary>A screenshot read back for checks: RGBA pixels, row 0 at the top.</summary>
public sealed class Picture
{
    private readonly byte[] _rgba;

    public int Width { get; }
    public int Height { get; }

    private Picture(ImageResult image)
    {
        _rgba = image.Data;
        Width = image.Width;
        Height = image.Height;
    }

    public static Picture Load(string path)
    {
        using var stream = File.OpenRead(path);
        return new Picture(ImageResult.FromStream(stream, ColorComponents.RedGreenBlueAlpha));
    }

    public (byte r, byte g, byte b) At(int x, int y)
    {
        // Rows lie end to end at four bytes a pixel: with a width of 100, (3, 2) starts at byte
        // 812.
        var i = (y * Width + x) * 4;
        return (_rgba[i], _rgba[i + 1], _rgba[i + 2]);
    }

    public int DistinctColours()
    {
        var seen = new HashSet<int>();
        // Packs a pixel's colour into one int, so the set compares whole colours.
        for (var i = 0; i < _rgba.Length; i += 4) seen.Add(_rgba[i] << 16 | _rgba[i + 1] << 8 | _rgba[i + 2]);
        return seen.Count;
    }
}
