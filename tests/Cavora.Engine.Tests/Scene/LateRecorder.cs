namespace Cavora.Engine.Tests;

/// <summary>A recorder that runs after the default order, as the camera does.</summary>
[ExecutionOrder(10)]
public sealed class LateRecorder : Recorder
{
}
