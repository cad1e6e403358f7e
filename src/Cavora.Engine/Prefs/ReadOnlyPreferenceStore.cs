namespace Cavora.Engine;

/// <summary>
/// Reads through to a store it must not change (a file from a newer version of the game): whatever this run sets
/// or deletes lives in memory on top of it, and the file stays as it was.
/// </summary>
public sealed class ReadOnlyPreferenceStore(IPreferenceStore underneath) : IPreferenceStore
{
    private readonly Dictionary<string, PreferenceValue?> _changes = new(StringComparer.Ordinal);
    private bool _allDeleted;

    public IPreferenceStore Underneath => underneath;

    public bool TryGet(string key, out PreferenceValue value)
    {
        if (_changes.TryGetValue(key, out var changed))
        {
            value = changed ?? default;
            return changed is not null;
        }
        if (!_allDeleted) return underneath.TryGet(key, out value);
        value = default;
        return false;
    }

    public void Set(string key, PreferenceValue value) => _changes[key] = value;

    public bool HasKey(string key) => TryGet(key, out _);

    public void DeleteKey(string key) => _changes[key] = null;

    public void DeleteAll()
    {
        _changes.Clear();
        _allDeleted = true;
    }

    public void Save()
    {
    }
}
