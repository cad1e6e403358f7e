/*
 * Checks the sprites under the map's background object for a cave five tiles wide and two high:
 * they must reach MARGIN past the frame, lie behind the tiles and be replaced on a restart.
 */
using Cavora.Engine;

namespace Cavora.Game.Tests;

public sealed class CaveBackgroundTests : IDisposable
{
    private readonly Cave _cave = new(MapString.fromRows(["50000", "22222"]), 5);

    public void Dispose() => _cave.Dispose();

    private static SpriteRenderer[] rocks() =>
        MapLoader.instance!.map!.transform.Find("background")!.GetComponentsInChildren<SpriteRenderer>();

    [Fact]
    public void The_rock_lies_behind_the_whole_level_and_past_its_frame_and_is_laid_again_after_a_restart()
    {
        var laid = rocks();
        Assert.NotEmpty(laid);
        Assert.All(laid, r => Assert.True(r.transform.position.z > 0, "behind the tiles"));
        var xMin = laid.Min(r => r.bounds.xMin);
        var xMax = laid.Max(r => r.bounds.xMax);
        var yMin = laid.Min(r => r.bounds.yMin);
        var yMax = laid.Max(r => r.bounds.yMax);
        Assert.Equal(-0.5f - CaveBackground.MARGIN, xMin, 3);
        Assert.Equal(-0.5f - CaveBackground.MARGIN, yMin, 3);
        // Tiles are centred on whole numbers and the frame adds one on each side, so columns 0 to
        // 6 end at 6.5 and rows 0 to 3 at 3.5.
        Assert.True(xMax >= 6.5f + CaveBackground.MARGIN && yMax >= 3.5f + CaveBackground.MARGIN);

        MapLoader.instance!.restart();
        _cave.host.RunFrames(4);
        Assert.NotEmpty(rocks());
        Assert.All(laid, r => Assert.False(r.IsAlive));
    }
}
