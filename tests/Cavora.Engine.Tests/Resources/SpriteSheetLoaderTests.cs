/*
 * Checks the optional "border" of a sprite in a sheet, from the JSON to Sprite.border. The four
 * numbers keep their order; the first and third share the sprite's width, the second and fourth
 * its height. A border that breaks these limits rejects the sheet with a warning. One test reads
 * the shipped dialog sheet instead of a temporary one.
 */
namespace Cavora.Engine.Tests;

/// <summary>The nine-slice edges that the art generator writes into a sheet.</summary>
public sealed class SpriteSheetLoaderTests : ContentTest
{
    [Fact]
    public void A_sheet_border_reaches_the_sprite_and_a_sprite_without_one_has_none()
    {
        Write("Sprites/UI/dialog.png", TinyPng.Solid(64, 32));
        Write("Sprites/UI/dialog.json", """
            { "sprites": [ { "name": "frame", "rect": [0, 0, 32, 32], "border": [12, 6, 10, 4] },
                           { "name": "icon", "rect": [32, 0, 16, 16] } ] }
            """);

        Assert.Equal(new SpriteBorder(12, 6, 10, 4), Resources.Load<Sprite>("Sprites/UI/dialog/frame")!.border);
        Assert.Equal(default, Resources.Load<Sprite>("Sprites/UI/dialog/icon")!.border);
    }

    /// <summary>
    /// The sprite is 32 x 16. In the fourth case 20 + 13 = 33 exceeds the width, and in the last 16
    /// + 1 = 17 exceeds the height; a negative edge is refused too.
    /// </summary>
    [Theory]
    [InlineData("[4, 4, 4]", "array of 4 numbers")]
    [InlineData("[4, \"4\", 4, 4]", "must be a number")]
    [InlineData("[-1, 0, 0, 0]", "does not fit inside it")]
    [InlineData("[20, 0, 13, 0]", "does not fit inside it")]
    [InlineData("[0, 16, 0, 1]", "does not fit inside it")]
    public void A_broken_border_gives_no_sheet_and_says_why(string border, string reason)
    {
        Write("Sprites/bad.png", TinyPng.Solid(64, 32));
        // With two dollar signs single braces stay literal JSON, and only the doubled ones insert
        // the border.
        Write("Sprites/bad.json", $$"""{ "sprites": [ { "name": "a", "rect": [0, 0, 32, 16], "border": {{border}} } ] }""");

        Assert.Null(Resources.Load<Sprite>("Sprites/bad/a"));
        Assert.Contains(Warnings, w => w.Contains("Sprites/bad") && w.Contains(reason));
    }

    [Fact]
    public void A_border_as_wide_as_the_sprite_is_allowed()
    {
        Write("Sprites/full.png", TinyPng.Solid(32, 16));
        Write("Sprites/full.json", """{ "sprites": [ { "name": "a", "rect": [0, 0, 32, 16], "border": [16, 8, 16, 8] } ] }""");

        // The limit is inclusive: 16 + 16 = 32 and 8 + 8 = 16 use up the whole sprite and leave no
        // middle.
        Assert.Equal(new SpriteBorder(16, 8, 16, 8), Resources.Load<Sprite>("Sprites/full/a")!.border);
    }

    [Fact]
    public void The_shipped_dialog_frame_keeps_the_border_the_art_generator_gave_it()
    {
        // The base constructor has pointed Resources at an empty temporary folder, so the root
        // must be set back before shipped sprites can be found.
        Resources.ContentRoot = Resources.DefaultContentRoot;

        Assert.Equal(new SpriteBorder(12, 12, 12, 12), Resources.Load<Sprite>("Sprites/UI/dialog/frame")!.border);
        Assert.Equal(default, Resources.Load<Sprite>("Sprites/UI/dialog/round")!.border);
    }
}
