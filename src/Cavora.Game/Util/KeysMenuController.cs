using Cavora.Engine;

namespace Cavora;

/// <summary>
/// The dialog that rebinds the 21 control slots: a tap on a slot makes it wait ("Press a key..."), and the next key,
/// gamepad button or gamepad axis at full deflection becomes its binding, named as a player says it ("Left arrow",
/// "Button A", "Left stick left"). Whatever other slot held that input loses it, so one input is never bound twice,
/// and a note says which action lost it. Escape or a click cancels a wait, and Escape closes the dialog when none
/// waits, so neither can be bound. The game reads the new bindings when the dialog closes.
/// </summary>
[ExecutionOrder(-200)]
public sealed class KeysMenuController : Behaviour
{
    public const string PATH = "Prefabs/Menu/KeysMenu";
    public const int NUM_BUTTONS = 24;

    /// <summary>Keys and gamepad buttons are looked for below this code.</summary>
    public const int KEY_CODES = 509;

    public const int AXES = 10;

    public static readonly Color BOUND_COLOR = new(0, 0, 0, 1);

    /// <summary>"None" in a deep brown: set apart from a binding, and still easy to read on the orange button.</summary>
    public static readonly Color EMPTY_COLOR = new(0.36f, 0.16f, 0.06f, 1);

    /// <summary>The seven actions, three slots each, in slot order.</summary>
    public const int SLOTS_PER_ACTION = 3;

    public static string[] actionNames => Language.spanish
        ? ["Izquierda", "Derecha", "Arriba", "Abajo", "Dinamita", "Dinamita grande", "Pausa", "Rebobinar"]
        : ["Left", "Right", "Up", "Down", "Dynamite", "Big dynamite", "Pause", "Rewind"];

    /// <summary>What a slot shows while it waits for an input.</summary>
    public static string waitingText => Language.pick("Press a key...", "Pulsa una tecla...");

    public static KeysMenuController? instance;

    public static bool exists => Exists(instance);

    /// <summary>The label of each slot's button, in slot order.</summary>
    public Text[] buttonsText = new Text[NUM_BUTTONS];

    /// <summary>The slot waiting for an input, or -1.</summary>
    public int buttonPress = -1;

    /// <summary>Shown while a gamepad is connected.</summary>
    public GameObject? gamepadIcon;

    public bool joysticConnected;

    /// <summary>Under the slots: which action a new binding was taken from.</summary>
    public Text? note;

    /// <summary>Tab, the arrows and Return through the slots, while none waits.</summary>
    public readonly DialogNavigation navigation = new();

    public static void OpenMenu() => Instantiate(PATH);

    protected override void Awake()
    {
        instance = this;
        buttonPress = -1;
        if (Dat.keyControls is null)
        {
            enabled = false;
            Destroy(gameObject);
            return;
        }
        gamepadIcon?.SetActive(false);
        LoadTexts();
        LoadTextColors();
    }

    protected override void Update()
    {
        var connected = Input.GetJoystickNames().Length > 0;
        if (connected != joysticConnected)
        {
            joysticConnected = connected;
            LoadTextColors();
            gamepadIcon?.SetActive(connected);
        }
        if (Util.clickBackButton())
        {
            if (buttonPress >= 0) cancelWait();
            else CloseButton();
            return;
        }
        if (buttonPress < 0)
        {
            navigation.update();
            return;
        }
        var code = Input.anyKeyDown ? lowestKeyDown() : null;
        // A finger on the screen counts as the primary button, as a click does.
        if (code is null && touchBegan()) code = (int)KeyCode.Mouse0;
        if (code is { } c)
        {
            takeKey(c);
            return;
        }
        for (var n = 1; n <= AXES; n++)
            if (DetectAxis("Axis" + n)) return;
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
        Controls.instance?.initKeycodesDictionary();
        GameButtonsController.instance?.initKeycodeDictionaries();
    }

    /// <summary>Makes the slot wait for an input.</summary>
    public void PressButon(int numButton)
    {
        if (buttonPress >= 0 && buttonPress != numButton) cancelWait();
        buttonsText[numButton].text = waitingText;
        buttonsText[numButton].color = BOUND_COLOR;
        buttonPress = numButton;
        if (note is not null) note.text = "";
    }

    public void ResetValuesButton()
    {
        Dat.loadControlDefaultKeys();
        buttonPress = -1;
        LoadTexts();
        LoadTextColors();
        if (note is not null) note.text = "";
    }

    public void CloseButton() => Destroy(gameObject);

    /// <summary>Binds the waiting slot to the axis if it is held at full deflection one way or the other.</summary>
    public bool DetectAxis(string axisName)
    {
        var n = int.Parse(axisName[4..], System.Globalization.CultureInfo.InvariantCulture);
        var value = Input.GetAxis(axisName);
        if (value >= 1f) bind(Controls.AXIS_CODE + n);
        else if (value <= -1f) bind(Controls.NEGATIVE_AXIS_CODE + n);
        else return false;
        return true;
    }

    public void LoadTexts()
    {
        for (var i = 0; i < NUM_BUTTONS; i++) buttonsText[i].text = Dat.getControlKeyString(i);
    }

    public void UpdateTextColor(int button) =>
        buttonsText[button].color = Dat.getControlKey(button) != 0 ? BOUND_COLOR : EMPTY_COLOR;

    public void LoadTextColors()
    {
        for (var i = 0; i < NUM_BUTTONS; i++) UpdateTextColor(i);
    }

    /// <summary>The primary button (a click or a touch) cancels the wait; any other key is bound.</summary>
    private void takeKey(int code)
    {
        if (code == (int)KeyCode.Mouse0) cancelWait();
        else bind(code);
    }

    /// <summary>The waiting slot goes back to the binding it had.</summary>
    private void cancelWait()
    {
        buttonsText[buttonPress].text = Dat.getControlKeyString(buttonPress);
        UpdateTextColor(buttonPress);
        buttonPress = -1;
    }

    private void bind(int code)
    {
        var slot = buttonPress;
        var action = slot / SLOTS_PER_ACTION;
        var taken = -1;
        for (var i = 0; i < NUM_BUTTONS; i++)
        {
            if (Dat.getControlKey(i) != code) continue;
            if (i / SLOTS_PER_ACTION != action) taken = i / SLOTS_PER_ACTION;
            Dat.setControlKey(i, 0);
            buttonsText[i].text = KeyNames.none;
            UpdateTextColor(i);
        }
        Dat.setControlKey(slot, code);
        buttonsText[slot].text = KeyNames.name(code);
        UpdateTextColor(slot);
        buttonPress = -1;
        if (note is not null) note.text = taken < 0 ? "" : takenText(KeyNames.name(code), actionNames[action], actionNames[taken]);
    }

    /// <summary>"Left arrow now does Down, no longer Left".</summary>
    public static string takenText(string key, string action, string lost) => Language.pick(
        $"{key} now does {action}, no longer {lost}", $"{key} ahora es {action}, ya no {lost}");

    private static int? lowestKeyDown()
    {
        for (var code = 0; code < KEY_CODES; code++)
            if (Input.GetKeyDown((KeyCode)code)) return code;
        return null;
    }

    private static bool touchBegan()
    {
        for (var i = 0; i < Input.touchCount; i++)
            if (Input.GetTouch(i).phase == TouchPhase.Began) return true;
        return false;
    }
}
