/*
 * Checks the two moving parts of a teleport's look: the time value handed to its renderer and the
 * changing sprite frames. Both depend on frames being run by the cave's host.
 */
using Cavora.Engine;

namespace Cavora.Game.Tests;

public sealed class TeleportGlowTests : IDisposable
{
    private Cave? _cave;

    public void Dispose() => _cave?.Dispose();

    [Fact]
    public void The_glow_learns_the_running_time_every_fifth_frame()
    {
        var c = _cave = new Cave("an");
        var renderer = c[1, 1].spriteRenderer;
        // Stops just before a frame count divisible by five, such as 4 before 5; the limit of 10
        // covers a full round.
        c.host.RunUntil(() => Time.frameCount % 5 == 4, 10);
        c.host.RunFrame();
        Assert.True(renderer.TryGetParameter("_pos", out var set));
        Assert.Equal(Time.realtimeSinceStartup, set.x);

        // Four more frames stay short of the next update, so the value is kept while the real time
        // moves on.
        c.host.RunFrames(4);
        Assert.True(renderer.TryGetParameter("_pos", out var kept));
        Assert.Equal(set.x, kept.x);
        Assert.NotEqual(Time.realtimeSinceStartup, kept.x);
    }

    [Theory]
    [InlineData(1, "entrance")]
    [InlineData(2, "exit")]
    public void Teleport_pictures_swirl(int x, string frames)
    {
        var c = _cave = new Cave("an");
        var renderer = c[x, 1].spriteRenderer;
        c.host.RunFrame();
        var first = renderer.sprite;
        Assert.StartsWith(frames, first!.name);
        // After 0.15 s a later picture must be showing.
        c.host.RunFor(0.15);
        Assert.NotSame(first, renderer.sprite);
    }
}
