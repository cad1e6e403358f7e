/*
 * Runs frames of chosen length through HeadlessHost and compares the three clocks of Time: the
 * scaled one, the unscaled one and real time. Each test sets Time.timeScale before the frames it
 * should affect.
 */
namespace Cavora.Engine.Tests;

public sealed class TimeTests : EngineTest
{
    /// <summary>
    /// A frame of 2 s counts as 1/3 s, and only then is it multiplied, so scale 100 gives 100/3.
    /// Negative and NaN lengths count as 0. Real time is not cut to the third of a second.
    /// </summary>
    [Theory]
    [InlineData(1f, 1.0 / 60, 1.0 / 60, 1.0 / 60)]
    [InlineData(0.5f, 0.1, 0.05, 0.1)]
    [InlineData(0f, 0.1, 0, 0.1)]
    [InlineData(100f, 1.0 / 60, 100.0 / 60, 1.0 / 60)]
    [InlineData(1f, 2.0, 1.0 / 3, 1.0 / 3)]
    [InlineData(100f, 2.0, 100.0 / 3, 1.0 / 3)]
    [InlineData(8f, 1.0 / 3, 8.0 / 3, 1.0 / 3)]
    [InlineData(1f, -0.5, 0, 0)]
    [InlineData(1f, double.NaN, 0, 0)]
    public void A_frame_is_clamped_to_a_third_of_a_second_before_the_time_scale_applies(float timeScale, double realDelta, double scaled, double unscaled)
    {
        Time.timeScale = timeScale;

        new HeadlessHost(realDelta).RunFrame();

        Assert.Equal(scaled, Time.deltaTime, 1e-5);
        Assert.Equal(scaled, Time.time, 1e-5);
        Assert.Equal(unscaled, Time.unscaledDeltaTime, 1e-5);
        Assert.Equal(unscaled, Time.unscaledTime, 1e-5);
        Assert.Equal(double.IsNaN(realDelta) || realDelta < 0 ? 0 : realDelta, Time.realtimeSinceStartupAsDouble, 1e-9);
        Assert.Equal(1, Time.frameCount);
    }

    /// <summary>
    /// Scaled time is 4 × 0.25, then nothing while stopped, then 2 × 0.25 × 100 = 50, then the 1 s
    /// frame cut to 1/3 and multiplied by 100.
    /// </summary>
    [Fact]
    public void The_clocks_add_up_over_frames_at_changing_time_scales()
    {
        var host = new HeadlessHost(0.25);
        host.RunFrames(4);
        Time.timeScale = 0;
        host.RunFrames(4);
        Time.timeScale = 100;
        host.RunFrames(2);
        host.FrameSeconds = 1;
        host.RunFrame();

        Assert.Equal(1 + 0 + 50 + 100.0 / 3, Time.timeAsDouble, 1e-9);
        Assert.Equal(2.5 + 1.0 / 3, Time.unscaledTimeAsDouble, 1e-9);
        Assert.Equal(3.5, Time.realtimeSinceStartupAsDouble, 1e-9);
        Assert.Equal(11, Time.frameCount);
    }

    [Fact]
    public void A_negative_time_scale_counts_as_a_stop()
    {
        Time.timeScale = -2;
        host.RunFrame();

        Assert.Equal(0f, Time.timeScale);
        Assert.Equal(0f, Time.time);
    }
}
