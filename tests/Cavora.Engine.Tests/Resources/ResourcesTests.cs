/*
 * Exercises Resources.Load and LoadAll for text, pictures and sprite sheets in a temporary content
 * folder. A path is relative to the content root and has no extension; a sprite cut from a sheet
 * is addressed as the picture's path plus the sprite's name. Loaded assets are cached until the
 * content root changes. Failures give null or an empty result together with a warning.
 */
namespace Cavora.Engine.Tests;

public sealed class ResourcesTests : ContentTest
{
    [Fact]
    public void TextAssetIsReadOnceWithoutItsByteOrderMark()
    {
        Write("Maps/map1.txt", "\uFEFF0504abc");

        var map = Resources.Load<TextAsset>("Maps/map1");

        Assert.NotNull(map);
        Assert.Equal("0504abc", map.text);
        Assert.Equal("map1", map.name);
        // With the file gone, the second load can succeed only from the cache. It also shows that
        // a path with the extension leads to the same entry.
        File.Delete(Path.Combine(root, "Maps/map1.txt"));
        Assert.Same(map, Resources.Load<TextAsset>("Maps/map1.txt"));
    }

    [Theory]
    [InlineData("Maps/none")]
    [InlineData("../outside")]
    [InlineData("Maps/../../x")]
    [InlineData("")]
    [InlineData("/etc/passwd:")]
    public void MissingOrUnsafePathGivesNullAndOneWarning(string path)
    {
        Assert.Null(Resources.Load<TextAsset>(path));
        Assert.Null(Resources.Load<TextAsset>(path));

        // Distinct folds equal messages together, so this checks that both loads give the same
        // text, with the path quoted as the caller wrote it.
        var warning = Assert.Single(Warnings.Distinct());
        Assert.Contains($"\"{path}\"", warning);
    }

    [Fact]
    public void ChangingTheContentRootForgetsWhatWasLoaded()
    {
        Write("Maps/map1.txt", "first");
        Assert.Equal("first", Resources.Load<TextAsset>("Maps/map1")!.text);

        // The second folder lies inside the first, so Dispose removes both. Its file has the same
        // relative path, which means a cache that outlived the switch would still answer "first".
        var other = Path.Combine(root, "other");
        Directory.CreateDirectory(Path.Combine(other, "Maps"));
        File.WriteAllText(Path.Combine(other, "Maps/map1.txt"), "second");
        Resources.ContentRoot = other;

        Assert.Equal("second", Resources.Load<TextAsset>("Maps/map1")!.text);
    }

    [Fact]
    public void LoadAllOfAFolderIsInNameOrder()
    {
        Write("Solutions/map2.txt", "b");
        Write("Solutions/map10.txt", "a");
        Write("Solutions/notes.md", "not a text asset");

        var all = Resources.LoadAll<TextAsset>("Solutions");

        // The order compares characters, not numbers: "map10" comes before "map2" because '1'
        // sorts before '2'. The .md file is left out as it is not a text asset.
        Assert.Equal(["map10", "map2"], all.Select(static t => t.name));
        Assert.Empty(Resources.LoadAll<TextAsset>("Nothing"));
    }

    [Fact]
    public void PictureWithoutSheetIsOneCentredSprite()
    {
        Write("Sprites/World/grass.png", TinyPng.Solid(32, 16));

        var sprite = Resources.Load<Sprite>("Sprites/World/grass");

        Assert.NotNull(sprite);
        Assert.Equal("grass", sprite.name);
        Assert.Equal(new Rect(0, 0, 32, 16), sprite.rect);
        Assert.Equal(new Vector2(0.5f, 0.5f), sprite.pivot);
        // Without a sheet the scale is 32 pixels per unit, so 32 x 16 pixels become 1 x 0.5 units.
        Assert.Equal(new Vector2(1, 0.5f), sprite.worldSize);
        Assert.Same(sprite.texture, Resources.Load<Texture>("Sprites/World/grass"));
        // Loading leaves pixels null, and the colours are obtained by calling GetPixels. The first
        // four bytes are the opaque red that TinyPng.Solid uses by default.
        Assert.Null(sprite.texture.pixels);
        Assert.Equal([0xFF, 0x00, 0x00, 0xFF], sprite.texture.GetPixels()![..4]);
    }

    [Fact]
    public void SheetCutsNamedSpritesWithTheirPivotsInFileOrder()
    {
        Write("Sprites/Elements/switches.png", TinyPng.Solid(64, 32));
        Write("Sprites/Elements/switches.json", """
            { "pixelsPerUnit": 16, "pivot": [0.5, 0],
              "sprites": [ { "name": "switch1", "rect": [32, 0, 32, 32] },
                           { "name": "switch0", "rect": [0, 0, 32, 16], "pivot": [0, 1] } ] }
            """);

        var all = Resources.LoadAll<Sprite>("Sprites/Elements/switches");
        var one = Resources.Load<Sprite>("Sprites/Elements/switches/switch0");

        // Sprites keep the order of the sheet's list, unlike files in a folder, which are sorted
        // by name. That order matters because loading the bare picture path returns the first one,
        // here "switch1".
        Assert.Equal(["switch1", "switch0"], all.Select(static s => s.name));
        Assert.Same(all[1], one);
        Assert.Equal(new Rect(0, 0, 32, 16), one!.rect);
        // A sprite's own pivot wins over the sheet's; "switch1" has none and takes [0.5, 0].
        Assert.Equal(new Vector2(0, 1), one.pivot);
        Assert.Equal(new Vector2(0.5f, 0), all[0].pivot);
        // The sheet sets 16 pixels per unit, so 32 x 16 pixels become 2 x 1 units.
        Assert.Equal(new Vector2(2, 1), one.worldSize);
        Assert.Same(all[0].texture, one.texture);
        Assert.Same(all[0], Resources.Load<Sprite>("Sprites/Elements/switches"));
        Assert.Null(Resources.Load<Sprite>("Sprites/Elements/switches/switch9"));
    }

    /// <summary>
    /// One bad entry rejects the whole sheet. In the first case the rectangle ends at 60 + 8 = 68,
    /// beyond the picture's width of 64.
    /// </summary>
    [Theory]
    [InlineData("""{ "sprites": [ { "name": "a", "rect": [60, 0, 8, 8] } ] }""", "outside the 64x32 picture")]
    [InlineData("""{ "sprites": [ { "name": "a", "rect": [0, 0, 8, 8] }, { "name": "a", "rect": [8, 0, 8, 8] } ] }""", "used twice")]
    [InlineData("""{ "sprites": [ { "name": "a" } ] }""", "has no \"rect\"")]
    [InlineData("""{ "sprites": [] }""", "lists no sprites")]
    [InlineData("""{ "pixelsPerUnit": 0, "sprites": [ { "name": "a", "rect": [0, 0, 8, 8] } ] }""", "above 0")]
    [InlineData("""{ "sprites": [ { "name": "a", "rect": [0, 0, 8] } ] }""", "array of 4 numbers")]
    [InlineData("""{ "sprites": [ """, "not valid JSON")]
    public void BrokenSheetGivesNullAndSaysWhy(string sheet, string reason)
    {
        Write("Sprites/bad.png", TinyPng.Solid(64, 32));
        Write("Sprites/bad.json", sheet);

        Assert.Null(Resources.Load<Sprite>("Sprites/bad/a"));
        // The picture itself is readable, yet a broken sheet must not make it fall back to one
        // sprite for the whole picture.
        Assert.Empty(Resources.LoadAll<Sprite>("Sprites/bad"));

        Assert.Contains(Warnings, w => w.Contains("Sprites/bad") && w.Contains(reason));
    }

    [Fact]
    public void FolderOfPicturesGivesEverySprite()
    {
        Write("Sprites/Ui/a.png", TinyPng.Solid(8, 8));
        Write("Sprites/Ui/b.png", TinyPng.Solid(16, 8));
        Write("Sprites/Ui/b.json", """{ "sprites": [ { "name": "b0", "rect": [0, 0, 8, 8] }, { "name": "b1", "rect": [8, 0, 8, 8] } ] }""");

        // "a" has no sheet and counts as one sprite, while "b" contributes only its two cuts and
        // not the whole picture as well.
        Assert.Equal(["a", "b0", "b1"], Resources.LoadAll<Sprite>("Sprites/Ui").Select(static s => s.name));
    }

    [Fact]
    public void UnreadablePictureGivesNullAndAWarning()
    {
        Write("Sprites/broken.png", "not a png"u8.ToArray());

        Assert.Null(Resources.Load<Sprite>("Sprites/broken"));
        Assert.Contains(Warnings, w => w.Contains("Sprites/broken") && w.Contains("not a readable picture"));
    }
}
