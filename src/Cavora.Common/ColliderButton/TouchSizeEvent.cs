using Cavora.Engine;

namespace vantrel.ColliderButton;

/// <summary>A two-finger pinch as a change of world units: positive when the fingers move together.</summary>
public sealed class TouchSizeEvent : Behaviour
{
    public static TouchSizeEvent? Instance { get; private set; }

    public event Action<float>? OnResize;

    public bool scaling;
    public float prevDistance;

    protected override void Awake()
    {
        if (Instance is not null && Instance != this)
        {
            Debug.LogWarning("TouchColliderController Instance already exists");
            Destroy(gameObject);
            return;
        }
        Instance = this;
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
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
        if (scaling && prevDistance - d != 0)
            OnResize?.Invoke((prevDistance - d) / Screen.height * (Camera.main?.orthographicSize ?? 5) * 2);
        else scaling = true;
        prevDistance = d;
    }
}
