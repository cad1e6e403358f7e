/*
 * Builds a text box over the screen and hands it to the caller as a keyboard to poll through text
 * and active. The end of an edit leads to close, which stores the typed text before destroying the
 * object. If the object is destroyed some other way, OnDestroy stores the text instead.
 */
using Cavora.Engine;
using vantrel.Utils;

namespace Cavora;

/// <summary>
/// The on-screen keyboard of the desktop: a small text-entry box over the screen that takes what is typed;
/// Return closes it, and its text stays readable after it closed.
/// </summary>
public sealed class KeyboardOverlay : Behaviour, IScreenKeyboard
{
    public InputField? inputField;
    private string _text = "";
    private bool _active = true;

    public string text
    {
        // The live field wins while it exists; afterwards the stored copy answers.
        get => Exists(inputField) ? inputField!.text : _text;
        set
        {
            _text = value;
            if (Exists(inputField)) inputField!.text = value;
        }
    }

    public bool active => _active && IsAlive;

    public static IScreenKeyboard open()
    {
        var frame = DialogDesign.frame("KeyboardOverlay", 600, 520, 120, out var canvas);
        var box = ScreenWidgets.sliced(ScreenWidgets.place<Image>(frame, "box", 0, 30, 460, 60, DialogDesign.TOP), "sliderTrack");
        var label = ScreenWidgets.label(ScreenWidgets.fill<Text>(box, "text"), "", 32, TextAnchor.MiddleCenter, Color.white);
        var overlay = canvas.gameObject.AddComponent<KeyboardOverlay>();
        var field = box.gameObject.AddComponent<InputField>();
        field.textComponent = label;
        field.characterLimit = 32;
        field.onEndEdit.AddListener(_ => overlay.close());
        overlay.inputField = field;
        canvas.gameObject.SetActive(true);
        field.ActivateInputField();
        return overlay;
    }

    private void close()
    {
        // A repeated end of edit stops here, so the object is destroyed once.
        if (!_active) return;
        _text = text;
        _active = false;
        Destroy(gameObject);
    }

    protected override void OnDestroy()
    {
        // After the field is gone this reads back the stored copy, so text saved by close is kept.
        _text = text;
        _active = false;
    }
}
