/*
 * Four components reachable by name or by index, with per-component arithmetic that returns new
 * values. Implicit conversions let a Vector2, Vector3 or Color be passed where a Vector4 is
 * expected, and a Vector4 where a Color is. Both Equals overloads rest on the exact == operator.
 */
namespace Cavora.Engine;

/// <summary>Four floats: a material parameter such as the grass edge's "_Sides" (left, up, right, down).</summary>
public struct Vector4 : IEquatable<Vector4>
{
    public float x;
    public float y;
    public float z;
    public float w;

    public Vector4(float x, float y, float z = 0, float w = 0)
    {
        this.x = x;
        this.y = y;
        this.z = z;
        this.w = w;
    }

    public static Vector4 zero => new(0, 0, 0, 0);
    public static Vector4 one => new(1, 1, 1, 1);

    /// <summary>
    /// Indexes 0 to 3 map to x, y, z, w; anything else throws on both read and write, so a loop
    /// must stop at 3.
    /// </summary>
    public float this[int index]
    {
        readonly get => index switch
        {
            0 => x,
            1 => y,
            2 => z,
            3 => w,
            _ => throw new IndexOutOfRangeException($"Vector4 has no component {index}"),
        };
        // Changes this instance in place; since the type is a struct, writing to a copy leaves the
        // source unchanged.
        set
        {
            switch (index)
            {
                case 0: x = value; break;
                case 1: y = value; break;
                case 2: z = value; break;
                case 3: w = value; break;
                default: throw new IndexOutOfRangeException($"Vector4 has no component {index}");
            }
        }
    }

    public static Vector4 operator +(Vector4 a, Vector4 b) => new(a.x + b.x, a.y + b.y, a.z + b.z, a.w + b.w);
    public static Vector4 operator -(Vector4 a, Vector4 b) => new(a.x - b.x, a.y - b.y, a.z - b.z, a.w - b.w);
    public static Vector4 operator *(Vector4 a, float s) => new(a.x * s, a.y * s, a.z * s, a.w * s);
    /// <summary>
    /// Compares exactly, so a rounding difference in one component is enough to make two vectors
    /// unequal.
    /// </summary>
    public static bool operator ==(Vector4 a, Vector4 b) => a.x == b.x && a.y == b.y && a.z == b.z && a.w == b.w;
    public static bool operator !=(Vector4 a, Vector4 b) => !(a == b);
    /// <summary>
    /// w becomes 0, not 1, so (1, 2, 3) turns into (1, 2, 3, 0).
    /// </summary>
    public static implicit operator Vector4(Vector3 v) => new(v.x, v.y, v.z, 0);
    public static implicit operator Vector4(Vector2 v) => new(v.x, v.y, 0, 0);
    /// <summary>
    /// Channels map in order, r to x through a to w, and the conversion below reverses it, so alpha
    /// travels in w.
    /// </summary>
    public static implicit operator Vector4(Color c) => new(c.r, c.g, c.b, c.a);
    public static implicit operator Color(Vector4 v) => new(v.x, v.y, v.z, v.w);

    public readonly bool Equals(Vector4 other) => this == other;
    public override readonly bool Equals(object? obj) => obj is Vector4 v && this == v;
    public override readonly int GetHashCode() => HashCode.Combine(x, y, z, w);
    public override readonly string ToString() => FormattableString.Invariant($"({x:0.###}, {y:0.###}, {z:0.###}, {w:0.###})");
}
