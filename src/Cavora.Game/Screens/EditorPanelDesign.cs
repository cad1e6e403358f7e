using Cavora.Engine;

namespace Cavora;

/// <summary>
/// The saved-maps panel down the left side: the open map's name, the add and bin buttons, the list of the
/// other maps, and the tab that slides it away.
/// </summary>
public static class EditorPanelDesign
{
    public const float WIDTH = 282;
    /// <summary>
    /// 282 - 24 = 258: the list starts at x 12, which leaves 12 on its right as well, and a row
    /// fills the list's width exactly.
    /// </summary>
    public const float ROW_WIDTH = WIDTH - 24;

    /// <summary>The tab that slides the panel away stands out this far to its right, and stays in sight once it has.</summary>
    public const float TAB_WIDTH = 40;

    /// <summary>The room between the panel and the bar above it or the palette below it.</summary>
    public const float GAP = 10;

    /// <summary>The panel begins a little below the screen's top bar.</summary>
    private const float TOP = GameHudDesign.TOP_STRIP + GAP;

    private static readonly Vector2 TOP_LEFT = new(0, 0);
    private static readonly Color INK = new(0.12f, 0.08f, 0.05f);
    private static readonly Color FIELD = new(0.1f, 0.08f, 0.12f);

    public static SavePanelController build(Canvas canvas)
    {
        // As high as the window leaves between the bar and the palette: pinned to the left side, top and bottom.
        var panel = ScreenWidgets.place<Image>(canvas, "SavePanel", 0, TOP, WIDTH, 480, TOP_LEFT);
        stretchDown(panel.rectTransform, TOP, ScreenWidgets.REFERENCE_HEIGHT - TOP - 480);
        sliced(panel, "frame", 12);
        var controller = panel.gameObject.AddComponent<SavePanelController>();
        controller.currentMapInputField = nameField(panel);
        controller.currentMapInputField.onValueChanged.AddListener(_ => controller.mainTextChanged());

        var add = ScreenWidgets.iconButton(panel, "AddButton", "add", 12, 64, TOP_LEFT);
        add.onClick.AddListener(controller.addButton);
        controller.addButtonButton = add;
        controller.addButtonImage = add.GetComponent<Image>();
        ScreenWidgets.iconButton(panel, "BinButton", "trash", WIDTH - 76, 64, TOP_LEFT).onClick.AddListener(controller.binButton);

        var list = ScreenWidgets.place<ScrollRect>(panel, "List", 12, 140, ROW_WIDTH, 328, TOP_LEFT);
        stretchDown(RectTransform.Of(list.gameObject), 140, 12);
        list.gameObject.AddComponent<Image>().color = FIELD;
        list.gameObject.AddComponent<RectMask2D>();
        var content = ScreenWidgets.place<RectTransform>(list, "Rows", 0, 0, ROW_WIDTH, 0, TOP_LEFT);
        list.content = content;
        controller.scroll = content;

        var appear = panel.gameObject.AddComponent<SavePanelAppear>();
        appear.hidePosX = -WIDTH;
        appear.hideSprite = Resources.Load<Sprite>($"{ScreenWidgets.ICONS}/back");
        appear.showSprite = Resources.Load<Sprite>($"{ScreenWidgets.ICONS}/next");
        var tab = ScreenWidgets.place<Image>(panel, "ShowHide", WIDTH, 200, TAB_WIDTH, 80, TOP_LEFT);
        sliced(tab, "button", 8);
        var tabButton = tab.gameObject.AddComponent<Button>();
        tabButton.targetGraphic = tab;
        tabButton.onClick.AddListener(appear.clickShowHide);
        appear.showHideArrow = ScreenWidgets.place<Image>(tab, "Arrow", 4, 24, 32, 32, TOP_LEFT);
        appear.showHideArrow.sprite = appear.hideSprite;
        appear.showHideArrow.raycastTarget = false;
        return controller;
    }

    /// <summary>Keeps the rectangle's left and width, and stretches it from <paramref name="top"/> below its parent's top to <paramref name="bottom"/> above its bottom.</summary>
    private static void stretchDown(RectTransform rect, float top, float bottom)
    {
        var left = rect.offsetMin.x;
        var width = rect.sizeDelta.x;
        rect.anchorMin = new Vector2(0, 0);
        rect.anchorMax = new Vector2(0, 1);
        rect.pivot = new Vector2(0, 1);
        rect.offsetMin = new Vector2(left, bottom);
        rect.offsetMax = new Vector2(left + width, -top);
    }

    /// <summary>The row template: the map's name on a button.</summary>
    public static GameObject row(Transform? parent)
    {
        var go = new GameObject("SavedMap");
        if (parent is not null) go.transform.SetParent(parent, false);
        var rect = RectTransform.Of(go);
        // Set directly on the rect, y counts upwards, so the top left corner is (0, 1) here, while
        // TOP_LEFT, as handed to ScreenWidgets.place, is (0, 0). With both anchors on one point,
        // sizeDelta is the row's actual size.
        rect.anchorMin = rect.anchorMax = rect.pivot = new Vector2(0, 1);
        rect.sizeDelta = new Vector2(ROW_WIDTH, 40);
        var face = go.AddComponent<Image>();
        sliced(face, "button", 8);
        var row = go.AddComponent<SavedMap>();
        row.button = go.AddComponent<Button>();
        row.button.targetGraphic = face;
        row.text = ScreenWidgets.label(ScreenWidgets.fill<Text>(face, "Name"), "", 20, TextAnchor.MiddleCenter, INK);
        return go;
    }

    private static InputField nameField(Image panel)
    {
        var field = ScreenWidgets.place<InputField>(panel, "MapName", 12, 12, WIDTH - 24, 44, TOP_LEFT);
        var face = field.gameObject.AddComponent<Image>();
        face.color = FIELD;
        field.targetGraphic = face;
        field.characterLimit = 24;
        field.textComponent = ScreenWidgets.label(ScreenWidgets.fill<Text>(field, "Text"), "", 22, TextAnchor.MiddleCenter, Color.white);
        return field;
    }

    /// <summary>
    /// The border is the same on all four sides and goes on the image, not the sprite. Those edges
    /// keep their thickness while the middle stretches, so the corners are not distorted at any
    /// larger size.
    /// </summary>
    public static void sliced(Image image, string sprite, float border)
    {
        image.sprite = Resources.Load<Sprite>($"{ExitMenuTemplate.DIALOG_SHEET}/{sprite}");
        image.type = ImageType.Sliced;
        image.border = new SpriteBorder(border, border, border, border);
    }
}
