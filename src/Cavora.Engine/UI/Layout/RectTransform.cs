namespace Cavora.Engine;

/// <summary>
/// The rectangle of a widget, placed inside the rectangle of the nearest parent that has one (a canvas fills the
/// window). <see cref="anchorMin"/> and <see cref="anchorMax"/> are fractions of the parent's rectangle; the
/// widget's size is the anchors' span plus <see cref="sizeDelta"/>, and its <see cref="pivot"/> sits
/// <see cref="anchoredPosition"/> away from the anchor point. The object's transform supplies the parent chain and
/// <c>localScale</c> (about the pivot); its position and rotation do not move widgets.
/// </summary>
public sealed class RectTransform : Component
{
    public Vector2 anchorMin { get; set; } = new(0.5f, 0.5f);
    public Vector2 anchorMax { get; set; } = new(0.5f, 0.5f);
    public Vector2 pivot { get; set; } = new(0.5f, 0.5f);
    public Vector2 anchoredPosition { get; set; }
    public Vector2 sizeDelta { get; set; } = new(100, 100);

    /// <summary>The rectangle on the object that has one, adding it if it has not.</summary>
    public static RectTransform Of(GameObject go) => go.GetComponent<RectTransform>() ?? go.AddComponent<RectTransform>();

    /// <summary>The rectangle this one is laid out in, or null at the top of a widget tree.</summary>
    public RectTransform? parentRect
    {
        get
        {
            for (var t = transform.parent; t is not null; t = t.parent)
            {
                var r = t.gameObject.GetComponent<RectTransform>();
                if (r is not null) return r;
            }
            return null;
        }
    }

    public Canvas? canvas => GetComponentInParent<Canvas>();

    /// <summary>Lower-left corner relative to the parent's lower-left corner plus the anchors (the inset from them).</summary>
    public Vector2 offsetMin
    {
        get => anchoredPosition - Scale(sizeDelta, pivot);
        set
        {
            var shift = value - offsetMin;
            sizeDelta -= shift;
            anchoredPosition += Scale(shift, Vector2.one - pivot);
        }
    }

    /// <summary>Upper-right corner relative to the upper-right anchors.</summary>
    public Vector2 offsetMax
    {
        get => anchoredPosition + Scale(sizeDelta, Vector2.one - pivot);
        set
        {
            var shift = value - offsetMax;
            sizeDelta += shift;
            anchoredPosition += Scale(shift, pivot);
        }
    }

    /// <summary>This rectangle in its own units, relative to its pivot.</summary>
    public Rect rect
    {
        get
        {
            Place(out var local, out _, out _);
            return local;
        }
    }

    /// <summary>This rectangle in the reference units of its canvas, from the window's lower-left corner.</summary>
    public Rect canvasRect
    {
        get
        {
            Place(out var local, out var origin, out var scale);
            return Normalized(origin.x + local.x * scale.x, origin.y + local.y * scale.y, local.width * scale.x, local.height * scale.y);
        }
    }

    /// <summary>This rectangle in window pixels, y from the bottom.</summary>
    public Rect screenRect
    {
        get
        {
            var r = canvasRect;
            var s = canvasScaleFactor;
            return new Rect(r.x * s, r.y * s, r.width * s, r.height * s);
        }
    }

    /// <summary>
    /// The four corners in window pixels (y from the bottom): lower left, upper left, upper right, lower right.
    /// </summary>
    public void GetWorldCorners(Vector3[] fourCorners)
    {
        if (fourCorners is not { Length: >= 4 }) throw new ArgumentException("Needs room for four corners", nameof(fourCorners));
        var r = screenRect;
        fourCorners[0] = new Vector3(r.xMin, r.yMin, 0);
        fourCorners[1] = new Vector3(r.xMin, r.yMax, 0);
        fourCorners[2] = new Vector3(r.xMax, r.yMax, 0);
        fourCorners[3] = new Vector3(r.xMax, r.yMin, 0);
    }

    /// <summary>Pixels per reference unit of the canvas above (1 with none).</summary>
    public float canvasScaleFactor => canvas?.scaleFactor ?? 1f;

    /// <summary>Canvas units per unit of this rectangle (the product of the scales above and of its own).</summary>
    public Vector2 lossyScaleInCanvas
    {
        get
        {
            Place(out _, out _, out var scale);
            return scale;
        }
    }

    /// <summary>Window pixels per unit of <see cref="anchoredPosition"/> (the parent's units), on each axis.</summary>
    internal Vector2 pixelsPerParentUnit
    {
        get
        {
            var parent = parentRect;
            var scale = parent is null ? Vector2.one : parent.lossyScaleInCanvas;
            return scale * canvasScaleFactor;
        }
    }

    /// <summary>Sets the size along one axis, keeping the anchors.</summary>
    public void SetSizeWithCurrentAnchors(RectAxis axis, float size)
    {
        var parentSize = ParentLocalRect().size;
        var d = sizeDelta;
        if (axis == RectAxis.Horizontal) d.x = size - parentSize.x * (anchorMax.x - anchorMin.x);
        else d.y = size - parentSize.y * (anchorMax.y - anchorMin.y);
        sizeDelta = d;
    }

    private Rect ParentLocalRect()
    {
        var parent = parentRect;
        if (parent is not null) return parent.rect;
        var c = GetComponent<Canvas>();
        return c is null ? new Rect(0, 0, Screen.width, Screen.height) : new Rect(0, 0, c.canvasSize.x, c.canvasSize.y);
    }

    /// <summary>
    /// local: this rectangle relative to its pivot in its own units; origin: where the pivot lies in canvas units;
    /// scale: canvas units per own unit.
    /// </summary>
    private void Place(out Rect local, out Vector2 origin, out Vector2 scale)
    {
        var ownCanvas = GetComponent<Canvas>();
        if (ownCanvas is not null && ownCanvas.isRootCanvas)
        {
            var size = ownCanvas.canvasSize;
            local = new Rect(-pivot.x * size.x, -pivot.y * size.y, size.x, size.y);
            origin = Scale(size, pivot);
            scale = Vector2.one;
            return;
        }

        Rect parentLocal;
        Vector2 parentOrigin, parentScale;
        var parent = parentRect;
        if (parent is null)
        {
            parentLocal = new Rect(0, 0, Screen.width, Screen.height);
            parentOrigin = Vector2.zero;
            parentScale = Vector2.one;
        }
        else
        {
            parent.Place(out parentLocal, out parentOrigin, out parentScale);
        }

        var lo = new Vector2(parentLocal.x + anchorMin.x * parentLocal.width, parentLocal.y + anchorMin.y * parentLocal.height);
        var hi = new Vector2(parentLocal.x + anchorMax.x * parentLocal.width, parentLocal.y + anchorMax.y * parentLocal.height);
        var ownSize = hi - lo + sizeDelta;
        var pivotInParent = lo + Scale(hi - lo, pivot) + anchoredPosition;
        local = new Rect(-pivot.x * ownSize.x, -pivot.y * ownSize.y, ownSize.x, ownSize.y);
        origin = parentOrigin + Scale(pivotInParent, parentScale);
        var s = transform.localScale;
        scale = Scale(parentScale, new Vector2(s.x, s.y));
    }

    private static Vector2 Scale(Vector2 a, Vector2 b) => new(a.x * b.x, a.y * b.y);

    // A negative scale or size mirrors the rectangle; callers always get a positive width and height.
    private static Rect Normalized(float x, float y, float w, float h)
    {
        if (w < 0) { x += w; w = -w; }
        if (h < 0) { y += h; h = -h; }
        return new Rect(x, y, w, h);
    }
}
