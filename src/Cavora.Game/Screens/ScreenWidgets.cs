using Cavora.Engine;

namespace Cavora;

/// <summary>Widgets placed by their top-left corner in reference pixels of a 1280 x 720 canvas, y growing downwards.</summary>
public static class ScreenWidgets
{
    public const string ICONS = "Sprites/UI/icons";
    public const string DIALOG_SHEET = "Sprites/UI/dialog";

    /// <summary>The canvas's height in reference pixels; widgets scale with the screen's height.</summary>
    public const float REFERENCE_HEIGHT = 720;

    /// <summary>The brown text of the dialogs' orange buttons.</summary>
    public static readonly Color BUTTON_TEXT = new(0.12f, 0.08f, 0.05f);

    public static Canvas canvas(string name, int sortingOrder = 0, Transform? parent = null)
    {
        var go = new GameObject(name);
        if (parent is not null) go.transform.SetParent(parent, false);
        var canvas = go.AddComponent<Canvas>();
        canvas.referenceResolution = new Vector2(1280, REFERENCE_HEIGHT);
        canvas.matchWidthOrHeight = 1;
        canvas.sortingOrder = sortingOrder;
        return canvas;
    }

    /// <summary>A widget at (<paramref name="x"/>, <paramref name="y"/>) measured from the anchor corner <paramref name="anchor"/> (0..1 each way, y from the top).</summary>
    public static T place<T>(Component parent, string name, float x, float y, float width, float height, Vector2 anchor) where T : Component, new()
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent.transform, false);
        var rect = RectTransform.Of(go);
        var a = new Vector2(anchor.x, 1 - anchor.y);
        rect.anchorMin = rect.anchorMax = rect.pivot = a;
        rect.anchoredPosition = new Vector2(x, -y);
        rect.sizeDelta = new Vector2(width, height);
        return go.AddComponent<T>();
    }

    /// <summary>A child covering its parent but for a margin of <paramref name="x"/> at each side and <paramref name="y"/> at top and bottom.</summary>
    public static T inset<T>(Component parent, string name, float x, float y) where T : Component, new()
    {
        var child = fill<T>(parent, name);
        var rect = RectTransform.Of(child.gameObject);
        rect.offsetMin = new Vector2(x, y);
        rect.offsetMax = new Vector2(-x, -y);
        return child;
    }

    /// <summary>A child covering its parent.</summary>
    public static T fill<T>(Component parent, string name) where T : Component, new()
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent.transform, false);
        var rect = RectTransform.Of(go);
        rect.anchorMin = Vector2.zero;
        rect.anchorMax = Vector2.one;
        rect.offsetMin = rect.offsetMax = Vector2.zero;
        return go.AddComponent<T>();
    }

    public static Text label(Text text, string value, int fontSize, TextAnchor alignment, Color color)
    {
        text.text = value;
        text.fontSize = fontSize;
        text.alignment = alignment;
        text.color = color;
        text.raycastTarget = false;
        return text;
    }

    /// <summary>A 64 x 64 button showing the icon <paramref name="icon"/> of the "Sprites/UI/icons" sheet.</summary>
    public static Button iconButton(Component parent, string name, string icon, float x, float y, Vector2 anchor)
    {
        var face = place<Image>(parent, name, x, y, 64, 64, anchor);
        face.sprite = Resources.Load<Sprite>($"{ICONS}/{icon}");
        var button = face.gameObject.AddComponent<Button>();
        button.targetGraphic = face;
        return button;
    }

    /// <summary>A nine-sliced picture of the dialog sheet, its edges as the sheet gives them.</summary>
    public static Image sliced(Image image, string sprite)
    {
        image.sprite = Resources.Load<Sprite>($"{DIALOG_SHEET}/{sprite}");
        image.type = ImageType.Sliced;
        return image;
    }

    /// <summary>An orange dialog button with a centred label.</summary>
    public static Button textButton(Component parent, string name, string label, float x, float y, float width, float height,
        Vector2 anchor, Action click, int fontSize = 24)
    {
        var face = sliced(place<Image>(parent, name, x, y, width, height, anchor), "button");
        var button = face.gameObject.AddComponent<Button>();
        button.targetGraphic = face;
        button.onClick.AddListener(click);
        ScreenWidgets.label(fill<Text>(face, "label"), label, fontSize, TextAnchor.MiddleCenter, BUTTON_TEXT);
        return button;
    }

    /// <summary>The label of a <see cref="textButton"/>, found whether or not the dialog is awake yet.</summary>
    public static Text labelOf(Button button) => button.transform.Find("label")!.gameObject.GetComponent<Text>()!;
}
