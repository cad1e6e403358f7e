namespace Cavora.Engine;

/// <summary>
/// The enabled components of one kind on active objects, in the order they were enabled; the host walks it each
/// frame by index, so reading it never allocates. A cave of thousands of sprites enables and removes them all at
/// once, so membership is a set and removals are swept out together the next time the list is read.
/// </summary>
internal sealed class LiveRegistry<T> where T : Behaviour
{
    private readonly List<T> _items = new();
    private readonly HashSet<T> _members = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<T> _removedUnswept = new(ReferenceEqualityComparer.Instance);
    private readonly Predicate<T> _isRemoved;

    public LiveRegistry() => _isRemoved = _removedUnswept.Contains;

    public IReadOnlyList<T> Items
    {
        get
        {
            if (_removedUnswept.Count > 0)
            {
                _items.RemoveAll(_isRemoved);
                _removedUnswept.Clear();
            }
            return _items;
        }
    }

    public void Add(T item)
    {
        if (!_members.Add(item)) return;
        // Enabled again before its removal was swept out: it goes to the end, as if it had never been there.
        if (_removedUnswept.Remove(item)) _items.Remove(item);
        _items.Add(item);
    }

    public void Remove(T item)
    {
        if (!_members.Remove(item)) return;
        if (_items.Count > 0 && ReferenceEquals(_items[^1], item)) _items.RemoveAt(_items.Count - 1);
        else _removedUnswept.Add(item);
    }
}
