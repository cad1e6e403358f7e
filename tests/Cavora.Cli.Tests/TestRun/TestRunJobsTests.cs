/*
 * Checks how TestRunJobs.shares splits an inclusive range of levels among jobs: laid end to end,
 * the shares must rebuild the range.
 */
using Cavora.Cli.TestRun;

namespace Cavora.Cli.Tests;

public sealed class TestRunJobsTests
{
    [Theory]
    [InlineData(1, 144, 1)]
    [InlineData(1, 144, 5)]
    [InlineData(1, 144, 64)]
    [InlineData(3, 7, 8)]
    public void The_shares_cover_every_level_once_in_order_and_evenly(int first, int last, int jobs)
    {
        var shares = TestRunJobs.shares(first, last, jobs);

        Assert.Equal(Enumerable.Range(first, last - first + 1), shares.SelectMany(s => Enumerable.Range(s.first, s.last - s.first + 1)));
        var sizes = shares.Select(s => s.last - s.first + 1).ToList();
        Assert.True(sizes.Max() - sizes.Min() <= 1);
        // Levels 3 to 7 with 8 jobs give 5 shares, so no job gets an empty one.
        Assert.Equal(Math.Min(jobs, last - first + 1), shares.Count);
    }
}
