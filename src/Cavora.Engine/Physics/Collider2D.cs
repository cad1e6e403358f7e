namespace Cavora.Engine;

/// <summary>
/// A 2D shape on its object, found by point probes while enabled on an active object. It uses its object's layer
/// and world transform (position, rotation and scale of every parent).
/// </summary>
public abstract class Collider2D : Behaviour
{
    private static readonly LiveRegistry<Collider2D> Live = new();

    /// <summary>Every enabled collider on an active object, in the order they were enabled.</summary>
    public static IReadOnlyList<Collider2D> All => Live.Items;

    /// <summary>The shape's centre relative to the object's pivot, in the object's own units.</summary>
    public Vector2 offset { get; set; }

    /// <summary>Whether the world point lies inside the shape (edges included).</summary>
    public bool OverlapPoint(Vector2 point)
    {
        if (!isActiveAndEnabled) return false;
        // An object scaled to nothing on an axis covers nothing, though its inverse transform cannot say so.
        var scale = transform.lossyScale;
        if (scale.x == 0 || scale.y == 0) return false;
        return ContainsLocal((Vector2)transform.InverseTransformPoint(point) - offset);
    }

    /// <summary>Whether a point in the object's own space, relative to <see cref="offset"/>, lies inside.</summary>
    private protected abstract bool ContainsLocal(Vector2 local);

    protected internal sealed override void OnEnable() => Live.Add(this);

    protected internal sealed override void OnDisable() => Live.Remove(this);
}
