namespace Cavora.ContentGen.Font;

/// <summary>
/// The glyphs packed in rows, in character order, into a picture of fixed width: one clear pixel between glyphs
/// and along the edges, so scaled drawing never bleeds a neighbour in. White ink on a transparent ground.
/// </summary>
internal sealed class FontAtlas
{
    public const int Width = 128;
    private const int Padding = 1;

    private FontAtlas(IReadOnlyList<PlacedGlyph> glyphs, int height)
    {
        Glyphs = glyphs;
        Height = height;
    }

    public IReadOnlyList<PlacedGlyph> Glyphs { get; }
    public int Height { get; }

    public static FontAtlas Pack(IEnumerable<KeyValuePair<int, GlyphBitmap>> glyphs)
    {
        var placed = new List<PlacedGlyph>();
        int x = Padding, y = Padding, rowHeight = 0;
        foreach (var (code, bitmap) in glyphs)
        {
            if (bitmap.Height == 0)
            {
                placed.Add(new PlacedGlyph(code, bitmap, 0, 0));
                continue;
            }
            if (x + bitmap.Width + Padding > Width)
            {
                x = Padding;
                y += rowHeight + Padding;
                rowHeight = 0;
            }
            placed.Add(new PlacedGlyph(code, bitmap, x, y));
            x += bitmap.Width + Padding;
            rowHeight = Math.Max(rowHeight, bitmap.Height);
        }
        return new FontAtlas(placed, y + rowHeight + Padding);
    }

    /// <summary>RGBA bytes, row 0 at the top.</summary>
    public byte[] Pixels()
    {
        var rgba = new byte[Width * Height * 4];
        foreach (var glyph in Glyphs)
        {
            for (var gy = 0; gy < glyph.Bitmap.Height; gy++)
            {
                for (var gx = 0; gx < glyph.Bitmap.Width; gx++)
                {
                    if (!glyph.Bitmap[gx, gy]) continue;
                    var i = ((glyph.Y + gy) * Width + glyph.X + gx) * 4;
                    rgba[i] = rgba[i + 1] = rgba[i + 2] = rgba[i + 3] = 255;
                }
            }
        }
        return rgba;
    }
}
