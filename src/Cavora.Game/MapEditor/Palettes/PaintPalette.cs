/*
 * Builds the palette's buttons from the screen's element list and keeps the character that
 * EditorTile paints with. build fills elements and types in parallel, so an index passed by a
 * button's message finds both its picture and its character. A tap reaches clickPaletteElement
 * with that index, while select looks the index up by character and takes the same path. The
 * selected button is shown white and the others half transparent.
 */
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
    public bool _2lines = true;

    private int _elementsPerLine;

    /// <summary>Lays the buttons out from the screen's element list: the rubber and the characters, then the change button.</summary>
    public void build(MEData data)
    {
        foreach (var e in elements) DestroyImmediate(e);
        var n = data.elements.Count;
        var l = n + 2;
        elements = new GameObject[l];
        types = new string[l];
        // Two lines round up, so 7 buttons give 4 and 3. For one line the value only serves place,
        // where l + 2 keeps each index on the first line and centres the row.
        _elementsPerLine = _2lines ? (l + 1) / 2 : l + 2;
        var rubber = _2lines ? 0 : 1;
        elements[rubber] = addButton(PaletteButton.picture(transform, "Rubber", rubberSprite).gameObject, "clickPaletteElement", rubber);
        types[rubber] = data.nothingTypeString;
        for (var k = 0; k < n; k++)
        {
            var element = data.elements[k];
            // On two lines the characters skip the slot that starts the second line, kept for the
            // change button. With 5 characters the rubber is 0, characters take 1 to 3, change is
            // 4 and the rest take 5 and 6.
            var index = !_2lines ? k + 2 : k <= _elementsPerLine - 2 ? k + 1 : k + 2;
            var go = PaletteButton.picture(transform, element.name + " (" + element.type + ")", element.sprite).gameObject;
            elements[index] = addButton(go, "clickPaletteElement", index);
            types[index] = element.typeString;
        }
        var change = _2lines ? _elementsPerLine : 0;
        elements[change] = addButton(PaletteButton.picture(transform, "Change", changeSprite).gameObject, "clickChange", -1);
        // The empty string marks a button without a character, which clickPaletteElement and
        // select both pass over.
        types[change] = "";
        place();
        adjustBackgrounds(l);
    }

    public GameObject addButton(GameObject obj, string message, int arg)
    {
        PaletteButton.make(obj, gameObject, message, arg);
        return obj;
    }

    /// <summary>Hidden, at its place half a unit above the palettes' centre, nothing selected but the rubber.</summary>
    protected override void Awake()
    {
        transform.localPosition = new Vector3(0, 0.5f, 0);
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

    private void place()
    {
        var p = _elementsPerLine;
        for (var i = 0; i < elements.Length; i++)
        {
            if (elements[i] is null)
            {
                Debug.LogWarning("Error : " + (i + 1));
                continue;
            }
            // Centres each line on zero: with 4 per line x runs from -1.5 to 1.5, and button 4
            // starts the second line at -1.5, one unit lower.
            var x = i - (i < p ? 0 : p) - p * 0.5f + (_2lines ? 0.5f : 1.5f);
            var y = (_2lines ? 0.5f : 0) - (i < p ? 0 : 1);
            elements[i].transform.localPosition = new Vector3(x, y, 0);
        }
    }

    private void adjustBackgrounds(int l)
    {
        if (_2lines) PaletteButton.fit(background, backgroundBorders, (l + 1) / 2, 2);
        else PaletteButton.fit(background, backgroundBorders, l, 1);
    }

    private static void tint(GameObject? go, Color color)
    {
        var renderer = go?.GetComponent<SpriteRenderer>();
        if (renderer is not null) renderer.color = color;
    }
}
