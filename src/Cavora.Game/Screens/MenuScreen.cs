using Cavora.Engine;
using vantrel.Audio2D;
using vantrel.Buttons;
using vantrel.Utils;
using Button = vantrel.Buttons.Button;

namespace Cavora;

/// <summary>
/// The "menu" screen: the level pages in a swipe scroll, arrows and page dots, the diamond counter of the page in
/// view, and the menu music. The camera shows 6 world units from top to bottom; the tiles are 1.1 units across.
/// </summary>
public static class MenuScreen
{
    public const string Name = "menu";

    public const float CAMERA_SIZE = 3f;
    public const float TILE_SIZE = 1.1f;
    public const float ARROW_SIZE = 0.8f;

    /// <summary>The corner badge of a won level, standing out over the tile's corner by a third of its size.</summary>
    public const float BADGE_SIZE = 0.34f;

    /// <summary>The smallest the page arrows get on a narrow window, against their full size.</summary>
    public const float ARROW_MIN_SCALE = 0.6f;

    /// <summary>The gap between the page arrows and the view's sides, in world units.</summary>
    public const float ARROW_MARGIN = 0.08f;
    public const string MENU_SHEET = "Sprites/Menu/menu";
    public const string BACKGROUND = "Sprites/Menu/background";
    public const string MUSIC = "Audio/Music/menu";

    /// <summary>How far the page dots sit from the view's bottom edge, and their spacing, in world units.</summary>
    public const float DOTS_Y = -2.6f;
    public const float DOTS_SPACING = 0.42f;
    public const float DOT_SIZE = 0.3f;

    /// <summary>Where the counter's count is put together, its plate's margin and the gap before the gem, in reference pixels.</summary>
    private const float COUNTER_TEXT_WIDTH = 124;
    private const float COUNTER_MARGIN = 12;
    private const float COUNTER_GAP = 4;

    /// <summary>The counter and the top buttons end this many reference pixels down the screen.</summary>
    public const float TOP_STRIP = 84;

    /// <summary>World units per reference pixel of the screen's widgets, which scale with the screen's height.</summary>
    public const float PIXEL = 2 * CAMERA_SIZE / ScreenWidgets.REFERENCE_HEIGHT;

    /// <summary>
    /// How big the page arrows are on a page <paramref name="pageWidth"/> world units wide: full size down to a square
    /// window, smaller with the width on a tall one, so they leave the tiles room.
    /// </summary>
    public static float arrowSize(float pageWidth) => ARROW_SIZE * Math.Clamp(pageWidth / (2 * CAMERA_SIZE), ARROW_MIN_SCALE, 1);

    /// <summary>
    /// How far apart the page dots are on a page <paramref name="pageWidth"/> wide: their full spacing, drawn closer
    /// on a narrow window so the row keeps half a dot's width from the sides.
    /// </summary>
    public static float dotsSpacing(float pageWidth) =>
        Math.Min(DOTS_SPACING, (pageWidth - 2 * DOT_SIZE) / (MenuController.NUM_PAGES - 1));

    /// <summary>The gold of the page in view's dot and of the frame round the tile the keyboard holds.</summary>
    public static readonly Color SELECTED = new(1f, 0.85f, 0.35f);

    /// <summary>How much bigger than its tile the keyboard's frame is; a tile grows less than this under the finger.</summary>
    public const float TILE_FRAME_GROWTH = 1.16f;

    public static void Register()
    {
        SceneManager.Register(Name, Build);
        Templates.Register(MenuController.EXIT_MENU, ExitMenuTemplate.build);
        Templates.Register(PreferencesLostDialog.PATH, PreferencesLostTemplate.build);
        SettingsMenuTemplate.Register();
    }

    public static void Build()
    {
        var camera = new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent<Camera>();
        camera.orthographicSize = CAMERA_SIZE;
        camera.backgroundColor = new Color(0.05f, 0.04f, 0.07f);
        camera.transform.position = new Vector3(0, 0, -10);
        new GameObject("AudioManager").AddComponent<AudioManager>();
        new GameObject("GeneralProperties").AddComponent<GeneralProperties>();
        PlatformObjects.build();
        new GameObject("EventSystem").AddComponent<EventSystem>();
        new GameObject("TouchController").AddComponent<TouchController>();
        new GameObject("MultiTouchButtonController").AddComponent<MultiTouchButtonController>();

        // Everything is put together switched off and then switched on, so each part wakes up complete.
        var root = new GameObject("Menu");
        root.SetActive(false);
        var controllerObject = child(root, "MenuController");
        var pagesObject = child(root, "Pages");
        var scroll = pagesObject.AddComponent<GenericScroll>();
        scroll.NUM_MENUS = MenuController.NUM_PAGES;
        var menuScroll = pagesObject.AddComponent<MenuScroll>();

        var controller = controllerObject.AddComponent<MenuController>();
        controllerObject.AddComponent<TestMode>();
        controllerObject.AddComponent<HackDetector>();
        controllerObject.AddComponent<Hack>();
        controller.menuScroll = menuScroll;
        for (var k = 0; k < MenuController.NUM_PAGES; k++)
        {
            controller.gemSprites[k] = Resources.Load<Sprite>($"{MENU_SHEET}/gem{k}");
            controller.backgrounds[k] = Resources.Load<Sprite>(BACKGROUND + k);
        }
        controller.music = controllerObject.AddComponent<AudioSource>();
        controller.music.clip = Resources.Load<AudioClip>(MUSIC);
        controller.music.loop = true;
        controller.pages = new MenuPage[3];
        for (var i = 0; i < 3; i++) controller.pages[i] = page(pagesObject, controllerObject, "Page " + i);

        menuScroll.nextArrow = arrow(root, pagesObject, "arrowNext");
        menuScroll.backArrow = arrow(root, pagesObject, "arrowBack");
        menuScroll.arrowMargin = new Vector2(ARROW_MARGIN, -0.3f);
        menuScroll.pageDots = dots(root, pagesObject, scroll);
        menuScroll.cursor.frame = tileFrame(pagesObject);
        var canvas = ScreenWidgets.canvas("Menu canvas", parent: root.transform);
        controller.menuCounter = counter(canvas);
        title(canvas, controller.menuCounter);
        var settings = ScreenWidgets.iconButton(canvas, "SettingsButton", "settings", -24, 20, new Vector2(1, 0));
        settings.onClick.AddListener(controller.settingsButton);
        var editor = ScreenWidgets.iconButton(canvas, "EditorButton", "editor", 24, 20, new Vector2(0, 0));
        editor.onClick.AddListener(editor.gameObject.AddComponent<EditorButton>().openEditor);
        menuScroll.cursor.topBar.items.AddRange([editor, settings]);
        menuScroll.cursor.topBar.focusFrame = DialogDesign.focusFrame(canvas);
        root.SetActive(true);
    }

    private static GameObject child(GameObject parent, string name, float x = 0, float y = 0, float z = 0)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent.transform, false);
        go.transform.localPosition = new Vector3(x, y, z);
        return go;
    }

    private static SpriteRenderer picture(GameObject parent, string name, Sprite? sprite, float size, float x = 0, float y = 0, float z = 0)
    {
        var go = child(parent, name, x, y, z);
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.sprite = sprite;
        var scale = sprite is null ? size : size / sprite.worldSize.x;
        go.transform.localScale = new Vector3(scale, scale, 1);
        return renderer;
    }

    private static TextMesh text(GameObject parent, string name, float x, float y, TextAnchor anchor, float scale)
    {
        var mesh = child(parent, name, x, y, -0.1f).AddComponent<TextMesh>();
        mesh.anchor = anchor;
        mesh.characterSize = 1.25f;
        mesh.transform.localScale = new Vector3(scale, scale, scale);
        TextShadow.addTo(mesh);
        return mesh;
    }

    private static Sprite? menuSprite(string name) => Resources.Load<Sprite>($"{MENU_SHEET}/{name}");

    /// <summary>The gems of all worlds have one size; the first one sizes the gem pictures.</summary>
    private static Sprite? gemSample() => menuSprite("gem0");

    private static MenuPage page(GameObject pages, GameObject controller, string name)
    {
        var go = child(pages, name);
        var page = go.AddComponent<MenuPage>();
        page.background = child(go, "background", 0, -0.3f, 5).AddComponent<PageBackdrop>();
        page.background.tint = new Color(0.55f, 0.55f, 0.6f);
        page.gems = child(go, "gems", 0, 0, 4).AddComponent<BackdropGems>();
        page.menuElements = new MenuElement[MenuController.NUM_LVLS_PER_PAGE];
        for (var i = 0; i < page.menuElements.Length; i++) page.menuElements[i] = tile(go, controller, i);

        var padlock = child(go, "padlock", 0, -0.3f, -1);
        picture(padlock, "lock", menuSprite("padlock"), 2.2f);
        page.padlockSprite = picture(padlock, "gem", gemSample(), 0.6f, 0, -0.35f, -0.1f);
        page.padlockText = text(padlock, "needed", 0, -1.45f, TextAnchor.MiddleCenter, 0.04f);
        page.lockReason = text(padlock, "reason", 0, -1.95f, TextAnchor.MiddleCenter, 0.018f);
        page.padlock = padlock;
        return page;
    }

    private static MenuElement tile(GameObject page, GameObject controller, int index)
    {
        var go = child(page, "level " + (index + 1));
        go.layer = 0;
        var tile = go.AddComponent<MenuElement>();
        tile.panel = picture(go, "panel", menuSprite("levelTile"), TILE_SIZE);
        tile.levelText = text(go, "levelText", 0, 0.16f, TextAnchor.MiddleCenter, 0.04f);
        // Put side by side, centred as a pair, once the tile knows its count.
        tile.gem = picture(go, "gem", gemSample(), MenuElement.GEM_SIZE, 0, MenuElement.PAIR_Y, -0.1f);
        tile.diamondText = text(go, "diamondText", 0, MenuElement.PAIR_Y, TextAnchor.MiddleLeft, MenuElement.COUNT_SCALE);
        tile.badge = picture(go, "badge", menuSprite("tileDone"), BADGE_SIZE, TILE_SIZE / 2 - BADGE_SIZE / 3, TILE_SIZE / 2 - BADGE_SIZE / 3, -0.15f);
        tile.doneBadge = tile.badge.sprite;
        tile.perfectBadge = menuSprite("tilePerfect");
        tile.buttonCollider = go.AddComponent<BoxCollider2D>();
        tile.buttonCollider.size = new Vector2(TILE_SIZE, TILE_SIZE);
        tile.button = go.AddComponent<Button>();
        tile.button.listener = controller;
        tile.button.message = "clickTile";
        go.AddComponent<IncrementScaleWhenTouch>().incrementarTamano = 0.08f;
        return tile;
    }

    /// <summary>The gold frame round the tile the keyboard holds: the tile's own plate, a little bigger, behind it.</summary>
    private static SpriteRenderer tileFrame(GameObject pages)
    {
        var frame = picture(pages, "tileFrame", menuSprite("levelTile"), TILE_SIZE * TILE_FRAME_GROWTH, z: 0.05f);
        frame.color = SELECTED;
        frame.gameObject.SetActive(false);
        return frame;
    }

    private static GameObject arrow(GameObject root, GameObject pages, string name)
    {
        var go = picture(root, name, menuSprite(name), ARROW_SIZE, z: -2).gameObject;
        go.AddComponent<BoxCollider2D>().size = new Vector2(1.6f, 1.6f);
        var button = go.AddComponent<Button>();
        button.listener = pages;
        button.message = name;
        go.AddComponent<ChangeColorWhenTouch>();
        return go;
    }

    private static GenericScrollIndicator dots(GameObject root, GameObject pages, GenericScroll scroll)
    {
        var row = child(root, "Indicators", 0, DOTS_Y, -2);
        var indicator = row.AddComponent<GenericScrollIndicator>();
        indicator.genericScroll = scroll;
        indicator.normalColor = new Color(0.45f, 0.45f, 0.5f);
        indicator.selectedColor = SELECTED;
        indicator.indicators = new GameObject[MenuController.NUM_PAGES];
        for (var n = 0; n < MenuController.NUM_PAGES; n++)
        {
            // Spread along the row by the page container, for the window's width.
            var dot = picture(row, "dot " + n, menuSprite("dotCurrent"), DOT_SIZE).gameObject;
            dot.AddComponent<BoxCollider2D>().size = new Vector2(DOTS_SPACING / dot.transform.localScale.x, DOTS_SPACING / dot.transform.localScale.y);
            var button = dot.AddComponent<Button>();
            button.listener = pages;
            button.message = "indicatorTouch";
            button.intParameters = [n];
            indicator.indicators[n] = dot;
        }
        return indicator;
    }

    /// <summary>The game's logo, left of the counter; the two are centred at the top as a pair.</summary>
    private static void title(Canvas canvas, MenuCounter counter)
    {
        var logo = ScreenWidgets.place<Image>(canvas, "Title", 0, 48, 0, 0, new Vector2(0.5f, 0));
        logo.sprite = TitleLogo.picture = menuSprite("title");
        logo.raycastTarget = false;
        // Placed by its middle, level with the counter's or the gem row's.
        logo.rectTransform.pivot = new Vector2(0.5f, 0.5f);
        var placing = logo.gameObject.AddComponent<TitleLogo>();
        placing.plate = RectTransform.Of(counter.gameObject);
        placing.gem = counter.gemSpriteImage?.rectTransform;
    }

    /// <summary>The counter's plate sits centred at the top and hugs "245 x" and the world's gem.</summary>
    private static MenuCounter counter(Canvas canvas)
    {
        var top = new Vector2(0.5f, 0);
        var box = ScreenWidgets.place<Image>(canvas, "counter", 0, 14, 220, 68, top);
        box.sprite = menuSprite("counter");
        box.type = ImageType.Sliced;
        box.border = new SpriteBorder(6, 6, 6, 6);
        box.raycastTarget = false;
        var counter = box.gameObject.AddComponent<MenuCounter>();
        counter.gemSpriteImage = ScreenWidgets.place<Image>(canvas, "counterGem", 0, 20, 56, 56, top);
        counter.gemSpriteImage.raycastTarget = false;
        counter.counterText = ScreenWidgets.label(
            ScreenWidgets.place<Text>(counter.gemSpriteImage, "counterText", -COUNTER_TEXT_WIDTH - COUNTER_GAP, 0, COUNTER_TEXT_WIDTH, 56, Vector2.zero),
            "", 36, TextAnchor.MiddleRight, Color.white);
        var fit = box.gameObject.AddComponent<CounterPlate>();
        fit.counterText = counter.counterText;
        fit.gem = counter.gemSpriteImage.rectTransform;
        fit.margin = COUNTER_MARGIN;
        fit.gap = COUNTER_GAP;
        return counter;
    }
}
