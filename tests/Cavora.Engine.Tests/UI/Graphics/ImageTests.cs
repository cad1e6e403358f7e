/*
 * Checks where an Image draws and which part of its sprite it uses, for partly filled pictures and
 * for a kept aspect, and where its border comes from. MakeImage supplies the same 40×20 sprite
 * each time, so expected values follow from the rectangle's size.
 */
namespace Cavora.Engine.Tests;

public class ImageTests : UITest
{
    private static readonly Texture Sheet = new("sheet", 64, 64);

    /// <summary>A sprite 40×20 pixels of the sheet over a rectangle of the given size at (100, 100).</summary>
    private static Image MakeImage(float width, float height)
    {
        var image = Place<Image>(MakeCanvas(), "image", 100, 100, width, height);
        image.sprite = new Sprite("bar", Sheet, new Rect(0, 0, 40, 20), new Vector2(0.5f, 0.5f), 100);
        return image;
    }

    /// <summary>
    /// The fill cuts rectangle and sprite region by the same share, so the picture is cropped, not
    /// squeezed. From the far edge at 0.25, x is 100 + 200 × 0.75 = 250 and the region starts at 40
    /// × 0.75 = 30. In the vertical rows the two y values run opposite ways. A share of 7 counts as
    /// 1, and Simple ignores it.
    /// </summary>
    [Theory]
    [InlineData(ImageType.Simple, FillMethod.Horizontal, 0, 0.25f, 100, 100, 200, 100, 0, 0, 40, 20)]
    [InlineData(ImageType.Filled, FillMethod.Horizontal, 0, 0.25f, 100, 100, 50, 100, 0, 0, 10, 20)]
    [InlineData(ImageType.Filled, FillMethod.Horizontal, 1, 0.25f, 250, 100, 50, 100, 30, 0, 10, 20)]
    [InlineData(ImageType.Filled, FillMethod.Vertical, 0, 0.5f, 100, 100, 200, 50, 0, 10, 40, 10)]
    [InlineData(ImageType.Filled, FillMethod.Vertical, 1, 0.5f, 100, 150, 200, 50, 0, 0, 40, 10)]
    [InlineData(ImageType.Filled, FillMethod.Vertical, 0, 7f, 100, 100, 200, 100, 0, 0, 40, 20)]
    public void A_filled_picture_shows_only_its_share_from_the_chosen_edge(ImageType type, FillMethod method, int origin, float fill,
        float x, float y, float w, float h, float sx, float sy, float sw, float sh)
    {
        var image = MakeImage(200, 100);
        image.type = type;
        image.fillMethod = method;
        image.fillOrigin = origin;
        image.fillAmount = fill;
        Assert.Equal(new Rect(x, y, w, h), image.GetDrawRect());
        Assert.Equal(new Rect(sx, sy, sw, sh), image.GetSpriteRegion());
    }

    /// <summary>
    /// The sprite is twice as wide as high. In 200×200 it becomes 200×100 with 50 left above and
    /// below, hence y 150.
    /// </summary>
    [Theory]
    [InlineData(200, 200, 100, 150, 200, 100)]
    [InlineData(400, 100, 200, 100, 200, 100)]
    public void Keeping_the_aspect_centres_the_picture_in_its_rectangle(float width, float height, float x, float y, float w, float h)
    {
        var image = MakeImage(width, height);
        image.preserveAspect = true;
        Assert.Equal(new Rect(x, y, w, h), image.GetDrawRect());
    }

    /// <summary>
    /// A border set by hand stays in force when the sprite changes, even if it is all zeros, so
    /// zero must not be read as "not set".
    /// </summary>
    [Fact]
    public void A_sliced_picture_takes_the_sprites_border_until_it_is_given_its_own()
    {
        var image = MakeImage(200, 100);
        image.type = ImageType.Sliced;
        Assert.Equal(default, image.border);

        image.sprite = new Sprite("frame", Sheet, new Rect(0, 0, 32, 32), new Vector2(0.5f, 0.5f), 32, new SpriteBorder(12, 12, 12, 12));
        Assert.Equal(new SpriteBorder(12, 12, 12, 12), image.border);

        image.border = new SpriteBorder(0, 0, 0, 0);
        Assert.Equal(new SpriteBorder(0, 0, 0, 0), image.border);
        image.sprite = new Sprite("button", Sheet, new Rect(0, 0, 16, 16), new Vector2(0.5f, 0.5f), 32, new SpriteBorder(8, 8, 8, 8));
        Assert.Equal(new SpriteBorder(0, 0, 0, 0), image.border);
    }
}
