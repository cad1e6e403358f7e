/*
 * Creates a named child object, sets its rectangle, then returns the wanted component on it. Place
 * pins the child to its parent's top-left corner at a fixed size, while Fill stretches it with the
 * parent; Label builds on the first and CentredLabel on the second. A canvas from here sets the
 * reference size those pixels refer to.
 */
using Cavora.Engine;

namespace Cavora.Desktop.Screens;

/// <summary>Builds widgets placed by their top-left corner in reference pixels, y growing downwards, as screens are sketched.</summary>
public static class WidgetKit
{
    public static Canvas Canvas(string name)
    {
        var canvas = new GameObject(name).AddComponent<Canvas>();
        canvas.referenceResolution = new Vector2(1280, 720);
        // Matching height alone makes the scale the window's height over 720: 1440 gives 2,
        // whatever the width. A window narrower than 16:9 therefore shows less than 1280 reference
        // pixels across.
        canvas.matchWidthOrHeight = 1;
        return canvas;
    }

    public static T Place<T>(Component parent, string name, float x, float y, float width, float height) where T : Component, new()
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent.transform, false);
        var rect = RectTransform.Of(go);
        // Anchors and pivot share the parent's top-left corner. The engine's y grows upwards,
        // hence the minus below: y = 200 is stored as -200.
        rect.anchorMin = rect.anchorMax = rect.pivot = new Vector2(0, 1);
        rect.anchoredPosition = new Vector2(x, -y);
        rect.sizeDelta = new Vector2(width, height);
        return Component<T>(go);
    }

    /// <summary>A child covering its parent, inset by <paramref name="inset"/> on every side.</summary>
    public static T Fill<T>(Component parent, string name, float inset = 0) where T : Component, new()
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent.transform, false);
        var rect = RectTransform.Of(go);
        rect.anchorMin = Vector2.zero;
        rect.anchorMax = Vector2.one;
        rect.offsetMin = new Vector2(inset, inset);
        // Offsets count from the anchored corners, so the upper one must be negative to move
        // inwards: inset 4 in a 320x24 parent leaves 312x16.
        rect.offsetMax = new Vector2(-inset, -inset);
        return Component<T>(go);
    }

    /// <summary>The object's own T when it has one already (its rectangle), else a new one.</summary>
    private static T Component<T>(GameObject go) where T : Component, new() => go.GetComponent<T>() ?? go.AddComponent<T>();

    public static Text Label(Component parent, string name, string text, int fontSize, float x, float y, float width, float height,
        TextAnchor alignment = TextAnchor.UpperLeft)
    {
        var label = Place<Text>(parent, name, x, y, width, height);
        label.text = text;
        label.fontSize = fontSize;
        label.alignment = alignment;
        // Lets the pointer reach whatever lies under the text.
        label.raycastTarget = false;
        return label;
    }

    public static Text CentredLabel(Component parent, string text, int fontSize, Color color)
    {
        // With no inset the label spans its parent, so centring the text in it centres it on the
        // parent.
        var label = Fill<Text>(parent, "Label");
        label.text = text;
        label.fontSize = fontSize;
        label.alignment = TextAnchor.MiddleCenter;
        label.color = color;
        label.raycastTarget = false;
        return label;
    }
}
