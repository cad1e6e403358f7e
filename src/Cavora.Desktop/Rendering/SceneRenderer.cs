using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Cavora.Desktop.Rendering;

/// <summary>Draws one engine frame: the camera's background, the sprites through the camera, then screen-space text and widgets.</summary>
public sealed class SceneRenderer
{
    private static readonly XnaColor Background = new(18, 14, 22);
    private readonly GraphicsDevice _device;

    public SceneRenderer(GraphicsDevice device) => _device = device;

    public void Draw()
    {
        _device.Clear(Background);
    }
}
