using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Cavora.Desktop.Rendering;

/// <summary>
/// The parts of a rectangle that a set of rectangles painted over it later leaves showing, in bands from the top,
/// each band cut where a cover spans it whole: the rock behind the cave is drawn only around its walls.
/// </summary>
public sealed class Uncovered
{
    /// <summary>The most covers one rectangle is cut around; behind more it is drawn whole.</summary>
    public const int MaxCovers = 32;

    /// <summary>The most pieces a split gives: a band between every two cover edges, cut around each cover once.</summary>
    public const int MaxPieces = (2 * MaxCovers + 1) * (MaxCovers + 1);

    private readonly Rectangle[] _inside = new Rectangle[MaxCovers];
    private readonly int[] _rows = new int[2 * MaxCovers + 2];
    private readonly int[] _lefts = new int[MaxCovers];
    private readonly int[] _rights = new int[MaxCovers];

    /// <summary>
    /// Writes the parts of <paramref name="area"/> outside every one of <paramref name="covers"/> to
    /// <paramref name="pieces"/> (room for <see cref="MaxPieces"/>) and returns how many; -1 when too many covers
    /// touch it to cut it.
    /// </summary>
    public int Split(Rectangle area, ReadOnlySpan<Rectangle> covers, Span<Rectangle> pieces)
    {
        var inside = 0;
        foreach (var cover in covers)
        {
            var part = Rectangle.Intersect(area, cover);
            if (part.Width <= 0 || part.Height <= 0) continue;
            if (inside == MaxCovers) return -1;
            _inside[inside++] = part;
        }
        if (inside == 0)
        {
            pieces[0] = area;
            return 1;
        }
        var rows = 0;
        _rows[rows++] = area.Top;
        _rows[rows++] = area.Bottom;
        for (var i = 0; i < inside; i++)
        {
            _rows[rows++] = _inside[i].Top;
            _rows[rows++] = _inside[i].Bottom;
        }
        Array.Sort(_rows, 0, rows);
        var count = 0;
        for (var r = 0; r + 1 < rows; r++)
        {
            var top = _rows[r];
            var bottom = _rows[r + 1];
            if (bottom == top) continue;
            count = Band(area, top, bottom, inside, pieces, count);
        }
        return count;
    }

    /// <summary>The uncovered stretches of one band, whose every cover spans it top to bottom.</summary>
    private int Band(Rectangle area, int top, int bottom, int inside, Span<Rectangle> pieces, int count)
    {
        var spans = 0;
        for (var i = 0; i < inside; i++)
        {
            if (_inside[i].Top > top || _inside[i].Bottom < bottom) continue;
            _lefts[spans] = _inside[i].Left;
            _rights[spans++] = _inside[i].Right;
        }
        Array.Sort(_lefts, _rights, 0, spans);
        var x = area.Left;
        for (var s = 0; s < spans; s++)
        {
            if (_lefts[s] > x) pieces[count++] = new Rectangle(x, top, _lefts[s] - x, bottom - top);
            x = System.Math.Max(x, _rights[s]);
        }
        if (x < area.Right) pieces[count++] = new Rectangle(x, top, area.Right - x, bottom - top);
        return count;
    }
}
