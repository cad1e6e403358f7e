using Cavora.Engine;

namespace Cavora.Desktop.Rendering;

/// <summary>A text anchor split into its column (0 left, 1 centre, 2 right) and row (0 top, 1 middle, 2 bottom).</summary>
public static class TextAnchors
{
    public static int Column(TextAnchor anchor) => (int)anchor % 3;

    public static int Row(TextAnchor anchor) => (int)anchor / 3;

    public static TextAlignment Alignment(TextAnchor anchor) => (TextAlignment)Column(anchor);
}
