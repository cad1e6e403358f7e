/*
 * Checks that NoRepeatRandom deals out the numbers from 0 to n - 1 in shuffled cycles, using each
 * once before any comes back. The argument of next is a seed: 0 carries on with the current order,
 * another value reseeds before drawing.
 */
using vantrel.Utils;

namespace Cavora.Common.Tests.Utils;

public class NoRepeatRandomTests : EngineTest
{
    [Theory]
    [InlineData(1, 5)]
    [InlineData(3, 11)]
    [InlineData(7, 2)]
    [InlineData(20, 99)]
    public void Every_cycle_hands_out_each_value_once(int n, int seed)
    {
        var r = new NoRepeatRandom(n, seed);
        for (var cycle = 0; cycle < 6; cycle++)
        {
            // Sorting the n draws and comparing them with 0 to n - 1 rules out both a repeat and a
            // gap.
            var drawn = Enumerable.Range(0, n).Select(_ => r.next(0)).ToList();
            Assert.Equal(Enumerable.Range(0, n), drawn.Order());
        }
    }

    [Fact]
    public void The_same_seed_gives_the_same_order_and_reseeding_repeats_it()
    {
        var a = new NoRepeatRandom(10, 4);
        var b = new NoRepeatRandom(10, 4);
        var first = Enumerable.Range(0, 10).Select(_ => a.next(0)).ToArray();
        Assert.Equal(first, Enumerable.Range(0, 10).Select(_ => b.next(0)).ToArray());

        // Built with another seed, c still gives the first value of seed 4, because next(4)
        // reseeds it.
        var c = new NoRepeatRandom(10, 1234);
        Assert.Equal(first[0], c.next(4));
    }

    [Fact]
    public void The_last_value_does_not_always_close_the_cycle()
    {
        var r = new NoRepeatRandom(4, 17);
        var lastOfCycle = Enumerable.Range(0, 40).Select(_ => Enumerable.Range(0, 4).Select(_ => r.next(0)).Last());
        Assert.True(lastOfCycle.Distinct().Count() > 1);
    }

    [Fact]
    public void Restarting_begins_a_new_cycle_and_can_change_the_count()
    {
        // Two of three values are used up before the restart, so five complete draws afterwards
        // prove that nothing of the old cycle is left.
        var r = new NoRepeatRandom(3, 8);
        r.next(0);
        r.next(0);
        Assert.Same(r, r.restart(5));
        Assert.Equal(5, r.values);
        Assert.Empty(r.list);
        Assert.Equal(Enumerable.Range(0, 5), Enumerable.Range(0, 5).Select(_ => r.next(0)).Order());
    }

    [Fact]
    public void No_values_gives_zero_with_an_error_instead_of_hanging()
    {
        Assert.Equal(0, new NoRepeatRandom(0, 3).next(0));
        Assert.Contains("NoRepeatRandom", Assert.Single(log.Entries).message);
    }
}
