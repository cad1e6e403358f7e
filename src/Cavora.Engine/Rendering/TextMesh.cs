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

    /// <summary>The whole-number scale the text is drawn at in <paramref name="font"/> where a world unit is <paramref name="pixelsPerUnit"/> screen pixels.</summary>
    public int PixelScale(PixelFont font, float pixelsPerUnit)
    {
        var perFontPixel = fontSize > 0 ? (float)fontSize / font.lineHeight : 1f;
        return System.Math.Max(1, (int)MathF.Round(characterSize * perFontPixel * MathF.Abs(transform.lossyScale.y) * pixelsPerUnit));
    }
}
