namespace vantrel.EventManager;

/// <summary>
/// Orders keys as usual but never calls two keys equal: an equal key counts as smaller than the new one, so a
/// bisection inserts a new pair after every pair with the same key and equal keys keep their insertion order.
/// </summary>
public sealed class DuplicateKeyComparer<TKey> : IComparer<TKey> where TKey : IComparable<TKey>
{
    public int Compare(TKey? x, TKey? y)
    {
        if (x is null) return -1;
        var result = x.CompareTo(y!);
        return result == 0 ? -1 : result;
    }
}
