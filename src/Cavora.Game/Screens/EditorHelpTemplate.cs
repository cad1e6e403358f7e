/*
 * Assembles the editor's help dialog in code and returns its canvas object. The build method lays
 * a framed panel over a dimmed canvas, adds EditorHelp to the frame and fills that component's
 * button, toggle and navigation fields, and words attaches the Spanish text to each English label.
 * The canvas stays inactive until the last of those fields is set, and EditorScreen registers
 * build as the help template.
 */
using Cavora.Engine;

namespace Cavora;

/// <summary>The editor's help "Prefabs/Editor/EditorHelp": what the two palettes do, a close button and "do not show again".</summary>
public static class EditorHelpTemplate
{
    /// <summary>
    /// Paired by index with SPANISH. The loop in build runs to this array's length, so a line added
    /// only here makes SPANISH[i] throw, and one added only there is not shown.
    /// </summary>
    private static readonly string[] ENGLISH =
    [
        "Paint: pick a piece below and drag over the cave.",
        "The arrows in the other row grow or shrink each side.",
        "Drag to look around, pinch or turn the wheel to zoom.",
        "Tap a teleport there to change its number.",
        "Tab switches rows, Ctrl+Z undoes, F5 plays.",
    ];

    private static readonly string[] SPANISH =
    [
        "Pintar: elige una pieza abajo y arrastra sobre la cueva.",
        "Las flechas de la otra fila agrandan o encogen cada lado.",
        "Arrastra para mirar, pellizca o gira la rueda para el zoom.",
        "Toca un teletransporte allí para cambiar su número.",
        "Tab cambia de fila, Ctrl+Z deshace, F5 juega.",
    ];

    /// <summary>How far the first line sits below the frame's top, clear of the close button in the corner, and the step between lines.</summary>
    public const float FIRST_LINE = 80;
    /// <summary>
    /// The five lines begin at 80, 126, 172, 218 and 264; the last is 44 high and ends at 308,
    /// above the toggle at 320. A sixth would run from 310 to 354 and overlap it.
    /// </summary>
    public const float LINE_STEP = 46;

    public static GameObject build(Transform? parent)
    {
        var canvas = ScreenWidgets.canvas("EditorHelp", 200, parent);
        // Put together switched off, so the help binds its buttons once they exist.
        canvas.gameObject.SetActive(false);
        var dim = ScreenWidgets.fill<Image>(canvas, "Background");
        dim.color = new Color(0, 0, 0, 0.6f);
        var centre = new Vector2(0.5f, 0.5f);
        var frame = ScreenWidgets.place<Image>(canvas, "Frame", 0, 0, 760, 420, centre);
        EditorPanelDesign.sliced(frame, "frame", 12);
        frame.gameObject.AddComponent<DialogFit>().canvas = canvas;
        var help = frame.gameObject.AddComponent<EditorHelp>();
        help.backgroundButton = dim.gameObject.AddComponent<Button>();
        for (var i = 0; i < ENGLISH.Length; i++)
            words(ScreenWidgets.label(ScreenWidgets.place<Text>(frame, "Line " + i, 30, FIRST_LINE + i * LINE_STEP, 700, 44, Vector2.zero),
                ENGLISH[i], 24, TextAnchor.MiddleLeft, Color.white), SPANISH[i]);

        help.toggle = ScreenWidgets.place<Toggle>(frame, "Toggle", 30, 320, 40, 40, Vector2.zero);
        var box = help.toggle.gameObject.AddComponent<Image>();
        box.color = new Color(0.9f, 0.85f, 0.75f);
        help.toggle.targetGraphic = box;
        var tick = ScreenWidgets.fill<Image>(help.toggle, "Tick");
        tick.sprite = Resources.Load<Sprite>($"{ScreenWidgets.ICONS}/check");
        // The tick covers the box, so it lets the pointer through to the toggle's own image.
        tick.raycastTarget = false;
        help.toggle.graphic = tick;
        help.toggle.isOn = false;
        var label = ScreenWidgets.place<Text>(frame, "DontShowAgain", 80, 320, 380, 40, Vector2.zero);
        words(ScreenWidgets.label(label, "Do not show again", 24, TextAnchor.MiddleLeft, Color.white), "No volver a mostrar");
        // The button below sits on the text itself, so the text has to receive the pointer for a
        // tap on the words to count.
        label.raycastTarget = true;
        help.dontShowAgainButton = label.gameObject.AddComponent<Button>();
        help.closeButton = ScreenWidgets.iconButton(frame, "Close", "close", -16, 16, new Vector2(1, 0));
        help.navigation.items.AddRange([help.toggle, help.closeButton]);
        help.navigation.focusFrame = DialogDesign.focusFrame(frame);
        canvas.gameObject.SetActive(true);
        return canvas.gameObject;
    }

    private static void words(Text label, string spanish) => label.gameObject.AddComponent<SpanishText>().text = spanish;
}
