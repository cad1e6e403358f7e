namespace Cavora.Desktop.Input;

/// <summary>
/// Finger numbers in use: the mouse is always finger 0, real touches take the lowest free number, as a phone would
/// number them.
/// </summary>
public sealed class FingerIds
{
    private ulong _used;

    public bool TryTake(int id)
    {
        var bit = 1UL << id;
        if ((_used & bit) != 0) return false;
        _used |= bit;
        return true;
    }

    /// <summary>The lowest free number, or -1 when 64 fingers are already down.</summary>
    public int TakeLowest()
    {
        if (_used == ulong.MaxValue) return -1;
        var id = System.Numerics.BitOperations.TrailingZeroCount(~_used);
        _used |= 1UL << id;
        return id;
    }

    public void Free(int id) => _used &= ~(1UL << id);
}
