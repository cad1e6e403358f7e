/*
 * Builds the dialog in a frame from DialogDesign, with title and message left empty and reachable
 * through the PreferencesLostDialog fields.
 */
using Cavora.Engine;

namespace Cavora;

/// <summary>The packaged dialog "Prefabs/Menu/PreferencesLost": a title, the message (what happened to the stored preferences), and an OK button in hand.</summary>
public static class PreferencesLostTemplate
{
    private const float WIDTH = 900;
    private const float HEIGHT = 360;

    public static GameObject build()
    {
        var frame = DialogDesign.frame("PreferencesLost", 120, WIDTH, HEIGHT, out var canvas);
        var dialog = canvas.gameObject.AddComponent<PreferencesLostDialog>();
        dialog.title = DialogDesign.title(frame, "");
        // The message ends at 88 + 160 = 248 and the button starts at 360 - 32 - 64 = 264, which
        // leaves 16 between them.
        dialog.message = ScreenWidgets.label(ScreenWidgets.place<Text>(frame, "message", 0, 88, WIDTH - 96, 160, DialogDesign.TOP),
            "", 24, TextAnchor.MiddleCenter, DialogDesign.CAPTION);
        // Anchor y 1 is the bottom edge, so y -32 lifts the button 32 above it.
        var ok = ScreenWidgets.textButton(frame, "ok", "OK", 0, -32, 220, 64, new Vector2(0.5f, 1), dialog.close);
        dialog.navigation.items.Add(ok);
        dialog.navigation.focusFrame = DialogDesign.focusFrame(frame);
        dialog.navigation.focus(0);
        canvas.gameObject.SetActive(true);
        return canvas.gameObject;
    }
}
