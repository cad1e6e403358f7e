using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Cavora.Desktop.Rendering;

/// <summary>The one sprite batch of the window: point sampling for pixel art, alpha blending, and an optional clip rectangle.</summary>
public sealed class Batch
{
    private static readonly RasterizerState Clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly GraphicsDevice _device;
    private Rectangle? _clip;
    private bool _opaque;

    public Batch(GraphicsDevice device)
    {
        _device = device;
        Sprites = new SpriteBatch(device);
    }

    public SpriteBatch Sprites { get; }

    /// <summary>
    /// Starts drawing; <paramref name="opaque"/> writes the pictures as they are instead of blending them, for a run
    /// of pictures without a single see-through texel, which look the same either way and fill faster.
    /// </summary>
    public void Begin(Rectangle? clip = null, bool opaque = false)
    {
        _clip = clip;
        _opaque = opaque;
        if (clip is { } c) _device.ScissorRectangle = c;
        Sprites.Begin(SpriteSortMode.Deferred, opaque ? BlendState.Opaque : BlendState.AlphaBlend, SamplerState.PointClamp,
            DepthStencilState.None, clip is null ? RasterizerState.CullNone : Clipped);
    }

    /// <summary>Blends what follows again, after a run begun <c>opaque</c>.</summary>
    public void Blend()
    {
        if (!_opaque) return;
        Sprites.End();
        Begin(_clip);
    }

    /// <summary>Draws what follows inside <paramref name="clip"/> (everywhere when null), flushing only when it changes.</summary>
    public void Clip(Rectangle? clip)
    {
        if (clip == _clip) return;
        Sprites.End();
        Begin(clip, _opaque);
    }

    public void End() => Sprites.End();
}
