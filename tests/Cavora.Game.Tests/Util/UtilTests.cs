/*
 * Tests the Util helpers for the back key, time bands and delayed calls, driving input and time by
 * hand through the headless host's frames. The engine loop is static, so it is reset around each
 * test.
 */
using Cavora.Engine;

namespace Cavora.Game.Tests;

public class UtilTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public UtilTests() => EngineLoop.Reset();

    public void Dispose()
    {
        EngineLoop.Reset();
        GC.SuppressFinalize(this);
    }

    [Fact]
    public void The_back_key_is_reported_to_the_first_asker_of_a_frame_only()
    {
        InputEvents.KeyDown(KeyCode.Escape);
        _host.RunFrame();
        Assert.True(Util.clickBackButton());
        Assert.False(Util.clickBackButton());

        _host.RunFrame();
        Assert.False(Util.clickBackButton()); // still held, but it went down a frame ago

        // Releasing and pressing again before the next frame has to count as a new press.
        InputEvents.KeyUp(KeyCode.Escape);
        InputEvents.KeyDown(KeyCode.Escape);
        _host.RunFrame();
        Assert.True(Util.clickBackButton());
    }

    /// <summary>
    /// A band includes its lower bound and excludes its upper one: 14.99 stays in the first band,
    /// 15 opens the second.
    /// </summary>
    [Theory]
    [InlineData(0f, "0:00-0:15")]
    [InlineData(14.99f, "0:00-0:15")]
    [InlineData(15f, "0:15-0:30")]
    [InlineData(59f, "0:30-1:00")]
    [InlineData(60f, "1:00-2:00")]
    [InlineData(239f, "2:00-4:00")]
    [InlineData(479.5f, "4:00-8:00")]
    [InlineData(480f, ">480")]
    public void Durations_fall_into_their_bands(float seconds, string band) =>
        Assert.Equal(band, Util.getTimeRange(seconds));

    [Fact]
    public void A_delayed_function_runs_once_after_its_scaled_delay()
    {
        var calls = 0;
        var runner = new GameObject("runner").AddComponent<Runner>();
        runner.StartCoroutine(Util.functionWithDelay(() => calls++, 0.5f));
        _host.FrameSeconds = 0.1;
        // Four frames of 0.1 s make 0.4 s, short of the 0.5 s delay; ten more pass it and would
        // expose a second call.
        _host.RunFrames(4);
        Assert.Equal(0, calls);
        _host.RunFrames(10);
        Assert.Equal(1, calls);
    }

    private sealed class Runner : Behaviour
    {
    }
}
