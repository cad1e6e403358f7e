using Cavora.Engine;
using Microsoft.Xna.Framework.Graphics;

namespace Cavora.Desktop.Rendering;

/// <summary>The plain picture, also multiplied by the renderer's "_Color" (the past player's and the chaser's tints).</summary>
public sealed class TintStyle : IDrawStyle
{
    public void Draw(SpriteBatch batch, SpriteDraw draw, Renderer renderer)
    {
        if (renderer.TryGetParameter("_Color", out var tint))
            draw.colour = Colors.Multiply(draw.colour, Colors.Premultiplied(new Color(tint.x, tint.y, tint.z, tint.w)));
        draw.Submit(batch);
    }
}
