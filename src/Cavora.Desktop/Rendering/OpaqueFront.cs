using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Cavora.Desktop.Rendering;

/// <summary>
/// Which pictures after the run at the back can be written with it, without blending: those that paint every pixel
/// of their rectangle (a wall, a whole grass cell) and that no picture before them, still left to blend, overlaps.
/// Moving one forward then changes nothing on the screen, and the software renderer fills it faster.
/// </summary>
public static class OpaqueFront
{
    /// <summary>
    /// The most pictures after the run that are looked at: each is checked against all before it, which a screen of
    /// cells pays back but a zoomed-out view of thousands would not.
    /// </summary>
    public const int MaxPictures = 1024;

    /// <summary>
    /// Marks in <paramref name="early"/> the pictures, in draw order with the window <paramref name="rects"/> they
    /// may touch, that <paramref name="fills"/> and that may go forward.
    /// </summary>
    public static void Mark(ReadOnlySpan<Rectangle> rects, ReadOnlySpan<bool> fills, Span<bool> early)
    {
        for (var i = 0; i < rects.Length; i++)
        {
            early[i] = fills[i] && !OverlapsBlended(rects, early, i);
        }
    }

    private static bool OverlapsBlended(ReadOnlySpan<Rectangle> rects, ReadOnlySpan<bool> early, int place)
    {
        for (var j = 0; j < place; j++)
            if (!early[j] && rects[j].Intersects(rects[place])) return true;
        return false;
    }
}
