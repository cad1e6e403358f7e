/*
 * Lays out one canvas of sample widgets at fixed reference positions and wires the button, slider,
 * toggle and text field to write to the log, so using them leaves a trace. Build makes the canvas
 * first, since the other methods hang their widgets on it, and keeps the button because the key
 * logger added at the end needs its rectangle. Positions shared with the rest of the test screen
 * come from TestScreen; the others are written here.
 */
using Cavora.Engine;

namespace Cavora.Desktop.Screens;

/// <summary>The test screen's widgets: the font at three sizes, a button that beeps, a slider, a toggle, a text field, pictures plain, filled and sliced, and a list that scrolls.</summary>
public static class TestScreenWidgets
{
    private static readonly Color Ink = new(0.95f, 0.9f, 0.8f);

    public static void Build()
    {
        var canvas = WidgetKit.Canvas("Test canvas");
        for (var i = 0; i < TestScreen.TextTops.Length; i++)
        {
            var scale = i + 1;
            // The font size and the label's height grow together: 12, 24 and 36. With tops at 20,
            // 44 and 84 the second line ends at 68 and the third at 120, so none overlap.
            WidgetKit.Label(canvas, $"Text {scale}x", $"{scale}x {TestScreen.FontSample}", 12 * scale, TestScreen.TextLeft,
                TestScreen.TextTops[i], 1200, 12 * scale);
        }

        var panel = WidgetKit.Place<Image>(canvas, "Panel", 860, 180, 380, 320);
        panel.color = new Color(0.16f, 0.13f, 0.2f, 0.85f);
        // The panel lies under the controls as a backdrop only, so it must not catch the pointer.
        panel.raycastTarget = false;

        var button = BeepingButton(canvas);
        BuildSlider(canvas);
        BuildToggle(canvas);
        BuildField(canvas);
        BuildPictures(canvas);
        BuildList(canvas);

        canvas.gameObject.AddComponent<KeyLogger>().button = button.rectTransform;
    }

    private static Button BeepingButton(Canvas canvas)
    {
        var r = TestScreen.ButtonRect;
        var button = WidgetKit.Place<Button>(canvas, "Button", r.x, r.y, r.width, r.height);
        var face = button.gameObject.AddComponent<Image>();
        face.color = new Color(0.85f, 0.55f, 0.2f);
        button.targetGraphic = face;
        WidgetKit.CentredLabel(button, "Button", 24, new Color(0.1f, 0.07f, 0.05f));
        var sound = button.gameObject.AddComponent<AudioSource>();
        // The clip is loaded, or made when loading gives null, once here; the click handler
        // captures it and plays the same one each time.
        var blip = Resources.Load<AudioClip>("Audio/bip") ?? TestTone.Make();
        button.onClick.AddListener(() =>
        {
            Debug.Log("Button clicked");
            sound.PlayOneShot(blip);
        });
        return button;
    }

    private static void BuildSlider(Canvas canvas)
    {
        var slider = WidgetKit.Place<Slider>(canvas, "Slider", 880, 280, 320, 24);
        slider.gameObject.AddComponent<Image>().color = new Color(0.3f, 0.27f, 0.35f);
        var fill = WidgetKit.Fill<Image>(slider, "Fill", 4);
        fill.color = new Color(0.3f, 0.75f, 0.9f);
        fill.raycastTarget = false;
        slider.fillRect = fill.rectTransform;
        // Set before the listener is added, so the starting value is not logged as if the player
        // had moved the slider.
        slider.value = 0.6f;
        slider.onValueChanged.AddListener(v => Debug.Log($"Slider: {v:0.00}"));
    }

    private static void BuildToggle(Canvas canvas)
    {
        var toggle = WidgetKit.Place<Toggle>(canvas, "Toggle", 880, 330, 32, 32);
        var box = toggle.gameObject.AddComponent<Image>();
        box.color = Ink;
        toggle.targetGraphic = box;
        var tick = WidgetKit.Fill<Image>(toggle, "Tick", 7);
        tick.color = new Color(0.2f, 0.6f, 0.3f);
        tick.raycastTarget = false;
        // The toggle shows or hides this graphic with its state, while the box behind it stays
        // visible. As with the slider, the state is set before the listener is added.
        toggle.graphic = tick;
        toggle.isOn = true;
        toggle.onValueChanged.AddListener(on => Debug.Log($"Toggle: {on}"));
        // The text starts 12 pixels right of the box (880 + 32 + 12 = 924) and 4 below its top,
        // which centres 24 in 32. It is a child of the canvas and ignores the pointer, so clicking
        // it does not flip the toggle.
        WidgetKit.Label(canvas, "Toggle label", "Toggle", 24, 924, 334, 200, 24).color = Ink;
    }

    private static void BuildField(Canvas canvas)
    {
        var field = WidgetKit.Place<InputField>(canvas, "Input field", 880, 384, 320, 44);
        var face = field.gameObject.AddComponent<Image>();
        face.color = new Color(0.1f, 0.08f, 0.12f);
        field.targetGraphic = face;
        // Both lines fill the same area; the placeholder stands in while the field is empty.
        field.textComponent = FieldLine(field, "Text", "", Ink);
        field.placeholder = FieldLine(field, "Placeholder", "Type here", new Color(0.5f, 0.47f, 0.55f));
        field.onEndEdit.AddListener(t => Debug.Log($"Input field: {t}"));
    }

    private static Text FieldLine(InputField field, string name, string text, Color color)
    {
        // An inset of 10 leaves 24 of the field's 44 pixels in height, just the font size below; a
        // larger font needs a taller field.
        var line = WidgetKit.Fill<Text>(field, name, 10);
        line.text = text;
        line.fontSize = 24;
        line.alignment = TextAnchor.MiddleLeft;
        line.color = color;
        // Clicks pass through the text to the field's own face.
        line.raycastTarget = false;
        return line;
    }

    private static void BuildPictures(Canvas canvas)
    {
        Picture(canvas, "Sprites/Elements/Diamonds/diamond0", 880, ImageType.Simple);
        // The fill method is left at its default here, unlike the next picture, which fills
        // vertically to 0.7.
        Picture(canvas, "Sprites/Elements/Diamonds/diamond1", 940, ImageType.Filled).fillAmount = 0.5f;
        var rising = Picture(canvas, "Sprites/Elements/Diamonds/diamond2", 1000, ImageType.Filled);
        rising.fillMethod = FillMethod.Vertical;
        rising.fillAmount = 0.7f;
        var frame = Picture(canvas, "Sprites/World/solid", 1060, ImageType.Sliced);
        frame.border = new SpriteBorder(6, 6, 6, 6);
        // Replaces the 48x48 given by Picture. The pivot is the top-left corner, so the frame
        // grows rightwards to 1200; its 6-pixel borders keep their size and the middle stretches
        // to 128x36.
        frame.rectTransform.sizeDelta = new Vector2(140, 48);
    }

    private static Image Picture(Canvas canvas, string sprite, float x, ImageType type)
    {
        var image = WidgetKit.Place<Image>(canvas, sprite, x, 440, 48, 48);
        image.sprite = Resources.Load<Sprite>(sprite);
        image.type = type;
        image.raycastTarget = false;
        return image;
    }

    /// <summary>Eight rows in a window four rows tall: the rest is cut off until the wheel or a drag brings it in.</summary>
    private static void BuildList(Canvas canvas)
    {
        var r = TestScreen.ListRect;
        var list = WidgetKit.Place<ScrollRect>(canvas, "List", r.x, r.y, r.width, r.height);
        // The background also gives the pointer something to hit, as the row labels ignore it.
        list.gameObject.AddComponent<Image>().color = new Color(0.12f, 0.1f, 0.15f);
        list.gameObject.AddComponent<RectMask2D>();
        // The rows need 8 * 40 = 320 pixels and the window is 156 tall, so 164 remain to scroll.
        // Being a child of the list puts them under its mask.
        var content = WidgetKit.Place<RectTransform>(list, "Rows", 0, 0, r.width, 8 * TestScreen.RowHeight);
        list.content = content;
        // An offset of 8 centres 24-pixel text in a 40-pixel row; the last label runs from 288 to
        // 312, inside the content.
        for (var row = 0; row < 8; row++)
            WidgetKit.Label(content, $"Row {row + 1}", $"Row {row + 1}", 24, 12, row * TestScreen.RowHeight + 8, 200, 24).color = Ink;
    }
}
