using Cavora.Engine;

namespace Cavora.Desktop.Rendering;

/// <summary>
/// Reads a grass cell's "_Sides" (x left, y up, z right, w down): below 0 no edge, 0 an edge, above 0 that side
/// is being dug away, up to 0.999 when the digger stands inside.
/// </summary>
public static class GrassSides
{
    public const int EatenFrames = 4;

    /// <summary>The side being dug (the furthest along if several are) and which of the eaten pictures shows, 1 to 4; frame 0 while the bite is too small to show.</summary>
    public static (int side, int frame) Eaten(Vector4 sides)
    {
        var side = -1;
        var most = 0f;
        for (var i = 0; i < 4; i++)
        {
            var v = Get(sides, i);
            if (v > most)
            {
                most = v;
                side = i;
            }
        }
        return side < 0 ? (-1, 0) : (side, System.Math.Min(EatenFrames, (int)(most * (EatenFrames + 1))));
    }

    /// <summary>How much of the cell, as a fraction from the bitten side, an eaten picture has lost: frame n of 4 has lost n fifths.</summary>
    public static float EatenDepth(int frame) => (float)frame / (EatenFrames + 1);

    /// <summary>Whether side <paramref name="side"/> shows its lip over the body (a side bitten deep enough has its own).</summary>
    public static bool HasLip(Vector4 sides, int side, (int side, int frame) eaten) =>
        Get(sides, side) >= 0 && !(side == eaten.side && eaten.frame > 0);

    /// <summary>No lip on any side and no bite that shows: the cell is the grass's own picture alone.</summary>
    public static bool IsWhole(Vector4 sides)
    {
        var eaten = Eaten(sides);
        if (eaten.frame > 0) return false;
        for (var side = 0; side < 4; side++)
            if (HasLip(sides, side, eaten)) return false;
        return true;
    }

    private static float Get(Vector4 v, int side) => side switch
    {
        0 => v.x,
        1 => v.y,
        2 => v.z,
        _ => v.w,
    };
}
