using Cavora.Engine;
using Microsoft.Xna.Framework.Graphics;

namespace Cavora.Desktop.Rendering;

/// <summary>How the host draws the sprites of one material: reads the renderer's parameters and submits the picture.</summary>
public interface IDrawStyle
{
    void Draw(SpriteBatch batch, SpriteDraw draw, Renderer renderer);

    /// <summary>
    /// Whether an unturned picture without a see-through texel, in full colour, drawn this way paints every pixel of
    /// its bounds with opaque texels and nothing else, so it may be written without blending.
    /// </summary>
    bool Fills(Renderer renderer) => false;

    /// <summary>
    /// Whether an unturned picture without a see-through texel, in full colour, drawn this way hides everything under
    /// its bounds, whatever it draws on top.
    /// </summary>
    bool Covers(Renderer renderer) => Fills(renderer);
}
