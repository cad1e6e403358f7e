using Cavora.Engine;

namespace Cavora;

/// <summary>A row of page dots: the dot of the selected page takes the selected colour.</summary>
public sealed class GenericScrollIndicator : Behaviour
{
    public GenericScroll? genericScroll;
    public GameObject[] indicators = [];
    public Color normalColor = Color.white;
    public Color selectedColor = Color.white;
    public int indicatorSelected;

    // The dots are given after the component is added, so they are painted when it starts.
    protected override void Start()
    {
        foreach (var dot in indicators) paint(dot, normalColor);
        paint(indicators.ElementAtOrDefault(indicatorSelected), selectedColor);
    }

    protected override void Update()
    {
        if (genericScroll is null || genericScroll.menuPosition == indicatorSelected) return;
        paint(indicators.ElementAtOrDefault(indicatorSelected), normalColor);
        indicatorSelected = genericScroll.menuPosition;
        paint(indicators.ElementAtOrDefault(indicatorSelected), selectedColor);
    }

    private static void paint(GameObject? dot, Color color)
    {
        if (dot?.GetComponent<SpriteRenderer>() is { } sprite) sprite.color = color;
    }
}
