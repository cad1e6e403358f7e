using Cavora.Engine;
using vantrel.Buttons;

namespace Cavora;

/// <summary>Makes an object of a palette a 1 x 1 touch button that acts when the finger goes down.</summary>
public static class PaletteButton
{
    public static ButtonExtended make(GameObject obj, GameObject listener, string message, int arg)
    {
        var button = obj.AddComponent<ButtonExtended>();
        obj.AddComponent<BoxCollider2D>().size = Vector2.one;
        obj.layer = EditorTouchPainter.PALETTE_LAYER;
        button.listener = listener;
        button.message = message;
        button.onButtonDown = true;
        button.intParameters = arg >= 0 ? [arg] : [];
        return button;
    }

    /// <summary>A child of <paramref name="parent"/> showing <paramref name="sprite"/> one unit across.</summary>
    public static SpriteRenderer picture(Transform parent, string name, Sprite? sprite)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.sprite = sprite;
        return renderer;
    }

    /// <summary>The strip behind a palette and its frame, scaled to its rows.</summary>
    public static void fit(GameObject? background, GameObject? borders, float width, float height)
    {
        if (background is not null) background.transform.localScale = new Vector3(width, height, 1);
        if (borders is not null) borders.transform.localScale = new Vector3(width + 0.2f, height + 0.2f, 1);
    }
}
