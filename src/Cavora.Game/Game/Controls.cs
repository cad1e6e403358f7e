using Cavora.Engine;
using vantrel.Utils;

namespace Cavora;

/// <summary>
/// Turns the pads, the movement keys and the gamepad axes into one request: move (<see cref="idle"/> false) in
/// <see cref="_direction"/>. The latest press from any source wins; releasing the current direction stops the
/// movement even while another one is still held. The pads show as <see cref="Dat.padsMode"/> says: on auto they
/// wait, see-through but working, until a finger or the mouse goes down on them or the cave, so a player on the
/// keyboard or a gamepad never sees them.
/// </summary>
[ExecutionOrder(-700)]
public sealed class Controls : Behaviour
{
    /// <summary>Pads hidden by a touch or a key come back this long (s of scaled time) after the last use.</summary>
    public const float PAD_RESTORE_TIME = 3f;

    /// <summary>Slots 0 to 11 of the key table: three each for left, right, up and down.</summary>
    public const int MOVEMENT_SLOTS = 12;

    public const int AXIS_CODE = 600;
    public const int NEGATIVE_AXIS_CODE = 610;
    public const float AXIS_THRESHOLD = 0.5f;

    private static readonly EDirection[] SLOT_DIRECTIONS = [EDirection.left, EDirection.right, EDirection.up, EDirection.down];

    public EDirection _direction;
    public bool idle;
    public bool movingWithJoystick;
    public static Controls? instance;
    public Pad leftPad = null!;
    public Pad rightPad = null!;
    public float _lastButtonTouchTime;
    public bool isOnlyOneControl;
    public bool lastWasLeftControls;
    public Pad leftPadTogether = null!;
    public Pad rightPadTogether = null!;
    public Pad leftPadSeparated = null!;
    public Pad rightPadSeparated = null!;
    public int buttonsDown;

    /// <summary>Fades the pads out while auto mode waits for a first touch.</summary>
    public CanvasGroup? padsGroup;

    /// <summary>A finger or the mouse went down on the pads or the cave in this run: auto mode shows the pads from then on.</summary>
    public static bool touchSeen;

    /// <summary>Movement keys and gamepad buttons, in slot order.</summary>
    public static List<KeyValuePair<int, EDirection>> dicMovementKeycodes = new();

    /// <summary>Movement axes in slot order ("-Axis2" is the negative half of Axis2); null without a gamepad.</summary>
    public static List<KeyValuePair<string, EDirection>>? dicMovementAxis;

    public bool joysticConected;

    protected override void Awake()
    {
        instance = this;
        _direction = EDirection.down;
        leftPadTogether = createPad("LeftPadTogether");
        rightPadTogether = createPad("RightPadTogether");
        leftPadSeparated = createPad("LeftPadSeparated");
        rightPadSeparated = createPad("RightPadSeparated");
        choosePads();
        initKeycodesDictionary();
    }

    private Pad createPad(string name)
    {
        var pad = new GameObject(name);
        pad.transform.SetParent(transform, false);
        pad.SetActive(false);
        return pad.AddComponent<Pad>();
    }

    private void choosePads()
    {
        var separated = Dat.controlType != 0;
        leftPad = separated ? leftPadSeparated : leftPadTogether;
        rightPad = separated ? rightPadSeparated : rightPadTogether;
        if (Dat.padsMode == EPadsMode.never) return;
        leftPad.show();
        rightPad.show();
    }

    /// <summary>Whether the pads are to be seen, so the camera keeps the cave clear of them.</summary>
    public bool padsShown => Dat.padsMode == EPadsMode.always || (Dat.padsMode == EPadsMode.auto && touchSeen);

    /// <summary>The pads as the setting now says; the settings dialog calls it when the setting changes.</summary>
    public void padsModeChanged()
    {
        if (padsGroup is not null) padsGroup.alpha = padsShown ? 1 : 0;
        if (Dat.padsMode == EPadsMode.never) hideControls();
        else if (!leftPad.visible && !rightPad.visible)
        {
            leftPad.show();
            rightPad.show();
            restorePads();
        }
        Player.instance?.GetComponent<PlayerCamera>()?.updateCameraLimits();
    }

    /// <summary>On auto, the first finger or click on the pads or the cave brings the pads in sight.</summary>
    private void watchForTouch()
    {
        if (touchSeen || Dat.padsMode != EPadsMode.auto) return;
        for (var i = 0; i < Input.touchCount; i++)
        {
            var touch = Input.GetTouch(i);
            if (touch.phase != TouchPhase.Began) continue;
            var hit = EventSystem.RaycastTopmost(touch.position);
            if (hit is null || hit.GetComponent<PadButton>() is not null) revealPads();
        }
    }

    private void revealPads()
    {
        if (touchSeen) return;
        touchSeen = true;
        padsModeChanged();
    }

    protected override void Start()
    {
        idle = true;
        padsModeChanged();
        restorePads();
        setSize(Dat.controlSize);
    }

    /// <summary>Both pads back to their resting look, with no touch waiting to hide them again.</summary>
    private void restorePads()
    {
        rightPad.setTransparencyColor();
        leftPad.setTransparencyColor();
        _lastButtonTouchTime = float.PositiveInfinity;
        isOnlyOneControl = false;
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void OnApplicationPause(bool paused)
    {
        buttonsDown = 0;
        idle = true;
    }

    /// <summary>The request: whether to move and where.</summary>
    public static void getStatus(ref bool idle, ref EDirection direction)
    {
        idle = instance!.idle;
        direction = instance._direction;
    }

    protected override void Update()
    {
        watchForTouch();
        if (Time.time > _lastButtonTouchTime + PAD_RESTORE_TIME && Dat.controlType == 0 && Dat.padsMode != EPadsMode.never)
        {
            rightPad.show();
            leftPad.show();
            restorePads();
        }
        else if (!joysticConected && Input.GetJoystickNames().Length > 0)
        {
            joysticConected = true;
            initKeycodesDictionary();
        }
        updateDetectMovementKeyboard();
    }

    public void buttonLeftDown(bool leftControls) => padDown(EDirection.left, leftControls);
    public void buttonUpDown(bool leftControls) => padDown(EDirection.up, leftControls);
    public void buttonRightDown(bool leftControls) => padDown(EDirection.right, leftControls);
    public void buttonDownDown(bool leftControls) => padDown(EDirection.down, leftControls);
    public void buttonLeftUp(bool leftControls) => padUp(EDirection.left, leftControls);
    public void buttonUpUp(bool leftControls) => padUp(EDirection.up, leftControls);
    public void buttonRightUp(bool leftControls) => padUp(EDirection.right, leftControls);
    public void buttonDownUp(bool leftControls) => padUp(EDirection.down, leftControls);

    private void padDown(EDirection dir, bool leftControls)
    {
        revealPads();
        buttonDown(dir);
        clickButton(leftControls, true);
    }

    private void padUp(EDirection dir, bool leftControls)
    {
        buttonUp(dir);
        clickButton(leftControls, false);
    }

    public void buttonDown(EDirection dir)
    {
        idle = false;
        _direction = dir;
        buttonsDown++;
    }

    /// <summary>Only the release of the current direction stops; a release while idle changes nothing.</summary>
    public void buttonUp(EDirection dir)
    {
        if (idle) return;
        if (_direction == dir) idle = true;
        buttonsDown--;
    }

    /// <summary>In the together layout, the touched pad stays alone and opaque until 3 s after its last release.</summary>
    public void clickButton(bool leftControls, bool down)
    {
        if (Dat.controlType != 0) return;
        if (!isOnlyOneControl)
        {
            if (lastWasLeftControls != leftControls)
            {
                lastWasLeftControls = leftControls;
                // The camera keeps the cave clear of the pad in use.
                Player.instance?.GetComponent<PlayerCamera>()?.updateCameraLimits();
            }
            var (touched, other) = leftControls ? (leftPad, rightPad) : (rightPad, leftPad);
            other.hide();
            touched.setNormalColor();
            isOnlyOneControl = true;
        }
        _lastButtonTouchTime = down ? float.PositiveInfinity : Time.time;
    }

    public void keyboardPressed()
    {
        _lastButtonTouchTime = Time.time;
        rightPad.hide();
        leftPad.hide();
    }

    public void hideControls()
    {
        rightPad.hide();
        leftPad.hide();
        _lastButtonTouchTime = float.PositiveInfinity;
    }

    public void showControls() => _lastButtonTouchTime = float.NegativeInfinity;

    /// <summary>Wider screens get bigger pads.</summary>
    public void setSize(float size)
    {
        var scale = ((float)Screen.width / Screen.height - 0.46f) * size + 0.8f;
        leftPad.transform.localScale = new Vector3(scale, scale, scale);
        rightPad.transform.localScale = new Vector3(scale, scale, scale);
    }

    public void controlTypeChanged()
    {
        leftPad.hide();
        rightPad.hide();
        choosePads();
        setSize(Dat.controlSize);
    }

    /// <summary>Rebuilds the key and axis tables from slots 0 to 11 of the bindings; the first slot of a code wins.</summary>
    public void initKeycodesDictionary()
    {
        dicMovementKeycodes = new List<KeyValuePair<int, EDirection>>();
        dicMovementAxis = null;
        joysticConected = Input.GetJoystickNames().Length > 0;
        var keys = Dat.keyControls;
        if (keys is null) return;
        for (var slot = 0; slot < MOVEMENT_SLOTS; slot++)
        {
            var code = keys[slot];
            var direction = SLOT_DIRECTIONS[slot / 3];
            if (code == 0 || dicMovementKeycodes.Exists(e => e.Key == code)) continue;
            if (code < AXIS_CODE)
            {
                dicMovementKeycodes.Add(new(code, direction));
                continue;
            }
            var name = axisName(code);
            if (dicMovementAxis is not null && dicMovementAxis.Exists(e => e.Key == name)) continue;
            if (!joysticConected) continue;
            dicMovementAxis ??= new List<KeyValuePair<string, EDirection>>();
            dicMovementAxis.Add(new(name, direction));
        }
    }

    /// <summary>"Axis" + n for the positive half (600 + n), "-Axis" + n for the negative half (610 + n).</summary>
    public static string axisName(int code) =>
        code <= NEGATIVE_AXIS_CODE ? "Axis" + (code - AXIS_CODE) : "-Axis" + (code - NEGATIVE_AXIS_CODE);

    /// <summary>While the pause dialog shows, the arrows walk its buttons: a press asks for no step, a release still ends one.</summary>
    public void updateDetectMovementKeyboard()
    {
        var paused = GameButtonsController.gamePaused;
        if (Input.anyKeyDown || !idle) scanKeys(paused);
        if (joysticConected && dicMovementAxis is not null && !paused) scanAxes(dicMovementAxis);
    }

    private void scanKeys(bool paused)
    {
        foreach (var (code, direction) in dicMovementKeycodes)
        {
            if (Input.GetKeyDown((KeyCode)code))
            {
                if (paused) continue;
                _direction = direction;
                keyboardPressed();
                idle = false;
            }
            else if (Input.GetKeyUp((KeyCode)code) && _direction == direction && !idle)
            {
                keyboardPressed();
                idle = true;
            }
        }
    }

    private void scanAxes(List<KeyValuePair<string, EDirection>> axes)
    {
        var found = false;
        foreach (var (name, direction) in axes)
        {
            var negative = name.StartsWith('-');
            var axis = negative ? name[1..] : name;
            if (!Input.HasAxis(axis))
            {
                Debug.LogError("No existe: " + axis);
                continue;
            }
            var value = Input.GetAxis(axis);
            if (negative ? value >= -AXIS_THRESHOLD : value <= AXIS_THRESHOLD) continue;
            if (!movingWithJoystick)
            {
                movingWithJoystick = true;
                keyboardPressed();
                idle = false;
            }
            else if (_direction == direction)
            {
                return;
            }
            _direction = direction;
            found = true;
        }
        if (!found && movingWithJoystick)
        {
            idle = true;
            movingWithJoystick = false;
        }
    }

    /// <summary>While slow mode waits, the arrows and WASD held right now ask for a step, whatever the bindings.</summary>
    public void slowModeUpdateStatus()
    {
        if (!idle) return;
        var direction = heldFixedDirection();
        if (direction == EDirection.nothing) return;
        _direction = direction;
        keyboardPressed();
        idle = false;
    }

    private static EDirection heldFixedDirection()
    {
        if (Input.GetKey(KeyCode.LeftArrow) || Input.GetKey(KeyCode.A)) return EDirection.left;
        if (Input.GetKey(KeyCode.UpArrow) || Input.GetKey(KeyCode.W)) return EDirection.up;
        if (Input.GetKey(KeyCode.RightArrow) || Input.GetKey(KeyCode.D)) return EDirection.right;
        if (Input.GetKey(KeyCode.DownArrow) || Input.GetKey(KeyCode.S)) return EDirection.down;
        return EDirection.nothing;
    }

    /// <summary>The on-screen back button: to the editor for an editor's map, else to the menu.</summary>
    public void backButton()
    {
        Time.timeScale = 1;
        SceneManager.LoadScene(Util.CURRENT_MAP == -1 ? "editor" : "menu");
    }
}
