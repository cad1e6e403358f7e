using Cavora.Engine;
using Microsoft.Xna.Framework;

namespace Cavora.Desktop.Rendering;

/// <summary>Widget rectangles (pixels, y from the bottom) as window pixels from the top, each edge rounded on its own.</summary>
public static class WindowRects
{
    public static Rectangle FromScreen(Rect r, int windowHeight)
    {
        var left = (int)MathF.Round(r.xMin);
        var top = windowHeight - (int)MathF.Round(r.yMax);
        return new Rectangle(left, top, (int)MathF.Round(r.xMax) - left, windowHeight - (int)MathF.Round(r.yMin) - top);
    }

    /// <summary>Texels of a sprite region (x from the left, y from the top), rounded to whole texels.</summary>
    public static Rectangle Texels(Rect r)
    {
        var left = (int)MathF.Round(r.xMin);
        var top = (int)MathF.Round(r.yMin);
        return new Rectangle(left, top, (int)MathF.Round(r.xMax) - left, (int)MathF.Round(r.yMax) - top);
    }
}
