/*
 * Builds the restart dialog in code and returns its canvas object, already active. A
 * half-transparent dim lies under a centred frame, which holds the button that calls the
 * RestartMenu component's restartButton.
 */
using Cavora.Engine;

namespace Cavora;

/// <summary>The packaged dialog "Prefabs/Game/RestartMenu" shown after a death: a dimmed screen and a framed restart button.</summary>
public static class RestartMenuTemplate
{
    public const string PATH = "Prefabs/Game/RestartMenu";

    public static GameObject build(Transform? parent)
    {
        var canvas = ScreenWidgets.canvas("RestartMenu", 100, parent);
        // Kept inactive while the parts are added; it is switched on only after the listener, the
        // image list and beginAppear are in place.
        canvas.gameObject.SetActive(false);
        canvas.renderMode = RenderMode.ScreenSpaceCamera;
        canvas.worldCamera = Camera.main;
        var dim = ScreenWidgets.fill<Image>(canvas, "dim");
        dim.color = new Color(0, 0, 0, 0.5f);
        var centre = new Vector2(0.5f, 0.5f);
        // Anchor and pivot are both the centre, so offset 0, 0 centres the 220-pixel frame on the
        // canvas.
        var frame = ScreenWidgets.place<Image>(canvas, "frame", 0, 0, 220, 220, centre);
        frame.sprite = Resources.Load<Sprite>(ScreenWidgets.DIALOG_SHEET + "/frame");
        frame.type = ImageType.Sliced;
        frame.border = new SpriteBorder(12, 12, 12, 12);
        var face = ScreenWidgets.place<Image>(frame, "restartButton", 0, 0, 128, 128, centre);
        face.sprite = Resources.Load<Sprite>(GameHudDesign.ICONS + "/restart");
        var button = face.gameObject.AddComponent<Button>();
        button.targetGraphic = face;

        var menu = canvas.gameObject.AddComponent<RestartMenu>();
        button.onClick.AddListener(menu.restartButton);
        // The button's face is listed by itself because it is a separate Image inside the frame.
        menu.appearImages.AddRange([dim, frame, face]);
        menu.beginAppear();
        canvas.gameObject.SetActive(true);
        return canvas.gameObject;
    }
}
