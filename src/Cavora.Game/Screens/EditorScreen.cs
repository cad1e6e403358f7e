using Cavora.Engine;
using vantrel.Audio2D;
using vantrel.Buttons;

namespace Cavora;

/// <summary>
/// The "editor" screen: the camera that scrolls and zooms, the grid, the two palettes under the view, the
/// saved-maps panel, the bar with the copy, paste, back and play buttons and the diamond counter, and the help on a first visit.
/// </summary>
public static class EditorScreen
{
    public const string Name = "editor";

    public static readonly Color BACKGROUND = new(0.07f, 0.06f, 0.09f);

    private static readonly Vector2 TOP_RIGHT = new(1, 0);
    private static readonly Vector2 TOP_LEFT = new(0, 0);

    /// <summary>The diamond counter at the left of the bar: the count, then its gem, in reference pixels.</summary>
    private const float COUNTER_LEFT = 20;
    private const float COUNTER_GEM_SIZE = 48;
    private const float COUNTER_TEXT_WIDTH = 120;
    private const float COUNTER_GAP = 4;

    public static void Register()
    {
        SceneManager.Register(Name, Build);
        Templates.Register(EditorTile.TELEPORT_NUM, teleportNumber);
        Templates.Register(SavePanelController.ROW_TEMPLATE, EditorPanelDesign.row);
        Templates.Register(CavoraEditorController.HELP_TEMPLATE, EditorHelpTemplate.build);
        NoticeDesign.Register();
    }

    public static void Build()
    {
        if (Dat.keyControls is null) Dat.init();
        var cameraObject = new GameObject("Main Camera") { tag = "MainCamera" };
        cameraObject.transform.position = new Vector3(0, 0, -10);
        cameraObject.AddComponent<Camera>().backgroundColor = BACKGROUND;
        new GameObject("AudioManager").AddComponent<AudioManager>();
        new GameObject("EventSystem").AddComponent<EventSystem>();
        new GameObject("TouchController").AddComponent<TouchController>();
        new GameObject("MultiTouchButtonController").AddComponent<MultiTouchButtonControllerExtended>().buttonLayer = 1 << EditorTouchPainter.PALETTE_LAYER;

        // Put together switched off and then switched on, so each part wakes up complete.
        var root = new GameObject("Editor");
        root.SetActive(false);
        cameraObject.SetActive(false);
        var editor = root.AddComponent<EditorController>();
        editor.data = root.AddComponent<MEData>();
        EditorPaletteDesign.fillData(editor.data);
        root.AddComponent<EditorTouchPainter>();

        editor.editorControls = cameraObject.AddComponent<EditorControls>();
        editor.scrollCamera = cameraObject.AddComponent<ScrollCamera>();
        editor.editorCameraScale = cameraObject.AddComponent<EditorCameraScale>();
        editor.editorGenerateMap = grid(root.transform);
        editor.editorCameraScale.editorGenerateMap = editor.editorGenerateMap;

        var canvas = ScreenWidgets.canvas("EditorCanvas", 10, root.transform);
        editor.savePanelController = EditorPanelDesign.build(canvas);
        editor.paletteController = EditorPaletteDesign.build(root.transform, editor.data, editor.savePanelController);
        editor.editorCameraScale.palettes = editor.paletteController;
        var screen = frame(canvas, editor);
        editor.eventListener = screen.gameObject;
        root.AddComponent<EditorShortcuts>().screen = screen;
        root.AddComponent<ScreenShapeWatcher>().changed = editor.windowReshaped;
        root.AddComponent<AutomaticSave>();

        cameraObject.SetActive(true);
        root.SetActive(true);
    }

    private static EditorGenerateMap grid(Transform parent)
    {
        var go = new GameObject("Map");
        go.transform.SetParent(parent, false);
        var map = go.AddComponent<EditorGenerateMap>();
        map.background = scenery(parent, "background", 1, new Color(0.16f, 0.14f, 0.2f));
        map.backgroundBorders = scenery(parent, "backgroundBorders", 2, new Color(0.55f, 0.5f, 0.62f));
        map.gridLines = new GameObject("GridLines");
        map.gridLines.transform.SetParent(parent, false);
        map.gridLines.transform.localPosition = new Vector3(0, 0, 0.5f);
        map.lineSprite = EditorPaletteDesign.plain;
        return map;
    }

    /// <summary>A plain tinted strip behind the grid; it keeps its depth when it is fitted to the map.</summary>
    private static GameObject scenery(Transform parent, string name, float z, Color tint)
    {
        var renderer = PaletteButton.picture(parent, name, EditorPaletteDesign.plain);
        renderer.color = tint;
        renderer.transform.localPosition = new Vector3(0, 0, z);
        return renderer.gameObject;
    }

    /// <summary>
    /// The bar along the top, as in a level: the diamond counter at its left, copy, paste, home and play at its right. The bar
    /// takes the finger, so a tap on it never paints a cell scrolled under it.
    /// </summary>
    private static CavoraEditorController frame(Canvas canvas, EditorController editor)
    {
        var screen = canvas.gameObject.AddComponent<CavoraEditorController>();
        GameHudDesign.topBar(canvas).raycastTarget = true;
        var copy = ScreenWidgets.iconButton(canvas, "CopyButton", "copy", 0, GameHudDesign.BUTTON_TOP, TOP_RIGHT);
        copy.onClick.AddListener(screen.copyButton);
        var paste = ScreenWidgets.iconButton(canvas, "PasteButton", "paste", 0, GameHudDesign.BUTTON_TOP, TOP_RIGHT);
        paste.onClick.AddListener(screen.pasteButton);
        var back = ScreenWidgets.iconButton(canvas, "BackButton", "home", 0, GameHudDesign.BUTTON_TOP, TOP_RIGHT);
        back.onClick.AddListener(screen.backButton);
        var play = ScreenWidgets.iconButton(canvas, "PlayButton", "play", 0, GameHudDesign.BUTTON_TOP, TOP_RIGHT);
        play.onClick.AddListener(screen.playButton);
        screen.backButtonObj = back.gameObject;
        screen.playButtonObj = play.gameObject;

        // Read as "7 x" the gem: the count ends a small gap before the gem begins.
        var count = ScreenWidgets.label(ScreenWidgets.place<Text>(canvas, "DiamondCounterText", COUNTER_LEFT,
            (GameHudDesign.TOP_STRIP - 56) / 2, COUNTER_TEXT_WIDTH, 56, TOP_LEFT), "0 x", 32, TextAnchor.MiddleRight, Color.white);
        var gem = ScreenWidgets.place<Image>(canvas, "DiamondCounter", COUNTER_LEFT + COUNTER_TEXT_WIDTH + COUNTER_GAP,
            (GameHudDesign.TOP_STRIP - COUNTER_GEM_SIZE) / 2, COUNTER_GEM_SIZE, COUNTER_GEM_SIZE, TOP_LEFT);
        gem.sprite = Resources.Load<Sprite>($"{ScreenWidgets.ICONS}/gem0");
        gem.raycastTarget = false;
        var row = canvas.gameObject.AddComponent<BarRow>();
        row.height = GameHudDesign.TOP_STRIP;
        row.items.AddRange(new Component[] { play, back, paste, copy }.Select(c => RectTransform.Of(c.gameObject)));
        row.keepClearOfWidgets.Add(gem.rectTransform);
        screen.diamondCounterImage = gem;
        screen.diamondCounterText = count;
        editor.diamondsText = count;
        return screen;
    }

    /// <summary>The number label of a teleport cell: it begins at the cell's middle and fills its lower right quarter.</summary>
    private static GameObject teleportNumber()
    {
        var go = new GameObject("TeleportNum");
        var mesh = go.AddComponent<TextMesh>();
        mesh.anchor = TextAnchor.UpperLeft;
        mesh.characterSize = 1.25f;
        mesh.color = Color.white;
        mesh.text = "0";
        go.AddComponent<EditorTeleport>();
        TextShadow.addTo(mesh);
        go.transform.localScale = new Vector3(0.04f, 0.04f, 0.04f);
        return go;
    }
}
