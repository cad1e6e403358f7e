using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Cavora.Desktop.Rendering;

/// <summary>The one sprite batch of the window: point sampling for pixel art, alpha blending, and an optional clip rectangle.</summary>
public sealed class Batch
{
    private static readonly RasterizerState Clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly GraphicsDevice _device;
    private Rectangle? _clip;

    public Batch(GraphicsDevice device)
    {
        _device = device;
        Sprites = new SpriteBatch(device);
    }

    public SpriteBatch Sprites { get; }

    public void Begin(Rectangle? clip = null)
    {
        _clip = clip;
        if (clip is { } c) _device.ScissorRectangle = c;
        Sprites.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.PointClamp, DepthStencilState.None,
            clip is null ? RasterizerState.CullNone : Clipped);
    }

    /// <summary>Draws what follows inside <paramref name="clip"/> (everywhere when null), flushing only when it changes.</summary>
    public void Clip(Rectangle? clip)
    {
        if (clip == _clip) return;
        Sprites.End();
        Begin(clip);
    }

    public void End() => Sprites.End();
}
