namespace Cavora.Engine.Tests;

/// <summary>A component whose every Update fails.</summary>
public sealed class ThrowsInUpdate : Behaviour
{
    protected internal override void Update() => throw new InvalidOperationException("broken update");
}
