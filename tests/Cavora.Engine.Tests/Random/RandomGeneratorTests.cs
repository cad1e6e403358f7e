/*
 * Pins down RandomGenerator, from raw 32-bit draws up to integer and float ranges. Fixed tables
 * guard the exact sequences for given seeds, while loops over many draws check bounds and
 * evenness. The remaining tests cover states: a saved one must replay, an empty range must not
 * advance it, and an all-zero one must not be kept.
 */
namespace Cavora.Engine.Tests;

public class RandomGeneratorTests
{
    // These sequences are the caves: if one changes, every stored solution replays differently.
    [Theory]
    [InlineData(0, new uint[] { 3737715805, 2584255861, 2876756834, 3286328325, 1553311962, 1625202774 })]
    [InlineData(1, new uint[] { 1695105466, 1423115009, 634581793, 1068227753, 716759206, 4186505319 })]
    [InlineData(42, new uint[] { 1776835114, 4165204688, 17111135, 2317295270, 2792088233, 2554630222 })]
    [InlineData(-1, new uint[] { 331202089, 2303545133, 2732085799, 1755962312, 20464611, 435992899 })]
    [InlineData(123456789, new uint[] { 1346704765, 2882174560, 1840973710, 4030037534, 3644170367, 605829230 })]
    public void Seed_gives_the_fixed_raw_sequence(int seed, uint[] expected)
    {
        var g = new RandomGenerator(seed);
        Assert.Equal(expected, Enumerable.Range(0, expected.Length).Select(_ => g.NextUInt()).ToArray());
    }

    [Fact]
    public void Step_matches_the_published_xoshiro128_starstar_reference()
    {
        // Setting the state directly bypasses seeding. The first result can be followed by hand: 2
        // * 5 = 10, rotated left by 7 gives 1280, and times 9 gives 11520. The step then turns the
        // second word into 0, hence the second result.
        var g = new RandomGenerator(new RandomState(1, 2, 3, 4));
        Assert.Equal(new uint[] { 11520, 0, 5927040, 70819200, 2031721883, 1637235492 },
            Enumerable.Range(0, 6).Select(_ => g.NextUInt()).ToArray());
    }

    [Theory]
    [InlineData(0, new[] { 87, 60, 66, 76, 36, 37, 75, 64 }, 503653806, 2)]
    [InlineData(1, new[] { 39, 33, 14, 24, 16, 97, 87, 63 }, 710976428, 2)]
    [InlineData(42, new[] { 41, 96, 0, 53, 65, 59, 68, 52 }, 1420120137, 2)]
    [InlineData(-1, new[] { 7, 53, 63, 40, 0, 10, 2, 59 }, -1220974025, 0)]
    [InlineData(123456789, new[] { 31, 67, 42, 93, 84, 14, 69, 3 }, 199708097, 1)]
    public void Seed_gives_the_fixed_integer_draws(int seed, int[] percent, int wholeRange, int direction)
    {
        // All draws come from one generator, so their order is part of the expectation: eight
        // percentages, then the whole range, then the direction. For seed 0 the first raw draw is
        // 3737715805, and 3737715805 * 100 / 2^32 is about 87.02, which agrees with the 87 in the
        // table.
        var g = new RandomGenerator(seed);
        Assert.Equal(percent, percent.Select(_ => g.Next(0, 100)).ToArray());
        // This range is 2^32 - 1 wide, too wide for an int, so computing its width as a signed int
        // would overflow.
        Assert.Equal(wholeRange, g.Next(int.MinValue, int.MaxValue));
        Assert.Equal(direction, g.Next(0, 4));
    }

    [Theory]
    [InlineData(0, 4)]
    [InlineData(-5, 5)]
    [InlineData(1, 2)]
    [InlineData(int.MinValue, int.MaxValue)]
    [InlineData(int.MaxValue - 3, int.MaxValue)]
    [InlineData(10, 3)]
    public void Next_stays_inside_its_range(int a, int b)
    {
        var g = new RandomGenerator(7);
        long lo = System.Math.Min(a, b), hi = System.Math.Max(a, b);
        for (var i = 0; i < 20000; i++)
        {
            long v = g.Next(a, b);
            // The first bound is included and the second excluded, even when they are reversed:
            // (0, 4) gives 0 to 3 and (10, 3) gives 4 to 10.
            if (b > a) Assert.InRange(v, lo, hi - 1);
            else Assert.InRange(v, lo + 1, hi);
        }
    }

    [Fact]
    public void Next_of_an_empty_range_gives_its_start_without_drawing()
    {
        var g = new RandomGenerator(3);
        var before = g.state;
        Assert.Equal(5, g.Next(5, 5));
        // Drawing here would shift all later results of the same seed.
        Assert.Equal(before, g.state);
    }

    [Fact]
    public void Next_hits_every_value_about_equally_often()
    {
        var g = new RandomGenerator(99);
        var counts = new int[6];
        for (var i = 0; i < 60000; i++) counts[g.Next(0, 6)]++;
        // Each value is expected 10000 times, give or take 600. The seed is fixed, so the counts
        // do not vary between runs.
        Assert.All(counts, c => Assert.InRange(c, 9400, 10600));
    }

    [Fact]
    public void Floats_stay_in_their_ranges_and_the_inclusive_one_reaches_one()
    {
        var g = new RandomGenerator(5);
        for (var i = 0; i < 20000; i++)
        {
            // The upper limit is the largest float below 1, so reaching 1 itself fails.
            Assert.InRange(g.NextFloat(), 0f, 0.99999994f);
            Assert.InRange(g.Range(-2f, 3f), -2f, 3f);
        }
        // s1 = 0x831C71C7 makes the next raw draw 0xFFFFFFFF, the top of the range.
        var top = new RandomState(1, 0x831C71C7, 0, 0);
        Assert.Equal(1f, new RandomGenerator(top).NextFloatInclusive());
        Assert.Equal(3f, new RandomGenerator(top).Range(-2f, 3f));
        // The same top draw must stay below 1 here, where rounding 0xFFFFFFFF / 2^32 to a float
        // would give exactly 1.
        Assert.True(new RandomGenerator(top).NextFloat() < 1f);
    }

    [Fact]
    public void Saved_state_replays_the_same_draws_and_zero_state_is_refused()
    {
        var g = new RandomGenerator(11);
        // One draw first moves the generator off its seeded start, so replaying from the seed
        // would not pass.
        g.Next(0, 10);
        var saved = g.state;
        var first = Enumerable.Range(0, 5).Select(_ => g.Next(0, 1000)).ToArray();
        // The saved value must not have followed the five draws made since; otherwise the replay
        // would continue instead of repeating.
        g.state = saved;
        Assert.Equal(first, Enumerable.Range(0, 5).Select(_ => g.Next(0, 1000)).ToArray());

        // With all four words zero, this algorithm's step yields zero for ever, so the generator
        // must replace such a state.
        g.state = new RandomState(0, 0, 0, 0);
        Assert.Contains(Enumerable.Range(0, 8).Select(_ => g.NextUInt()), v => v != 0);
    }
}
