using Cavora.Engine;

namespace Cavora.Common.Tests;

/// <summary>A fresh engine world per test with the log captured in <see cref="log"/>.</summary>
public abstract class EngineTest : IDisposable
{
    protected readonly MemoryLogSink log = new();
    protected readonly HeadlessHost host = new();

    protected EngineTest()
    {
        EngineLoop.Reset();
        Debug.AddSink(log);
    }

    public virtual void Dispose()
    {
        Debug.RemoveSink(log);
        EngineLoop.Reset();
        GC.SuppressFinalize(this);
    }
}
