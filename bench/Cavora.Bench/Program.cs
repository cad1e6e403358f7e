using System.Diagnostics;
using System.Globalization;
using BenchmarkDotNet.Running;
using Cavora.Bench;

// "speed" times settlings of the cave against real time; "alloc" counts the clock's allocations; "frame" times an
// empty frame of the headless host; "crowd" plays the largest cave full of plain or chasing spiders; "rewind" times a
// rewind on the largest levels; anything else
// goes to BenchmarkDotNet.
if (args is ["speed"])
{
    const int Rounds = 7;
    SettlingCave.Settle(SettlingCave.Load()); // warm up, as a long game is
    var times = new List<double>();
    var gameMs = 0;
    for (var round = 0; round < Rounds; round++)
    {
        var host = SettlingCave.Load();
        var watch = Stopwatch.StartNew();
        gameMs = SettlingCave.Settle(host);
        times.Add(watch.Elapsed.TotalMilliseconds);
    }
    times.Sort();
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
        $"{SettlingCave.LooseCount()} loose rocks and diamonds settle in {gameMs} ms of game time; real time best {times[0]:0} ms, median {times[Rounds / 2]:0} ms: {gameMs / times[0]:0}x (median {gameMs / times[Rounds / 2]:0}x) real time"));
    return 0;
}
if (args is ["alloc"])
{
    const int Runs = 10000;
    var scheduler = new SchedulerBenchmarks();
    for (var i = 0; i < Runs; i++) scheduler.PerFrameRun();
    var before = GC.GetAllocatedBytesForCurrentThread();
    for (var i = 0; i < Runs; i++) scheduler.PerFrameRun();
    var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"the clock's per-frame run allocated {bytes} bytes in {Runs} runs"));
    return 0;
}
if (args is ["frame"])
{
    const int Frames = 1_000_000;
    const int Rounds = 7;
    var frame = new HeadlessFrameBenchmarks();
    frame.Setup();
    for (var i = 0; i < Frames; i++) frame.EmptyFrame(); // warm up
    var micros = new List<double>();
    for (var round = 0; round < Rounds; round++)
    {
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < Frames; i++) frame.EmptyFrame();
        micros.Add(watch.Elapsed.TotalMicroseconds / Frames);
    }
    micros.Sort();
    var before = GC.GetAllocatedBytesForCurrentThread();
    for (var i = 0; i < Frames; i++) frame.EmptyFrame();
    var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
        $"an empty frame of the headless host takes {micros[0]:0.000} us at best, {micros[Rounds / 2]:0.000} us median; {bytes} bytes allocated in {Frames} frames"));
    return 0;
}
if (args is ["rewind"])
{
    RewindBench.Report();
    return 0;
}
if (args is ["crowd"])
{
    CrowdCave.Report();
    return 0;
}
BenchmarkSwitcher.FromAssembly(typeof(SettlingCave).Assembly).Run(args);
return 0;
