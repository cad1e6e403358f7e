/*
 * Supplies the editor's palette sprites, the catalogue of placeable pieces and the two palette
 * objects. Callers run fillData first, because build passes the same MEData to the paint palette,
 * which builds its cells from it. After that build hangs both palettes under one "Palettes" object
 * and adds the controller to it. Both palettes get their backing from strip, and the one-pixel
 * plain sprite is shared with the editor's grid and scenery.
 */
using Cavora.Engine;

namespace Cavora;

/// <summary>The editor's pictures and its two palettes: the paint strip in two rows and the bounds row.</summary>
public static class EditorPaletteDesign
{
    /// <summary>
    /// Folder that sprite puts before each name, so "wall" loads "Sprites/Editor/palette/wall".
    /// </summary>
    public const string SHEET = "Sprites/Editor/palette";

    /// <summary>Every character the editor can place, with the picture that shows it.</summary>
    private static readonly (string name, char type)[] ELEMENTS =
    [
        ("wall", EditorTile.WALL), ("solid", EditorTile.SOLID), ("door", EditorTile.DOOR), ("timeMachine", EditorTile.TIME_MACHINE),
        ("diamond", EditorTile.DIAMOND), ("player", EditorTile.PLAYER), ("grass", EditorTile.GRASS), ("rock", EditorTile.ROCK),
        ("rock2", EditorTile.ROCK_2), ("bomb", EditorTile.BOMB), ("bombBig", EditorTile.BOMB_BIG), ("dynamite", EditorTile.DYNAMITE),
        ("egg", EditorTile.EGG), ("enemy", EditorTile.ENEMY), ("enemy2", EditorTile.ENEMY2), ("eggGem", EditorTile.EGG_GEM),
        ("teleportEntrance", EditorTile.TELEPORT_ENTRANCE), ("teleportExit", EditorTile.TELEPORT_EXIT),
        ("dynamiteBig", EditorTile.DYNAMITE_BIG), ("bombProximity", EditorTile.BOMB_PROXIMITY), ("key", EditorTile.KEY),
        ("switchBlue", EditorTile.SWITCH_BLUE), ("switchRed", EditorTile.SWITCH_RED), ("switchYellow", EditorTile.SWITCH_YELLOW),
        ("switchBoxBlue", EditorTile.SWITCHBOX_BLUE), ("switchBoxRed", EditorTile.SWITCHBOX_RED),
        ("switchBoxYellow", EditorTile.SWITCHBOX_YELLOW), ("sandClock", EditorTile.SANDCLOCK),
    ];

    /// <summary>The bounds row, left to right: picture and the bounds palette's operation.</summary>
    private static readonly (string sprite, string message)[] BOUNDS =
    [
        ("change", "clickChange"), ("zoomIn", "zoomIn"), ("zoomOut", "zoomOut"), ("fit", "adjustZoom"),
        ("incLeft", "incLeft"), ("decLeft", "decLeft"), ("incUp", "incTop"), ("decUp", "decTop"),
        ("incDown", "incDown"), ("decDown", "decDown"), ("incRight", "incRight"), ("decRight", "decRight"),
    ];

    public static Sprite? sprite(string name) => Resources.Load<Sprite>($"{SHEET}/{name}");

    /// <summary>
    /// Filled on the first read of plain and reused after that, so all users share one texture.
    /// </summary>
    private static Sprite? _plain;

    /// <summary>One white pixel a world unit across, tinted for the plain strips behind and between the cells.</summary>
    public static Sprite plain => _plain ??= new Sprite("plain", new Texture("editor/plain", 1, 1, [255, 255, 255, 255]),
        new Rect(0, 0, 1, 1), new Vector2(0.5f, 0.5f), 1);

    /// <summary>
    /// Appends the pieces in the order of ELEMENTS without clearing the list first, so a second
    /// call on the same data would list each piece twice.
    /// </summary>
    public static void fillData(MEData data)
    {
        data.nothingType = MapString.EMPTY;
        foreach (var (name, type) in ELEMENTS)
            data.elements.Add(new MEData.Element { name = name, sprite = sprite(name), type = type });
    }

    /// <summary>The controller with both palettes below it; it moves under the camera when it starts.</summary>
    public static PaletteController build(Transform parent, MEData data, SavePanelController panel)
    {
        var go = new GameObject("Palettes");
        go.transform.SetParent(parent, false);
        paintPalette(go.transform, data);
        bounds(go.transform);
        // Added once both palettes exist as children of the same object.
        var controller = go.AddComponent<PaletteController>();
        controller.savePanelController = panel;
        return controller;
    }

    private static PaintPalette paintPalette(Transform parent, MEData data)
    {
        var go = new GameObject("PaintPalette");
        go.transform.SetParent(parent, false);
        var palette = go.AddComponent<PaintPalette>();
        palette.rubberSprite = sprite("rubber");
        palette.changeSprite = sprite("change");
        (palette.background, palette.backgroundBorders) = strip(go.transform);
        // Comes after the sprites and the strip are assigned, so the palette has them when it
        // builds from the data.
        palette.build(data);
        return palette;
    }

    private static void bounds(Transform parent)
    {
        var go = new GameObject("SettingsPalette");
        go.transform.SetParent(parent, false);
        var palette = go.AddComponent<SettingsPalette>();
        (palette.background, palette.backgroundBorders) = strip(go.transform);
        // ToArray runs the lambda at once, so the twelve button objects exist, in the order of
        // BOUNDS, before arrange is called.
        palette.buttons = BOUNDS.Select(b =>
        {
            var button = PaletteButton.picture(go.transform, b.sprite, sprite(b.sprite)).gameObject;
            // The operation is named by the message and not by the picture: the "incUp" picture
            // carries "incTop", and "fit" carries "adjustZoom". The palette's own object is passed
            // along as the one that holds SettingsPalette.
            PaletteButton.make(button, go, b.message, -1);
            return button;
        }).ToArray();
        palette.arrange(1);
    }

    /// <summary>The strip behind a palette's buttons and its frame, behind them, both drawn sliced.</summary>
    private static (GameObject, GameObject) strip(Transform parent)
    {
        // A sprite that fails to load gives a default border here instead of a null reference.
        var frameSprite = sprite("frame");
        var borders = SlicedSprite.create(parent, "backgroundBorders", frameSprite, frameSprite?.border ?? default);
        // The camera sits at z -10, so a larger z is farther away: the frame at 0.2 lies behind
        // the strip at 0.1.
        borders.transform.localPosition = new Vector3(0, 0, 0.2f);
        var stripSprite = sprite("strip");
        var background = SlicedSprite.create(parent, "background", stripSprite, stripSprite?.border ?? default);
        background.transform.localPosition = new Vector3(0, 0, 0.1f);
        // The strip comes first and the frame second, though they are created the other way round.
        // Both are GameObjects, so swapping them would still compile and would cross the two
        // fields in both palettes.
        return (background.gameObject, borders.gameObject);
    }
}
