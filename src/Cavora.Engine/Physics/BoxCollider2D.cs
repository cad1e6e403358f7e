namespace Cavora.Engine;

/// <summary>A rectangle of <see cref="size"/> around <see cref="offset"/>, in the object's own units.</summary>
public sealed class BoxCollider2D : Collider2D
{
    public Vector2 size { get; set; } = Vector2.one;

    private protected override bool ContainsLocal(Vector2 local) =>
        MathF.Abs(local.x) <= size.x / 2 && MathF.Abs(local.y) <= size.y / 2;
}
