/*
 * Compares the gap between exactly two touches with the previous frame's gap and raises the change
 * as a resize amount; any other touch count ends the gesture.
 */
using Cavora.Engine;
using vantrel.Utils;

namespace vantrel.ColliderButton;

/// <summary>A two-finger pinch as a change of world units: positive when the fingers move together.</summary>
public sealed class TouchSizeEvent : Behaviour
{
    private static TouchSizeEvent? _instance;

    public static TouchSizeEvent? Instance => _instance;

    public event Action<float>? OnResize;

    public bool scaling;
    public float prevDistance;

    protected override void Awake()
    {
        if (!this.ClaimInstance(ref _instance)) Debug.LogWarning("TouchColliderController Instance already exists");
    }

    protected override void OnDestroy()
    {
        if (_instance == this) _instance = null;
    }

    protected override void Update()
    {
        var touches = Input.touches;
        if (touches.Length != 2)
        {
            scaling = false;
            return;
        }
        var d = Vector2.Distance(touches[0].position, touches[1].position);
        // The first two-finger frame only records the distance, since prevDistance may date from
        // an earlier pinch. With a 1000-pixel-high screen and size 5, closing from 300 to 200
        // gives 100 / 1000 * 5 * 2 = 1.
        if (scaling && prevDistance - d != 0)
            OnResize?.Invoke((prevDistance - d) / Screen.height * (Camera.main?.orthographicSize ?? 5) * 2);
        else scaling = true;
        prevDistance = d;
    }
}
