using Cavora.Engine;

namespace Cavora;

/// <summary>
/// The pause dialog over the game: a dimmed screen, and in the dialogs' frame the title and five buttons, one
/// under the other: go on, rewind, restart, copy the run, leave. A tap on the dimmed screen beside the frame goes on playing too.
/// </summary>
public static class PauseMenuDesign
{
    private const float WIDTH = 440;
    private const float BUTTON_WIDTH = 320;
    private const float BUTTON_HEIGHT = 64;
    private const float FIRST_BUTTON = 96;
    private const float ROW = 80;

    public static GameObject build(Canvas canvas, GameButtonsController buttons)
    {
        // The frame lies beside the dimmed screen, not on it, so a tap on the frame never reaches the dim's button.
        var root = ScreenWidgets.fill<Image>(canvas, "PauseButtonBig");
        root.gameObject.SetActive(false);
        root.color = Color.clear;
        root.raycastTarget = false;
        var menu = root.gameObject.AddComponent<PauseMenu>();
        var dim = ScreenWidgets.fill<Image>(root, "dim");
        dim.color = new Color(0, 0, 0, 0.6f);
        var outside = dim.gameObject.AddComponent<Button>();
        outside.targetGraphic = dim;
        outside.onClick.AddListener(buttons.pauseButton);

        (string name, string english, string spanish, Action click)[] rows =
        [
            ("ResumeButton", "Go on", "Seguir", menu.resumeButton),
            ("RewindButton", "Rewind", "Rebobinar", menu.rewindButton),
            ("RestartButton", "Restart", "Reiniciar", menu.restartButton),
            ("CopyRunButton", "Copy the run", "Copiar la partida", menu.copyRunButton),
            ("HomeButton", "Leave the cave", "Salir de la cueva", menu.leaveButton),
        ];
        var frame = ScreenWidgets.sliced(ScreenWidgets.place<Image>(root, "frame", 0, 0, WIDTH, FIRST_BUTTON + rows.Length * ROW + 16, DialogDesign.CENTRE), "frame");
        frame.gameObject.AddComponent<DialogFit>().canvas = canvas;
        DialogDesign.title(frame, Language.pick("Paused", "En pausa")).rectTransform.sizeDelta = new Vector2(WIDTH - 40, 52);
        for (var i = 0; i < rows.Length; i++)
        {
            var (name, english, spanish, click) = rows[i];
            var button = ScreenWidgets.textButton(frame, name, Language.pick(english, spanish), 0, FIRST_BUTTON + ROW * i,
                BUTTON_WIDTH, BUTTON_HEIGHT, DialogDesign.TOP, click, 28);
            menu.navigation.items.Add(button);
            if (click == menu.rewindButton) menu.rewind = button;
        }
        menu.navigation.focusFrame = DialogDesign.focusFrame(frame);
        return root.gameObject;
    }
}
