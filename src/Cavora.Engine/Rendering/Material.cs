namespace Cavora.Engine;

/// <summary>
/// A drawing style of the host (<see cref="style"/>: "Sprite", "GrassEdge", "Glow", "Tint" ...) with the named
/// parameters that style reads ("_Sides", "_pos", "_Color"). The host draws styles it does not know as plain
/// sprites. Renderers share a material until one asks for its own copy through <see cref="Renderer.material"/>.
/// </summary>
public sealed class Material : MaterialParameters
{
    /// <summary>The style of an ordinary sprite: the texture times the renderer's colour.</summary>
    public const string DefaultStyle = "Sprite";

    /// <summary>
    /// The styles every host draws: "Sprite" (texture times colour), "Tint" (also times "_Color"),
    /// "GrassEdge" (edges by "_Sides": x left, y up, z right, w down; -0.1 none, 0 an edge, up to 0.999 eaten away)
    /// and "Glow" (a pulse driven by the seconds in "_pos", coloured by "_Color").
    /// </summary>
    public static readonly IReadOnlyList<string> BuiltInStyles = [DefaultStyle, "Tint", "GrassEdge", "Glow"];

    public string name { get; set; }
    public string style { get; set; }

    public Material(string style = DefaultStyle, string? name = null)
    {
        this.style = string.IsNullOrEmpty(style) ? DefaultStyle : style;
        this.name = name ?? this.style;
    }

    /// <summary>A copy with the same name, style and values; changing one leaves the other alone.</summary>
    public Material(Material source) : base(source)
    {
        style = source.style;
        name = source.name;
    }

    /// <summary>The "_Color" parameter, white when unset.</summary>
    public Color color
    {
        get => HasProperty("_Color") ? GetColor("_Color") : Color.white;
        set => SetColor("_Color", value);
    }

    public override string ToString() => $"{name} ({style})";
}
