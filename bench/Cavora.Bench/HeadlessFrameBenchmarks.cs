using BenchmarkDotNet.Attributes;
using Cavora.Engine;

namespace Cavora.Bench;

/// <summary>What the headless host costs by itself: one frame of an empty screen, every pass of the loop included.</summary>
[MemoryDiagnoser]
public class HeadlessFrameBenchmarks
{
    private HeadlessHost _host = null!;

    [GlobalSetup]
    public void Setup()
    {
        EngineLoop.Reset();
        _host = new HeadlessHost();
    }

    [Benchmark]
    public void EmptyFrame() => _host.RunFrame();
}
