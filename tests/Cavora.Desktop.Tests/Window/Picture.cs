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

    /// <summary>The pixels of row <paramref name="y"/> that are not <paramref name="colour"/>.</summary>
    public int RowPixelsNot(int y, (byte r, byte g, byte b) colour)
    {
        var odd = 0;
        for (var x = 0; x < Width; x++)
            if (At(x, y) != colour) odd++;
        return odd;
    }

    public int DistinctColours()
    {
        var seen = new HashSet<int>();
        // Packs a pixel's colour into one int, so the set compares whole colours.
        for (var i = 0; i < _rgba.Length; i += 4) seen.Add(_rgba[i] << 16 | _rgba[i + 1] << 8 | _rgba[i + 2]);
        return seen.Count;
    }

    /// <summary>
    /// How far what this picture shows in a region moved in <paramref name="later"/>: of the offsets from
    /// <paramref name="most"/> back to <paramref name="most"/> along one axis, the one under which most of the
    /// region's pixels (every other one, in both directions) reappear unchanged, with the share that did. With
    /// <paramref name="brightOnly"/> only pixels with a channel of at least 80 count, so a dark backdrop that drifts at
    /// its own pace does not pull the answer.
    /// </summary>
    public (int offset, float matched) Shift(Picture later, int x, int y, int width, int height, bool horizontal, int most, bool brightOnly = false)
    {
        var best = (offset: 0, matched: -1f);
        for (var d = -most; d <= most; d++)
        {
            var (dx, dy) = horizontal ? (d, 0) : (0, d);
            int same = 0, compared = 0;
            for (var py = y; py < y + height; py += 2)
            for (var px = x; px < x + width; px += 2)
            {
                if (px + dx < 0 || px + dx >= later.Width || py + dy < 0 || py + dy >= later.Height) continue;
                var (r, g, b) = At(px, py);
                if (brightOnly && Math.Max(r, Math.Max(g, b)) < 80) continue;
                compared++;
                if ((r, g, b) == later.At(px + dx, py + dy)) same++;
            }
            var share = compared == 0 ? 0 : (float)same / compared;
            if (share > best.matched) best = (d, share);
        }
        return best;
    }
}
