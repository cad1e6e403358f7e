namespace Cavora.Desktop.Input;

/// <summary>
/// The mouse's moves, presses and releases in the order they happened, kept until the next poll, so a click
/// shorter than a frame still reaches the game as a press and a release, and a drag is followed while it lasts.
/// Of moves one after another only the last is kept: the engine takes one position a frame, and a mouse moving
/// over a window that is not polled (it lost the focus) fills nothing up.
/// </summary>
public sealed class MouseEvents
{
    private readonly object _gate = new();
    private readonly List<MouseEvent> _queued = new();

    public void Record(MouseEvent e)
    {
        lock (_gate)
        {
            if (e.kind == MouseEventKind.Move && _queued.Count > 0 && _queued[^1].kind == MouseEventKind.Move) _queued[^1] = e;
            else _queued.Add(e);
        }
    }

    /// <summary>Moves everything recorded so far into <paramref name="into"/>, oldest first.</summary>
    public void Drain(List<MouseEvent> into)
    {
        lock (_gate)
        {
            into.AddRange(_queued);
            _queued.Clear();
        }
    }
}
