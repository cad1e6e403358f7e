namespace Cavora.Engine;

/// <summary>
/// The enabled canvases and, for each root canvas, its enabled graphics in hierarchy order (a parent before its
/// children, earlier siblings first). Rebuilt only when a graphic or canvas is enabled or disabled, a sorting order
/// or render mode changes or any transform moves in the hierarchy, so the host's walk each frame allocates nothing.
/// </summary>
internal static class CanvasRegistry
{
    private static readonly List<Canvas> Enabled = new();
    private static readonly List<Canvas> Ordered = new();
    private static readonly Comparison<Canvas> BackToFront = static (a, b) =>
    {
        var c = b.drawsWithCamera.CompareTo(a.drawsWithCamera);
        if (c != 0) return c;
        c = a.sortingOrder.CompareTo(b.sortingOrder);
        return c != 0 ? c : a.creationId.CompareTo(b.creationId);
    };
    private static bool _dirty = true;
    private static int _builtVersion = -1;

    public static IReadOnlyList<Canvas> ordered
    {
        get
        {
            Refresh();
            return Ordered;
        }
    }

    public static void Add(Canvas canvas)
    {
        if (!Enabled.Contains(canvas)) Enabled.Add(canvas);
        _dirty = true;
    }

    public static void Remove(Canvas canvas)
    {
        Enabled.Remove(canvas);
        _dirty = true;
    }

    public static void MarkDirty() => _dirty = true;

    public static void Refresh()
    {
        if (!_dirty && _builtVersion == Transform.hierarchyVersion) return;
        _dirty = false;
        _builtVersion = Transform.hierarchyVersion;
        Ordered.Clear();
        foreach (var c in Enabled)
        {
            c.graphicsBuffer.Clear();
            if (c.isRootCanvas) Ordered.Add(c);
        }
        Ordered.Sort(BackToFront);
        foreach (var c in Ordered) Collect(c.transform, c.graphicsBuffer);
    }

    private static void Collect(Transform t, List<Graphic> into)
    {
        var go = t.gameObject;
        if (!go.activeSelf) return;
        foreach (var component in go.components)
            if (component is Graphic { IsAlive: true, enabled: true } g) into.Add(g);
        for (var i = 0; i < t.childCount; i++) Collect(t.GetChild(i), into);
    }
}
