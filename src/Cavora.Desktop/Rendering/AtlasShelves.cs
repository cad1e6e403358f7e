namespace Cavora.Desktop.Rendering;

/// <summary>
/// Places rectangles on one square page in shelves: left to right along the current shelf, a new shelf above the
/// tallest of the last one when a rectangle does not fit. Pictures arrive one at a time as they are first drawn,
/// so nothing is moved once placed.
/// </summary>
public sealed class AtlasShelves
{
    private readonly int _size;
    private int _shelfTop;
    private int _shelfHeight;
    private int _x;

    public AtlasShelves(int size) => _size = size;

    /// <summary>The top-left of a free <paramref name="width"/> x <paramref name="height"/> area, or false when the page is full.</summary>
    public bool TryPlace(int width, int height, out int x, out int y)
    {
        x = y = 0;
        if (width > _size || height > _size) return false;
        if (_x + width > _size)
        {
            _shelfTop += _shelfHeight;
            _shelfHeight = 0;
            _x = 0;
        }
        if (_shelfTop + height > _size) return false;
        x = _x;
        y = _shelfTop;
        _x += width;
        _shelfHeight = System.Math.Max(_shelfHeight, height);
        return true;
    }
}
