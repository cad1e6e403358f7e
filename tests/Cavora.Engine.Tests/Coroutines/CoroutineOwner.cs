namespace Cavora.Engine.Tests;

/// <summary>A component with no hooks of its own, to run routines on.</summary>
public sealed class CoroutineOwner : Behaviour
{
}
