namespace Cavora.Game.Tests;

public sealed class DiamondSparkleTests : IDisposable
{
    private readonly Cave _cave = new(MapString.fromRows(["335", "222"]), 3, start: false);

    public void Dispose() => _cave.Dispose();

    [Fact]
    public void Each_gem_sparkles_through_its_frames_and_back_on_a_beat_of_its_own()
    {
        var left = _cave.at<Diamond>(1, 2).spriteRenderer;
        var right = _cave.at<Diamond>(2, 2).spriteRenderer;
        var seenLeft = new List<string>();
        var together = 0;
        for (var frame = 0; frame < (int)(DiamondSparkle.PERIOD / Cave.FRAME_SECONDS); frame++)
        {
            _cave.host.RunFrame();
            var name = left.sprite?.name ?? "";
            if (seenLeft.LastOrDefault() != name) seenLeft.Add(name);
            if (name != "gem0_0" && name == right.sprite?.name) together++;
        }
        Assert.Contains("gem0_3", seenLeft);
        var star = seenLeft.IndexOf("gem0_1");
        Assert.Equal(["gem0_1", "gem0_2", "gem0_3", "gem0_0"], seenLeft.Skip(star).Take(4));
        Assert.Equal(0, together);
    }
}
