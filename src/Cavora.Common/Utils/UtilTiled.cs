namespace vantrel.Utils;

/// <summary>Grid offsets of the four directions; rows grow upwards.</summary>
public static class UtilTiled
{
    public static readonly IReadOnlyDictionary<EDirection, int> dicDirectionX = new Dictionary<EDirection, int>
    {
        [EDirection.left] = -1,
        [EDirection.up] = 0,
        [EDirection.right] = 1,
        [EDirection.down] = 0,
    };

    public static readonly IReadOnlyDictionary<EDirection, int> dicDirectionY = new Dictionary<EDirection, int>
    {
        [EDirection.left] = 0,
        [EDirection.up] = 1,
        [EDirection.right] = 0,
        [EDirection.down] = -1,
    };

    /// <summary>Column offset of a step; <see cref="EDirection.nothing"/> does not move.</summary>
    public static int xValue(EDirection direction) => dicDirectionX.GetValueOrDefault(direction);

    /// <summary>Row offset of a step; <see cref="EDirection.nothing"/> does not move.</summary>
    public static int yValue(EDirection direction) => dicDirectionY.GetValueOrDefault(direction);
}
