namespace Cavora.Engine.Tests;

/// <summary>A recorder that switches itself off as it wakes, as a dialog waiting to be opened does.</summary>
public sealed class DisabledInAwake : Recorder
{
    protected internal override void Awake()
    {
        base.Awake();
        enabled = false;
    }
}
