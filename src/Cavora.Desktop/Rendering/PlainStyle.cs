using Cavora.Engine;
using Microsoft.Xna.Framework.Graphics;

namespace Cavora.Desktop.Rendering;

/// <summary>The texture times the renderer's colour; also what every material without a style of its own gets.</summary>
public sealed class PlainStyle : IDrawStyle
{
    public void Draw(SpriteBatch batch, SpriteDraw draw, Renderer renderer) => draw.Submit(batch);

    public bool Fills(Renderer renderer) => true;
}
