namespace Cavora;

/// <summary>
/// Undo and redo over whole map strings: each finished stroke, tap or resize that changed the map is one step.
/// </summary>
public sealed class EditorHistory
{
    /// <summary>Steps kept back; the oldest are forgotten beyond it.</summary>
    public const int MAX_STEPS = 200;

    private readonly List<string> _undo = new();
    private readonly List<string> _redo = new();
    private string? _current;

    public bool canUndo => _undo.Count > 0;
    public bool canRedo => _redo.Count > 0;

    /// <summary>Starts afresh with <paramref name="map"/> as it is, for a map just opened.</summary>
    public void reset(string map)
    {
        _undo.Clear();
        _redo.Clear();
        _current = map;
    }

    /// <summary>Notes the map after an edit; a map unchanged since the last note makes no step.</summary>
    public void record(string map)
    {
        if (map == _current) return;
        if (_current is not null)
        {
            _undo.Add(_current);
            if (_undo.Count > MAX_STEPS) _undo.RemoveAt(0);
        }
        _redo.Clear();
        _current = map;
    }

    /// <summary>The map before the last step, or null when there is none.</summary>
    public string? undo() => step(_undo, _redo);

    /// <summary>The map of the last step undone, or null when there is none.</summary>
    public string? redo() => step(_redo, _undo);

    private string? step(List<string> from, List<string> to)
    {
        if (from.Count == 0 || _current is null) return null;
        to.Add(_current);
        _current = from[^1];
        from.RemoveAt(from.Count - 1);
        return _current;
    }
}
