namespace Cavora.Engine;

/// <summary>
/// Text drawn in the world at its object's transform with the game's pixel font. <see cref="characterSize"/> is the
/// world size of one font unit; <see cref="fontSize"/> 0 means the font's own size.
/// </summary>
public sealed class TextMesh : Renderer
{
    public string text { get; set; } = "";
    public Color color { get; set; } = Color.white;
    public float characterSize { get; set; } = 1f;
    public int fontSize { get; set; }
    public TextAnchor anchor { get; set; } = TextAnchor.UpperLeft;
}
