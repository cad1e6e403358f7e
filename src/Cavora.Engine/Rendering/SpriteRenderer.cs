namespace Cavora.Engine;

/// <summary>Draws a sprite at its object's transform, tinted by <see cref="color"/> (alpha fades it) and optionally mirrored.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? sprite { get; set; }
    public Color color { get; set; } = Color.white;
    public bool flipX { get; set; }
    public bool flipY { get; set; }

    /// <summary>The sprite's rectangle in world space (scale and pivot applied, rotation ignored); empty without a sprite.</summary>
    public Rect bounds
    {
        get
        {
            if (sprite is null) return new Rect(transform.position.x, transform.position.y, 0, 0);
            var scale = transform.lossyScale;
            var size = sprite.worldSize;
            var w = size.x * MathF.Abs(scale.x);
            var h = size.y * MathF.Abs(scale.y);
            var p = transform.position;
            return new Rect(p.x - w * sprite.pivot.x, p.y - h * sprite.pivot.y, w, h);
        }
    }
}
