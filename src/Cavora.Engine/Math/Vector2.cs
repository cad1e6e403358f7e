/*
 * Does plain float arithmetic on value pairs: the operators build new values, and distance,
 * interpolation and equality are built on them, so a change to one operator reaches those too.
 */
namespace Cavora.Engine;

/// <summary>A pair of floats: a position or size on the screen or in the world plane.</summary>
public struct Vector2 : IEquatable<Vector2>
{
    public float x;
    public float y;

    public Vector2(float x, float y)
    {
        this.x = x;
        this.y = y;
    }

    public static Vector2 zero => new(0, 0);
    public static Vector2 one => new(1, 1);

    public readonly float sqrMagnitude => x * x + y * y;
    public readonly float magnitude => MathF.Sqrt(sqrMagnitude);

    public static float Distance(Vector2 a, Vector2 b) => (a - b).magnitude;
    /// <summary>
    /// The clamp keeps the result between the ends: from (0, 0) to (10, 20), t = 0.25 gives (2.5,
    /// 5) and t = 1.5 gives (10, 20).
    /// </summary>
    public static Vector2 Lerp(Vector2 a, Vector2 b, float t) => a + (b - a) * System.Math.Clamp(t, 0f, 1f);

    public static Vector2 operator +(Vector2 a, Vector2 b) => new(a.x + b.x, a.y + b.y);
    public static Vector2 operator -(Vector2 a, Vector2 b) => new(a.x - b.x, a.y - b.y);
    public static Vector2 operator -(Vector2 a) => new(-a.x, -a.y);
    public static Vector2 operator *(Vector2 a, float s) => new(a.x * s, a.y * s);
    public static Vector2 operator *(float s, Vector2 a) => new(a.x * s, a.y * s);
    /// <summary>
    /// Float division does not throw on zero; the components become infinite or NaN.
    /// </summary>
    public static Vector2 operator /(Vector2 a, float s) => new(a.x / s, a.y / s);
    /// <summary>
    /// Exact comparison without tolerance, so rounding can make near-equal results differ, and a
    /// NaN component equals nothing, itself included.
    /// </summary>
    public static bool operator ==(Vector2 a, Vector2 b) => a.x == b.x && a.y == b.y;
    public static bool operator !=(Vector2 a, Vector2 b) => !(a == b);
    public static implicit operator Vector3(Vector2 v) => new(v.x, v.y, 0);

    public readonly bool Equals(Vector2 other) => this == other;
    public override readonly bool Equals(object? obj) => obj is Vector2 v && this == v;
    public override readonly int GetHashCode() => HashCode.Combine(x, y);
    /// <summary>
    /// Rounds to three decimals, so unequal vectors can print alike.
    /// </summary>
    public override readonly string ToString() => FormattableString.Invariant($"({x:0.###}, {y:0.###})");
}
