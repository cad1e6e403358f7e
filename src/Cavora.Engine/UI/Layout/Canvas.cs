namespace Cavora.Engine;

/// <summary>
/// The root of a tree of widgets drawn over the whole window (<see cref="Screen"/>'s size). Widgets below it are laid out in reference units that
/// <see cref="scaleFactor"/> turns into pixels. Canvases drawn with a camera lie under the overlay canvases; among
/// either kind, a larger <see cref="sortingOrder"/> is drawn on top and takes pointer events first, and on a tie the
/// canvas created later is on top.
/// </summary>
public sealed class Canvas : Behaviour
{
    private readonly List<Graphic> _graphics = new();
    private RectTransform? _rect;
    private int _sortingOrder;
    private RenderMode _renderMode;
    private Camera? _worldCamera;

    /// <summary>Every enabled root canvas, back to front: the host draws them in this order.</summary>
    public static IReadOnlyList<Canvas> allCanvases => CanvasRegistry.ordered;

    /// <summary>The enabled graphics of this root canvas, back to front (empty for a canvas inside another).</summary>
    public IReadOnlyList<Graphic> graphics
    {
        get
        {
            CanvasRegistry.Refresh();
            return _graphics;
        }
    }

    internal List<Graphic> graphicsBuffer => _graphics;

    public CanvasScaleMode scaleMode { get; set; } = CanvasScaleMode.ScaleWithScreenSize;

    /// <summary>The window size the screen was designed for.</summary>
    public Vector2 referenceResolution { get; set; } = new(1280, 720);

    /// <summary>0 scales by the width alone, 1 by the height alone, values between blend the two.</summary>
    public float matchWidthOrHeight { get; set; }

    /// <summary>Pixels per reference unit in <see cref="CanvasScaleMode.ConstantPixelSize"/>.</summary>
    public float constantScaleFactor { get; set; } = 1f;

    public int sortingOrder
    {
        get => _sortingOrder;
        set
        {
            if (_sortingOrder == value) return;
            _sortingOrder = value;
            CanvasRegistry.MarkDirty();
        }
    }

    public RenderMode renderMode
    {
        get => _renderMode;
        set
        {
            _renderMode = value;
            CanvasRegistry.MarkDirty();
        }
    }

    /// <summary>The camera a <see cref="RenderMode.ScreenSpaceCamera"/> canvas is drawn with; without one it is an overlay.</summary>
    public Camera? worldCamera
    {
        get => Exists(_worldCamera) ? _worldCamera : null;
        set
        {
            _worldCamera = value;
            CanvasRegistry.MarkDirty();
        }
    }

    /// <summary>Drawn with a camera (under the overlays) rather than over everything.</summary>
    public bool drawsWithCamera => _renderMode == RenderMode.ScreenSpaceCamera && worldCamera is not null;

    public RectTransform rectTransform => _rect ??= RectTransform.Of(gameObject);

    /// <summary>The outermost enabled canvas above (or this one); its scale and order apply to everything inside.</summary>
    public Canvas rootCanvas
    {
        get
        {
            var root = this;
            for (var t = transform.parent; t is not null; t = t.parent)
                if (t.gameObject.GetComponent<Canvas>() is { enabled: true } c) root = c;
            return root;
        }
    }

    public bool isRootCanvas => rootCanvas == this;

    /// <summary>Screen pixels per reference unit.</summary>
    public float scaleFactor
    {
        get
        {
            var root = rootCanvas;
            return root == this ? ScaleFor(Screen.width, Screen.height) : root.scaleFactor;
        }
    }

    /// <summary>The window's size in reference units.</summary>
    public Vector2 canvasSize
    {
        get
        {
            var s = scaleFactor;
            return new Vector2(Screen.width / s, Screen.height / s);
        }
    }

    private float ScaleFor(int width, int height)
    {
        if (scaleMode == CanvasScaleMode.ConstantPixelSize) return constantScaleFactor > 0 ? constantScaleFactor : 1f;
        if (width <= 0 || height <= 0 || referenceResolution.x <= 0 || referenceResolution.y <= 0) return 1f;
        // Blending in log space: a window twice as wide and equally tall scales by √2 at a match of 0.5.
        var byWidth = MathF.Log2(width / referenceResolution.x);
        var byHeight = MathF.Log2(height / referenceResolution.y);
        return MathF.Pow(2, byWidth + (byHeight - byWidth) * Mathf.Clamp01(matchWidthOrHeight));
    }

    protected internal override void Awake() => _ = rectTransform;

    protected internal override void OnEnable()
    {
        CanvasRegistry.Add(this);
        EventSystem.EnsureExists();
    }

    protected internal override void OnDisable()
    {
        CanvasRegistry.Remove(this);
        _graphics.Clear();
    }
}
