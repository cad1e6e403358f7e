using System.Globalization;
using Cavora.Engine;
using vantrel.Utils;

namespace Cavora;

/// <summary>
/// First-start hints: the first time a cave holds something new (digging and the door of the first cave, the first
/// rock, spider, bomb, key, teleport, switch, sand clock, chasing spider or time machine) or the player first holds
/// dynamite, a small framed line names it and the keys that matter, in the player's bound keys and language. Each
/// hint shows once (kept under "HINT_" and its number), one at a time, and goes once the player has played on a few
/// steps; the settings switch them all off ("HINTS"). It stands under the top bar, or at the foot of the view while
/// the miner is near the top. It only reads the cave, so it changes nothing in the play or its replay.
/// </summary>
public sealed class HintController : Behaviour
{
    public const string PREF_PREFIX = "HINT_";

    /// <summary>A hint stays at least this long (real seconds) and until the miner has taken this many steps since it came.</summary>
    public const float MIN_SHOWN = 3f;
    public const int STEPS_TO_DISMISS = 3;

    /// <summary>The pause between one hint going and the next coming, in real seconds.</summary>
    public const float GAP = 0.8f;

    /// <summary>The panel's widest, its inner margin and its gap from the view's edges, in reference pixels.</summary>
    public const float MAX_WIDTH = 860;
    public const float PADDING = 14;
    public const float EDGE = 12;

    /// <summary>How close to the panel (in reference pixels) the miner may come before it moves to the other edge.</summary>
    public const float MINER_CLEARANCE = 40;

    public static HintController? instance;

    public RectTransform? panel;
    public Text? label;

    /// <summary>The hint on screen, if any.</summary>
    public EHint? shown;

    private readonly List<EHint> _waiting = new();
    private bool _scanned;
    private float _shownAt;
    private float _hiddenAt = float.NegativeInfinity;
    private int _steps;
    private Point? _minerAt;
    private bool _atFoot;

    /// <summary>The device the words on screen were written for; they are written again only when it changes.</summary>
    private EInputDevice _wordedFor;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Whether the hint was ever shown on this machine.</summary>
    public static bool wasShown(EHint hint) => PlayerPrefs.GetInt(prefKey(hint), 0) != 0;

    /// <summary>The preference key of each hint, made once: dynamite in hand asks after its hint every frame.</summary>
    private static readonly string[] PREF_KEYS = Enum.GetValues<EHint>()
        .Select(static h => PREF_PREFIX + ((int)h).ToString(CultureInfo.InvariantCulture)).ToArray();

    private static string prefKey(EHint hint) => PREF_KEYS[(int)hint];

    protected override void Update()
    {
        InputDeviceWatch.update();
        if (!Dat.hintsEnabled || TestMode.testEnabled || ModeManager.instance is { mode: ModeManager.EMode.replay })
        {
            hide();
            return;
        }
        if (!_scanned) scanCave();
        watchDynamite();
        if (shown is { } hint)
        {
            countSteps();
            if (Time.unscaledTime - _shownAt >= MIN_SHOWN && _steps >= STEPS_TO_DISMISS) hide();
            else
            {
                // Paused or dead, the dialog has the screen: the hint waits behind it.
                panel!.gameObject.SetActive(!GameButtonsController.gamePaused && !RestartMenu.exists);
                if (InputDeviceWatch.current != _wordedFor) word(hint);
                place();
            }
            return;
        }
        if (_waiting.Count > 0 && Time.unscaledTime - _hiddenAt >= GAP && Player.instance is not null) show(_waiting[0]);
    }

    /// <summary>What the cave holds, read from its map once: every hint it calls for that was never shown, in order.</summary>
    private void scanCave()
    {
        if (MapLoader.instance?.getMapString() is not { } map || MapString.findProblem(map) is not null) return;
        _scanned = true;
        var cells = map.AsSpan(MapString.HEADER_LENGTH, MapString.interiorWidth(map) * MapString.interiorHeight(map));
        foreach (var hint in Enum.GetValues<EHint>())
            if (calledFor(hint, cells)) want(hint);
    }

    private static bool calledFor(EHint hint, ReadOnlySpan<char> cells) => hint switch
    {
        EHint.dig => true,
        EHint.door => cells.Contains('6'),
        EHint.rock => cells.IndexOfAny('4', 'U') >= 0,
        EHint.spider => cells.IndexOfAny('7', 'D') >= 0,
        EHint.bomb => cells.IndexOfAny('8', 'B', 'H') >= 0,
        EHint.key => cells.Contains('G'),
        EHint.teleport => cells.IndexOfAnyInRange('a', 'm') >= 0,
        EHint.switchButton => cells.IndexOfAny('I', 'J', 'K') >= 0,
        EHint.sandClock => cells.Contains('S'),
        EHint.chaser => cells.Contains('F'),
        EHint.timeMachine => cells.Contains('T'),
        _ => false,
    };

    /// <summary>Dynamite in hand calls for its hint, next in line before whatever the cave still has to say.</summary>
    private void watchDynamite()
    {
        if (GameButtonsController.instance is not { } buttons) return;
        if (buttons.dynamiteCount > 0) want(EHint.dynamite, first: true);
        if (buttons.dynamiteBigCount > 0) want(EHint.dynamiteBig, first: true);
    }

    private void want(EHint hint, bool first = false)
    {
        if (wasShown(hint) || shown == hint || _waiting.Contains(hint)) return;
        if (first) _waiting.Insert(0, hint);
        else _waiting.Add(hint);
    }

    private void show(EHint hint)
    {
        _waiting.Remove(hint);
        shown = hint;
        _shownAt = Time.unscaledTime;
        _steps = 0;
        _minerAt = null;
        PlayerPrefs.SetInt(prefKey(hint), 1);
        word(hint);
        panel!.gameObject.SetActive(true);
        _atFoot = false;
        place();
    }

    private void word(EHint hint)
    {
        _wordedFor = InputDeviceWatch.current;
        label!.text = HintText.of(hint, _wordedFor);
    }

    private void hide()
    {
        if (shown is null) return;
        shown = null;
        _hiddenAt = Time.unscaledTime;
        panel?.gameObject.SetActive(false);
    }

    private void countSteps()
    {
        if (Player.instance?.tile?.pos is not { } at) return;
        if (_minerAt is { } before && before != at) _steps++;
        _minerAt = at;
    }

    /// <summary>
    /// Sized for its words on this window, under the top bar; at the foot of the view instead while the miner
    /// stands where it would cover him.
    /// </summary>
    private void place()
    {
        if (panel is null || label is null) return;
        var scale = panel.canvasScaleFactor;
        if (scale <= 0) return;
        var room = Math.Min(MAX_WIDTH, Screen.width / scale - 2 * EDGE);
        var wrap = room - 2 * PADDING;
        var ink = label.InkSize(wrap) ?? new Vector2(wrap, label.fontSize);
        var (width, height) = (Math.Min(wrap, ink.x) + 2 * PADDING + EDGE, ink.y + 2 * PADDING);
        panel.sizeDelta = new Vector2(width, height);
        if (Player.instance is { } miner && Camera.main is { } camera)
        {
            var at = camera.WorldToScreenPoint(miner.transform.position);
            var topEdge = Screen.height - (GameHudDesign.TOP_STRIP + EDGE + height + MINER_CLEARANCE) * scale;
            var footEdge = (EDGE + height + MINER_CLEARANCE) * scale;
            // Moved only when the miner comes near, so a miner pacing mid-screen never sets it jumping.
            if (!_atFoot && at.y > topEdge) _atFoot = true;
            else if (_atFoot && at.y < footEdge) _atFoot = false;
        }
        var anchor = new Vector2(0.5f, _atFoot ? 0 : 1);
        panel.anchorMin = panel.anchorMax = panel.pivot = anchor;
        panel.anchoredPosition = new Vector2(0, _atFoot ? EDGE : -(GameHudDesign.TOP_STRIP + EDGE));
    }
}
