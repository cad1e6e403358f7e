namespace Cavora.Engine.Tests;

/// <summary>Takes a sibling component away at once when it is switched off, as a widget that owns a helper does.</summary>
public sealed class RemovesSiblingOnDisable : Behaviour
{
    protected internal override void OnDisable()
    {
        if (GetComponent<Recorder>() is { } sibling) DestroyImmediate(sibling);
    }
}
