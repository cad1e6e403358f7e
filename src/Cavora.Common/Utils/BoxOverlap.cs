/*
 * Decides overlap by looking for a gap between two outlines along the normals of their edges.
 * Corners supplies the world outline of a box, and Intersects tries the edges of both shapes,
 * since a gap may show only along an edge of one of them.
 */
using Cavora.Engine;

namespace vantrel.Utils;

/// <summary>Whether two box colliders meet, each taken as the four world corners of its (turned, scaled) box.</summary>
internal static class BoxOverlap
{
    public static Vector2[] Corners(BoxCollider2D box)
    {
        var half = box.size / 2;
        var o = box.offset;
        // The corners go round the outline, so neighbours in the array, last to first included,
        // form real edges and not diagonals.
        return
        [
            World(box, o.x - half.x, o.y - half.y), World(box, o.x + half.x, o.y - half.y),
            World(box, o.x + half.x, o.y + half.y), World(box, o.x - half.x, o.y + half.y),
        ];
    }

    /// <summary>Separating axes: the shapes meet (touching included) unless some edge direction keeps them apart.</summary>
    public static bool Intersects(Vector2[] a, Vector2[] b) => !HasSeparatingEdge(a, b) && !HasSeparatingEdge(b, a);

    private static bool HasSeparatingEdge(Vector2[] shape, Vector2[] other)
    {
        for (var i = 0; i < shape.Length; i++)
        {
            var edge = shape[(i + 1) % shape.Length] - shape[i];
            var axis = new Vector2(-edge.y, edge.x);
            if (axis.x == 0 && axis.y == 0) continue;
            var (minA, maxA) = Project(shape, axis);
            var (minB, maxB) = Project(other, axis);
            // For boxes spanning x 0 to 2 and 3 to 5, the edge (0, 2) gives axis (-2, 0) and
            // ranges -4 to 0 and -10 to -6, which are apart. The axis needs no unit length because
            // it scales both ranges alike.
            if (maxA < minB || maxB < minA) return true;
        }
        return false;
    }

    private static (float min, float max) Project(Vector2[] shape, Vector2 axis)
    {
        float min = float.PositiveInfinity, max = float.NegativeInfinity;
        foreach (var p in shape)
        {
            var d = p.x * axis.x + p.y * axis.y;
            min = System.Math.Min(min, d);
            max = System.Math.Max(max, d);
        }
        return (min, max);
    }

    private static Vector2 World(BoxCollider2D box, float x, float y)
    {
        var p = box.transform.TransformPoint(new Vector3(x, y, 0));
        return new Vector2(p.x, p.y);
    }
}
