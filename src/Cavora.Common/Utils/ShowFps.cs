using System.Globalization;
using Cavora.Engine;

namespace vantrel.Utils;

/// <summary>
/// A frame-rate label: counts frames over unscaled time and every <see cref="timeCountFps"/> seconds shows the
/// rate in a 50 × 50 pixel box at the top centre of the screen, on a canvas of its own in front of every other.
/// </summary>
public sealed class ShowFps : Behaviour
{
    /// <summary>In front of every canvas the game makes.</summary>
    public const int SORTING_ORDER = 90000000;

    public const float BOX_SIZE = 50f;

    /// <summary>Seconds counted before the rate is worked out again.</summary>
    public float timeCountFps = 0.5f;

    public Color color = new(0, 0, 0, 1);

    private int frameCount;
    private float time;
    private Text? _label;

    public int fps { get; private set; }

    /// <summary>The label's widget, made when the component starts.</summary>
    public Text? label => _label;

    protected override void Start()
    {
        var canvasObject = new GameObject("ShowFps");
        canvasObject.transform.SetParent(transform, false);
        var canvas = canvasObject.AddComponent<Canvas>();
        canvas.scaleMode = CanvasScaleMode.ConstantPixelSize;
        canvas.sortingOrder = SORTING_ORDER;

        var labelObject = new GameObject("fps");
        labelObject.transform.SetParent(canvasObject.transform, false);
        var rect = RectTransform.Of(labelObject);
        rect.anchorMin = rect.anchorMax = rect.pivot = new Vector2(0.5f, 1f);
        rect.anchoredPosition = Vector2.zero;
        rect.sizeDelta = new Vector2(BOX_SIZE, BOX_SIZE);
        _label = labelObject.AddComponent<Text>();
        _label.raycastTarget = false;
        Show();
    }

    protected override void Update()
    {
        time += Time.unscaledDeltaTime;
        frameCount++;
        if (time < timeCountFps) return;
        fps = (int)MathF.Round(frameCount / time, MidpointRounding.ToEven);
        frameCount = 0;
        time = 0;
        Show();
    }

    private void Show()
    {
        if (_label is null) return;
        _label.text = string.Format(CultureInfo.InvariantCulture, "{0}", fps);
        _label.color = color;
    }
}
