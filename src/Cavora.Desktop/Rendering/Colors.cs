using XnaColor = Microsoft.Xna.Framework.Color;

namespace Cavora.Desktop.Rendering;

/// <summary>Engine colours as the sprite batch blends them: alpha multiplied in.</summary>
public static class Colors
{
    public static XnaColor Premultiplied(Engine.Color c)
    {
        var a = Math.Clamp(c.a, 0f, 1f);
        return new XnaColor(c.r * a, c.g * a, c.b * a, a);
    }

    /// <summary>Channel by channel; two premultiplied colours give the premultiplied product.</summary>
    public static XnaColor Multiply(XnaColor x, XnaColor y) =>
        new((byte)((x.R * y.R + 127) / 255), (byte)((x.G * y.G + 127) / 255), (byte)((x.B * y.B + 127) / 255), (byte)((x.A * y.A + 127) / 255));

    public static XnaColor Opaque(Engine.Color c) => new(c.r, c.g, c.b, 1f);
}
