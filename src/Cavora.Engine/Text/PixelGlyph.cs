namespace Cavora.Engine;

/// <summary>
/// One character of a <see cref="PixelFont"/>, in the font's own pixels: where its picture is in the atlas
/// (x from the left, y from the top), how far the pen moves after it, and where its top-left pixel goes
/// relative to the pen standing at the top of the line.
/// </summary>
public readonly record struct PixelGlyph(char character, int x, int y, int width, int height, int advance, int offsetX, int offsetY)
{
    /// <summary>The glyph's pixels in the atlas; empty for a glyph without ink such as the space.</summary>
    public Rect source => new(x, y, width, height);

    public bool hasInk => width > 0 && height > 0;
}
