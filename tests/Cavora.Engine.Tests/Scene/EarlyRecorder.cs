namespace Cavora.Engine.Tests;

/// <summary>A recorder that runs before the default order, as the game clock does.</summary>
[ExecutionOrder(-10)]
public sealed class EarlyRecorder : Recorder
{
}
