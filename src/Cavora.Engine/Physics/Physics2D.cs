namespace Cavora.Engine;

/// <summary>Point probes over the live colliders. Layer 2 ("Ignore Raycast") is left out unless a mask names it.</summary>
public static class Physics2D
{
    public const int DefaultRaycastLayers = ~(1 << 2);
    public const int AllLayers = -1;

    /// <summary>The first enabled collider (in the order they were enabled) on a layer of the mask that holds the point.</summary>
    public static Collider2D? OverlapPoint(Vector2 point, int layerMask = DefaultRaycastLayers)
    {
        foreach (var c in Collider2D.All)
            if (Matches(c, point, layerMask)) return c;
        return null;
    }

    /// <summary>Every enabled collider on a layer of the mask that holds the point, in the order they were enabled.</summary>
    public static Collider2D[] OverlapPointAll(Vector2 point, int layerMask = DefaultRaycastLayers)
    {
        var found = new List<Collider2D>();
        foreach (var c in Collider2D.All)
            if (Matches(c, point, layerMask)) found.Add(c);
        return found.ToArray();
    }

    private static bool Matches(Collider2D c, Vector2 point, int layerMask) =>
        (layerMask & (1 << c.gameObject.layer)) != 0 && c.OverlapPoint(point);
}
