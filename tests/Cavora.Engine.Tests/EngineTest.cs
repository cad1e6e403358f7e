namespace Cavora.Engine.Tests;

/// <summary>Starts every test from a fresh engine with a log that the test can read.</summary>
public abstract class EngineTest : IDisposable
{
    protected readonly MemoryLogSink log = new();
    protected readonly HeadlessHost host = new();

    protected EngineTest()
    {
        EngineLoop.Reset();
        Debug.ClearSinks();
        Debug.AddSink(log);
    }

    public virtual void Dispose()
    {
        Debug.RemoveSink(log);
        EngineLoop.Reset();
        GC.SuppressFinalize(this);
    }
}
