/*
 * Checks how a typed route becomes a replay string and when a replay gives its last order.
 */
using Cavora.Cli.Levels;

namespace Cavora.Cli.Tests.Levels;

public sealed class RouteTests
{
    /// <summary>
    /// A pause typed after a step is added to the step's 260 ms, so 500 becomes 760; after z it
    /// stays as typed, 200.
    /// </summary>
    [Theory]
    [InlineData("RRU", "0R0R0U")]
    [InlineData("R 500 R", "0R760R")]
    [InlineData("1000R", "1000R")]
    [InlineData("Rz200L", "0R260z200L")]
    [InlineData("RZ", "0R260Z")]
    [InlineData("", "")]
    public void Each_order_is_asked_for_as_soon_as_the_player_can_take_it(string route, string replay) =>
        Assert.Equal(replay, Route.ToEagerReplay(route));

    [Theory]
    [InlineData("0R760R", 760)]
    [InlineData("WWR100L", 560)]
    [InlineData("", 0)]
    public void The_last_order_comes_after_the_sum_of_the_pauses(string replay, int time) =>
        Assert.Equal(time, Route.LastOrderTime(replay));
}
