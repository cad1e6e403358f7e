using Cavora.Engine;

namespace Cavora.Desktop.Rendering;

/// <summary>
/// The host's drawing styles, looked up by the material's name, then by its style; anything unknown is drawn plain.
/// New styles plug in with <see cref="Add"/> (the renderer adds "GrassEdge", which needs the GPU's textures).
/// </summary>
public sealed class DrawStyles
{
    private readonly Dictionary<string, IDrawStyle> _byName = new(StringComparer.Ordinal);

    public IDrawStyle Plain { get; } = new PlainStyle();

    public DrawStyles()
    {
        Add(Material.DefaultStyle, Plain);
        Add("Tint", new TintStyle());
        Add("Glow", new GlowStyle());
    }

    public void Add(string name, IDrawStyle style) => _byName[name] = style;

    public IDrawStyle For(Material material) =>
        _byName.TryGetValue(material.name, out var style) || _byName.TryGetValue(material.style, out style) ? style : Plain;
}
