using Cavora.Engine;

namespace Cavora.Desktop.Screens;

/// <summary>
/// A screen that shows what the host can draw: tiles and loose things through the camera (mirrored, faded,
/// turned, in front of one another, grass edges, a glow), animations, text in the world, and the widgets of
/// <see cref="TestScreenWidgets"/>. Opened with --screen test.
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
        TestScreenWidgets.Build();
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
    private static AnimatorController SheetAnimation(string sheet)
    {
        var frames = Resources.LoadAll<Sprite>(sheet).Select(s => sheet + "/" + s.name).ToArray();
        return new AnimatorController(sheet, [], [new AnimatorState("loop", frames, frameRate: 10)]);
    }
}
