using Cavora.Engine;

namespace Cavora;

/// <summary>
/// The plate behind a diamond counter (in the game and in the level menu) hugs its content, "7 x" and the gem,
/// with one margin all round. It always holds two digits' worth of room, so the plate and the gem stay put while
/// the count goes from 9 to 10, and grows only for a count of three digits or more. The plate keeps its anchor
/// point: pinned by its left edge it grows to the right, centred it grows both ways. The gem shares the plate's
/// parent and anchor; the count's box is a child of the gem, pinned to its top left corner.
/// </summary>
public sealed class CounterPlate : Behaviour
{
    /// <summary>The narrowest count the plate keeps room for.</summary>
    public const string ROOM_FOR = "00 x";

    public Text? counterText;
    public RectTransform? gem;

    /// <summary>The plate's margin round the content and the gap between the count and the gem, in reference pixels.</summary>
    public float margin;
    public float gap;

    private RectTransform _plate = null!;

    protected override void Awake() => _plate = RectTransform.Of(gameObject);

    protected override void LateUpdate()
    {
        if (counterText is null || gem is null || PixelFont.Load() is not { } font) return;
        // Measured at the whole-number scale the font is drawn at, so the plate fits the glyphs on this screen.
        var scale = font.ScaleFor(counterText.pixelFontSize);
        var pixels = MathF.Max(font.MeasureString(counterText.text, scale).x, font.MeasureString(ROOM_FOR, scale).x);
        var width = pixels / counterText.rectTransform.canvasScaleFactor;
        var plateWidth = 2 * margin + width + gap + gem.sizeDelta.x;
        var left = _plate.anchoredPosition.x - _plate.pivot.x * plateWidth;
        gem.anchoredPosition = new Vector2(left + margin + width + gap + gem.pivot.x * gem.sizeDelta.x, gem.anchoredPosition.y);
        // The count's box reaches into the margin, so a rounded pixel never breaks "1000 x" over two lines.
        var box = counterText.rectTransform;
        box.sizeDelta = new Vector2(width + margin, box.sizeDelta.y);
        box.anchoredPosition = new Vector2(-width - margin - gap, box.anchoredPosition.y);
        _plate.sizeDelta = new Vector2(plateWidth, _plate.sizeDelta.y);
    }
}
