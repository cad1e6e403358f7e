using Cavora.Engine;

namespace Cavora.Desktop.Rendering;

/// <summary>
/// The host's drawing styles, looked up by the material's name, then by its style; anything unknown is drawn plain.
/// Styles that need the art ("GrassEdge" reading "_Sides", "Glow" reading "_pos") plug in here with <see cref="Add"/>.
/// </summary>
public sealed class DrawStyles
{
    private readonly Dictionary<string, IDrawStyle> _byName = new(StringComparer.Ordinal);

    public IDrawStyle Plain { get; } = new PlainStyle();

    public DrawStyles()
    {
        Add(Material.DefaultStyle, Plain);
        Add("Tint", new TintStyle());
    }

    public void Add(string name, IDrawStyle style) => _byName[name] = style;

    public IDrawStyle For(Material material) =>
        _byName.TryGetValue(material.name, out var style) || _byName.TryGetValue(material.style, out style) ? style : Plain;
}
