namespace Cavora.ContentGen.Font;

/// <summary>
/// A glyph as drawn: a grid of ink pixels whose first row stands <see cref="Top"/> rows above the baseline
/// (a capital's top row has Top 7, its last row sits on the baseline at height 1, descenders go to 0 and below).
/// </summary>
internal sealed class GlyphBitmap
{
    private readonly bool[,] _ink;

    public GlyphBitmap(bool[,] ink, int top)
    {
        _ink = ink;
        Top = top;
    }

    /// <summary>A glyph with no ink, such as the space: only its width counts.</summary>
    public static GlyphBitmap Blank(int width) => new(new bool[width, 0], 0);

    public int Width => _ink.GetLength(0);
    public int Height => _ink.GetLength(1);
    public int Top { get; }

    public bool this[int x, int y] => _ink[x, y];

    /// <summary>Reads rows of '#' (ink) and '.' (clear); every row must be as wide as the first.</summary>
    public static GlyphBitmap Parse(IReadOnlyList<string> rows, int top)
    {
        var width = rows[0].Length;
        var ink = new bool[width, rows.Count];
        for (var y = 0; y < rows.Count; y++)
        {
            if (rows[y].Length != width) throw new FormatException($"row '{rows[y]}' is not {width} wide");
            for (var x = 0; x < width; x++)
            {
                ink[x, y] = rows[y][x] switch
                {
                    '#' => true,
                    '.' => false,
                    var c => throw new FormatException($"'{c}' in glyph row '{rows[y]}'"),
                };
            }
        }
        return new GlyphBitmap(ink, top);
    }

    /// <summary>The height above the baseline of the topmost inked row (Top when the first row has ink).</summary>
    public int InkTop => Top - FirstInkedRow();

    /// <summary>The same glyph without clear rows above and below its ink, so the atlas holds no empty space.</summary>
    public GlyphBitmap Trimmed()
    {
        var first = FirstInkedRow();
        var last = Height - 1;
        while (last >= first && !RowHasInk(last)) last--;
        return Map(Width, last - first + 1, Top - first, (x, y) => _ink[x, y + first]);
    }

    public GlyphBitmap Mirrored() => Map(Width, Height, Top, (x, y) => _ink[Width - 1 - x, y]);

    /// <summary>Turned upside down and moved <paramref name="down"/> rows lower, as for the Spanish opening marks.</summary>
    public GlyphBitmap Rotated180(int down) => Map(Width, Height, Top - down, (x, y) => _ink[Width - 1 - x, Height - 1 - y]);

    /// <summary>A quarter turn clockwise, its first row then standing <paramref name="top"/> rows above the baseline.</summary>
    public GlyphBitmap RotatedClockwise(int top) => Map(Height, Width, top, (x, y) => _ink[y, Height - 1 - x]);

    public GlyphBitmap RotatedCounterClockwise(int top) => Map(Height, Width, top, (x, y) => _ink[Width - 1 - y, x]);

    /// <summary>
    /// This glyph with a mark (accent, dots, tilde) centred above its ink, one clear row between them,
    /// growing wider when the mark is wider than the letter.
    /// </summary>
    public GlyphBitmap WithMarkAbove(GlyphBitmap mark)
    {
        var width = Math.Max(Width, mark.Width);
        var baseLeft = (width - Width) / 2;
        var markLeft = (width - mark.Width + 1) / 2;
        var markTop = InkTop + 1 + mark.Height;
        var top = Math.Max(Top, markTop);
        var bottom = Math.Min(Top - Height, markTop - mark.Height);
        return Map(width, top - bottom, top, (x, y) =>
        {
            var h = top - y;
            return Ink(x - baseLeft, Top - h) || mark.Ink(x - markLeft, markTop - h);
        });
    }

    private int FirstInkedRow()
    {
        var y = 0;
        while (y < Height && !RowHasInk(y)) y++;
        return y;
    }

    private bool RowHasInk(int y)
    {
        for (var x = 0; x < Width; x++)
        {
            if (_ink[x, y]) return true;
        }
        return false;
    }

    private bool Ink(int x, int y) => x >= 0 && y >= 0 && x < Width && y < Height && _ink[x, y];

    private static GlyphBitmap Map(int width, int height, int top, Func<int, int, bool> ink)
    {
        var grid = new bool[width, height];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++) grid[x, y] = ink(x, y);
        }
        return new GlyphBitmap(grid, top);
    }
}
