namespace Cavora.ArtGen.Pictures;

/// <summary>
/// A picture of palette indices, x from the left and y from the top. Drawing never leaves the picture:
/// anything outside is clipped. Index 0 is transparent.
/// </summary>
internal sealed class Canvas
{
    private static readonly int[] Bayer =
    [
        0, 8, 2, 10,
        12, 4, 14, 6,
        3, 11, 1, 9,
        15, 7, 13, 5,
    ];

    private readonly byte[] _pixels;

    public int Width { get; }
    public int Height { get; }

    public Canvas(int width, int height)
    {
        Width = width;
        Height = height;
        _pixels = new byte[width * height];
    }

    public static Canvas Tile() => new(Art.TileSize, Art.TileSize);

    public byte this[int x, int y]
    {
        get => Inside(x, y) ? _pixels[y * Width + x] : (byte)0;
        set
        {
            if (Inside(x, y)) _pixels[y * Width + x] = value;
        }
    }

    public ReadOnlySpan<byte> Pixels => _pixels;

    public bool Inside(int x, int y) => x >= 0 && y >= 0 && x < Width && y < Height;

    public bool IsClear(int x, int y) => this[x, y] == 0;

    public Canvas Set(int x, int y, char letter)
    {
        this[x, y] = Palette.Index(letter);
        return this;
    }

    public Canvas Fill(int x, int y, int w, int h, char letter)
    {
        var i = Palette.Index(letter);
        for (var yy = y; yy < y + h; yy++)
            for (var xx = x; xx < x + w; xx++)
                this[xx, yy] = i;
        return this;
    }

    /// <summary>A filled ellipse around a centre that may sit between pixels.</summary>
    public Canvas Ellipse(double cx, double cy, double rx, double ry, char letter)
    {
        var i = Palette.Index(letter);
        for (var y = (int)Math.Floor(cy - ry); y <= (int)Math.Ceiling(cy + ry); y++)
            for (var x = (int)Math.Floor(cx - rx); x <= (int)Math.Ceiling(cx + rx); x++)
            {
                var dx = (x + 0.5 - cx) / rx;
                var dy = (y + 0.5 - cy) / ry;
                if (dx * dx + dy * dy <= 1.0) this[x, y] = i;
            }
        return this;
    }

    public Canvas Line(int x0, int y0, int x1, int y1, char letter)
    {
        var i = Palette.Index(letter);
        int dx = Math.Abs(x1 - x0), sx = x0 < x1 ? 1 : -1;
        int dy = -Math.Abs(y1 - y0), sy = y0 < y1 ? 1 : -1;
        var err = dx + dy;
        while (true)
        {
            this[x0, y0] = i;
            if (x0 == x1 && y0 == y1) break;
            var e2 = 2 * err;
            if (e2 >= dy) { err += dy; x0 += sx; }
            if (e2 <= dx) { err += dx; y0 += sy; }
        }
        return this;
    }

    /// <summary>A hand-made pixel map: one string per row, one palette letter per pixel, '.' leaves the pixel alone.</summary>
    public Canvas Map(IReadOnlyList<string> rows, int x, int y, bool flipX = false)
    {
        for (var r = 0; r < rows.Count; r++)
        {
            var row = rows[r];
            for (var c = 0; c < row.Length; c++)
                if (row[c] != Palette.Clear)
                    this[x + (flipX ? row.Length - 1 - c : c), y + r] = Palette.Index(row[c]);
        }
        return this;
    }

    /// <summary>Draws another picture on this one; its transparent pixels leave this one's showing.</summary>
    public Canvas Blit(Canvas source, int dx, int dy, bool flipX = false)
    {
        for (var y = 0; y < source.Height; y++)
            for (var x = 0; x < source.Width; x++)
            {
                var v = source[flipX ? source.Width - 1 - x : x, y];
                if (v != 0) this[dx + x, dy + y] = v;
            }
        return this;
    }

    public Canvas Clone()
    {
        var c = new Canvas(Width, Height);
        _pixels.CopyTo(c._pixels, 0);
        return c;
    }

    public Canvas FlipX()
    {
        var c = new Canvas(Width, Height);
        return c.Blit(this, 0, 0, flipX: true);
    }

    /// <summary>The same picture moved by (dx, dy); what leaves the picture is lost.</summary>
    public Canvas Shifted(int dx, int dy) => new Canvas(Width, Height).Blit(this, dx, dy);

    /// <summary>A dark rim around every opaque shape: loose things read as things that can fall.</summary>
    public Canvas Outlined(char letter = 'k')
    {
        var o = Palette.Index(letter);
        var c = Clone();
        for (var y = 0; y < Height; y++)
            for (var x = 0; x < Width; x++)
                if (IsClear(x, y) && (!IsClear(x - 1, y) || !IsClear(x + 1, y) || !IsClear(x, y - 1) || !IsClear(x, y + 1)))
                    c[x, y] = o;
        return c;
    }

    /// <summary>
    /// A ball lit from the top left: the ramp runs from the darkest to the lightest letter, with ordered dithering
    /// between steps so the shading stays pixel art. The optional shape, given the position in radii from the
    /// centre, makes other round things (an egg, a lumpy boulder) under the same light.
    /// </summary>
    public Canvas Sphere(double cx, double cy, double rx, double ry, string ramp, Func<double, double, bool>? shape = null)
    {
        const double lx = -0.55, ly = -0.6, lz = 0.58;
        for (var y = (int)Math.Floor(cy - ry); y <= (int)Math.Ceiling(cy + ry); y++)
            for (var x = (int)Math.Floor(cx - rx); x <= (int)Math.Ceiling(cx + rx); x++)
            {
                var nx = (x + 0.5 - cx) / rx;
                var ny = (y + 0.5 - cy) / ry;
                var d = nx * nx + ny * ny;
                if (shape is null ? d > 1.0 : !shape(nx, ny)) continue;
                var nz = Math.Sqrt(Math.Max(0, 1 - d));
                var light = Math.Clamp((nx * lx + ny * ly + nz * lz) * 0.5 + 0.45, 0, 0.999);
                this[x, y] = Palette.Index(ramp[RampStep(light, ramp.Length, x, y)]);
            }
        return this;
    }

    /// <summary>Keeps each opaque pixel only where the ordered dither passes: 16 = all, 0 = none.</summary>
    public Canvas Dissolved(int keepOutOf16)
    {
        var c = Clone();
        for (var y = 0; y < Height; y++)
            for (var x = 0; x < Width; x++)
                if (Bayer[(y & 3) * 4 + (x & 3)] >= keepOutOf16) c[x, y] = 0;
        return c;
    }

    /// <summary>Every pixel of one letter turned into another.</summary>
    public Canvas Recoloured(char from, char to)
    {
        var c = Clone();
        byte f = Palette.Index(from), t = Palette.Index(to);
        for (var i = 0; i < c._pixels.Length; i++)
            if (c._pixels[i] == f) c._pixels[i] = t;
        return c;
    }

    /// <summary>Squeezed towards the bottom row to a fraction of its height (a squashed thing).</summary>
    public Canvas SquashedY(double fraction)
    {
        var c = new Canvas(Width, Height);
        var h = Math.Max(1, (int)Math.Round(Height * fraction));
        for (var y = 0; y < h; y++)
        {
            var src = (int)((y + 0.5) / h * Height);
            for (var x = 0; x < Width; x++)
                c[x, Height - h + y] = this[x, src];
        }
        return c;
    }

    /// <summary>Every pixel repeated <paramref name="scale"/> times each way.</summary>
    public Canvas Enlarged(int scale)
    {
        var c = new Canvas(Width * scale, Height * scale);
        for (var y = 0; y < c.Height; y++)
            for (var x = 0; x < c.Width; x++)
                c[x, y] = this[x / scale, y / scale];
        return c;
    }

    /// <summary>Scaled about its centre (nearest pixel), for shrinking into a door or a teleport.</summary>
    public Canvas Scaled(double fx, double fy)
    {
        var c = new Canvas(Width, Height);
        double cx = Width / 2.0, cy = Height / 2.0;
        for (var y = 0; y < Height; y++)
            for (var x = 0; x < Width; x++)
            {
                var sx = (int)Math.Floor((x + 0.5 - cx) / fx + cx);
                var sy = (int)Math.Floor((y + 0.5 - cy) / fy + cy);
                c[x, y] = this[sx, sy];
            }
        return c;
    }

    /// <summary>Which ramp step a brightness gets at a pixel, dithered between neighbouring steps.</summary>
    public static int RampStep(double brightness, int steps, int x, int y)
    {
        var scaled = brightness * steps;
        var step = (int)scaled;
        var frac = scaled - step;
        if (frac * 16 > Bayer[(y & 3) * 4 + (x & 3)] + 0.5 && step < steps - 1) step++;
        return Math.Min(step, steps - 1);
    }
}
