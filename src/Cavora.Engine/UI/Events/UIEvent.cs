namespace Cavora.Engine;

/// <summary>What a widget calls when something happens to it (a button's click).</summary>
public sealed class UIEvent : ListenerList<Action>
{
    public void Invoke() => InvokeEach(static l => l());
}
