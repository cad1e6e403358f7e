namespace Cavora.Engine;

/// <summary>
/// The global generator. The level loader seeds it at every load, so everything random in a level repeats.
/// Its algorithm is <see cref="RandomGenerator"/>'s; a process starts with seed 0.
/// </summary>
public static class Random
{
    private static readonly RandomGenerator Generator = new(0);

    public static void InitState(int seed) => Generator.Seed(seed);

    /// <summary>The whole state, to save before a stretch of draws and put back afterwards.</summary>
    public static RandomState state
    {
        get => Generator.state;
        set => Generator.state = value;
    }

    /// <summary>An integer from min up to but not including maxExclusive (min when they are equal).</summary>
    public static int Range(int min, int maxExclusive) => Generator.Next(min, maxExclusive);

    /// <summary>A float from min to maxInclusive, both included.</summary>
    public static float Range(float min, float maxInclusive) => Generator.Range(min, maxInclusive);

    /// <summary>A float from 0 to 1, both included.</summary>
    public static float value => Generator.NextFloatInclusive();

    internal static void Reset() => Generator.Seed(0);
}
