/*
 * Keeps the scene tree and converts between local and world space. Only local values are stored;
 * world position, rotation and scale are computed through the parent chain on each read, so moving
 * a parent moves its descendants with no update step. SetParent, SetSiblingIndex and
 * DetachForRemoval edit the links and raise hierarchyVersion. A child's _parent and its place in
 * that parent's _children must change together, since upward walks use one and downward walks the
 * other.
 */
namespace Cavora.Engine;

/// <summary>
/// Position, scale and rotation (degrees about the view axis) relative to the parent, with an ordered list of
/// children. World values compose parent first: world = parent.position + parent.rotate(parent.scale * local).
/// </summary>
public sealed class Transform : Component
{
    private readonly List<Transform> _children = new();
    private Transform? _parent;
    private Vector3 _localPosition;
    private Vector3 _localScale = Vector3.one;
    private float _localRotation;

    /// <summary>Goes up whenever any transform changes parent or sibling place; widget draw order is rebuilt on it.</summary>
    internal static int hierarchyVersion { get; private set; }

    public Transform? parent
    {
        get => _parent;
        set => SetParent(value, true);
    }

    public Transform root
    {
        get
        {
            var t = this;
            while (t._parent is not null) t = t._parent;
            return t;
        }
    }

    /// <summary>
    /// This is the live list, not a copy: reparenting or reordering a child inside a foreach over
    /// it makes the enumeration throw.
    /// </summary>
    public IReadOnlyList<Transform> children => _children;
    public int childCount => _children.Count;
    public Transform GetChild(int index) => _children[index];

    public Vector3 localPosition
    {
        get => _localPosition;
        set => _localPosition = value;
    }

    public Vector3 localScale
    {
        get => _localScale;
        set => _localScale = value;
    }

    /// <summary>Rotation about the view axis, in degrees, counter-clockwise.</summary>
    public float localRotation
    {
        get => _localRotation;
        set => _localRotation = value;
    }

    /// <summary>
    /// Angles are summed without wrapping: a parent at 350 and a local 20 read as 370.
    /// </summary>
    public float rotation
    {
        get => _parent is null ? _localRotation : _parent.rotation + _localRotation;
        set => _localRotation = _parent is null ? value : value - _parent.rotation;
    }

    public Vector3 lossyScale => _parent is null ? _localScale : Vector3.Scale(_parent.lossyScale, _localScale);

    public Vector3 position
    {
        get => _parent is null ? _localPosition : _parent.TransformPoint(_localPosition);
        set => _localPosition = _parent is null ? value : _parent.InverseTransformPoint(value);
    }

    /// <summary>Turns a point in this transform's space into world space.</summary>
    public Vector3 TransformPoint(Vector3 local)
    {
        // The order matters: scale, rotate, then move. With scale 2, rotation 90 and position (5,
        // 0), the point (1, 0) becomes (2, 0), then (0, 2), then (5, 2) in the parent's space.
        var scaled = Vector3.Scale(local, _localScale);
        var rotated = Rotate(scaled, _localRotation);
        var p = rotated + _localPosition;
        return _parent is null ? p : _parent.TransformPoint(p);
    }

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        // Undoes TransformPoint in reverse, outermost ancestor first. An axis with zero scale
        // cannot be inverted, so it yields 0 instead of dividing by zero.
        var p = _parent is null ? world : _parent.InverseTransformPoint(world);
        var unrotated = Rotate(p - _localPosition, -_localRotation);
        return new Vector3(
            _localScale.x == 0 ? 0 : unrotated.x / _localScale.x,
            _localScale.y == 0 ? 0 : unrotated.y / _localScale.y,
            _localScale.z == 0 ? 0 : unrotated.z / _localScale.z);
    }

    private static Vector3 Rotate(Vector3 v, float degrees)
    {
        if (degrees == 0) return v;
        var r = degrees * Mathf.Deg2Rad;
        var c = MathF.Cos(r);
        var s = MathF.Sin(r);
        return new Vector3(v.x * c - v.y * s, v.x * s + v.y * c, v.z);
    }

    public void SetParent(Transform? newParent, bool keepWorldPosition = true)
    {
        if (newParent == _parent) return;
        // Checked before anything is changed, so a rejected parent leaves the tree as it was. The
        // walk starts at newParent itself, which also catches parenting to itself.
        for (var t = newParent; t is not null; t = t._parent)
            if (t == this) throw new InvalidOperationException("A transform cannot be its own ancestor");

        // These are derived through _parent, so they must be read before the link changes.
        var wasActive = gameObject.activeInHierarchy;
        var worldPos = position;
        var worldRot = rotation;
        var worldScale = lossyScale;
        _parent?._children.Remove(this);
        _parent = newParent;
        newParent?._children.Add(this);
        hierarchyVersion++;
        // The setters now convert against the new parent. Without this step the local values stay
        // and the object may shift in the world.
        if (keepWorldPosition)
        {
            position = worldPos;
            rotation = worldRot;
            var ps = newParent?.lossyScale ?? Vector3.one;
            // World scale 3 under a parent scale of 2 gives a local 1.5. Where the parent's scale
            // is 0, the world value is kept as the local one.
            _localScale = new Vector3(
                ps.x == 0 ? worldScale.x : worldScale.x / ps.x,
                ps.y == 0 ? worldScale.y : worldScale.y / ps.y,
                ps.z == 0 ? worldScale.z : worldScale.z / ps.z);
        }
        World.ParentChanged(gameObject, wasActive);
    }

    /// <summary>Moves this transform to index <paramref name="index"/> among its siblings (drawing order of widgets).</summary>
    public void SetSiblingIndex(int index)
    {
        if (_parent is null) return;
        _parent._children.Remove(this);
        // The index is clamped after the removal, so Count covers only the other siblings: with
        // three children, int.MaxValue becomes 2, the last place.
        _parent._children.Insert(System.Math.Clamp(index, 0, _parent._children.Count), this);
        hierarchyVersion++;
    }

    public int GetSiblingIndex() => _parent?._children.IndexOf(this) ?? 0;

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>A direct child by name, or a path of names separated by '/'.</summary>
    public Transform? Find(string path)
    {
        var t = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            // Each path part goes one level down to the first child of that name, active or not; a
            // single miss gives null.
            foreach (var c in t._children)
                if (c.gameObject.name == part) { next = c; break; }
            if (next is null) return null;
            t = next;
        }
        return t;
    }

    /// <summary>
    /// Unlike SetParent, this keeps the local values as they are and does not notify World; the
    /// transform's own children stay attached to it.
    /// </summary>
    internal void DetachForRemoval()
    {
        _parent?._children.Remove(this);
        _parent = null;
        hierarchyVersion++;
    }
}
