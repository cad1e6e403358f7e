using Cavora.Engine;

namespace Cavora;

/// <summary>
/// The buttons at the right of the game's top bar, packed from the right edge: whichever of them are shown stand
/// side by side without gaps where a hidden one would be, so the dynamite picked up lines up beside settings. On a
/// window too narrow for all of them beside the counter, the row shrinks until it clears the counter's glyphs.
/// </summary>
public sealed class BarRow : Behaviour
{
    /// <summary>The bar's right margin and the room between two buttons, in reference pixels.</summary>
    public const float MARGIN = 16;
    public const float GAP = 12;

    /// <summary>The buttons right to left, each pinned by its top right corner.</summary>
    public readonly List<RectTransform> items = new();

    /// <summary>The bar's height: a shrunk button stays in its middle.</summary>
    public float height;

    /// <summary>The texts at the bar's left that the row must keep clear of.</summary>
    public readonly List<Text> keepClear = new();

    /// <summary>Other widgets at the bar's left that the row must keep clear of, by their right edges.</summary>
    public readonly List<RectTransform> keepClearOfWidgets = new();

    private Canvas _canvas = null!;

    protected override void Awake() => _canvas = GetComponent<Canvas>()!;

    protected override void LateUpdate()
    {
        var width = 0f;
        foreach (var item in items)
            if (item.gameObject.activeSelf) width += item.sizeDelta.x + GAP;
        var room = _canvas.canvasSize.x - MARGIN - clearOf();
        var scale = width > room && width > 0 ? MathF.Max(room, 0) / width : 1;
        var x = -MARGIN;
        foreach (var item in items)
        {
            if (!item.gameObject.activeSelf) continue;
            item.anchoredPosition = new Vector2(x, -(height - item.sizeDelta.y * scale) / 2);
            item.transform.localScale = new Vector3(scale, scale, 1);
            x -= (item.sizeDelta.x + GAP) * scale;
        }
    }

    /// <summary>Where the glyphs of the texts and the widgets to keep clear end, in reference pixels from the bar's left edge.</summary>
    private float clearOf()
    {
        var end = 0f;
        foreach (var widget in keepClearOfWidgets) end = MathF.Max(end, widget.screenRect.xMax / widget.canvasScaleFactor);
        foreach (var text in keepClear)
        {
            if (text.InkSize() is not { } ink) continue;
            end = MathF.Max(end, text.rectTransform.screenRect.xMin / text.rectTransform.canvasScaleFactor + ink.x);
        }
        return end;
    }
}
