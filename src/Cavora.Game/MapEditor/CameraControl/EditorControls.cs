using Cavora.Engine;

namespace Cavora;

/// <summary>Two-finger input of the editor camera: the last touch's place in the view, and the pinch's change.</summary>
[ExecutionOrder(-120)]
public sealed class EditorControls : Behaviour
{
    public const int MAX_TOUCHES = 2;

    public readonly Vector2[] posicion = new Vector2[MAX_TOUCHES];
    public int numTouches;
    public Vector2 lastTouchLocation1;
    public Vector2 lastTouchLocation2;

    private float _scale;
    private bool _scaling;
    private float _distanceAnt;
    private float _pixelInches;

    /// <summary>The change of finger distance in the last frame, in units of √(width × height) pixels.</summary>
    public float scale => _scale;

    public bool scaling => _scaling;

    protected override void Awake() => _pixelInches = MathF.Sqrt((float)Screen.width * Screen.height);

    protected override void Update()
    {
        var touches = Input.touches;
        numTouches = touches.Length;
        foreach (var t in touches) posicion[0] = new Vector2(t.position.x / Screen.width, 1 - t.position.y / Screen.height);
        if (touches.Length != 2)
        {
            _scaling = false;
            return;
        }
        var p1 = unit(touches[0].position);
        var p2 = unit(touches[1].position);
        var d = Vector2.Distance(p1, p2);
        if (!_scaling)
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

    protected override void OnDisable() => _scaling = false;

    private Vector2 unit(Vector2 p) => new Vector2(p.x, Screen.height - p.y) / _pixelInches;
}
