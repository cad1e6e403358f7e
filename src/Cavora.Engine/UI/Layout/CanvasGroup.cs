namespace Cavora.Engine;

/// <summary>
/// Fades, locks or lets pointers through a whole branch of widgets at once: a fading dialog sets <see cref="alpha"/>,
/// a dialog that must not be used yet clears <see cref="interactable"/>, an overlay that only shows clears
/// <see cref="blocksRaycasts"/>. Groups above one another multiply their alpha and combine their flags.
/// </summary>
public sealed class CanvasGroup : Behaviour
{
    private float _alpha = 1f;

    public float alpha
    {
        get => _alpha;
        set => _alpha = Mathf.Clamp01(value);
    }

    /// <summary>False: the buttons, sliders and fields below cannot be used (and show their disabled colour).</summary>
    public bool interactable { get; set; } = true;

    /// <summary>False: pointers pass through the graphics below to whatever lies under them.</summary>
    public bool blocksRaycasts { get; set; } = true;

    internal static float AlphaAbove(Transform? t)
    {
        var a = 1f;
        for (; t is not null; t = t.parent)
            if (t.gameObject.GetComponent<CanvasGroup>() is { } g && g.isActiveAndEnabled) a *= g._alpha;
        return a;
    }

    internal static bool BlocksRaycastsAbove(Transform? t)
    {
        for (; t is not null; t = t.parent)
            if (t.gameObject.GetComponent<CanvasGroup>() is { blocksRaycasts: false } g && g.isActiveAndEnabled) return false;
        return true;
    }

    internal static bool InteractableAbove(Transform? t)
    {
        for (; t is not null; t = t.parent)
            if (t.gameObject.GetComponent<CanvasGroup>() is { interactable: false } g && g.isActiveAndEnabled) return false;
        return true;
    }
}
