namespace Cavora.Engine;

/// <summary>What a widget calls with its new value (a slider's value, a field's text).</summary>
public sealed class UIEvent<T> : ListenerList<Action<T>>
{
    public void Invoke(T value) => InvokeEach(l => l(value));
}
