using Cavora.Cli.Levels;

namespace Cavora.Cli.Tests.Levels;

public sealed class WalkReachTests
{
    [Theory]
    [InlineData("0601" + "523336", 3)]          // grass is dug, diamonds are walked over
    [InlineData("0601" + "534336", 1)]          // a rock is not pushed
    [InlineData("0601" + "5E3336", 0)]          // a gem egg is not broken
    [InlineData("0701" + "5a33n36", 0)]         // a teleport is not ridden
    [InlineData("0701" + "5IL3336", 0)]         // the button is walked over, the block stays shut
    [InlineData("0801" + "59CSG336", 2)]        // what is picked up on the way stops nothing
    [InlineData("0501" + "53633", 1)]           // the door ends the walk
    [InlineData("0201" + "33", 0)]              // no miner, no walk
    [InlineData("0502" + "52226" + "F0003", 0)] // a chaser's open floor is closed to the walk
    [InlineData("0502" + "52226" + "F2003", 1)] // grass pens the chaser in
    public void The_walk_takes_only_what_walking_and_digging_reach(string map, int diamonds) =>
        Assert.Equal(diamonds, WalkReach.Diamonds(map));

    [Fact]
    public void The_walk_goes_round_corners_and_through_grass_in_every_direction()
    {
        var map = MapString.fromRows([
            "3A333",
            "2A2A2",
            "52236",
        ]);
        Assert.Equal(5, WalkReach.Diamonds(map));
    }
}
