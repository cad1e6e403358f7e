/*
 * Checks how Route turns a typed route into a replay string of pauses and orders, how it times the
 * last order, and which pauses it refuses.
 */
using Cavora.Cli.Levels;

namespace Cavora.Cli.Tests.Levels;

public sealed class RouteTests
{
    /// <summary>
    /// A written pause after a step is added to the step's 260 ms, so 500 becomes 760; after z it
    /// stands alone, as in 200L.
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

    /// <summary>
    /// Pauses parted by a space are summed before the limit applies: 3000000 twice is refused
    /// though each is under 3600000.
    /// </summary>
    [Theory]
    [InlineData("2147483648R")]
    [InlineData("99999999999R")]
    [InlineData("2147483647 1R")]
    [InlineData("3000000 3000000R")]
    public void A_pause_longer_than_an_hour_is_refused_with_its_place(string route)
    {
        var e = Assert.Throws<InputException>(() => Route.ToEagerReplay(route));
        Assert.StartsWith("route: the pause at position ", e.Message);
    }

    [Fact]
    public void A_route_of_a_400_digit_pause_exits_with_a_message()
    {
        var result = Cli.run("solve", "1", "--route", new string('9', 400) + "R");
        Assert.Equal(1, result.exitCode);
        Assert.Contains("longer than 3600000 ms", result.error);
    }
}
