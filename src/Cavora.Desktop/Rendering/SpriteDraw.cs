using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Cavora.Desktop.Rendering;

/// <summary>One picture ready for the batch: which texels go where, tinted, turned and mirrored.</summary>
public struct SpriteDraw
{
    public Texture2D texture;
    public Rectangle source;

    /// <summary>Where <see cref="origin"/> lands, in window pixels.</summary>
    public Vector2 position;

    /// <summary>The point of the source the picture turns about, in texels from its top-left.</summary>
    public Vector2 origin;

    public Vector2 scale;

    /// <summary>Radians, clockwise on the screen.</summary>
    public float rotation;

    public XnaColor colour;
    public SpriteEffects effects;

    public readonly void Submit(SpriteBatch batch) =>
        batch.Draw(texture, position, source, colour, rotation, origin, scale, effects, 0);

    /// <summary>The source stretched over whole window pixels, unturned.</summary>
    public static SpriteDraw Covering(Texture2D texture, Rectangle source, Rectangle destination, XnaColor colour,
        SpriteEffects effects = SpriteEffects.None) => new()
    {
        texture = texture,
        source = source,
        position = new Vector2(destination.X, destination.Y),
        scale = new Vector2((float)destination.Width / System.Math.Max(1, source.Width), (float)destination.Height / System.Math.Max(1, source.Height)),
        colour = colour,
        effects = effects,
    };
}
