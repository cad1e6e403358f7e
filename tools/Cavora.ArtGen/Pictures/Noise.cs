namespace Cavora.ArtGen.Pictures;

/// <summary>Position-hashed noise: the same texture every run, on every machine.</summary>
internal static class Noise
{
    /// <summary>A value 0..255 for a cell and a seed.</summary>
    public static int At(int x, int y, int seed)
    {
        unchecked
        {
            var h = (uint)(x * 374761393 + y * 668265263 + seed * 1442695041);
            h = (h ^ (h >> 13)) * 1274126177u;
            h ^= h >> 16;
            return (int)(h & 255);
        }
    }

    /// <summary>True with the given chance in 256.</summary>
    public static bool Chance(int x, int y, int seed, int outOf256) => At(x, y, seed) < outOf256;
}
