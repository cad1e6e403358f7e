namespace Cavora.Engine;

/// <summary>
/// An orthographic view of the world: <see cref="orthographicSize"/> is half the visible height in world units,
/// centred on the camera's position; the width follows the aspect of its pixel size. Screen points are in pixels
/// with y from the bottom; viewport points run 0..1 across the view.
/// </summary>
public sealed class Camera : Behaviour
{
    private static readonly LiveRegistry<Camera> Live = new();

    private int? _pixelWidth;
    private int? _pixelHeight;

    /// <summary>Every enabled camera on an active object, in the order they were enabled.</summary>
    public static IReadOnlyList<Camera> All => Live.Items;

    /// <summary>The first enabled camera tagged "MainCamera", else the first enabled camera, else null.</summary>
    public static Camera? main
    {
        get
        {
            // By index: the host asks every frame, and a foreach over the list's interface would allocate.
            var cameras = Live.Items;
            for (var i = 0; i < cameras.Count; i++)
                if (cameras[i].gameObject.tag == "MainCamera") return cameras[i];
            return cameras.Count > 0 ? cameras[0] : null;
        }
    }

    public bool orthographic { get; set; } = true;
    public float orthographicSize { get; set; } = 5f;
    public Color backgroundColor { get; set; } = new(0.1f, 0.1f, 0.12f, 1f);

    /// <summary>Cameras with a larger depth draw later, over the others.</summary>
    public float depth { get; set; }

    /// <summary>Layers this camera shows, as a mask (all by default).</summary>
    public int cullingMask { get; set; } = -1;

    /// <summary>The width in pixels of what the camera draws on: the screen's, unless given its own.</summary>
    public int pixelWidth
    {
        get => _pixelWidth ?? System.Math.Max(1, Screen.width);
        set => _pixelWidth = System.Math.Max(1, value);
    }

    public int pixelHeight
    {
        get => _pixelHeight ?? System.Math.Max(1, Screen.height);
        set => _pixelHeight = System.Math.Max(1, value);
    }

    public float aspect => (float)pixelWidth / pixelHeight;

    /// <summary>The visible rectangle in world units.</summary>
    public Rect worldRect
    {
        get
        {
            var h = orthographicSize * 2;
            var w = h * aspect;
            var p = transform.position;
            return new Rect(p.x - w / 2, p.y - h / 2, w, h);
        }
    }

    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var r = worldRect;
        return new Vector3((world.x - r.x) / r.width, (world.y - r.y) / r.height, world.z - transform.position.z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        var r = worldRect;
        return new Vector3(r.x + viewport.x * r.width, r.y + viewport.y * r.height, transform.position.z + viewport.z);
    }

    public Vector3 WorldToScreenPoint(Vector3 world) => ViewportToScreenPoint(WorldToViewportPoint(world));

    public Vector3 ScreenToWorldPoint(Vector3 screen) => ViewportToWorldPoint(ScreenToViewportPoint(screen));

    public Vector3 ViewportToScreenPoint(Vector3 viewport) => new(viewport.x * pixelWidth, viewport.y * pixelHeight, viewport.z);

    public Vector3 ScreenToViewportPoint(Vector3 screen) => new(screen.x / pixelWidth, screen.y / pixelHeight, screen.z);

    protected internal override void OnEnable() => Live.Add(this);

    protected internal override void OnDisable() => Live.Remove(this);
}
