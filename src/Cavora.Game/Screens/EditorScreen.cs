using Cavora.Engine;
using vantrel.Audio2D;
using vantrel.Buttons;

namespace Cavora;

/// <summary>
/// The "editor" screen: the camera that scrolls and zooms, the grid, the two palettes under the view, the
/// saved-maps panel, the back and play buttons and the diamond counter, and the help on a first visit.
/// </summary>
public static class EditorScreen
{
    public const string Name = "editor";

    public static readonly Color BACKGROUND = new(0.07f, 0.06f, 0.09f);

    private static readonly Vector2 TOP_RIGHT = new(1, 0);
    private static readonly Vector2 TOP = new(0.5f, 0);

    /// <summary>The diamond counter at the top: the gem right of the middle and the count before it, in reference pixels.</summary>
    private const float COUNTER_GEM_X = 60;
    private const float COUNTER_GEM_SIZE = 56;
    private const float COUNTER_TEXT_WIDTH = 140;
    private const float COUNTER_GAP = 4;

    public static void Register()
    {
        SceneManager.Register(Name, Build);
        Templates.Register(EditorTile.TELEPORT_NUM, teleportNumber);
        Templates.Register(SavePanelController.ROW_TEMPLATE, EditorPanelDesign.row);
        Templates.Register(CavoraEditorController.HELP_TEMPLATE, EditorHelpTemplate.build);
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

    /// <summary>The back and play buttons at the top right and the diamond counter at the top.</summary>
    private static CavoraEditorController frame(Canvas canvas, EditorController editor)
    {
        var screen = canvas.gameObject.AddComponent<CavoraEditorController>();
        var back = ScreenWidgets.iconButton(canvas, "BackButton", "home", -100, 20, TOP_RIGHT);
        back.onClick.AddListener(screen.backButton);
        var play = ScreenWidgets.iconButton(canvas, "PlayButton", "play", -24, 20, TOP_RIGHT);
        play.onClick.AddListener(screen.playButton);
        screen.backButtonObj = back.gameObject;
        screen.playButtonObj = play.gameObject;

        var gem = ScreenWidgets.place<Image>(canvas, "DiamondCounter", COUNTER_GEM_X, 20, COUNTER_GEM_SIZE, COUNTER_GEM_SIZE, TOP);
        gem.sprite = Resources.Load<Sprite>($"{ScreenWidgets.ICONS}/gem0");
        gem.raycastTarget = false;
        // Read as "7 x" the gem: the count ends a small gap before the gem begins.
        var countX = COUNTER_GEM_X - COUNTER_GEM_SIZE / 2 - COUNTER_GAP - COUNTER_TEXT_WIDTH / 2;
        var count = ScreenWidgets.label(ScreenWidgets.place<Text>(canvas, "DiamondCounterText", countX, 20, COUNTER_TEXT_WIDTH, 56, TOP),
            "0 x", 32, TextAnchor.MiddleRight, Color.white);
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
