using BenchmarkDotNet.Attributes;
using Cavora.Engine;
using vantrel.EventManager;

namespace Cavora.Bench;

/// <summary>
/// The clock's per-frame run by itself, on a time source that moves one frame per call. Its actions are cached
/// delegates that put themselves back on the clock, so whatever is allocated is the scheduler's own doing; the
/// expected figure is zero.
/// </summary>
[MemoryDiagnoser]
public class SchedulerBenchmarks
{
    private const int Pending = 500;
    private const int FrameMs = 17;

    private EventManager? _clock;
    private int _now;

    /// <summary>Built on the thread that runs the benchmark: the clock's own thread schedules without forwarding.</summary>
    private void Setup()
    {
        EngineLoop.Reset();
        _clock = new GameObject("EventManager").AddComponent<EventManager>();
        new HeadlessHost().RunFrame();
        _clock.SetHowUpdateTime(() => _now);
        for (var i = 0; i < Pending; i++)
        {
            var delay = 10 + i % 300;
            Action? again = null;
            again = () => _clock!.AddEvent(delay, again!);
            _clock.AddEvent(delay, again);
        }
    }

    [Benchmark]
    public void PerFrameRun()
    {
        if (_clock is null) Setup();
        _now += FrameMs;
        _clock!.ForceUpdate();
    }
}
