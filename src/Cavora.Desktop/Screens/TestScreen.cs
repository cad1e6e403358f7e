using Cavora.Engine;

namespace Cavora.Desktop.Screens;

/// <summary>
/// A screen that shows what the host can draw: tiles and loose things through the camera (mirrored, faded,
/// turned, in front of one another), an animation, text in the world, widgets, and the pixel font at three sizes.
/// Shown until the menus exist.
/// </summary>
public static class TestScreen
{
    public const string Name = "test";

    /// <summary>Half the view's height in world units: 32-pixel tiles show at 64 pixels in a 720-pixel window.</summary>
    public const float CameraSize = 5.625f;

    public const string FontSample = "¿Jugamos? ¡Sí! áéíóú ñ ü ← ↑ → ↓";

    /// <summary>Where the three sizes of text start, in reference pixels from the top-left.</summary>
    public const float TextLeft = 40;
    public static readonly float[] TextTops = [20, 44, 84];

    /// <summary>The row of walls along the bottom: world x from <see cref="WallFrom"/> to <see cref="WallTo"/> at y <see cref="WallY"/>.</summary>
    public const int WallFrom = -9;
    public const int WallTo = 2;
    public const int WallY = -4;

    /// <summary>The scrolling list: its window in reference pixels from the top-left, and the height of a row.</summary>
    public static readonly Rect ListRect = new(880, 520, 320, 156);
    public const float RowHeight = 40;

    /// <summary>Where a gem lies half over a rock at (-4, -1), nearer the camera.</summary>
    public static readonly Vector2 InFront = new(-3.5f, -1.25f);

    /// <summary>The button, in reference pixels from the top-left.</summary>
    public static readonly Rect ButtonRect = new(880, 200, 240, 56);

    public static void Build()
    {
        var camera = new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent<Camera>();
        camera.orthographicSize = CameraSize;
        camera.backgroundColor = new Color(0.07f, 0.055f, 0.086f);
        camera.transform.position = new Vector3(0, 0, -10);

        BuildWorld();
        BuildWidgets();
    }

    private static void BuildWorld()
    {
        for (var x = WallFrom; x <= WallTo; x++) Tile("Sprites/World/wall", x, WallY);
        Tile("Sprites/World/solid", -9, -3);
        Tile("Sprites/World/grass", -8, -3);
        Tile("Sprites/World/grass", -7, -3);
        Tile("Sprites/Elements/Rocks/rock1", -6, -3);
        Tile("Sprites/Elements/Rocks/rock2", -5, -3).flipX = true;
        for (var gem = 0; gem < 8; gem++) Tile($"Sprites/Elements/Diamonds/diamond{gem}", -4 + gem, -3);

        Tile("Sprites/Elements/Key/key", -8, -1).transform.rotation = 30;
        Tile("Sprites/Elements/Eggs/egg", -6, -1).color = new Color(1, 1, 1, 0.5f);
        // Made before the rock it overlaps, so only its smaller z puts it in front.
        Tile("Sprites/Elements/Diamonds/diamond2", InFront.x, InFront.y).transform.position = new Vector3(InFront.x, InFront.y, -1);
        Tile("Sprites/Elements/Rocks/rock1", -4, -1);
        var big = Tile("Sprites/Elements/Bombs/bomb1", 0.5f, 0.5f);
        big.transform.localScale = new Vector3(2, 2, 1);

        var swirl = Tile("Sprites/Elements/Teleports/teleport", -1, -1);
        swirl.gameObject.AddComponent<Animator>().runtimeAnimatorController = SheetAnimation("Sprites/Elements/Teleports/swirl");

        var edge = Resources.Load<Material>("Materials/GrassEdge");
        Styled(Tile("Sprites/World/grass", -8, 1), edge, "_Sides", new Vector4(0, 0, 0, 0));
        Styled(Tile("Sprites/World/grass", -6, 1), edge, "_Sides", new Vector4(0.5f, 0, -0.1f, -0.1f));
        Styled(Tile("Sprites/World/grass", -5, 1), edge, "_Sides", new Vector4(-0.1f, 0, 0, -0.1f));
        var glow = Styled(Tile("Sprites/Elements/Teleports/teleportExit", -3, 1), Resources.Load<Material>("Materials/Glow"), "_pos", new Vector4(0.3f, 0));
        glow.material.SetColor("_Color", new Color(0.4f, 0.9f, 1f));

        var miner = Tile("Sprites/Player/player/idle_down_0", 2, -1);
        var walk = miner.gameObject.AddComponent<Animator>();
        walk.runtimeAnimatorController = Resources.Load<AnimatorController>("Animators/Player");
        walk.SetInteger("direction", 2);
        walk.SetBool("idle", false);

        var label = new GameObject("World label").AddComponent<TextMesh>();
        label.text = "TextMesh ¡hola!";
        label.characterSize = 1f / 32;
        label.transform.position = new Vector3(-9.5f, 2, 0);
    }

    private static SpriteRenderer Tile(string sprite, float x, float y)
    {
        var renderer = new GameObject(sprite).AddComponent<SpriteRenderer>();
        renderer.sprite = Resources.Load<Sprite>(sprite);
        renderer.transform.position = new Vector3(x, y, 0);
        return renderer;
    }

    private static SpriteRenderer Styled(SpriteRenderer renderer, Material? material, string parameter, Vector4 value)
    {
        if (material is not null) renderer.sharedMaterial = material;
        var block = new MaterialPropertyBlock();
        block.SetVector(parameter, value);
        renderer.SetPropertyBlock(block);
        return renderer;
    }

    /// <summary>Every sprite of a sheet, in order, as one looping state.</summary>
    /// <summary>Eight rows in a window four rows tall: the rest is cut off until the wheel or a drag brings it in.</summary>
    private static void BuildList(Canvas canvas, Color ink)
    {
        var list = WidgetKit.Place<ScrollRect>(canvas, "List", ListRect.x, ListRect.y, ListRect.width, ListRect.height);
        list.gameObject.AddComponent<Image>().color = new Color(0.12f, 0.1f, 0.15f);
        list.gameObject.AddComponent<RectMask2D>();
        var content = WidgetKit.Place<RectTransform>(list, "Rows", 0, 0, ListRect.width, 8 * RowHeight);
        list.content = content;
        for (var row = 0; row < 8; row++)
            WidgetKit.Label(content, $"Row {row + 1}", $"Row {row + 1}", 24, 12, row * RowHeight + 8, 200, 24).color = ink;
    }

    private static Image Picture(Canvas canvas, string sprite, float x, ImageType type)
    {
        var image = WidgetKit.Place<Image>(canvas, sprite, x, 440, 48, 48);
        image.sprite = Resources.Load<Sprite>(sprite);
        image.type = type;
        image.raycastTarget = false;
        return image;
    }

    private static AnimatorController SheetAnimation(string sheet)
    {
        var frames = Resources.LoadAll<Sprite>(sheet).Select(s => sheet + "/" + s.name).ToArray();
        return new AnimatorController(sheet, [], [new AnimatorState("loop", frames, frameRate: 10)]);
    }

    private static void BuildWidgets()
    {
        var canvas = WidgetKit.Canvas("Test canvas");
        for (var i = 0; i < TextTops.Length; i++)
        {
            var scale = i + 1;
            WidgetKit.Label(canvas, $"Text {scale}x", $"{scale}x {FontSample}", 12 * scale, TextLeft, TextTops[i], 1200, 12 * scale);
        }

        var ink = new Color(0.95f, 0.9f, 0.8f);
        var panel = WidgetKit.Place<Image>(canvas, "Panel", 860, 180, 380, 320);
        panel.color = new Color(0.16f, 0.13f, 0.2f, 0.85f);
        panel.raycastTarget = false;

        var button = WidgetKit.Place<Button>(canvas, "Button", ButtonRect.x, ButtonRect.y, ButtonRect.width, ButtonRect.height);
        var face = button.gameObject.AddComponent<Image>();
        face.color = new Color(0.85f, 0.55f, 0.2f);
        button.targetGraphic = face;
        WidgetKit.CentredLabel(button, "Button", 24, new Color(0.1f, 0.07f, 0.05f));
        var sound = button.gameObject.AddComponent<AudioSource>();
        var blip = Resources.Load<AudioClip>("Audio/bip") ?? TestTone.Make();
        button.onClick.AddListener(() =>
        {
            Debug.Log("Button clicked");
            sound.PlayOneShot(blip);
        });

        var slider = WidgetKit.Place<Slider>(canvas, "Slider", 880, 280, 320, 24);
        var track = slider.gameObject.AddComponent<Image>();
        track.color = new Color(0.3f, 0.27f, 0.35f);
        var fill = WidgetKit.Fill<Image>(slider, "Fill", 4);
        fill.color = new Color(0.3f, 0.75f, 0.9f);
        fill.raycastTarget = false;
        slider.fillRect = fill.rectTransform;
        slider.value = 0.6f;
        slider.onValueChanged.AddListener(v => Debug.Log($"Slider: {v:0.00}"));

        var toggle = WidgetKit.Place<Toggle>(canvas, "Toggle", 880, 330, 32, 32);
        var box = toggle.gameObject.AddComponent<Image>();
        box.color = ink;
        toggle.targetGraphic = box;
        var tick = WidgetKit.Fill<Image>(toggle, "Tick", 7);
        tick.color = new Color(0.2f, 0.6f, 0.3f);
        tick.raycastTarget = false;
        toggle.graphic = tick;
        toggle.isOn = true;
        toggle.onValueChanged.AddListener(on => Debug.Log($"Toggle: {on}"));
        WidgetKit.Label(canvas, "Toggle label", "Toggle", 24, 924, 334, 200, 24).color = ink;

        var field = WidgetKit.Place<InputField>(canvas, "Input field", 880, 384, 320, 44);
        var fieldFace = field.gameObject.AddComponent<Image>();
        fieldFace.color = new Color(0.1f, 0.08f, 0.12f);
        field.targetGraphic = fieldFace;
        var typed = WidgetKit.Fill<Text>(field, "Text", 10);
        typed.fontSize = 24;
        typed.alignment = TextAnchor.MiddleLeft;
        typed.color = ink;
        typed.raycastTarget = false;
        field.textComponent = typed;
        var hint = WidgetKit.Fill<Text>(field, "Placeholder", 10);
        hint.text = "Type here";
        hint.fontSize = 24;
        hint.alignment = TextAnchor.MiddleLeft;
        hint.color = new Color(0.5f, 0.47f, 0.55f);
        hint.raycastTarget = false;
        field.placeholder = hint;
        field.onEndEdit.AddListener(t => Debug.Log($"Input field: {t}"));

        Picture(canvas, "Sprites/Elements/Diamonds/diamond0", 880, ImageType.Simple);
        Picture(canvas, "Sprites/Elements/Diamonds/diamond1", 940, ImageType.Filled).fillAmount = 0.5f;
        var rising = Picture(canvas, "Sprites/Elements/Diamonds/diamond2", 1000, ImageType.Filled);
        rising.fillMethod = FillMethod.Vertical;
        rising.fillAmount = 0.7f;
        var frame = Picture(canvas, "Sprites/World/solid", 1060, ImageType.Sliced);
        frame.border = new SpriteBorder(6, 6, 6, 6);
        frame.rectTransform.sizeDelta = new Vector2(140, 48);

        BuildList(canvas, ink);

        canvas.gameObject.AddComponent<KeyLogger>().button = button.rectTransform;
    }
}
