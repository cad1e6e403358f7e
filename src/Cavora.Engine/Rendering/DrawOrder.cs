namespace Cavora.Engine;

/// <summary>
/// A renderer's place in the host's drawing order, read once per frame so that sorting compares three numbers
/// instead of walking transforms: larger z first (smaller z is in front), then smaller sorting order first, then
/// creation order, so equal renderers never swap places between frames.
/// </summary>
public readonly struct DrawOrder : IComparable<DrawOrder>
{
    private readonly float _z;
    private readonly int _sortingOrder;
    private readonly long _creationId;

    internal DrawOrder(float z, int sortingOrder, long creationId)
    {
        _z = z;
        _sortingOrder = sortingOrder;
        _creationId = creationId;
    }

    public int CompareTo(DrawOrder other)
    {
        if (_z != other._z) return other._z.CompareTo(_z);
        if (_sortingOrder != other._sortingOrder) return _sortingOrder.CompareTo(other._sortingOrder);
        return _creationId.CompareTo(other._creationId);
    }
}
