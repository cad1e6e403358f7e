using Cavora.Engine;

namespace Cavora;

/// <summary>
/// The dialog that rebinds the 21 control slots: a tap on a slot makes it wait, and the next key, gamepad button or
/// gamepad axis at full deflection becomes its binding. Whatever other slot held that input loses it, so one input
/// is never bound twice. Escape closes the dialog and a click cancels a wait, so neither can be bound. The game
/// reads the new bindings when the dialog closes.
/// </summary>
[ExecutionOrder(-200)]
public sealed class KeysMenuController : Behaviour
{
    public const string PATH = "Prefabs/Menu/KeysMenu";
    public const int NUM_BUTTONS = 21;

    /// <summary>Keys and gamepad buttons are looked for below this code.</summary>
    public const int KEY_CODES = 509;

    public const int AXES = 10;

    public static readonly Color BOUND_COLOR = new(0, 0, 0, 1);
    public static readonly Color EMPTY_COLOR = new(0.5f, 0.5f, 0.5f, 1);

    public static KeysMenuController? instance;

    public static bool exists => Exists(instance);

    /// <summary>The label of each slot's button, in slot order.</summary>
    public Text[] buttonsText = new Text[NUM_BUTTONS];

    /// <summary>The slot waiting for an input, or -1.</summary>
    public int buttonPress = -1;

    /// <summary>Shown while a gamepad is connected.</summary>
    public GameObject? gamepadIcon;

    public bool joysticConnected;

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
            CloseButton();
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
        buttonsText[numButton].text = "?";
        buttonsText[numButton].color = BOUND_COLOR;
        buttonPress = numButton;
    }

    public void ResetValuesButton()
    {
        Dat.loadControlDefaultKeys();
        LoadTexts();
        LoadTextColors();
    }

    public void CloseButton() => Destroy(gameObject);

    public static string KeyToString(string key) => key.Replace("JoystickButton", "Gamepad ");

    /// <summary>Binds the waiting slot to the axis if it is held at full deflection one way or the other.</summary>
    public bool DetectAxis(string axisName)
    {
        var n = int.Parse(axisName[4..], System.Globalization.CultureInfo.InvariantCulture);
        var value = Input.GetAxis(axisName);
        int code;
        string label;
        if (value >= 1f)
        {
            code = Controls.AXIS_CODE + n;
            label = axisName;
        }
        else if (value <= -1f)
        {
            code = Controls.NEGATIVE_AXIS_CODE + n;
            label = "-" + axisName;
        }
        else
        {
            return false;
        }
        bind(code, label);
        return true;
    }

    public void LoadTexts()
    {
        for (var i = 0; i < NUM_BUTTONS; i++) buttonsText[i].text = KeyToString(Dat.getControlKeyString(i));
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
        var slot = buttonPress;
        if (code == (int)KeyCode.Mouse0)
        {
            buttonsText[slot].text = Dat.getControlKeyString(slot);
            UpdateTextColor(slot);
            buttonPress = -1;
            return;
        }
        bind(code, KeyToString(((KeyCode)code).ToString()));
    }

    private void bind(int code, string label)
    {
        var slot = buttonPress;
        for (var i = 0; i < NUM_BUTTONS; i++)
        {
            if (Dat.getControlKey(i) != code) continue;
            Dat.setControlKey(i, 0);
            buttonsText[i].text = "None";
            UpdateTextColor(i);
        }
        Dat.setControlKey(slot, code);
        buttonsText[slot].text = label;
        UpdateTextColor(slot);
        buttonPress = -1;
    }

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
