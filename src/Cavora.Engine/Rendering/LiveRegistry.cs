namespace Cavora.Engine;

/// <summary>
/// The enabled components of one kind on active objects, in the order they were enabled; the host walks it each
/// frame by index, so reading it never allocates.
/// </summary>
internal sealed class LiveRegistry<T> where T : Behaviour
{
    private readonly List<T> _items = new();

    public IReadOnlyList<T> Items => _items;

    public void Add(T item)
    {
        if (!_items.Contains(item)) _items.Add(item);
    }

    public void Remove(T item) => _items.Remove(item);
}
