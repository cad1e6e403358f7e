namespace Cavora.Engine;

/// <summary>
/// A seeded pseudo-random generator whose sequence is fixed for ever, so a seed gives the same cave on every machine.
/// Algorithm: xoshiro128** (Blackman and Vigna). State s0..s3 (uint); each draw: result = rotl(s1 * 5, 7) * 9;
/// t = s1 &lt;&lt; 9; s2 ^= s0; s3 ^= s1; s1 ^= s2; s0 ^= s3; s2 ^= t; s3 = rotl(s3, 11).
/// Seeding: z = (ulong)(uint)seed; twice z += 0x9E3779B97F4A7C15 and the splitmix64 mix of z
/// (z ^= z >> 30, z *= 0xBF58476D1CE4E5B9, z ^= z >> 27, z *= 0x94D049BB133111EB, z ^= z >> 31);
/// the first mix gives s0 (low half) and s1 (high half), the second s2 and s3.
/// Integer ranges use Lemire's multiply-and-reject, so every value of a range is equally likely.
/// Floats take the top 24 bits of one draw (times 2^-24, or divided by 2^24 - 1 when 1 must be reachable).
/// </summary>
public sealed class RandomGenerator
{
    private uint _s0, _s1, _s2, _s3;

    public RandomGenerator(int seed) => Seed(seed);

    public RandomGenerator(RandomState state) => this.state = state;

    public RandomState state
    {
        get => new(_s0, _s1, _s2, _s3);
        set
        {
            (_s0, _s1, _s2, _s3) = (value.s0, value.s1, value.s2, value.s3);
            // An all-zero state would only ever give zeros.
            if ((_s0 | _s1 | _s2 | _s3) == 0) _s0 = 1;
        }
    }

    public void Seed(int seed)
    {
        var z = (ulong)(uint)seed;
        var a = SplitMix64(ref z);
        var b = SplitMix64(ref z);
        state = new RandomState((uint)a, (uint)(a >> 32), (uint)b, (uint)(b >> 32));
    }

    private static ulong SplitMix64(ref ulong z)
    {
        z += 0x9E3779B97F4A7C15UL;
        var x = z;
        x = (x ^ (x >> 30)) * 0xBF58476D1CE4E5B9UL;
        x = (x ^ (x >> 27)) * 0x94D049BB133111EBUL;
        return x ^ (x >> 31);
    }

    /// <summary>The next raw 32-bit draw.</summary>
    public uint NextUInt()
    {
        var result = uint.RotateLeft(_s1 * 5, 7) * 9;
        var t = _s1 << 9;
        _s2 ^= _s0;
        _s3 ^= _s1;
        _s1 ^= _s2;
        _s0 ^= _s3;
        _s2 ^= t;
        _s3 = uint.RotateLeft(_s3, 11);
        return result;
    }

    /// <summary>
    /// An integer in [a, bExclusive); a when the range is empty. With bExclusive below a the range is
    /// (bExclusive, a], as the engine this game was first made for does it.
    /// </summary>
    public int Next(int a, int bExclusive)
    {
        if (bExclusive == a) return a;
        if (bExclusive > a) return (int)((uint)a + NextBelow((uint)(bExclusive - a)));
        return (int)((uint)a - NextBelow((uint)(a - bExclusive)));
    }

    private uint NextBelow(uint range)
    {
        var m = (ulong)NextUInt() * range;
        var low = (uint)m;
        if (low < range)
        {
            var threshold = (0u - range) % range;
            while (low < threshold)
            {
                m = (ulong)NextUInt() * range;
                low = (uint)m;
            }
        }
        return (uint)(m >> 32);
    }

    /// <summary>A float in [0, 1).</summary>
    public float NextFloat() => (NextUInt() >> 8) * (1f / 16777216f);

    /// <summary>A float in [0, 1], both ends included.</summary>
    public float NextFloatInclusive() => (NextUInt() >> 8) / 16777215f;

    /// <summary>A float between min and max, both included.</summary>
    public float Range(float min, float maxInclusive) => min + (maxInclusive - min) * NextFloatInclusive();
}
