using Cavora.Engine;

namespace Cavora;

/// <summary>The packaged exit dialog "Prefabs/Menu/exitMenu": a dimmed screen, a framed question and two buttons.</summary>
public static class ExitMenuTemplate
{
    public const string DIALOG_SHEET = ScreenWidgets.DIALOG_SHEET;

    public static GameObject build(Transform? parent)
    {
        var canvas = ScreenWidgets.canvas("exitMenu", 100, parent);
        var dim = ScreenWidgets.fill<Image>(canvas, "dim");
        dim.color = new Color(0, 0, 0, 0.6f);
        var centre = new Vector2(0.5f, 0.5f);
        var frame = ScreenWidgets.sliced(ScreenWidgets.place<Image>(canvas, "frame", 0, 0, 560, 260, centre), "frame");
        ScreenWidgets.label(ScreenWidgets.place<Text>(frame, "question", 0, 40, 520, 60, new Vector2(0.5f, 0)),
            Language.pick("Leave the game?", "¿Salir del juego?"), 36, TextAnchor.MiddleCenter, Color.white);
        var dialog = canvas.gameObject.AddComponent<ExitMenu>();
        var bottom = new Vector2(0.5f, 1);
        var cancel = ScreenWidgets.textButton(frame, "cancel", Language.pick("Cancel", "Cancelar"), -130, -40, 220, 72, bottom, dialog.cancelClick);
        var exit = ScreenWidgets.textButton(frame, "exit", Language.pick("Exit", "Salir"), 130, -40, 220, 72, bottom, dialog.exitClick);
        dialog.navigation.items.AddRange([cancel, exit]);
        dialog.navigation.focusFrame = DialogDesign.focusFrame(frame);
        // Staying is in hand from the start, so a Return pressed on reflex keeps the game open.
        dialog.navigation.focus(0);
        return canvas.gameObject;
    }
}
