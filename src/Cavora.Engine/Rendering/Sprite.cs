namespace Cavora.Engine;

/// <summary>A named rectangle of a texture with a pivot; <see cref="pixelsPerUnit"/> pixels make one world unit.</summary>
public sealed class Sprite
{
    public string name { get; }
    public Texture texture { get; }

    /// <summary>The sprite's pixels in the texture, x from the left and y from the top.</summary>
    public Rect rect { get; }

    /// <summary>Pivot as a fraction of the sprite's size, (0, 0) bottom-left, (0.5, 0.5) centre.</summary>
    public Vector2 pivot { get; }

    public float pixelsPerUnit { get; }

    /// <summary>The edges, in pixels, that a sliced picture keeps at their size (none unless the sheet gives them).</summary>
    public SpriteBorder border { get; }

    public Sprite(string name, Texture texture, Rect rect, Vector2 pivot, float pixelsPerUnit, SpriteBorder border = default)
    {
        this.name = name;
        this.texture = texture;
        this.rect = rect;
        this.pivot = pivot;
        this.pixelsPerUnit = pixelsPerUnit <= 0 ? 1 : pixelsPerUnit;
        this.border = border;
    }

    /// <summary>Size in world units.</summary>
    public Vector2 worldSize => new(rect.width / pixelsPerUnit, rect.height / pixelsPerUnit);

    public override string ToString() => name;
}
