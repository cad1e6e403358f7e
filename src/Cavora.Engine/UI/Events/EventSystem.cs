namespace Cavora.Engine;

/// <summary>
/// Turns this frame's touches, and the mouse as finger 0, into pointer events on the widgets: down, up and click,
/// enter and exit, drags and the wheel. It runs before the game's own updates, so by the time the cave reads a touch
/// it can ask <see cref="IsPointerOverGameObject"/> whether a widget took that touch. The first canvas makes one,
/// kept across screens; only <see cref="current"/> works when a screen brings its own.
/// </summary>
[ExecutionOrder(-2000)]
public sealed class EventSystem : Behaviour
{
    private static EventSystem? _current;

    private readonly List<PointerEventData> _pointers = new();
    private GameObject? _selected;
    private bool _mouseUsed;

    /// <summary>The working event system; one is made if there is none.</summary>
    public static EventSystem current => Exists(_current) ? _current! : Create();

    /// <summary>How far, in pixels, a finger moves before a press turns into a drag.</summary>
    public int pixelDragThreshold { get; set; } = 10;

    public GameObject? currentSelectedGameObject => Exists(_selected) ? _selected : null;

    /// <summary>The working event system if there is one; asking this never makes one.</summary>
    internal static EventSystem? existing => Exists(_current) ? _current : null;

    internal static void EnsureExists() => _ = current;

    private static EventSystem Create()
    {
        var go = new GameObject("EventSystem");
        DontDestroyOnLoad(go);
        return go.AddComponent<EventSystem>();
    }

    /// <summary>Makes <paramref name="go"/> the selected object: the old one is told it lost it, the new one that it has it.</summary>
    public void SetSelectedGameObject(GameObject? go)
    {
        if (go == currentSelectedGameObject) return;
        var old = currentSelectedGameObject;
        _selected = go;
        ExecuteEvents.Execute<IDeselectHandler, object?>(old, null, static (h, _) => h.OnDeselect());
        ExecuteEvents.Execute<ISelectHandler, object?>(go, null, static (h, _) => h.OnSelect());
    }

    /// <summary>Whether the finger (the mouse for 0) was over a widget's graphic when this frame's events were sent.</summary>
    public bool IsPointerOverGameObject(int pointerId = 0) => Find(pointerId)?.hitObject is not null;

    /// <summary>The object of the front-most raycast-target graphic at <paramref name="screenPoint"/>, or null.</summary>
    public static GameObject? RaycastTopmost(Vector2 screenPoint)
    {
        var canvases = CanvasRegistry.ordered;
        for (var c = canvases.Count - 1; c >= 0; c--)
        {
            var graphics = canvases[c].graphicsBuffer;
            for (var i = graphics.Count - 1; i >= 0; i--)
                if (graphics[i].Raycast(screenPoint)) return graphics[i].gameObject;
        }
        return null;
    }

    protected internal override void OnEnable()
    {
        if (!Exists(_current) || !_current!.isActiveAndEnabled) _current = this;
    }

    protected internal override void OnDisable()
    {
        if (_current == this) _current = null;
    }

    protected internal override void Update()
    {
        if (_current != this) return;
        DropLiftedPointers();
        var touchZero = false;
        for (var i = 0; i < Input.touchCount; i++)
        {
            var touch = Input.GetTouch(i);
            touchZero |= touch.fingerId == 0;
            var data = Get(touch.fingerId);
            // A finger the system took away (the window lost focus) lets go of what it pressed without clicking it.
            if (touch.phase == TouchPhase.Canceled) data.eligibleForClick = false;
            var lifted = touch.phase is TouchPhase.Ended or TouchPhase.Canceled;
            Process(data, touch.position, touch.phase == TouchPhase.Began, lifted, hovers: false);
        }
        _mouseUsed |= Input.mousePosition != Vector3.zero || Input.GetMouseButton(0) || Input.GetMouseButtonUp(0);
        // A host that reports the primary button as finger 0 as well is followed by its touches alone.
        if (!touchZero && _mouseUsed) ProcessMouse();
    }

    private void ProcessMouse()
    {
        var data = Get(0);
        var p = Input.mousePosition;
        var down = Input.GetMouseButtonDown(0) && !data.isPressed;
        var up = Input.GetMouseButtonUp(0) || data.isPressed && !Input.GetMouseButton(0);
        Process(data, new Vector2(p.x, p.y), down, up, hovers: true);
        var wheel = Input.mouseScrollDelta;
        if (wheel == Vector2.zero) return;
        data.scrollDelta = wheel;
        ExecuteEvents.ExecuteHierarchy<IScrollHandler>(data.hitObject, data, static (h, d) => h.OnScroll(d));
        data.scrollDelta = Vector2.zero;
    }

    private void Process(PointerEventData data, Vector2 position, bool pressed, bool released, bool hovers)
    {
        data.delta = pressed ? Vector2.zero : position - data.position;
        data.position = position;
        data.hitObject = RaycastTopmost(position);
        SetEnter(data, data.hitObject);
        if (pressed) Press(data);
        if (data.isPressed) Drag(data);
        if (!released) return;
        Release(data);
        if (!hovers) SetEnter(data, null);
    }

    private void Press(PointerEventData data)
    {
        data.isPressed = true;
        data.pressPosition = data.position;
        data.eligibleForClick = true;
        data.useDragThreshold = true;
        data.dragging = false;
        var hit = data.hitObject;
        // Pressing anywhere but the selected widget (or a part of it) takes the selection away.
        if (ExecuteEvents.GetEventHandler<ISelectHandler>(hit) != currentSelectedGameObject) SetSelectedGameObject(null);
        data.pointerPress = ExecuteEvents.ExecuteHierarchy<IPointerDownHandler>(hit, data, static (h, d) => h.OnPointerDown(d))
            ?? ExecuteEvents.GetEventHandler<IPointerClickHandler>(hit);
        data.pointerDrag = ExecuteEvents.GetEventHandler<IDragHandler>(hit);
    }

    private void Drag(PointerEventData data)
    {
        if (data.pointerDrag is null || data.delta == Vector2.zero) return;
        if (!data.dragging)
        {
            var moved = (data.position - data.pressPosition).sqrMagnitude;
            if (data.useDragThreshold && moved < pixelDragThreshold * pixelDragThreshold) return;
            data.dragging = true;
            ExecuteEvents.Execute<IBeginDragHandler, PointerEventData>(data.pointerDrag, data, static (h, d) => h.OnBeginDrag(d));
        }
        if (data.pointerPress != data.pointerDrag && data.pointerPress is not null)
        {
            // The press became a drag of something else (a list dragged from one of its buttons): no click.
            ExecuteEvents.Execute<IPointerUpHandler, PointerEventData>(data.pointerPress, data, static (h, d) => h.OnPointerUp(d));
            data.eligibleForClick = false;
            data.pointerPress = null;
        }
        ExecuteEvents.Execute<IDragHandler, PointerEventData>(data.pointerDrag, data, static (h, d) => h.OnDrag(d));
    }

    private static void Release(PointerEventData data)
    {
        var press = data.pointerPress;
        ExecuteEvents.Execute<IPointerUpHandler, PointerEventData>(press, data, static (h, d) => h.OnPointerUp(d));
        if (data.eligibleForClick && press is not null && press == ExecuteEvents.GetEventHandler<IPointerClickHandler>(data.hitObject))
            ExecuteEvents.Execute<IPointerClickHandler, PointerEventData>(press, data, static (h, d) => h.OnPointerClick(d));
        if (data.dragging)
            ExecuteEvents.Execute<IEndDragHandler, PointerEventData>(data.pointerDrag, data, static (h, d) => h.OnEndDrag(d));
        data.isPressed = false;
        data.dragging = false;
        data.eligibleForClick = false;
        data.pointerPress = null;
        data.pointerDrag = null;
    }

    /// <summary>Tells the objects the pointer left, from the old one up to the first parent it shares with the new.</summary>
    private static void SetEnter(PointerEventData data, GameObject? target)
    {
        var old = data.pointerEnter;
        if (old == target) return;
        var common = CommonParent(old, target);
        data.pointerEnter = target;
        for (var t = old?.transform; t is not null && t != common; t = t.parent)
            ExecuteEvents.Execute<IPointerExitHandler, PointerEventData>(t.gameObject, data, static (h, d) => h.OnPointerExit(d));
        for (var t = target?.transform; t is not null && t != common; t = t.parent)
            ExecuteEvents.Execute<IPointerEnterHandler, PointerEventData>(t.gameObject, data, static (h, d) => h.OnPointerEnter(d));
    }

    private static Transform? CommonParent(GameObject? a, GameObject? b)
    {
        for (var x = a?.transform; x is not null; x = x.parent)
            for (var y = b?.transform; y is not null; y = y.parent)
                if (x == y) return x;
        return null;
    }

    /// <summary>Forgets the fingers that lifted last frame (the mouse stays, it still hovers).</summary>
    private void DropLiftedPointers()
    {
        for (var i = _pointers.Count - 1; i >= 0; i--)
        {
            var p = _pointers[i];
            if (p.pointerId == 0 && _mouseUsed && !HasTouch(0)) continue;
            if (!HasTouch(p.pointerId)) _pointers.RemoveAt(i);
        }
    }

    private static bool HasTouch(int fingerId)
    {
        for (var i = 0; i < Input.touchCount; i++)
            if (Input.GetTouch(i).fingerId == fingerId) return true;
        return false;
    }

    private PointerEventData? Find(int pointerId)
    {
        foreach (var p in _pointers)
            if (p.pointerId == pointerId) return p;
        return null;
    }

    private PointerEventData Get(int pointerId)
    {
        var p = Find(pointerId);
        if (p is not null) return p;
        p = new PointerEventData { pointerId = pointerId };
        _pointers.Add(p);
        return p;
    }
}
