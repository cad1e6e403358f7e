using Cavora.Engine;

namespace Cavora.Game.Tests;

public sealed class SlicedSpriteTests : IDisposable
{
    private const float TEXEL = 1f / 32;

    private readonly GameObject _root;

    public SlicedSpriteTests()
    {
        EngineLoop.Reset();
        _root = new GameObject("root");
    }

    public void Dispose()
    {
        EngineLoop.Reset();
        GC.SuppressFinalize(this);
    }

    /// <summary>A 32-pixel sprite at 32 pixels a unit, from the middle of a bigger sheet, with a 4-pixel left, 2-pixel bottom, 6-pixel right and 3-pixel top border.</summary>
    private static Sprite framed() =>
        new("frame", new Texture("sheet", 64, 64), new Rect(10, 20, 32, 32), new Vector2(0.5f, 0.5f), 32);

    private static readonly SpriteBorder BORDER = new(4, 2, 6, 3);

    private SpriteRenderer[] slice(float width, float height)
    {
        var sliced = SlicedSprite.create(_root.transform, "strip", framed(), BORDER);
        sliced.transform.localPosition = new Vector3(3, -1, 0);
        sliced.resize(width, height);
        return sliced.GetComponentsInChildren<SpriteRenderer>();
    }

    [Theory]
    [InlineData(15.25f, 2.25f)]
    [InlineData(1f, 1f)]
    [InlineData(0.2f, 0.1f)]
    public void The_pieces_cover_the_rectangle_exactly_without_gaps_or_overlaps(float width, float height)
    {
        var pieces = slice(width, height).Select(p => p.bounds).Where(b => b.width > 0 && b.height > 0).ToArray();

        Assert.Equal(3 - width / 2, pieces.Min(b => b.xMin), 4);
        Assert.Equal(3 + width / 2, pieces.Max(b => b.xMax), 4);
        Assert.Equal(-1 - height / 2, pieces.Min(b => b.yMin), 4);
        Assert.Equal(-1 + height / 2, pieces.Max(b => b.yMax), 4);
        Assert.Equal(width * height, pieces.Sum(b => b.width * b.height), 4);
    }

    [Fact]
    public void Corners_keep_their_pixels_and_edges_stretch_along_their_length_only()
    {
        var pieces = slice(15.25f, 2.25f);
        Assert.Equal(9, pieces.Length);
        var byName = pieces.ToDictionary(p => p.sprite!.name, p => p.bounds);

        // Row by row from the top: left, middle and right.
        var widths = new[] { 4 * TEXEL, 15.25f - 10 * TEXEL, 6 * TEXEL };
        var heights = new[] { 3 * TEXEL, 2.25f - 5 * TEXEL, 2 * TEXEL };
        for (var i = 0; i < 9; i++)
        {
            Assert.Equal(widths[i % 3], byName["frame " + i].width, 4);
            Assert.Equal(heights[i / 3], byName["frame " + i].height, 4);
        }
        // Each piece shows its own part of the sheet: the top right corner is the 6 x 3 pixels at the sprite's top right.
        Assert.Equal(new Rect(36, 20, 6, 3), pieces.Single(p => p.sprite!.name == "frame 2").sprite!.rect);
        Assert.Equal(new Rect(14, 23, 22, 27), pieces.Single(p => p.sprite!.name == "frame 4").sprite!.rect);
    }

    [Fact]
    public void A_rectangle_smaller_than_its_borders_shrinks_them_alike()
    {
        var byName = slice(5 * TEXEL, 1).ToDictionary(p => p.sprite!.name, p => p.bounds);

        Assert.Equal(2 * TEXEL, byName["frame 3"].width, 4);
        Assert.Equal(0, byName["frame 4"].width, 4);
        Assert.Equal(3 * TEXEL, byName["frame 5"].width, 4);
    }
}
