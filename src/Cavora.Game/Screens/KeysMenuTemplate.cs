using Cavora.Engine;

namespace Cavora;

/// <summary>
/// The packaged key dialog "Prefabs/Menu/KeysMenu": one row per action with its three slot buttons, the reset and
/// close buttons, and a note shown while a gamepad is connected.
/// </summary>
public static class KeysMenuTemplate
{
    public const float WIDTH = 1160;
    public const float HEIGHT = 680;
    public const float SLOT_X = 360;
    public const float SLOT_WIDTH = 240;
    public const float SLOT_STEP = 256;
    public const float HEADINGS_Y = 80;
    public const float FIRST_ROW = 120;
    public const float ROW = 54;
    public const int SLOTS_PER_ACTION = KeysMenuController.SLOTS_PER_ACTION;

    /// <summary>The note of a taken binding, between the last row and the buttons at the foot.</summary>
    public const float NOTE_Y = FIRST_ROW + KeysMenuController.NUM_BUTTONS / SLOTS_PER_ACTION * ROW - 4;

    public static GameObject build(Transform? parent)
    {
        var frame = DialogDesign.frame("KeysMenu", 110, WIDTH, HEIGHT, out var canvas);
        var root = canvas.gameObject;
        var menu = root.AddComponent<KeysMenuController>();
        DialogDesign.title(frame, Language.pick("Keys and gamepad", "Teclas y mando"));
        var actions = KeysMenuController.actionNames;
        DialogDesign.captions(frame, "action ", actions, SLOT_X, FIRST_ROW, ROW);
        // Any of an action's three bindings works; the defaults put the keyboard first and the gamepad after it.
        string[] headings = Language.spanish ? ["Primera", "Segunda", "Tercera"] : ["First", "Second", "Third"];
        for (var k = 0; k < SLOTS_PER_ACTION; k++)
            ScreenWidgets.label(ScreenWidgets.place<Text>(frame, "heading " + k, SLOT_X + SLOT_STEP * k, HEADINGS_Y, SLOT_WIDTH, 36, DialogDesign.TOP_LEFT),
                headings[k], 24, TextAnchor.MiddleCenter, DialogDesign.CAPTION);
        for (var a = 0; a < actions.Length; a++)
        {
            var y = FIRST_ROW + ROW * a;
            for (var k = 0; k < SLOTS_PER_ACTION; k++)
            {
                var slot = a * SLOTS_PER_ACTION + k;
                var button = ScreenWidgets.textButton(frame, "slot " + slot, "", SLOT_X + SLOT_STEP * k, y, SLOT_WIDTH, ROW - 6,
                    DialogDesign.TOP_LEFT, () => menu.PressButon(slot));
                menu.buttonsText[slot] = ScreenWidgets.labelOf(button);
                menu.navigation.items.Add(button);
            }
        }
        menu.note = ScreenWidgets.label(ScreenWidgets.place<Text>(frame, "note", 0, NOTE_Y, WIDTH - 96, 32, DialogDesign.TOP),
            "", 24, TextAnchor.MiddleCenter, DialogDesign.FOCUS);
        var bottom = new Vector2(0, 1);
        var reset = ScreenWidgets.textButton(frame, "ResetButton", Language.pick("Restore defaults", "Restaurar"), 48, -24, 300, 64,
            bottom, menu.ResetValuesButton);
        var close = ScreenWidgets.iconButton(frame, "CloseButton", "close", -16, 16, DialogDesign.TOP_RIGHT);
        close.onClick.AddListener(menu.CloseButton);
        menu.navigation.items.AddRange([reset, close]);
        menu.navigation.focusFrame = DialogDesign.focusFrame(frame);
        var gamepad = ScreenWidgets.place<Text>(frame, "GamepadIcon", -48, -24, 420, 64, new Vector2(1, 1));
        ScreenWidgets.label(gamepad, Language.pick("Gamepad connected", "Mando conectado"), 26, TextAnchor.MiddleRight, DialogDesign.FOCUS);
        menu.gamepadIcon = gamepad.gameObject;
        root.SetActive(true);
        return root;
    }
}
