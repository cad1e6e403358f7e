using Cavora.Engine;

namespace Cavora;

/// <summary>
/// The buttons at the right of the game's top bar, packed from the right edge: whichever of them are shown stand
/// side by side without gaps where a hidden one would be, so the dynamite picked up lines up beside settings.
/// </summary>
public sealed class BarRow : Behaviour
{
    /// <summary>The bar's right margin and the room between two buttons, in reference pixels.</summary>
    public const float MARGIN = 16;
    public const float GAP = 12;

    /// <summary>The buttons right to left, each pinned by its top right corner.</summary>
    public readonly List<RectTransform> items = new();

    protected override void LateUpdate()
    {
        var x = -MARGIN;
        foreach (var item in items)
        {
            if (!item.gameObject.activeSelf) continue;
            item.anchoredPosition = new Vector2(x, item.anchoredPosition.y);
            x -= item.sizeDelta.x + GAP;
        }
    }
}
