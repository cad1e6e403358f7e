using Cavora.Engine;

namespace Cavora;

/// <summary>
/// Measures a pinch: with two fingers down and the player standing, how much their distance changed since the last
/// frame, in units of the screen's diagonal scale. A turn of the mouse wheel counts as a pinch of its notches, even
/// during a step: no finger is on the pads then.
/// </summary>
[ExecutionOrder(-100)]
public sealed class RotationControls : Behaviour
{
    /// <summary>How far apart one notch of the wheel moves two fingers, in the pinch's units.</summary>
    public const float WHEEL_NOTCH_SCALE = 0.1f;

    public int numTouches;
    private float _scale;
    private bool _scaling;
    private float _distanceAnt;
    public Vector2 lastTouchLocation1;
    public Vector2 lastTouchLocation2;
    private float _pixelInches;
    private bool _wheelTurned;
    public PlayerControl? playerControl;

    public float scale => _scale;

    public bool scaling => _scaling;

    protected override void Awake() => _pixelInches = MathF.Sqrt((float)Screen.width * Screen.height);

    protected override void Start()
    {
        if (Player.instance is not null) assignPlayerControl();
    }

    public void assignPlayerControl() => playerControl = Player.instance?.playerControl;

    protected override void Update()
    {
        numTouches = Input.touchCount;
        var playerIdle = !Exists(playerControl) || playerControl!.idle;
        var wheel = Input.mouseScrollDelta.y;
        if (wheel != 0 && numTouches < 2)
        {
            // Not a gesture in progress: each frame with a turn is a pinch of its own.
            _scaling = true;
            _scale = wheel * WHEEL_NOTCH_SCALE;
            _wheelTurned = true;
            return;
        }
        var wheelBefore = _wheelTurned;
        _wheelTurned = false;
        if (numTouches != 2 || !playerIdle)
        {
            _scaling = false;
            return;
        }
        var p1 = fingerAt(0);
        var p2 = fingerAt(1);
        var d = Vector2.Distance(p1, p2);
        if (!_scaling || wheelBefore)
        {
            _scaling = true;
            _scale = 0;
        }
        else
        {
            _scale = d - _distanceAnt;
        }
        _distanceAnt = d;
        lastTouchLocation1 = p1;
        lastTouchLocation2 = p2;
    }

    private Vector2 fingerAt(int index)
    {
        var p = Input.GetTouch(index).position;
        return new Vector2(p.x / _pixelInches, (Screen.height - p.y) / _pixelInches);
    }
}
