using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Cavora.Desktop.Rendering;

/// <summary>Where an engine texture lives on the GPU: the page it shares with others and where its texel (0, 0) sits there.</summary>
public sealed class GpuPicture
{
    public GpuPicture(Texture2D page, Point offset, bool isOpaque)
    {
        Page = page;
        Offset = offset;
        IsOpaque = isOpaque;
    }

    public Texture2D Page { get; }
    public Point Offset { get; }

    /// <summary>Every texel fully opaque: drawn without blending it looks the same.</summary>
    public bool IsOpaque { get; }

    /// <summary>Texels of the picture (0, 0 at its top-left) as texels of the page.</summary>
    public Rectangle OnPage(Rectangle texels) => new(texels.X + Offset.X, texels.Y + Offset.Y, texels.Width, texels.Height);
}
