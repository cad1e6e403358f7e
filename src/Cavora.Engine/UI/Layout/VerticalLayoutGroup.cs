namespace Cavora.Engine;

/// <summary>
/// Stacks the active children of its object from the top down, in sibling order, <see cref="spacing"/> apart: a row
/// hidden or moved to the front takes the list with it. Children keep their own heights, or share the whole height
/// evenly with <see cref="childForceExpandHeight"/>; they take the full width with <see cref="childForceExpandWidth"/>.
/// It lays out at the end of each frame, before the scroll lists clamp.
/// </summary>
[ExecutionOrder(-100)]
public sealed class VerticalLayoutGroup : Behaviour
{
    public float spacing { get; set; }

    public bool childForceExpandWidth { get; set; } = true;

    public bool childForceExpandHeight { get; set; }

    public RectTransform rectTransform => RectTransform.Of(gameObject);

    /// <summary>Places the children now (it also runs every frame on its own).</summary>
    public void LayoutNow()
    {
        var own = rectTransform.rect;
        var t = transform;
        var active = 0;
        for (var i = 0; i < t.childCount; i++)
            if (t.GetChild(i).gameObject.activeSelf) active++;
        if (active == 0) return;
        var shared = (own.height - spacing * (active - 1)) / active;
        var y = 0f;
        for (var i = 0; i < t.childCount; i++)
        {
            var child = t.GetChild(i).gameObject;
            if (!child.activeSelf) continue;
            var rt = RectTransform.Of(child);
            var size = rt.rect.size;
            var w = childForceExpandWidth ? own.width : size.x;
            var h = childForceExpandHeight ? shared : size.y;
            rt.anchorMin = rt.anchorMax = new Vector2(0, 1);
            rt.sizeDelta = new Vector2(w, h);
            rt.anchoredPosition = new Vector2(rt.pivot.x * w, -y - (1 - rt.pivot.y) * h);
            y += h + spacing;
        }
    }

    protected internal override void LateUpdate() => LayoutNow();
}
