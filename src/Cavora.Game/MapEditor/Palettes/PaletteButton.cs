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

    /// <summary>How far the strip reaches past the buttons on every side, so its rim never runs under one.</summary>
    public const float STRIP_MARGIN = 0.125f;

    /// <summary>How far the frame shows round the strip: its bevel, two pixels of a 32-pixel unit.</summary>
    public const float FRAME_MARGIN = 0.0625f;

    /// <summary>
    /// Lays <paramref name="bySlot"/> out row by row in <paramref name="rows"/> rows centred on the palette, one unit
    /// apart, and fits the strip and the frame round them.
    /// </summary>
    public static void arrange(IReadOnlyList<GameObject> bySlot, int rows, GameObject? background, GameObject? borders)
    {
        var columns = (bySlot.Count + rows - 1) / rows;
        for (var slot = 0; slot < bySlot.Count; slot++)
        {
            var (column, row) = (slot % columns, slot / columns);
            bySlot[slot].transform.localPosition = new Vector3(column - (columns - 1) * 0.5f, (rows - 1) * 0.5f - row, 0);
        }
        fit(background, borders, columns, rows);
    }

    /// <summary>The strip behind a palette and its frame, sliced over <paramref name="width"/> by <paramref name="height"/> buttons.</summary>
    public static void fit(GameObject? background, GameObject? borders, float width, float height)
    {
        var strip = new Vector2(width + 2 * STRIP_MARGIN, height + 2 * STRIP_MARGIN);
        background?.GetComponent<SlicedSprite>()?.resize(strip.x, strip.y);
        borders?.GetComponent<SlicedSprite>()?.resize(strip.x + 2 * FRAME_MARGIN, strip.y + 2 * FRAME_MARGIN);
    }
}
