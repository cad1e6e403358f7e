namespace Cavora.Engine;

/// <summary>
/// Reads a material description NAME.json (for example content/ShadersMaterials/Teleport/teleport.json):
/// <code>
/// { "style": "Glow",
///   "floats":  { "_pos": 0 },
///   "vectors": { "_Sides": [-0.1, -0.1, -0.1, -0.1] },
///   "colors":  { "_Color": [1, 0.9, 0.6, 1] } }
/// </code>
/// "style" names the host's drawing style (see <see cref="Material.BuiltInStyles"/>; default "Sprite"); the three
/// parameter tables are optional, a vector is four numbers and a colour four numbers 0..1 (r, g, b, a). The
/// material's name is the file's name. A path with no file whose last part is a built-in style ("Materials/Sprite")
/// gives a plain material of that style.
/// </summary>
internal static class MaterialReader
{
    public static Material Read(string resourcePath, string file)
    {
        var root = ContentJson.ParseFile(file);
        var material = new Material(ContentJson.OptionalString(root, "style") ?? Material.DefaultStyle, ResourcePath.LastSegment(resourcePath));
        foreach (var p in ContentJson.Members(root, "floats")) material.SetFloat(p.Name, ContentJson.ToFloat(p.Value, p.Name));
        foreach (var p in ContentJson.Members(root, "vectors")) material.SetVector(p.Name, Vector(p));
        foreach (var p in ContentJson.Members(root, "colors")) material.SetColor(p.Name, Vector(p));
        return material;
    }

    /// <summary>The built-in material for a missing file named after a style, or null.</summary>
    public static Material? BuiltIn(string resourcePath)
    {
        var style = ResourcePath.LastSegment(resourcePath);
        return Material.BuiltInStyles.Contains(style) ? new Material(style) : null;
    }

    private static Vector4 Vector(System.Text.Json.JsonProperty p)
    {
        var v = ContentJson.Floats(p.Value, p.Name, 4);
        return new Vector4(v[0], v[1], v[2], v[3]);
    }
}
