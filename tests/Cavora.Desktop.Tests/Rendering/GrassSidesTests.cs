/*
 * Checks how GrassSides reads the four dig depths of a grass cell, held in a Vector4 as left, up,
 * right and down. Eaten picks the side and picture to show, HasLip the sides with an edge, and
 * IsWhole tells whether neither is needed.
 */
using Cavora.Desktop.Rendering;
using Cavora.Engine;

namespace Cavora.Desktop.Tests.Rendering;

public sealed class GrassSidesTests
{
    /// <summary>
    /// Sides count 0 to 3, with -1 for none, and the deepest wins. Each fifth of depth gives the
    /// next picture: 0.5 shows 2 and 0.7 shows 3, while exactly 0 is no bite yet.
    /// </summary>
    [Theory]
    [InlineData(-0.1f, -0.1f, -0.1f, -0.1f, -1, 0)]
    [InlineData(0f, 0f, 0f, 0f, -1, 0)]
    [InlineData(0.1f, 0f, -0.1f, -0.1f, 0, 0)]
    [InlineData(0.2f, 0f, -0.1f, -0.1f, 0, 1)]
    [InlineData(-0.1f, 0.5f, -0.1f, 0f, 1, 2)]
    [InlineData(-0.1f, -0.1f, 0.999f, -0.1f, 2, 4)]
    [InlineData(-0.1f, 0.3f, -0.1f, 0.7f, 3, 3)]
    public void A_dig_shows_the_eaten_picture_of_its_side_as_far_as_it_has_gone(float left, float up, float right, float down, int side, int frame)
    {
        Assert.Equal((side, frame), GrassSides.Eaten(new Vector4(left, up, right, down)));
    }

    [Fact]
    public void Every_side_at_or_above_0_has_a_lip_except_the_one_bitten_deep_enough_to_draw_its_own()
    {
        // Left, at 0.6, is the eaten side and loses its lip; up and down keep theirs, and right is
        // below 0.
        var sides = new Vector4(0.6f, 0, -0.1f, 0.05f);
        var eaten = GrassSides.Eaten(sides);

        Assert.Equal([false, true, false, true], Enumerable.Range(0, 4).Select(s => GrassSides.HasLip(sides, s, eaten)));
    }

    [Theory]
    [InlineData(-0.1f, -0.1f, -0.1f, -0.1f, true)]
    [InlineData(0.1f, -0.1f, -0.1f, -0.1f, false)]
    [InlineData(-0.1f, -0.1f, 0f, -0.1f, false)]
    [InlineData(-0.1f, 0.9f, -0.1f, -0.1f, false)]
    public void Grass_is_whole_only_without_a_lip_and_without_a_bite(float left, float up, float right, float down, bool whole)
    {
        Assert.Equal(whole, GrassSides.IsWhole(new Vector4(left, up, right, down)));
    }
}
