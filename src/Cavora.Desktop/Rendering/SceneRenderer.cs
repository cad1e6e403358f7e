using Cavora.Engine;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Cavora.Desktop.Rendering;

/// <summary>Draws one engine frame: the camera's background, the world through the main camera, then the widgets on top.</summary>
public sealed class SceneRenderer
{
    private static readonly XnaColor Background = new(18, 14, 22);
    private readonly GraphicsDevice _device;
    private readonly Batch _batch;
    private readonly WorldRenderer _world;
    private readonly CanvasRenderer _canvases;

    public SceneRenderer(GraphicsDevice device)
    {
        _device = device;
        _batch = new Batch(device);
        var textures = new GpuTextures(device);
        var text = new TextDrawer(textures);
        Styles.Add("GrassEdge", new GrassEdgeStyle(textures));
        _world = new WorldRenderer(textures, text, Styles);
        _canvases = new CanvasRenderer(textures, text);
    }

    /// <summary>The materials' drawing styles, where new ones plug in.</summary>
    public DrawStyles Styles { get; } = new();

    public void Draw()
    {
        var width = _device.PresentationParameters.BackBufferWidth;
        var height = _device.PresentationParameters.BackBufferHeight;
        var camera = Camera.main;
        _device.Clear(camera is null ? Background : Colors.Opaque(camera.backgroundColor));
        if (camera is not null) _world.Draw(_batch, camera, width, height);
        _canvases.Draw(_batch, height);
    }
}
