using System.Globalization;
using Cavora.Engine;

namespace Cavora;

/// <summary>
/// The small banner of a finished level, shown while the miner goes through the door: "Cave 12 cleared", the world's
/// gem with "16 of 20", "cleared clean" or "cleared with 3 rewinds", and "New best!" when the count beats the stored best. It stands at the top of the view, or
/// at its foot when the miner is in the upper half, so it never covers the door, and fades in over a moment of real
/// time. It only shows; what is stored and when stays the finish's own business.
/// </summary>
public sealed class FinishBanner : Behaviour
{
    public const string PATH = "Prefabs/Game/FinishBanner";

    public const float APPEAR_TIME = 0.3f;

    /// <summary>The gap between the banner and the edge of the view it keeps to, under the top bar at the top.</summary>
    public const float TOP_Y = GameHudDesign.TOP_STRIP + 16;
    public const float BOTTOM_Y = 24;

    public static FinishBanner? instance;

    public static bool exists => Exists(instance);

    public RectTransform? panel;
    public Text? title;
    public Text? count;
    public Image? gem;
    public Text? rewinds;
    public Text? best;
    public List<Graphic> fading = new();

    private readonly List<Color> _colors = new();
    private float _shown;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Fills the banner in for the level being finished with <paramref name="collected"/> diamonds and starts it fading in.</summary>
    public void show(int collected, Vector3 minerAt)
    {
        var level = Util.CURRENT_MAP;
        var offered = Counter.instance?.numDiamondsOffered ?? LevelDiamonds.offeredNow();
        if (title is not null) title.text = Texts.caveCleared(level);
        if (count is not null) count.text = Texts.diamondsOf(collected, offered);
        if (rewinds is not null) rewinds.text = Texts.clearedWith(Rewind.instance?.rewinds ?? 0);
        if (gem is not null) gem.sprite = Resources.Load<Sprite>(ScreenWidgets.ICONS + "/gem" + Util.CURRENT_WORLD.ToString(CultureInfo.InvariantCulture));
        if (best is not null)
        {
            best.text = Texts.newBest;
            best.gameObject.SetActive(level != -1 && collected > Dat.getMapDiamonds(level));
        }
        placeAwayFrom(minerAt);
        _colors.Clear();
        _colors.AddRange(fading.Select(static g => g.color));
        _shown = 0;
        fade();
    }

    protected override void Update()
    {
        // C (or Ctrl+C) while the banner stands copies the finished attempt as a run to share.
        if (Input.GetKeyDown(KeyCode.C)) RunCopy.copy();
        if (_shown >= 1) return;
        _shown = Math.Min(1, _shown + Time.unscaledDeltaTime / APPEAR_TIME);
        fade();
    }

    private void fade()
    {
        for (var i = 0; i < fading.Count && i < _colors.Count; i++) fading[i].color = _colors[i] with { a = _colors[i].a * _shown };
    }

    /// <summary>At the top of the view, or at its foot when the miner stands in the upper half.</summary>
    private void placeAwayFrom(Vector3 minerAt)
    {
        if (panel is null) return;
        var onScreen = Camera.main?.WorldToScreenPoint(minerAt) ?? Vector3.zero;
        var atFoot = onScreen.y > Screen.height / 2f;
        var anchor = new Vector2(0.5f, atFoot ? 0 : 1);
        panel.anchorMin = panel.anchorMax = panel.pivot = anchor;
        panel.anchoredPosition = new Vector2(0, atFoot ? BOTTOM_Y : -TOP_Y);
    }
}
