using Cavora.Engine;

namespace Cavora.Desktop.Rendering;

/// <summary>The whole-number scale a text widget is drawn at.</summary>
public static class TextFit
{
    /// <summary>
    /// The font's scale nearest the text's size; with best fit, the largest scale from the max size down to the min
    /// size at which the wrapped text fits its box (the min size when nothing fits).
    /// </summary>
    public static int Scale(PixelFont font, Text text, int width, int height)
    {
        if (!text.resizeTextForBestFit) return font.ScaleFor(text.pixelFontSize);
        var pixelsPerSize = text.fontSize > 0 ? text.pixelFontSize / text.fontSize : text.rectTransform.canvasScaleFactor;
        var smallest = font.ScaleFor(text.resizeTextMinSize * pixelsPerSize);
        var scale = font.ScaleFor(text.resizeTextMaxSize * pixelsPerSize);
        for (; scale > smallest; scale--)
        {
            var size = font.MeasureString(text.text, scale, width);
            if (size.y <= height && size.x <= width) break;
        }
        return scale;
    }
}
