/*
 * Checks what a graphic takes over from the objects above it: opacity from canvas groups, and
 * clipping from rectangle masks, which limits where it can be hit as well.
 */
namespace Cavora.Engine.Tests;

public class GraphicTests : UITest
{
    /// <summary>
    /// Only alpha changes: 0.8 × 0.5 × 0.5 = 0.2. A disabled group is left out of the product,
    /// which gives 0.4.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, true, 0.8f)]
    [InlineData(0.5f, 1f, true, 0.4f)]
    [InlineData(0.5f, 0.5f, true, 0.2f)]
    [InlineData(0.5f, 0.5f, false, 0.4f)]
    [InlineData(0f, 1f, true, 0f)]
    public void Groups_above_a_graphic_multiply_its_opacity(float outerAlpha, float innerAlpha, bool innerEnabled, float expected)
    {
        var outer = Place<RectTransform>(MakeCanvas(), "outer", 0, 0, 500, 500);
        var inner = Place<RectTransform>(outer, "inner", 0, 0, 500, 500);
        outer.gameObject.AddComponent<CanvasGroup>().alpha = outerAlpha;
        var group = inner.gameObject.AddComponent<CanvasGroup>();
        group.alpha = innerAlpha;
        group.enabled = innerEnabled;
        var image = Place<Image>(inner, "image", 0, 0, 10, 10);
        image.color = new Color(1, 0.5f, 0, 0.8f);
        Assert.Equal(new Color(1, 0.5f, 0, expected), image.GetDrawColor());
    }

    /// <summary>
    /// The outer mask spans 100 to 400 both ways, the inner one 300 to 600 across and 50 to 250
    /// down. They share 300 to 400 and 100 to 250, so x 450 misses although the image reaches it.
    /// </summary>
    [Fact]
    public void Nested_masks_clip_to_the_overlap_of_their_rectangles()
    {
        var outer = Place<RectTransform>(MakeCanvas(), "outer", 100, 100, 300, 300);
        outer.gameObject.AddComponent<RectMask2D>();
        var inner = Place<RectTransform>(outer, "inner", 200, -50, 300, 200);
        inner.gameObject.AddComponent<RectMask2D>();
        var image = Place<Image>(inner, "image", 0, 0, 1000, 1000);
        var free = Place<Image>(MakeCanvas(), "free", 0, 0, 10, 10);

        Assert.True(image.TryGetClipRect(out var clip));
        Assert.Equal(new Rect(300, 100, 100, 150), clip);
        Assert.False(free.TryGetClipRect(out _));
        Assert.True(image.Raycast(new Vector2(350, 200)));
        Assert.False(image.Raycast(new Vector2(450, 200)));
    }
}
