using Cavora.Engine;

namespace Cavora;

/// <summary>The strip of picture buttons that selects the character painting puts into cells, with a rubber and a change button.</summary>
public sealed class PaintPalette : Behaviour
{
    /// <summary>
    /// Static, so cells read it without a reference to the palette; Awake resets it, as a value
    /// from an earlier palette would otherwise remain.
    /// </summary>
    public static char typeSelected = MapString.EMPTY;

    public Sprite? rubberSprite;
    public Sprite? changeSprite;
    public GameObject[] elements = [];
    public string[] types = [];
    public Color transparentColor = new(1, 1, 1, 0.5f);
    public SpriteRenderer? spriteSelected;
    public GameObject? background;
    public GameObject? backgroundBorders;

    /// <summary>The rows the buttons are laid out in now.</summary>
    public int rows { get; private set; }

    /// <summary>The rubber and the change button, then one button per character of the screen's element list.</summary>
    public void build(MEData data)
    {
        foreach (var e in elements) DestroyImmediate(e);
        var n = data.elements.Count;
        elements = new GameObject[n + 2];
        types = new string[n + 2];
        elements[0] = addButton(PaletteButton.picture(transform, "Rubber", rubberSprite).gameObject, "clickPaletteElement", 0);
        types[0] = data.nothingTypeString;
        elements[1] = addButton(PaletteButton.picture(transform, "Change", changeSprite).gameObject, "clickChange", -1);
        types[1] = "";
        for (var k = 0; k < n; k++)
        {
            var element = data.elements[k];
            var go = PaletteButton.picture(transform, element.name + " (" + element.type + ")", element.sprite).gameObject;
            elements[k + 2] = addButton(go, "clickPaletteElement", k + 2);
            types[k + 2] = element.typeString;
        }
        arrange(2);
    }

    /// <summary>
    /// The buttons in <paramref name="count"/> rows: the rubber first, the change button at the start of the second
    /// row (beside the rubber on one row), the characters in their order round them.
    /// </summary>
    public void arrange(int count)
    {
        rows = Math.Max(1, count);
        var columns = (elements.Length + rows - 1) / rows;
        var order = elements.Where((_, i) => i != 1).ToList();
        order.Insert(rows > 1 ? Math.Min(columns, order.Count) : 1, elements[1]);
        PaletteButton.arrange(order, rows, background, backgroundBorders);
    }

    public GameObject addButton(GameObject obj, string message, int arg)
    {
        PaletteButton.make(obj, gameObject, message, arg);
        return obj;
    }

    /// <summary>Hidden, centred on the palettes' place, nothing selected but the rubber.</summary>
    protected override void Awake()
    {
        transform.localPosition = Vector3.zero;
        gameObject.SetActive(false);
        for (var i = 1; i < elements.Length; i++) tint(elements[i], transparentColor);
        typeSelected = EditorController.nothingType;
        spriteSelected = elements.Length > 0 ? elements[0].GetComponent<SpriteRenderer>() : null;
    }

    public void clickPaletteElement(int index)
    {
        if (index < 0 || index >= types.Length || types[index].Length == 0) return;
        typeSelected = types[index][0];
        // The old button is dimmed before the new one is lit, so tapping the selected button again
        // leaves it white.
        if (spriteSelected is not null) spriteSelected.color = transparentColor;
        spriteSelected = elements[index].GetComponent<SpriteRenderer>();
        if (spriteSelected is not null) spriteSelected.color = Color.white;
    }

    /// <summary>Selects the button of <paramref name="type"/>, as a tap on it would; false when the palette has none.</summary>
    public bool select(char type)
    {
        var index = Array.FindIndex(types, t => t.Length > 0 && t[0] == type);
        if (index >= 0) clickPaletteElement(index);
        return index >= 0;
    }

    public void clickChange() => GetComponentInParent<PaletteController>()?.changePalette();

    private static void tint(GameObject? go, Color color)
    {
        var renderer = go?.GetComponent<SpriteRenderer>();
        if (renderer is not null) renderer.color = color;
    }
}
