namespace Cavora.Desktop.Input;

/// <summary>
/// Mouse presses and releases in the order they happened, kept until the next poll, so a click shorter than a
/// frame still reaches the game as a press and a release.
/// </summary>
public sealed class MouseButtonEvents
{
    private readonly object _gate = new();
    private readonly List<MouseButtonEvent> _queued = new();

    public void Record(MouseButtonEvent e)
    {
        lock (_gate) _queued.Add(e);
    }

    /// <summary>Moves everything recorded so far into <paramref name="into"/>, oldest first.</summary>
    public void Drain(List<MouseButtonEvent> into)
    {
        lock (_gate)
        {
            into.AddRange(_queued);
            _queued.Clear();
        }
    }
}
