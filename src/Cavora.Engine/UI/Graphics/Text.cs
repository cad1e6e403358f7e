namespace Cavora.Engine;

/// <summary>
/// Lines of text in the game's pixel font, placed in the widget's rectangle by <see cref="alignment"/>. Only the
/// state lives here; the host measures and draws the glyphs at <see cref="pixelFontSize"/>, shrinking the text to
/// fit its rectangle when <see cref="resizeTextForBestFit"/> is set.
/// </summary>
public class Text : Graphic
{
    public string text { get; set; } = "";

    /// <summary>Height of a line in reference units.</summary>
    public int fontSize { get; set; } = 14;

    public TextAnchor alignment { get; set; } = TextAnchor.UpperLeft;

    /// <summary>The host picks the largest size from min to max at which the text fits the rectangle.</summary>
    public bool resizeTextForBestFit { get; set; }

    public int resizeTextMinSize { get; set; } = 10;

    public int resizeTextMaxSize { get; set; } = 40;

    /// <summary>Height of a line of <see cref="fontSize"/> in window pixels.</summary>
    public float pixelFontSize => fontSize * rectTransform.canvasScaleFactor * MathF.Abs(rectTransform.lossyScaleInCanvas.y);

    /// <summary>
    /// The size of the words as the host draws them, in reference units, wrapped at <paramref name="wrapWidth"/>
    /// reference units (0: one line); null while the font or the canvas is not there to measure with.
    /// </summary>
    public Vector2? InkSize(float wrapWidth = 0)
    {
        var scale = rectTransform.canvasScaleFactor;
        if (scale <= 0 || PixelFont.Load() is not { } font) return null;
        var size = font.MeasureString(text, font.ScaleFor(pixelFontSize), (int)(wrapWidth * scale));
        return new Vector2(size.x / scale, size.y / scale);
    }
}
