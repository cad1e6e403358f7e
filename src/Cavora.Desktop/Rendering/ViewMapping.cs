using Cavora.Engine;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Cavora.Desktop.Rendering;

/// <summary>
/// World units to window pixels for one camera and one frame. The camera stands on a whole pixel and every edge is
/// rounded on its own, so neighbouring tiles share their edge exactly (no seams) and the picture moves in whole
/// pixels as the camera glides (no shimmer). Pixel rows grow downwards from the top of the window.
/// </summary>
public readonly struct ViewMapping
{
    private readonly int _originX;
    private readonly int _originY;

    /// <summary>Window pixels per world unit: the view is twice the orthographic size tall.</summary>
    public float PixelsPerUnit { get; }

    public int Width { get; }
    public int Height { get; }

    public ViewMapping(Vector3 cameraPosition, float orthographicSize, int width, int height)
    {
        Width = width;
        Height = height;
        PixelsPerUnit = orthographicSize > 0 ? height / (2 * orthographicSize) : 1;
        _originX = width / 2 - Snap(cameraPosition.x);
        _originY = height / 2 + Snap(cameraPosition.y);
    }

    public int ScreenX(float worldX) => _originX + Snap(worldX);

    public int ScreenY(float worldY) => _originY - Snap(worldY);

    /// <summary>The window pixels a world rectangle covers.</summary>
    public Rectangle ToScreen(Rect world)
    {
        var left = ScreenX(world.xMin);
        var top = ScreenY(world.yMax);
        return new Rectangle(left, top, ScreenX(world.xMax) - left, ScreenY(world.yMin) - top);
    }

    public bool IsVisible(Rectangle r) => r.Right > 0 && r.Bottom > 0 && r.Left < Width && r.Top < Height;

    private int Snap(float world) => (int)MathF.Round(world * PixelsPerUnit);
}
