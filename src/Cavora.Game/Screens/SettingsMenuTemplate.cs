/*
 * Lays out the settings dialog and wires its controls to a SettingsMenu component, which receives
 * the clicks and changes. Rows are numbered from 0, and a caption and its control meet only
 * because both use the same number. Buttons whose text depends on a setting start empty, and their
 * labels are handed to the menu. The cloud controls are built by two helpers that store them in
 * the menu, from where the navigation list picks them up. The root is activated last, after the
 * wiring.
 */
using Cavora.Engine;

namespace Cavora;

/// <summary>
/// The packaged settings dialog "Prefabs/Menu/SettingsMenu": a frame with a caption and a control on each row
/// (volume, zoom, pad size, pad layout, when the pads show, sound, hints, rewind, cloud save, the cloud's folder, keys), the
/// privacy link and a close button.
/// </summary>
public static class SettingsMenuTemplate
{
    public const float WIDTH = 800;
    /// <summary>
    /// Eleven rows end at 96 + 11 * 62 = 778, so another row needs 62 more height here.
    /// </summary>
    public const float HEIGHT = 832;
    public const float CONTROL_X = 384;
    /// <summary>
    /// 384 + 368 = 752, which leaves 48 free at the frame's right edge.
    /// </summary>
    public const float CONTROL_WIDTH = 368;
    public const float FIRST_ROW = 96;
    /// <summary>
    /// Leaves a gap of 6 between the 56 high buttons of neighbouring rows.
    /// </summary>
    public const float ROW = 62;

    /// <summary>
    /// Registers the keys dialog along with this one, each under its own path.
    /// </summary>
    public static void Register()
    {
        Templates.Register(SettingsMenu.PATH, build);
        Templates.Register(KeysMenuController.PATH, KeysMenuTemplate.build);
    }

    public static GameObject build(Transform? parent)
    {
        var frame = DialogDesign.frame("SettingsMenu", 100, WIDTH, HEIGHT, out var canvas);
        var root = canvas.gameObject;
        root.AddComponent<AndroidVolume>();
        var menu = root.AddComponent<SettingsMenu>();
        DialogDesign.title(frame, Language.pick("Settings", "Ajustes"));
        // An entry's position is its row number, so both languages must keep the same order:
        // "Sound" is entry 5 and its button sits at row(5).
        string[] captions = Language.spanish
            ? ["Volumen", "Zoom", "Tamaño de los controles", "Controles", "Controles en pantalla", "Sonido", "Consejos", "Permitir rebobinar", "Guardado en la nube", "Carpeta de la nube", "Teclas y mando"]
            : ["Volume", "Zoom", "Pad size", "Pad layout", "On-screen pads", "Sound", "Hints", "Allow rewind", "Cloud save", "Cloud folder", "Keys and gamepad"];
        DialogDesign.captions(frame, "caption ", captions, CONTROL_X, FIRST_ROW, ROW);

        menu.volumeSlider = DialogDesign.slider(frame, "VolumeSlider", CONTROL_X, row(0) + 16, CONTROL_WIDTH, menu.volumeChanged);
        menu.zoomSlider = DialogDesign.slider(frame, "ZoomSlider", CONTROL_X, row(1) + 16, CONTROL_WIDTH, menu.zoomChanged);
        menu.sizeSlider = DialogDesign.slider(frame, "SizeSlider", CONTROL_X, row(2) + 16, CONTROL_WIDTH, menu.sizeChanged);
        var layout = ScreenWidgets.textButton(frame, "ControlsTypeButton", "", CONTROL_X, row(3), CONTROL_WIDTH, 56, DialogDesign.TOP_LEFT, menu.controlTypeClick);
        menu.controlsTypeText = ScreenWidgets.labelOf(layout);
        var pads = ScreenWidgets.textButton(frame, "PadsModeButton", "", CONTROL_X, row(4), CONTROL_WIDTH, 56, DialogDesign.TOP_LEFT, menu.padsModeClick);
        menu.padsModeText = ScreenWidgets.labelOf(pads);

        // The icon is 64 high against 56 for a text button; starting 4 higher gives both the same
        // middle, 28 below the row's top.
        var sound = ScreenWidgets.iconButton(frame, "SoundButton", "soundOn", CONTROL_X, row(5) - 4, DialogDesign.TOP_LEFT);
        sound.onClick.AddListener(menu.buttonSound);
        menu.soundImage = (Image)sound.targetGraphic!;
        // Slot 0 is the picture for sound on, slot 1 for sound off. The menu must already hold two
        // slots.
        menu.soundSprites[0] = icon("soundOn");
        menu.soundSprites[1] = icon("soundOff");

        var hints = ScreenWidgets.textButton(frame, "HintsButton", "", CONTROL_X, row(6), CONTROL_WIDTH, 56, DialogDesign.TOP_LEFT, menu.hintsClick);
        menu.hintsText = ScreenWidgets.labelOf(hints);
        var rewind = ScreenWidgets.textButton(frame, "RewindButton", "", CONTROL_X, row(7), CONTROL_WIDTH, 56, DialogDesign.TOP_LEFT, menu.rewindClick);
        menu.rewindText = ScreenWidgets.labelOf(rewind);

        // Both helpers must run before the navigation list is filled, since it reads the button
        // and the field they store in the menu.
        cloudButton(frame, menu);
        cloudFolder(frame, menu);
        var keys = ScreenWidgets.iconButton(frame, "KeyboardButton", "keyboard", CONTROL_X, row(10) - 4, DialogDesign.TOP_LEFT);
        keys.onClick.AddListener(menu.ClickKeyboardButton);

        var privacy = ScreenWidgets.place<Text>(frame, "PrivacyPolicy", 0, -20, 420, 40, new Vector2(0.5f, 1));
        ScreenWidgets.label(privacy, Language.pick("Privacy policy", "Política de privacidad"), 24, TextAnchor.MiddleCenter, new Color(0.55f, 0.78f, 1f));
        // ScreenWidgets.label has just switched this off, and without it the text would take no
        // clicks.
        privacy.raycastTarget = true;
        var privacyButton = privacy.gameObject.AddComponent<Button>();
        privacyButton.targetGraphic = privacy;
        privacyButton.onClick.AddListener(menu.clickPrivacyPolicy);

        // Measured from the top right corner, so the negative x moves the button inwards.
        var close = ScreenWidgets.iconButton(frame, "CloseButton", "close", -16, 16, DialogDesign.TOP_RIGHT);
        close.onClick.AddListener(menu.closeButton);

        // The order follows the rows from 0 to 10, then the privacy link and the close button; a
        // new control belongs at its row's place.
        menu.navigation.items.AddRange([menu.volumeSlider, menu.zoomSlider, menu.sizeSlider, layout, pads, sound, hints, rewind, menu.googlePlayButton, menu.cloudFolderField!, keys, privacyButton, close]);
        menu.navigation.focusFrame = DialogDesign.focusFrame(frame);
        root.SetActive(true);
        return root;
    }

    /// <summary>
    /// The top edge of row i, counted from 0: row(3) is 96 + 3 * 62 = 282.
    /// </summary>
    private static float row(int i) => FIRST_ROW + ROW * i;

    private static Sprite? icon(string name) => Resources.Load<Sprite>($"{ScreenWidgets.ICONS}/{name}");

    /// <summary>The cloud save's button: its state in words between two status lights.</summary>
    private static void cloudButton(Image frame, SettingsMenu menu)
    {
        menu.googlePlayButton = ScreenWidgets.textButton(frame, "GooglePlayButton", "", CONTROL_X, row(8), CONTROL_WIDTH, 56,
            DialogDesign.TOP_LEFT, menu.googlePlayButtonClick, 22);
        menu.googlePlayButtonText = ScreenWidgets.labelOf(menu.googlePlayButton);
        var round = Resources.Load<Sprite>($"{ScreenWidgets.DIALOG_SHEET}/round");
        // Both entries share one picture, so only the colours below tell the two states apart.
        menu.googleButtonCircleOrangeRedSprite = [round, round];
        menu.googleButtonCircleColor = [new Color(1f, 0.85f, 0.1f), new Color(1f, 0.3f, 0.25f)];
        for (var i = 0; i < 2; i++)
        {
            // The index doubles as the anchor's x: 0 is the button's left edge and 1 its right,
            // and the offsets 16 and -16 both point inwards.
            var anchor = new Vector2(i, 0.5f);
            var light = ScreenWidgets.place<Image>(menu.googlePlayButton, "Circle " + i, i == 0 ? 16 : -16, 0, 24, 24, anchor);
            light.raycastTarget = false;
            menu.googleButtonCircle[i] = light;
        }
    }

    /// <summary>The cloud's folder as a text field, with a line under it that says why a folder typed in was refused.</summary>
    private static void cloudFolder(Image frame, SettingsMenu menu)
    {
        // Field and status line fill the row exactly: the field takes 4 to 44 and the status 44 to
        // 62, where the next row begins.
        var field = ScreenWidgets.place<InputField>(frame, "CloudFolderField", CONTROL_X, row(9) + 4, CONTROL_WIDTH, 40, DialogDesign.TOP_LEFT);
        var face = field.gameObject.AddComponent<Image>();
        face.color = new Color(0.2f, 0.18f, 0.16f, 1f);
        field.targetGraphic = face;
        field.characterLimit = SettingsMenu.CLOUD_FOLDER_LIMIT;
        // Text and placeholder share the inset of 12, so they start at the same place; the status
        // line below is moved in by 12 to match.
        field.textComponent = ScreenWidgets.label(ScreenWidgets.inset<Text>(field, "Text", 12, 0), "", 22, TextAnchor.MiddleLeft, Color.white);
        field.placeholder = ScreenWidgets.label(ScreenWidgets.inset<Text>(field, "Placeholder", 12, 0), "cloud", 22, TextAnchor.MiddleLeft, new Color(0.6f, 0.57f, 0.5f));
        // Runs when editing ends, not at each key, so a half-typed folder is not handed to the
        // menu.
        field.onEndEdit.AddListener(menu.cloudFolderEdited);
        menu.cloudFolderField = field;
        menu.cloudFolderStatus = ScreenWidgets.label(
            ScreenWidgets.place<Text>(frame, "CloudFolderStatus", CONTROL_X + 12, row(9) + 44, CONTROL_WIDTH - 24, 18, DialogDesign.TOP_LEFT), "", 16, TextAnchor.MiddleLeft,
            new Color(1f, 0.45f, 0.35f));
    }
}
