using BenchmarkDotNet.Attributes;
using Cavora.Engine;

namespace Cavora.Bench;

/// <summary>The settling cave, whole: how long a thousand loose things take to come to rest, headless.</summary>
[MemoryDiagnoser]
public class CaveBenchmarks
{
    private HeadlessHost _host = null!;

    [IterationSetup]
    public void Build() => _host = SettlingCave.Load();

    [Benchmark]
    public int Settle() => SettlingCave.Settle(_host);
}
