using Cavora.Engine;

namespace Cavora;

/// <summary>
/// A short line under the top bar that tells the player something just happened ("Map copied"), then fades. It
/// reads real time, so it fades while the game is paused too; a new line takes the place of the one showing.
/// </summary>
public sealed class Notice : Behaviour
{
    public const string PATH = "Prefabs/Notice";

    /// <summary>Real seconds the line stands, the last of them fading.</summary>
    public const float SHOWN = 2.2f;
    public const float FADE = 0.5f;

    /// <summary>The panel's widest and lowest, its inner margin, the room between it and what stands above it and
    /// its least room from the window's sides, in reference pixels.</summary>
    public const float WIDTH = 520;
    public const float HEIGHT = 52;
    public const float PADDING = 12;
    public const float GAP = 12;
    public const float EDGE = 12;

    public static Notice? instance;

    public Image? panel;
    public Text? label;

    /// <summary>The words on screen, or null once they are gone.</summary>
    public string? shown { get; private set; }

    private float _left;

    /// <summary>Shows <paramref name="text"/> on the screen open now.</summary>
    public static void show(string text)
    {
        var notice = instance ?? Instantiate(PATH)?.GetComponent<Notice>();
        if (notice is null) return;
        notice.shown = text;
        notice._left = SHOWN;
        if (notice.label is not null) notice.label.text = text;
        notice.panel?.gameObject.SetActive(true);
        notice.place();
        notice.fade();
        Debug.Log("Notice: " + text);
    }

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void Update()
    {
        if (shown is null) return;
        _left -= Time.unscaledDeltaTime;
        if (_left <= 0)
        {
            shown = null;
            panel?.gameObject.SetActive(false);
            return;
        }
        place();
        fade();
    }

    /// <summary>
    /// Under the top bar, or under the finish banner while that stands there, so the cave's name stays readable; as
    /// wide as a narrow window allows, the words wrapped onto more lines when they need them.
    /// </summary>
    private void place()
    {
        if (panel is null) return;
        var top = GameHudDesign.TOP_STRIP + GAP;
        if (FinishBanner.instance?.panel is { pivot.y: 1 } banner) top = -banner.anchoredPosition.y + banner.sizeDelta.y + GAP;
        var rect = panel.rectTransform;
        rect.anchoredPosition = new Vector2(rect.anchoredPosition.x, -top);
        var scale = rect.canvasScaleFactor;
        if (scale <= 0) return;
        var width = Math.Min(WIDTH, Screen.width / scale - 2 * EDGE);
        var textHeight = label?.InkSize(width - 2 * PADDING)?.y ?? 0;
        rect.sizeDelta = new Vector2(width, Math.Max(HEIGHT, textHeight + 2 * PADDING));
    }

    private void fade()
    {
        var alpha = Math.Clamp(_left / FADE, 0, 1);
        if (panel is not null) panel.color = panel.color with { a = alpha };
        if (label is not null) label.color = label.color with { a = alpha };
    }
}
