using BenchmarkDotNet.Attributes;
using Cavora.Engine;
using vantrel.EventManager;

namespace Cavora.Bench;

/// <summary>
/// The clock's per-frame run by itself. Its actions are cached delegates that put themselves back on the clock,
/// so whatever is allocated is the scheduler's own doing; the expected figure is zero.
/// </summary>
[MemoryDiagnoser]
public class SchedulerBenchmarks
{
    private const int Pending = 500;

    private EventManager _clock = null!;
    private HeadlessHost _host = null!;
    private Action[] _actions = null!;

    [GlobalSetup]
    public void Setup()
    {
        EngineLoop.Reset();
        _clock = new GameObject("EventManager").AddComponent<EventManager>();
        _host = new HeadlessHost(1.0 / 60.0);
        _host.RunFrame();
        _actions = new Action[Pending];
        for (var i = 0; i < Pending; i++)
        {
            var delay = 10 + i % 300;
            Action? again = null;
            again = () => _clock.AddEvent(delay, again!);
            _actions[i] = again;
            _clock.AddEvent(delay, again);
        }
    }

    [Benchmark]
    public void PerFrameRun() => _host.RunFrame();
}
