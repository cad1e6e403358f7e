using Cavora.Engine;

namespace Cavora;

/// <summary>The packaged exit dialog "Prefabs/Menu/exitMenu": a dimmed screen, a framed question and two buttons.</summary>
public static class ExitMenuTemplate
{
    public const string DIALOG_SHEET = "Sprites/UI/dialog";

    public static GameObject build(Transform? parent)
    {
        var spanish = Application.systemLanguage is SystemLanguage.Spanish or SystemLanguage.Basque or SystemLanguage.Catalan;
        var canvas = ScreenWidgets.canvas("exitMenu", 100, parent);
        var dim = ScreenWidgets.fill<Image>(canvas, "dim");
        dim.color = new Color(0, 0, 0, 0.6f);
        var centre = new Vector2(0.5f, 0.5f);
        var frame = ScreenWidgets.place<Image>(canvas, "frame", 0, 0, 560, 260, centre);
        sliced(frame, "frame", 12);
        ScreenWidgets.label(ScreenWidgets.place<Text>(frame, "question", 0, 40, 520, 60, new Vector2(0.5f, 0)),
            spanish ? "¿Salir del juego?" : "Leave the game?", 36, TextAnchor.MiddleCenter, Color.white);
        var dialog = canvas.gameObject.AddComponent<ExitMenu>();
        button(frame, "cancel", spanish ? "Cancelar" : "Cancel", -130, dialog.cancelClick);
        button(frame, "exit", spanish ? "Salir" : "Exit", 130, dialog.exitClick);
        return canvas.gameObject;
    }

    private static void sliced(Image image, string sprite, float border)
    {
        image.sprite = Resources.Load<Sprite>($"{DIALOG_SHEET}/{sprite}");
        image.type = ImageType.Sliced;
        image.border = new SpriteBorder(border, border, border, border);
    }

    private static void button(Image frame, string name, string label, float x, Action click)
    {
        var face = ScreenWidgets.place<Image>(frame, name, x, -40, 220, 72, new Vector2(0.5f, 1));
        sliced(face, "button", 8);
        var button = face.gameObject.AddComponent<Button>();
        button.targetGraphic = face;
        button.onClick.AddListener(click);
        ScreenWidgets.label(ScreenWidgets.fill<Text>(face, "label"), label, 24, TextAnchor.MiddleCenter, new Color(0.12f, 0.08f, 0.05f));
    }
}
