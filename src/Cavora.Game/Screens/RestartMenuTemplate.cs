/*
 * Builds the dialog shown after a death on its own canvas. Dat.allowRewind is read once per build
 * and decides both the frame's width and whether a rewind button exists, so a later change does
 * not alter a dialog already built. The canvas stays inactive until the RestartMenu component has
 * its images and beginAppear has run.
 */
using Cavora.Engine;

namespace Cavora;

/// <summary>
/// The packaged dialog "Prefabs/Game/RestartMenu" shown after a death: a dimmed screen and a frame with the restart
/// button and, when rewind is allowed, the rewind button beside it that undoes the death.
/// </summary>
public static class RestartMenuTemplate
{
    public const string PATH = "Prefabs/Game/RestartMenu";

    public static GameObject build(Transform? parent)
    {
        var canvas = ScreenWidgets.canvas("RestartMenu", 100, parent);
        canvas.gameObject.SetActive(false);
        canvas.renderMode = RenderMode.ScreenSpaceCamera;
        canvas.worldCamera = Camera.main;
        var dim = ScreenWidgets.fill<Image>(canvas, "dim");
        dim.color = new Color(0, 0, 0, 0.5f);
        var centre = new Vector2(0.5f, 0.5f);
        var rewind = Dat.allowRewind;
        // Both widths leave 46 beside the 128 wide buttons: 190 - (80 + 64) with two, 110 - 64
        // with one.
        var frame = ScreenWidgets.place<Image>(canvas, "frame", 0, 0, rewind ? 380 : 220, 220, centre);
        frame.sprite = Resources.Load<Sprite>(ScreenWidgets.DIALOG_SHEET + "/frame");
        frame.type = ImageType.Sliced;
        frame.border = new SpriteBorder(12, 12, 12, 12);
        var menu = canvas.gameObject.AddComponent<RestartMenu>();
        var face = iconButton(frame, "restartButton", "restart", rewind ? 80 : 0, menu.restartButton);
        menu.appearImages.AddRange([dim, frame, face]);
        if (rewind) menu.appearImages.Add(iconButton(frame, "rewindButton", "rewind", -80, menu.rewindButton));
        menu.beginAppear();
        canvas.gameObject.SetActive(true);
        return canvas.gameObject;
    }

    /// <summary>
    /// Returns the face and not the button, because the caller lists it in appearImages. Here x is
    /// the offset of the button's middle from the frame's middle.
    /// </summary>
    private static Image iconButton(Image frame, string name, string icon, float x, Action click)
    {
        var face = ScreenWidgets.place<Image>(frame, name, x, 0, 128, 128, new Vector2(0.5f, 0.5f));
        face.sprite = Resources.Load<Sprite>(GameHudDesign.ICONS + "/" + icon);
        var button = face.gameObject.AddComponent<Button>();
        button.targetGraphic = face;
        button.onClick.AddListener(click);
        return face;
    }
}
