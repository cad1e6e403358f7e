using Cavora.Engine;

namespace Cavora;

/// <summary>The pieces the settings and key dialogs are built of: a dimmed screen, a frame, rows, sliders and the keyboard frame.</summary>
public static class DialogDesign
{
    public static readonly Vector2 TOP_LEFT = new(0, 0);
    public static readonly Vector2 TOP_RIGHT = new(1, 0);
    public static readonly Vector2 TOP = new(0.5f, 0);
    public static readonly Vector2 CENTRE = new(0.5f, 0.5f);
    public static readonly Color CAPTION = new(0.93f, 0.9f, 0.82f);
    public static readonly Color FOCUS = new(1f, 0.85f, 0.35f);

    /// <summary>The thickness of the keyboard frame's sides.</summary>
    public const float FOCUS_LINE = 4;

    public const float KNOB_WIDTH = 32;

    /// <summary>Where the captions down a dialog's left side begin.</summary>
    public const float CAPTION_X = 48;

    /// <summary>The gap between a caption and the controls of its row.</summary>
    public const float CAPTION_GAP = 16;

    /// <summary>A dialog over everything: the canvas dims the screen and holds a frame of the given size in its middle.</summary>
    public static Image frame(string name, int sortingOrder, float width, float height, out Canvas canvas)
    {
        canvas = ScreenWidgets.canvas(name, sortingOrder);
        canvas.gameObject.SetActive(false);
        ScreenWidgets.fill<Image>(canvas, "dim").color = new Color(0, 0, 0, 0.6f);
        var frame = ScreenWidgets.sliced(ScreenWidgets.place<Image>(canvas, "frame", 0, 0, width, height, CENTRE), "frame");
        frame.gameObject.AddComponent<DialogFit>().canvas = canvas;
        return frame;
    }

    public static Text title(Image frame, string text) =>
        ScreenWidgets.label(ScreenWidgets.place<Text>(frame, "title", 0, 20, 600, 52, TOP), text, 40, TextAnchor.MiddleCenter, Color.white);

    public static Text caption(Image frame, string name, string text, float x, float y, float width, float height = 56) =>
        ScreenWidgets.label(ScreenWidgets.place<Text>(frame, name, x, y, width, height, TOP_LEFT), text, 28, TextAnchor.MiddleLeft, CAPTION);

    /// <summary>
    /// One caption a row down the dialog's left side, the first at <paramref name="firstRow"/>, each ending a gap
    /// before the row's controls at <paramref name="controlX"/>; named <paramref name="name"/> and the row's number.
    /// </summary>
    public static void captions(Image frame, string name, IReadOnlyList<string> texts, float controlX, float firstRow, float row)
    {
        for (var i = 0; i < texts.Count; i++)
            caption(frame, name + i, texts[i], CAPTION_X, firstRow + row * i, controlX - CAPTION_X - CAPTION_GAP);
    }

    /// <summary>A slider of 0 to 1 over a track, with its fill and knob.</summary>
    public static Slider slider(Image frame, string name, float x, float y, float width, Action changed)
    {
        var track = ScreenWidgets.sliced(ScreenWidgets.place<Image>(frame, name, x, y, width, 24, TOP_LEFT), "sliderTrack");
        // The fill and the knob run inside the track's ends, so the knob never sticks out past them.
        var areaObject = new GameObject("Slide Area");
        areaObject.transform.SetParent(track.transform, false);
        var area = RectTransform.Of(areaObject);
        area.anchorMin = Vector2.zero;
        area.anchorMax = Vector2.one;
        area.offsetMin = new Vector2(KNOB_WIDTH / 2, 0);
        area.offsetMax = new Vector2(-KNOB_WIDTH / 2, 0);
        var fill = ScreenWidgets.sliced(ScreenWidgets.fill<Image>(area, "Fill"), "sliderFill");
        fill.raycastTarget = false;
        fill.rectTransform.offsetMin = new Vector2(-KNOB_WIDTH / 2, 0);
        var knob = ScreenWidgets.place<Image>(area, "Handle", 0, 0, KNOB_WIDTH, 24, CENTRE);
        knob.sprite = Resources.Load<Sprite>($"{ScreenWidgets.DIALOG_SHEET}/sliderKnob");
        var slider = track.gameObject.AddComponent<Slider>();
        slider.targetGraphic = knob;
        slider.fillRect = fill.rectTransform;
        slider.handleRect = knob.rectTransform;
        slider.onValueChanged.AddListener(_ => changed());
        return slider;
    }

    /// <summary>The yellow outline the keyboard moves round the dialog's widgets; hidden until a key moves it.</summary>
    public static RectTransform focusFrame(Component parent)
    {
        var frame = ScreenWidgets.fill<Image>(parent, "KeyboardFocus");
        frame.color = Color.clear;
        frame.raycastTarget = false;
        side(frame, "top", new Vector2(0, 1), Vector2.one, new Vector2(0, -FOCUS_LINE), Vector2.zero);
        side(frame, "bottom", Vector2.zero, new Vector2(1, 0), Vector2.zero, new Vector2(0, FOCUS_LINE));
        side(frame, "left", Vector2.zero, new Vector2(0, 1), Vector2.zero, new Vector2(FOCUS_LINE, 0));
        side(frame, "right", new Vector2(1, 0), Vector2.one, new Vector2(-FOCUS_LINE, 0), Vector2.zero);
        frame.gameObject.SetActive(false);
        return frame.rectTransform;
    }

    private static void side(Image frame, string name, Vector2 anchorMin, Vector2 anchorMax, Vector2 offsetMin, Vector2 offsetMax)
    {
        var line = ScreenWidgets.fill<Image>(frame, name);
        line.color = FOCUS;
        line.raycastTarget = false;
        var rect = line.rectTransform;
        rect.anchorMin = anchorMin;
        rect.anchorMax = anchorMax;
        rect.offsetMin = offsetMin;
        rect.offsetMax = offsetMax;
    }
}
