using Cavora.Engine;

namespace Cavora;

/// <summary>
/// The widgets over the cave: the diamond counter at the top left, pause and settings at the top right, the two
/// dynamite buttons down the right side, the speaker shown while sound is off, and the pause overlay.
/// </summary>
public static class GameHudDesign
{
    public const string ICONS = ScreenWidgets.ICONS;

    /// <summary>The counter and the top buttons end 84 reference pixels down; the cave is kept below a little more.</summary>
    public const float TOP_STRIP = 96;

    /// <summary>Where the counter is put together; the plate behind it then hugs the count it shows.</summary>
    private const float COUNTER_TEXT_WIDTH = 110;
    private const float COUNTER_LEFT = 12;
    private const float COUNTER_MARGIN = 12;
    private const float COUNTER_GAP = 4;

    private static readonly Vector2 TOP_LEFT = new(0, 0);
    private static readonly Vector2 TOP_RIGHT = new(1, 0);
    private static readonly Vector2 RIGHT = new(1, 0.5f);
    private static readonly Vector2 TOP = new(0.5f, 0);
    private static readonly Vector2 CENTRE = new(0.5f, 0.5f);

    public static void build()
    {
        var canvas = ScreenWidgets.canvas("GameHud", 10);
        // Put together switched off, so each part wakes up with its widgets in place.
        canvas.gameObject.SetActive(false);

        // A dark plate keeps the count readable over bright grass and over the cave's own gems.
        var plate = ScreenWidgets.place<Image>(canvas, "CounterPlate", COUNTER_LEFT, 14, COUNTER_TEXT_WIDTH + 80, 68, TOP_LEFT);
        plate.color = new Color(0, 0, 0, 0.45f);
        plate.raycastTarget = false;
        // Read as "7 x" the gem: the count ends where the gem begins.
        var counterImage = ScreenWidgets.place<Image>(canvas, "Counter", 24 + COUNTER_TEXT_WIDTH, 20, 56, 56, TOP_LEFT);
        var counter = counterImage.gameObject.AddComponent<Counter>();
        counter.counterImage = counterImage;
        counter.counterText = ScreenWidgets.label(
            ScreenWidgets.place<Text>(counterImage, "CounterText", -COUNTER_TEXT_WIDTH - COUNTER_GAP, 0, COUNTER_TEXT_WIDTH, 56, TOP_LEFT),
            "0 x", 32, TextAnchor.MiddleRight, Color.white);
        var fit = plate.gameObject.AddComponent<CounterPlate>();
        fit.counterText = counter.counterText;
        fit.gem = counterImage.rectTransform;
        fit.margin = COUNTER_MARGIN;
        fit.gap = COUNTER_GAP;

        var buttons = canvas.gameObject.AddComponent<GameButtonsController>();
        ScreenWidgets.iconButton(canvas, "PauseButton", "pause", -24, 20, TOP_RIGHT).onClick.AddListener(buttons.pauseButton);
        ScreenWidgets.iconButton(canvas, "SettingsButton", "settings", -100, 20, TOP_RIGHT).onClick.AddListener(buttons.settingsButton);
        buttons.dynamiteButton = dynamiteButton(canvas, "DynamiteButton", "dynamite", -60, out buttons.dynamiteButtonText);
        buttons.dynamiteButton.onClick.AddListener(buttons.dynamiteButtonClick);
        buttons.dynamiteBigButton = dynamiteButton(canvas, "DynamiteBigButton", "dynamiteBig", 60, out buttons.dynamiteBigButtonText);
        buttons.dynamiteBigButton.onClick.AddListener(buttons.dynamiteBigButtonClick);
        buttons.pauseButtonBig = pauseOverlay(canvas, buttons);

        var controller = canvas.gameObject.AddComponent<GameController>();
        controller.ingameSoundButton = soundToggle(canvas);
        canvas.gameObject.SetActive(true);
    }

    /// <summary>Hidden until the first dynamite of its kind is picked up.</summary>
    private static Button dynamiteButton(Canvas canvas, string name, string icon, float y, out Text? label)
    {
        // The round plate is the button, the stick lies on it, so the whole of it shows and hides as one.
        var plate = ScreenWidgets.place<Image>(canvas, name, -16, y, 96, 96, RIGHT);
        plate.sprite = Resources.Load<Sprite>(ExitMenuTemplate.DIALOG_SHEET + "/round");
        var button = plate.gameObject.AddComponent<Button>();
        button.targetGraphic = plate;
        var stick = ScreenWidgets.place<Image>(plate, "Icon", 16, 16, 64, 64, TOP_LEFT);
        stick.sprite = Resources.Load<Sprite>($"{ICONS}/{icon}");
        stick.raycastTarget = false;
        label = ScreenWidgets.label(ScreenWidgets.place<Text>(button, "Count", 6, 2, 40, 30, new Vector2(1, 1)),
            "", 24, TextAnchor.LowerRight, Color.white);
        button.gameObject.SetActive(false);
        return button;
    }

    /// <summary>A dimmed screen with a play sign; a tap anywhere on it goes on playing, the house beside
    /// it leaves the level.</summary>
    private static GameObject pauseOverlay(Canvas canvas, GameButtonsController buttons)
    {
        var dim = ScreenWidgets.fill<Image>(canvas, "PauseButtonBig");
        dim.color = new Color(0, 0, 0, 0.5f);
        var button = dim.gameObject.AddComponent<Button>();
        button.targetGraphic = dim;
        button.onClick.AddListener(buttons.pauseButton);
        disc(dim, "PlayDisc", 72);
        disc(dim, "HomeDisc", -72);
        var play = ScreenWidgets.place<Image>(dim, "Play", 72, 0, 96, 96, CENTRE);
        play.sprite = Resources.Load<Sprite>($"{ICONS}/play");
        play.raycastTarget = false;
        var home = ScreenWidgets.iconButton(dim, "HomeButton", "home", -72, 0, CENTRE);
        RectTransform.Of(home.gameObject).sizeDelta = new Vector2(96, 96);
        home.onClick.AddListener(() => Controls.instance?.backButton());
        dim.gameObject.SetActive(false);
        return dim.gameObject;
    }

    /// <summary>A round plate under a sign of the pause overlay, so it reads as a button.</summary>
    private static void disc(Component parent, string name, float x)
    {
        var plate = ScreenWidgets.place<Image>(parent, name, x, 0, 128, 128, CENTRE);
        plate.sprite = Resources.Load<Sprite>(ExitMenuTemplate.DIALOG_SHEET + "/round");
        plate.raycastTarget = false;
    }

    private static IngameSoundButton soundToggle(Canvas canvas)
    {
        var button = ScreenWidgets.iconButton(canvas, "IngameSoundButton", "soundOff", 0, 20, TOP);
        var toggle = button.gameObject.AddComponent<IngameSoundButton>();
        toggle.button = button;
        toggle.soundImage = (Image)button.targetGraphic!;
        toggle.soundSprites[0] = Resources.Load<Sprite>($"{ICONS}/soundOn");
        toggle.soundSprites[1] = Resources.Load<Sprite>($"{ICONS}/soundOff");
        return toggle;
    }
}
