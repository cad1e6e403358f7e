using Cavora.Engine;

namespace Cavora;

/// <summary>
/// The widgets over the cave: a bar along the top with the cave's name and its diamonds at the left and, packed from
/// the right, pause, settings, rewind, the speaker shown while sound is off and the two dynamite buttons; and the pause dialog (<see cref="PauseMenuDesign"/>). The camera keeps the cave below the bar, so the bar never hides a cell.
/// </summary>
public static class GameHudDesign
{
    public const string ICONS = ScreenWidgets.ICONS;

    /// <summary>The height of the top bar in reference pixels.</summary>
    public const float TOP_STRIP = 80;

    /// <summary>How far the bar's frame reaches past the window, further than its border is wide.</summary>
    private const float BAR_OVERHANG = 24;

    /// <summary>Where the bar's 64-pixel buttons begin, so they stand in its middle.</summary>
    public const float BUTTON_TOP = (TOP_STRIP - 64) / 2;
    private const float LEFT = 20;
    private const float GEM = 36;

    private static readonly Vector2 TOP_LEFT = new(0, 0);
    private static readonly Vector2 TOP_RIGHT = new(1, 0);

    public static void build()
    {
        var canvas = ScreenWidgets.canvas("GameHud", 10);
        // Put together switched off, so each part wakes up with its widgets in place.
        canvas.gameObject.SetActive(false);
        topBar(canvas);

        // Two lines at the left of the bar: the cave's name, and the world's gem with "7 / 20".
        var counterImage = ScreenWidgets.place<Image>(canvas, "Counter", LEFT, 36, GEM, GEM, TOP_LEFT);
        counterImage.raycastTarget = false;
        var counter = counterImage.gameObject.AddComponent<Counter>();
        counter.counterImage = counterImage;
        counter.counterText = ScreenWidgets.label(ScreenWidgets.place<Text>(counterImage, "CounterText", GEM + 8, -2, 180, 40, TOP_LEFT),
            "0 / 0", 32, TextAnchor.MiddleLeft, Color.white);
        counter.levelText = ScreenWidgets.label(ScreenWidgets.place<Text>(canvas, "LevelText", LEFT, 6, 220, 30, TOP_LEFT),
            "", 24, TextAnchor.MiddleLeft, DialogDesign.CAPTION);

        var buttons = canvas.gameObject.AddComponent<GameButtonsController>();
        var pause = ScreenWidgets.iconButton(canvas, "PauseButton", "pause", 0, BUTTON_TOP, TOP_RIGHT);
        pause.onClick.AddListener(buttons.pauseButton);
        var settings = ScreenWidgets.iconButton(canvas, "SettingsButton", "settings", 0, BUTTON_TOP, TOP_RIGHT);
        settings.onClick.AddListener(buttons.settingsButton);
        var rewind = rewindButton(canvas);
        var controller = canvas.gameObject.AddComponent<GameController>();
        controller.ingameSoundButton = soundToggle(canvas);
        buttons.dynamiteBigButton = dynamiteButton(canvas, "DynamiteBigButton", "dynamiteBig", out buttons.dynamiteBigButtonText);
        buttons.dynamiteBigButton.onClick.AddListener(buttons.dynamiteBigButtonClick);
        buttons.dynamiteButton = dynamiteButton(canvas, "DynamiteButton", "dynamite", out buttons.dynamiteButtonText);
        buttons.dynamiteButton.onClick.AddListener(buttons.dynamiteButtonClick);
        var row = canvas.gameObject.AddComponent<BarRow>();
        row.height = TOP_STRIP;
        row.items.AddRange(new Component[] { pause, settings, rewind, controller.ingameSoundButton, buttons.dynamiteBigButton, buttons.dynamiteButton }
            .Select(c => RectTransform.Of(c.gameObject)));
        row.keepClear.AddRange([counter.counterText, counter.levelText]);
        buttons.pauseButtonBig = PauseMenuDesign.build(canvas, buttons);
        canvas.gameObject.SetActive(true);
    }

    /// <summary>In the bar, left of the settings button: held down it rewinds as the rewind key does.</summary>
    private static Button rewindButton(Canvas canvas)
    {
        var button = ScreenWidgets.iconButton(canvas, "RewindButton", "rewind", 0, BUTTON_TOP, TOP_RIGHT);
        var pad = button.gameObject.AddComponent<PadButton>();
        pad.down = static () => Rewind.instance?.holdPad(true);
        pad.up = static () => Rewind.instance?.holdPad(false);
        Rewind.padButton = button.gameObject;
        return button;
    }

    /// <summary>In the bar, hidden until the first dynamite of its kind is picked up; the count stands at its lower right.</summary>
    private static Button dynamiteButton(Canvas canvas, string name, string icon, out Text? label)
    {
        // The round plate is the button, the stick lies on it, so the whole of it shows and hides as one.
        var plate = ScreenWidgets.place<Image>(canvas, name, 0, BUTTON_TOP, 64, 64, TOP_RIGHT);
        plate.sprite = Resources.Load<Sprite>(ExitMenuTemplate.DIALOG_SHEET + "/round");
        var button = plate.gameObject.AddComponent<Button>();
        button.targetGraphic = plate;
        var stick = ScreenWidgets.place<Image>(plate, "Icon", 8, 8, 48, 48, TOP_LEFT);
        stick.sprite = Resources.Load<Sprite>($"{ICONS}/{icon}");
        stick.raycastTarget = false;
        label = ScreenWidgets.label(ScreenWidgets.place<Text>(button, "Count", -2, -2, 40, 26, new Vector2(1, 1)),
            "", 24, TextAnchor.LowerRight, Color.white);
        button.gameObject.SetActive(false);
        return button;
    }

    /// <summary>
    /// The dialog frame laid across the top with its top and sides past the window's edges, so only its lower edge
    /// shows under the bar. Opaque: a cave taller than the view scrolls under it, never into the counter.
    /// </summary>
    public static Image topBar(Canvas canvas)
    {
        var bar = ScreenWidgets.sliced(ScreenWidgets.place<Image>(canvas, "TopBar", 0, 0, 0, 0, TOP_LEFT), "frame");
        var rect = bar.rectTransform;
        rect.anchorMin = new Vector2(0, 1);
        rect.anchorMax = Vector2.one;
        rect.offsetMin = new Vector2(-BAR_OVERHANG, -TOP_STRIP);
        rect.offsetMax = new Vector2(BAR_OVERHANG, BAR_OVERHANG);
        bar.raycastTarget = false;
        return bar;
    }

    /// <summary>In the bar, left of the settings button.</summary>
    private static IngameSoundButton soundToggle(Canvas canvas)
    {
        var button = ScreenWidgets.iconButton(canvas, "IngameSoundButton", "soundOff", 0, BUTTON_TOP, TOP_RIGHT);
        var toggle = button.gameObject.AddComponent<IngameSoundButton>();
        toggle.button = button;
        toggle.soundImage = (Image)button.targetGraphic!;
        toggle.soundSprites[0] = Resources.Load<Sprite>($"{ICONS}/soundOn");
        toggle.soundSprites[1] = Resources.Load<Sprite>($"{ICONS}/soundOff");
        return toggle;
    }
}
