using Cavora.Engine;
using Microsoft.Xna.Framework.Graphics;

namespace Cavora.Desktop.Rendering;

/// <summary>How the host draws the sprites of one material: reads the renderer's parameters and submits the picture.</summary>
public interface IDrawStyle
{
    void Draw(SpriteBatch batch, SpriteDraw draw, Renderer renderer);
}
