namespace Cavora.Desktop.Rendering;

/// <summary>
/// A picture's RGBA pixels with a gutter of its own edge texels repeated around it, so a neighbour on an atlas page
/// never shows through at a sprite's border: sampling just past an edge reads the edge, as clamping did.
/// </summary>
public static class PaddedPixels
{
    public static byte[] Extrude(ReadOnlySpan<byte> rgba, int width, int height, int gutter)
    {
        var paddedWidth = width + 2 * gutter;
        var padded = new byte[paddedWidth * (height + 2 * gutter) * 4];
        for (var y = 0; y < height + 2 * gutter; y++)
        {
            var from = System.Math.Clamp(y - gutter, 0, height - 1);
            for (var x = 0; x < paddedWidth; x++)
            {
                var column = System.Math.Clamp(x - gutter, 0, width - 1);
                rgba.Slice((from * width + column) * 4, 4).CopyTo(padded.AsSpan((y * paddedWidth + x) * 4, 4));
            }
        }
        return padded;
    }
}
