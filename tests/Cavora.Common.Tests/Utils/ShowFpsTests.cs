/*
 * Checks the ShowFps component, which counts frames and refreshes its number and label each time
 * half a second of real time has passed. The tests set the length of a frame, so the expected rate
 * is exact.
 */
using Cavora.Engine;
using vantrel.Utils;

namespace Cavora.Common.Tests.Utils;

public class ShowFpsTests : EngineTest
{
    [Fact]
    public void The_rate_is_worked_out_every_half_second_of_real_time()
    {
        var fps = new GameObject("fps").AddComponent<ShowFps>();
        host.FrameSeconds = 0.02;
        // 24 frames make 0.48 seconds, still short of the half second; the 25th completes it, and
        // 25 / 0.5 gives 50.
        host.RunFrames(24);
        Assert.Equal(0, fps.fps);
        Assert.Equal("0", fps.label!.text);

        host.RunFrame();
        Assert.Equal(50, fps.fps);
        Assert.Equal("50", fps.label.text);

        host.FrameSeconds = 0.1;
        // Five frames in 0.5 seconds give 10 only if the count began anew; carried over, 30 frames
        // in one second would give 30.
        host.RunFrames(5);
        Assert.Equal(10, fps.fps);
    }

    [Fact]
    public void Paused_time_does_not_stop_the_count()
    {
        Time.timeScale = 0;
        var fps = new GameObject("fps").AddComponent<ShowFps>();
        host.FrameSeconds = 0.05;
        host.RunFrames(10);
        Assert.Equal(20, fps.fps);
    }

    [Fact]
    public void The_label_is_a_black_box_at_the_top_centre_in_front_of_everything()
    {
        var fps = new GameObject("fps").AddComponent<ShowFps>();
        // This canvas is added later and has a high order, yet the label's canvas must still come
        // last in the list.
        new GameObject("menu").AddComponent<Canvas>().sortingOrder = 30000;
        host.RunFrame();

        var label = fps.label!;
        Assert.Equal(new Color(0, 0, 0, 1), label.color);
        Assert.Equal(new Rect(1280 / 2f - 25, 720 - 50, 50, 50), label.rectTransform.screenRect);
        Assert.Same(label.canvas, Canvas.allCanvases[^1]);
    }
}
