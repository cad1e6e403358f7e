using Cavora.Engine;
using vantrel.Utils;

namespace vantrel.ColliderButton;

/// <summary>
/// Finger tracking that raises events: a finger down, up, or lost. The held mouse counts as finger 99 when no
/// finger touches; with multi-touch refused, a second finger ends every touch until all have lifted.
/// </summary>
[ExecutionOrder(-200)]
public sealed class TouchController : Behaviour
{
    public const int MOUSE_FINGER_ID = 99;

    private static TouchController? _instance;

    public static TouchController? Instance => _instance;

    public event Action<Touch>? OnTouchDown;
    public event Action<Touch>? OnTouchUp;
    public event Action<Touch>? OnTouchLost;

    public bool allowMultitouch;
    public Touch[] lastFrameTouches = [];
    public bool multipleTouchs;

    public static Touch DefaultMouseTouch => new()
    {
        fingerId = MOUSE_FINGER_ID,
        position = (Vector2)Input.mousePosition,
        phase = TouchPhase.Moved,
    };

    protected override void Awake()
    {
        if (!this.ClaimInstance(ref _instance)) Debug.LogWarning("TouchController Instance already exists");
    }

    protected override void OnDestroy()
    {
        if (_instance == this) _instance = null;
    }

    protected override void Update()
    {
        var touches = frameTouches();
        var lost = Array.Empty<Touch>();
        if (multipleTouchs)
        {
            if (touches.Length == 0) multipleTouchs = false;
            touches = [];
        }
        else if (!allowMultitouch && touches.Length >= 2)
        {
            lost = Array.FindAll(touches, t => has(lastFrameTouches, t.fingerId));
            multipleTouchs = true;
            touches = [];
        }
        foreach (var t in touches)
            if (!has(lastFrameTouches, t.fingerId)) OnTouchDown?.Invoke(t);
        foreach (var t in lastFrameTouches)
            if (!has(touches, t.fingerId)) OnTouchUp?.Invoke(t);
        foreach (var t in lost) OnTouchLost?.Invoke(t);
        lastFrameTouches = touches;
    }

    protected override void OnApplicationPause(bool paused)
    {
        foreach (var t in lastFrameTouches) OnTouchLost?.Invoke(t);
        lastFrameTouches = [];
    }

    /// <summary>The fingers down in this frame: one that lifted shows as ended for a frame and counts no more.</summary>
    private static Touch[] frameTouches()
    {
        var touches = Array.FindAll(Input.touches, t => t.phase is not (TouchPhase.Ended or TouchPhase.Canceled));
        if (touches.Length == 0 && Input.GetMouseButton(0)) return [DefaultMouseTouch];
        return touches;
    }

    private static bool has(Touch[] touches, int fingerId) => Array.Exists(touches, t => t.fingerId == fingerId);
}
