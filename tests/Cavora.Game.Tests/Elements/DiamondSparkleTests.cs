/*
 * Runs two neighbouring gems for one sparkle period, frame by frame, and compares the sprites they
 * show. The cave is built unstarted and the test drives the host's frames itself.
 */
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
            // Frames by their number alone: gemW_F, whatever the world W of the level.
            var name = left.sprite?.name[^1..] ?? "";
            // Only changes are stored, so a sprite held for many frames counts once and the list
            // reads as a sequence such as 0, 1, 2, 3, 0.
            if (seenLeft.LastOrDefault() != name) seenLeft.Add(name);
            // Frame 0 is the resting look, which both gems may share.
            if (name != "0" && name == right.sprite?.name[^1..]) together++;
        }
        var star = seenLeft.IndexOf("1");
        Assert.True(star >= 0, string.Join(" ", seenLeft));
        Assert.Equal(["1", "2", "3", "0"], seenLeft.Skip(star).Take(4));
        Assert.Equal(0, together);
    }
}
