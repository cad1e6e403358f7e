namespace Cavora.Engine;

/// <summary>
/// Something a canvas draws over the rectangle of its object. The host draws it with <see cref="GetDrawColor"/>
/// inside <c>rectTransform.screenRect</c>, clipped to <see cref="TryGetClipRect"/>. A <see cref="raycastTarget"/>
/// graphic catches pointers for itself and the widgets above it, and hides what lies under it from them.
/// </summary>
public abstract class Graphic : Behaviour
{
    private RectTransform? _rect;

    public Color color { get; set; } = Color.white;

    public bool raycastTarget { get; set; } = true;

    /// <summary>The widget whose state tints this graphic (a button's pressed colour), if any.</summary>
    internal Selectable? tintSource { get; set; }

    public RectTransform rectTransform => _rect ??= RectTransform.Of(gameObject);

    /// <summary>The nearest canvas above; a graphic without one is neither drawn nor hit.</summary>
    public Canvas? canvas => GetComponentInParent<Canvas>();

    /// <summary>The colour to draw with: <see cref="color"/>, tinted by its widget's state, faded by the groups above.</summary>
    public Color GetDrawColor()
    {
        var c = color;
        if (tintSource is { } s && Exists(s) && s.isActiveAndEnabled) c *= s.currentTint;
        c.a *= CanvasGroup.AlphaAbove(transform);
        return c;
    }

    /// <summary>The intersection of every enabled clipping rectangle above, in pixels; false when nothing clips.</summary>
    public bool TryGetClipRect(out Rect clip)
    {
        var clipped = false;
        clip = default;
        for (var t = transform; t is not null; t = t.parent)
        {
            if (t.gameObject.GetComponent<RectMask2D>() is not { enabled: true } mask) continue;
            var r = mask.rectTransform.screenRect;
            clip = clipped ? Intersect(clip, r) : r;
            clipped = true;
        }
        return clipped;
    }

    /// <summary>Whether a pointer at <paramref name="screenPoint"/> (pixels, y from the bottom) lands on this graphic.</summary>
    public virtual bool Raycast(Vector2 screenPoint)
    {
        if (!raycastTarget || !isActiveAndEnabled || !CanvasGroup.BlocksRaycastsAbove(transform)) return false;
        if (TryGetClipRect(out var clip) && !clip.Contains(screenPoint)) return false;
        return rectTransform.screenRect.Contains(screenPoint);
    }

    protected internal override void Awake() => _ = rectTransform;

    protected internal override void OnEnable() => CanvasRegistry.MarkDirty();

    protected internal override void OnDisable() => CanvasRegistry.MarkDirty();

    private static Rect Intersect(Rect a, Rect b)
    {
        var x0 = MathF.Max(a.xMin, b.xMin);
        var y0 = MathF.Max(a.yMin, b.yMin);
        var x1 = MathF.Min(a.xMax, b.xMax);
        var y1 = MathF.Min(a.yMax, b.yMax);
        return new Rect(x0, y0, MathF.Max(0, x1 - x0), MathF.Max(0, y1 - y0));
    }
}
