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
}
