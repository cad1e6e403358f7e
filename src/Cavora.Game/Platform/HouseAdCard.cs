using Cavora.Engine;

namespace Cavora;

/// <summary>
/// The full-screen card of a house ad: a cave backdrop of one of the worlds, the gem and a line about the game.
/// It closes on a click, a touch or a key pressed while it shows, or by itself after a few seconds of real time; a
/// key or finger already down when it opened is the tail of what opened it, not an answer. The screen's buttons
/// and the menu's scroll wait underneath.
/// </summary>
public sealed class HouseAdCard : Behaviour
{
    /// <summary>Seconds of real time before the card closes by itself.</summary>
    public const float SHOW_SECONDS = 5f;

    private static readonly string[] LINES =
    [
        "144 caves to dig through",
        "Rocks fall. Diamonds shine. You dig.",
        "Paint caves of your own in the map editor",
    ];

    private static readonly string[] LINES_ES =
    [
        "144 cuevas para excavar",
        "Caen rocas. Brillan diamantes. Tú excavas.",
        "Crea tus propias cuevas con el editor de mapas",
    ];

    public float openedAt;
    private long _openedFrame;
    private Action? _closed;

    public static HouseAdCard show(int card, Action closed)
    {
        var canvas = ScreenWidgets.canvas("HouseAdCard", 500);
        canvas.gameObject.SetActive(false);
        var world = card % Dat.WORLDS;
        ScreenWidgets.fill<Image>(canvas, "backdrop").sprite = Resources.Load<Sprite>(MenuScreen.BACKGROUND + world);
        var gem = ScreenWidgets.place<Image>(canvas, "gem", 0, 200, 160, 160, new Vector2(0.5f, 0));
        gem.sprite = Resources.Load<Sprite>($"{MenuScreen.MENU_SHEET}/gem{world}");
        ScreenWidgets.label(ScreenWidgets.place<Text>(canvas, "title", 0, 380, 1000, 90, new Vector2(0.5f, 0)), "CAVORA", 80, TextAnchor.MiddleCenter, Color.white);
        var line = Language.pick(LINES[card % LINES.Length], LINES_ES[card % LINES_ES.Length]);
        ScreenWidgets.label(ScreenWidgets.place<Text>(canvas, "line", 0, 480, 1100, 60, new Vector2(0.5f, 0)), line, 36, TextAnchor.MiddleCenter, DialogDesign.CAPTION);
        var component = canvas.gameObject.AddComponent<HouseAdCard>();
        component._closed = closed;
        canvas.gameObject.SetActive(true);
        return component;
    }

    protected override void Awake()
    {
        openedAt = Time.realtimeSinceStartup;
        _openedFrame = Time.frameCount;
        ScreenTouch.enable(false);
    }

    protected override void Update()
    {
        var answered = Time.frameCount != _openedFrame && (Input.anyKeyDown || touchBegan());
        if (answered || Time.realtimeSinceStartup - openedAt >= SHOW_SECONDS) close();
    }

    private static bool touchBegan()
    {
        for (var i = 0; i < Input.touchCount; i++)
            if (Input.GetTouch(i).phase == TouchPhase.Began) return true;
        return false;
    }

    /// <summary>Leaving the screen closes the card too, so the network always hears that it closed.</summary>
    protected override void OnDestroy() => close();

    private void close()
    {
        if (_closed is not { } closed) return;
        _closed = null;
        ScreenTouch.enable(true);
        Destroy(gameObject);
        closed();
    }
}
