using Cavora.Engine;
using Microsoft.Xna.Framework.Graphics;

namespace Cavora.Desktop.Rendering;

/// <summary>
/// The teleports' and the time machine's shimmer: the picture, then the same picture added on top in "_Color",
/// pulsing with the seconds the game hands over in "_pos".
/// </summary>
public sealed class GlowStyle : IDrawStyle
{
    private const float PulsesPerSecond = 0.8f;

    public void Draw(SpriteBatch batch, SpriteDraw draw, Renderer renderer)
    {
        draw.Submit(batch);
        var seconds = renderer.TryGetParameter("_pos", out var pos) ? pos.x : 0;
        var tint = renderer.TryGetParameter("_Color", out var c) ? new Color(c.x, c.y, c.z, c.w) : Color.white;
        var strength = 0.3f + 0.2f * MathF.Sin(seconds * PulsesPerSecond * 2 * MathF.PI);
        // Alpha 0 with the colour kept: the blend adds it to what is there, a light rather than a paint.
        var light = Colors.Premultiplied(new Color(tint.r * strength, tint.g * strength, tint.b * strength, tint.a));
        light.A = 0;
        draw.colour = Colors.Multiply(draw.colour, light);
        draw.Submit(batch);
    }
}
