/*
 * Checks that SpriteBenchmark leaves its warm-up frames out of the allocation figures and reports
 * the rest per frame. The tests call Draw until Done is true and then read the figures out of the
 * text that Report returns.
 */
using Cavora.Desktop.Hosting;

namespace Cavora.Desktop.Tests.Hosting;

public sealed class SpriteBenchmarkTests
{
    private static SpriteBenchmark Run(int frames, Action draw)
    {
        var benchmark = new SpriteBenchmark(frames, draw);
        while (!benchmark.Done) benchmark.Draw();
        return benchmark;
    }

    [Fact]
    public void Counts_what_the_drawing_allocates_after_the_warm_up()
    {
        var drawn = 0;
        var warmUpGarbage = new List<byte[]>();
        var benchmark = Run(5, () =>
        {
            // The first WarmUpFrames draws allocate ten times as much as the five measured ones,
            // so a warm-up frame that slips into the count shows.
            if (++drawn <= SpriteBenchmark.WarmUpFrames) warmUpGarbage.Add(new byte[10_000]);
            else GC.KeepAlive(new byte[1000]);
        });

        Assert.Equal(SpriteBenchmark.WarmUpFrames + 5, drawn);
        // The byte count is the first word of the report's third part, so the wording and order of
        // the report matter here.
        var bytes = int.Parse(benchmark.Report(1, 1).Split(", ")[2].Split(' ')[0]);
        // An array costs a little more than its 1000 bytes of content. One warm-up array counted
        // in would add about 2000 to the average of five frames.
        Assert.InRange(bytes, 1000, 1100);
    }

    [Fact]
    public void Counts_what_whole_frames_allocate_after_the_warm_up()
    {
        var benchmark = new SpriteBenchmark(4, () => { });
        while (!benchmark.Done)
        {
            benchmark.Draw();
            benchmark.CountFrame(500);
        }

        Assert.EndsWith(", 500 in the whole frame", benchmark.Report(1, 1));
    }

    [Fact]
    public void A_drawing_that_allocates_nothing_reports_0_bytes()
    {
        var benchmark = Run(5, () => { });

        Assert.Contains(", 0 bytes allocated per frame while drawing", benchmark.Report(1920, 1080));
    }
}
