using System.Globalization;
using Cavora.Engine;

namespace vantrel.Utils;

/// <summary>A cell of the grid: column <see cref="x"/> to the right, row <see cref="y"/> upwards.</summary>
public struct Point : IEquatable<Point>
{
    public int x;
    public int y;

    public static Point Zero => new(0, 0);

    public Point(int x, int y)
    {
        this.x = x;
        this.y = y;
    }

    /// <summary>
    /// Reads the "x,y" text of <see cref="ToString"/>. A piece that is missing or not an integer is logged
    /// and read as 0, so a damaged saved position never stops the game.
    /// </summary>
    public Point(string text)
    {
        var pieces = (text ?? "").Split(',');
        x = ParsePiece(pieces, 0, text);
        y = ParsePiece(pieces, 1, text);
    }

    public readonly int SqrMagnitude => x * x + y * y;

    public readonly float Magnitude => MathF.Sqrt(SqrMagnitude);

    public void Add(int dx, int dy)
    {
        x += dx;
        y += dy;
    }

    public readonly Vector2 ToVector2() => new(x, y);

    public override readonly string ToString() => string.Create(CultureInfo.InvariantCulture, $"{x},{y}");

    public readonly bool Equals(Point other) => x == other.x && y == other.y;

    public override readonly bool Equals(object? obj) => obj is Point p && Equals(p);

    public override readonly int GetHashCode() => unchecked(y + x * 16384);

    public static bool operator ==(Point a, Point b) => a.Equals(b);
    public static bool operator !=(Point a, Point b) => !a.Equals(b);
    public static Point operator +(Point a, Point b) => new(a.x + b.x, a.y + b.y);
    public static Point operator -(Point a, Point b) => new(a.x - b.x, a.y - b.y);

    private static int ParsePiece(string[] pieces, int index, string? text)
    {
        if (index < pieces.Length &&
            int.TryParse(pieces[index].Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value))
            return value;
        Debug.LogError($"Error Parsing point '{text}'");
        return 0;
    }
}
