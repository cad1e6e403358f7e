/*
 * Turns the tracker's finger events into events about the object under the finger. touchDown adds
 * an entry to touchedObjects, Update turns it into a drag once the finger has travelled far
 * enough, and touchUp or touchLost takes it out again and raises the closing events. The tracker
 * must exist when this component is enabled, because OnEnable is where it subscribes.
 */
using Cavora.Engine;
using vantrel.Utils;

namespace vantrel.ColliderButton;

/// <summary>
/// Typed events on 2D colliders from the fingers of <see cref="TouchController"/>: down, up, click, and the start,
/// moves and end of a drag.
/// </summary>
[ExecutionOrder(-190)]
public sealed class TouchColliderController : Behaviour
{
    private static TouchColliderController? _instance;

    public static TouchColliderController? Instance => _instance;

    /// <summary>
    /// Both thresholds are computed on first read and then kept, so a later change of screen size
    /// does not alter them. On a 1080 by 1920 screen a click allows less than 150 pixels of travel
    /// and a drag starts beyond 15.
    /// </summary>
    private static float? _movementError;
    private static float? _dragStartDetect;

    /// <summary>The largest travel of a click, in pixels.</summary>
    public static float MOVEMENT_ERROR => _movementError ??= 0.05f * (Screen.width + Screen.height);

    /// <summary>The travel that starts a drag, in pixels.</summary>
    public static float DRAG_START_DETECT => _dragStartDetect ??= 0.005f * (Screen.width + Screen.height);

    public static readonly Vector3 RAYCAST_DIRECTION = new(0, 0, 1);
    public const float RAYCAST_MAX_DISTANCE = 999.0f;

    public LayerMask colliderLayer = Physics2D.AllLayers;
    public readonly List<TouchedObject> touchedObjects = new();

    public event Action<GameObject>? OnClick;
    public event Action<GameObject>? OnTouchDown;
    public event Action<GameObject>? OnTouchUp;
    public event Action<GameObject, Vector3>? OnStartDrag;
    public event Action<GameObject, Vector3>? OnDrag;
    public event Action<GameObject>? OnEndDrag;

    public sealed class TouchedObject
    {
        public GameObject target = null!;
        public int fingerId;
        public Vector2 touchDownPosition;
        public Vector2 touchUpPosition;
        /// <summary>
        /// Set once the drag threshold is passed and never reset, so returning to the start point
        /// does not end the drag.
        /// </summary>
        public bool dragging;
    }

    protected override void Awake()
    {
        if (!this.ClaimInstance(ref _instance)) Debug.LogWarning("TouchColliderController Instance already exists");
    }

    protected override void OnDestroy()
    {
        // Only the registered instance clears the field, so destroying a duplicate leaves the
        // active one in place.
        if (_instance == this) _instance = null;
    }

    protected override void OnEnable()
    {
        var tracker = TouchController.Instance;
        if (tracker is null) return;
        tracker.OnTouchDown += touchDown;
        tracker.OnTouchUp += touchUp;
        tracker.OnTouchLost += touchLost;
    }

    protected override void OnDisable()
    {
        var tracker = TouchController.Instance;
        if (tracker is null) return;
        tracker.OnTouchDown -= touchDown;
        tracker.OnTouchUp -= touchUp;
        tracker.OnTouchLost -= touchLost;
    }

    /// <summary>The mouse position for finger 99, else the touch of that finger ((0, 0) when it is not down).</summary>
    public static Vector2 GetFingerPosition(int fingerID)
    {
        if (fingerID == TouchController.MOUSE_FINGER_ID) return (Vector2)Input.mousePosition;
        foreach (var t in Input.touches)
            if (t.fingerId == fingerID) return t.position;
        return Vector2.zero;
    }

    /// <summary>The object whose collider on <see cref="colliderLayer"/> holds the screen point, or null.</summary>
    public GameObject? Raycast(Vector2 position)
    {
        var camera = Camera.main;
        if (camera is null) return null;
        var world = camera.ScreenToWorldPoint(new Vector3(position.x, position.y, 0));
        return Physics2D.OverlapPoint((Vector2)world, colliderLayer)?.gameObject;
    }

    protected override void Update()
    {
        // Iterates over a copy, so a handler that leads to entries being added or removed does not
        // break the loop.
        foreach (var touched in touchedObjects.ToArray())
        {
            // A destroyed target gets no drag events, but its entry stays until the finger lifts
            // or is lost.
            if (!Exists(touched.target)) continue;
            var q = GetFingerPosition(touched.fingerId);
            // Raised every frame from the one after OnStartDrag, even when the finger rests.
            if (touched.dragging) OnDrag?.Invoke(touched.target, worldPoint(touched.target, q));
            else if (Vector2.Distance(touched.touchDownPosition, q) > DRAG_START_DETECT)
            {
                touched.dragging = true;
                OnStartDrag?.Invoke(touched.target, worldPoint(touched.target, q));
            }
        }
    }

    private void touchDown(Touch touch)
    {
        var hit = Raycast(touch.position);
        if (hit is null) return;
        // Stored before the event is raised, so handlers of OnTouchDown already find the entry in
        // the list.
        touchedObjects.Add(new TouchedObject { target = hit, fingerId = touch.fingerId, touchDownPosition = touch.position, touchUpPosition = touch.position });
        OnTouchDown?.Invoke(hit);
    }

    private void touchUp(Touch touch)
    {
        var touched = take(touch);
        if (touched is null) return;
        // Over the target the order is OnEndDrag if dragging, OnClick if the travel was short,
        // then OnTouchUp. A finger lifted elsewhere raises at most OnEndDrag.
        if (touched.dragging) OnEndDrag?.Invoke(touched.target);
        if (Raycast(touch.position) != touched.target) return;
        // Dragging does not rule out a click: with the thresholds of 15 and 150 pixels, a 40 pixel
        // drag released on its target raises both OnEndDrag and OnClick.
        if (Vector2.Distance(touched.touchDownPosition, touched.touchUpPosition) < MOVEMENT_ERROR) OnClick?.Invoke(touched.target);
        OnTouchUp?.Invoke(touched.target);
    }

    /// <summary>
    /// A lost touch can never be a click, and OnTouchUp is raised without checking what lies under
    /// the finger.
    /// </summary>
    private void touchLost(Touch touch)
    {
        var touched = take(touch);
        if (touched is null) return;
        if (touched.dragging) OnEndDrag?.Invoke(touched.target);
        OnTouchUp?.Invoke(touched.target);
    }

    private TouchedObject? take(Touch touch)
    {
        var index = touchedObjects.FindIndex(t => t.fingerId == touch.fingerId);
        // Null means the finger has no entry, for instance because it landed where there was no
        // collider.
        if (index < 0) return null;
        var touched = touchedObjects[index];
        // Must be recorded before the entry is returned, since touchUp measures the click distance
        // from it.
        touched.touchUpPosition = touch.position;
        touchedObjects.RemoveAt(index);
        return touched;
    }

    private static Vector3 worldPoint(GameObject target, Vector2 screen)
    {
        var camera = Camera.main;
        // Without a main camera the target's own position is reported, so a handler that moves the
        // target there leaves it in place.
        if (camera is null) return target.transform.position;
        var p = camera.ScreenToWorldPoint(new Vector3(screen.x, screen.y, 0));
        // Keeps the target's z, so following the finger does not change its depth.
        return new Vector3(p.x, p.y, target.transform.position.z);
    }
}
