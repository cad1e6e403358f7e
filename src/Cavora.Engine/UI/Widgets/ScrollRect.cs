namespace Cavora.Engine;

/// <summary>
/// A list that scrolls its <see cref="content"/> inside the <see cref="viewport"/> (its own rectangle unless set):
/// dragged by a finger, it follows it and, let go, glides on and slows down; the mouse wheel moves it by
/// <see cref="scrollSensitivity"/> units a turn. The content always covers the viewport: a content taller than the
/// viewport stops with its top or its bottom at the viewport's edge, a shorter one stays at the edge its pivot is on
/// (the top, for a pivot at the top). It runs on real time, so a list in a dialog that froze the game still scrolls.
/// </summary>
public class ScrollRect : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private RectTransform? _viewport;
    private Vector2 _dragStartPointer;
    private Vector2 _dragStartContent;
    private Vector2 _lastContentPosition;
    private bool _dragging;
    private Vector2 _lastNormalized = new(float.NaN, float.NaN);

    public RectTransform? content { get; set; }

    public RectTransform viewport
    {
        get => _viewport ?? RectTransform.Of(gameObject);
        set => _viewport = value;
    }

    public bool vertical { get; set; } = true;

    public bool horizontal { get; set; }

    /// <summary>Keep moving after the finger lifts.</summary>
    public bool inertia { get; set; } = true;

    /// <summary>The share of its speed a gliding list keeps after one second.</summary>
    public float decelerationRate { get; set; } = 0.135f;

    /// <summary>Units of the content's parent per turn of the wheel.</summary>
    public float scrollSensitivity { get; set; } = 30f;

    /// <summary>Speed of the content in units of its parent per second.</summary>
    public Vector2 velocity { get; set; }

    /// <summary>Called with the normalized position whenever the content moved.</summary>
    public UIEvent<Vector2> onValueChanged { get; } = new();

    /// <summary>0 with the content's bottom at the viewport's bottom, 1 with its top at the viewport's top.</summary>
    public float verticalNormalizedPosition
    {
        get
        {
            if (content is null) return 0;
            var view = viewport.screenRect;
            var bounds = ContentBounds(view);
            var slack = bounds.height - view.height;
            if (slack <= 0.001f) return view.yMin > bounds.yMin ? 1 : 0;
            return (view.yMin - bounds.yMin) / slack;
        }
        set
        {
            if (content is null) return;
            var view = viewport.screenRect;
            var bounds = ContentBounds(view);
            var wantedMin = view.yMin - Mathf.Clamp01(value) * (bounds.height - view.height);
            MoveContentByPixels(new Vector2(0, wantedMin - bounds.yMin));
            Clamp();
            velocity = Vector2.zero;
        }
    }

    public virtual void OnBeginDrag(PointerEventData eventData)
    {
        if (content is null) return;
        _dragging = true;
        velocity = Vector2.zero;
        // From where the finger went down, so the row under it stays under it once the drag takes over.
        _dragStartPointer = eventData.pressPosition;
        _dragStartContent = content.anchoredPosition;
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        if (!_dragging || content is null) return;
        var ppu = content.pixelsPerParentUnit;
        var moved = eventData.position - _dragStartPointer;
        var target = _dragStartContent + new Vector2(ppu.x == 0 ? 0 : moved.x / ppu.x, ppu.y == 0 ? 0 : moved.y / ppu.y);
        var p = content.anchoredPosition;
        if (horizontal) p.x = target.x;
        if (vertical) p.y = target.y;
        content.anchoredPosition = p;
        Clamp();
    }

    public virtual void OnEndDrag(PointerEventData eventData) => _dragging = false;

    public virtual void OnScroll(PointerEventData eventData)
    {
        if (content is null) return;
        // Turning the wheel away from the user shows what lies above.
        var d = eventData.scrollDelta * scrollSensitivity;
        var p = content.anchoredPosition;
        if (vertical) p.y -= d.y;
        else if (horizontal) p.x -= d.y;
        content.anchoredPosition = p;
        velocity = Vector2.zero;
        Clamp();
    }

    protected internal override void LateUpdate()
    {
        if (content is null) return;
        var dt = Time.unscaledDeltaTime;
        if (_dragging)
        {
            // The speed the finger gave the list, smoothed over the last frames, for the glide after it lifts.
            if (dt > 0) velocity = Vector2.Lerp(velocity, (content.anchoredPosition - _lastContentPosition) / dt, dt * 10);
        }
        else if (velocity != Vector2.zero && dt > 0)
        {
            if (inertia)
            {
                velocity *= MathF.Pow(decelerationRate, dt);
                if (velocity.magnitude < 1) velocity = Vector2.zero;
                content.anchoredPosition += velocity * dt;
            }
            else velocity = Vector2.zero;
        }
        Clamp();
        _lastContentPosition = content.anchoredPosition;
        var normalized = new Vector2(0, verticalNormalizedPosition);
        if (normalized != _lastNormalized && !float.IsNaN(_lastNormalized.y)) onValueChanged.Invoke(normalized);
        _lastNormalized = normalized;
    }

    /// <summary>Moves the content back inside the viewport, stopping the glide along the axis that hit an end.</summary>
    private void Clamp()
    {
        var view = viewport.screenRect;
        var bounds = ContentBounds(view);
        var offset = Vector2.zero;
        if (vertical) offset.y = Overshoot(bounds.yMin, bounds.yMax, view.yMin, view.yMax);
        if (horizontal) offset.x = Overshoot(bounds.xMin, bounds.xMax, view.xMin, view.xMax);
        if (offset == Vector2.zero) return;
        MoveContentByPixels(offset);
        var v = velocity;
        if (offset.x != 0) v.x = 0;
        if (offset.y != 0) v.y = 0;
        velocity = v;
    }

    /// <summary>The pixels to move by so that [lo, hi] covers [viewLo, viewHi].</summary>
    private static float Overshoot(float lo, float hi, float viewLo, float viewHi)
    {
        const float slop = 0.001f;
        if (lo > viewLo + slop) return viewLo - lo;
        if (hi < viewHi - slop) return viewHi - hi;
        return 0;
    }

    /// <summary>The content's rectangle in pixels, grown to the viewport's size when smaller, about its pivot.</summary>
    private Rect ContentBounds(Rect view)
    {
        var r = content!.screenRect;
        var pivot = content.pivot;
        if (r.height < view.height)
        {
            var extra = view.height - r.height;
            r = new Rect(r.x, r.y - extra * pivot.y, r.width, view.height);
        }
        if (r.width < view.width)
        {
            var extra = view.width - r.width;
            r = new Rect(r.x - extra * pivot.x, r.y, view.width, r.height);
        }
        return r;
    }

    private void MoveContentByPixels(Vector2 pixels)
    {
        var ppu = content!.pixelsPerParentUnit;
        content.anchoredPosition += new Vector2(ppu.x == 0 ? 0 : pixels.x / ppu.x, ppu.y == 0 ? 0 : pixels.y / ppu.y);
    }
}
