using Cavora.Engine;

namespace Cavora.Desktop.Tests.Input;

/// <summary>A fresh engine for each test, and one frame to see what the host fed in.</summary>
public abstract class EngineInputFixture : IDisposable
{
    protected EngineInputFixture() => EngineLoop.Reset();

    protected static void Frame() => EngineLoop.RunFrame(1.0 / 60);

    public void Dispose() => EngineLoop.Reset();
}
