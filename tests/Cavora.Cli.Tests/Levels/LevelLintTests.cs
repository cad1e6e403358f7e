/*
 * Feeds small maps to LevelLint.Problems, which returns a list of messages that is empty for a
 * sound level, and then runs the lint command over a folder of levels.
 */
using Cavora.Cli.Levels;

namespace Cavora.Cli.Tests.Levels;

public sealed class LevelLintTests
{
    /// <summary>
    /// The door in 5A86 lies behind the wall A, yet the level passes thanks to the bomb 8; 53A6
    /// below has no bomb and is refused.
    /// </summary>
    [Theory]
    [InlineData("0401" + "5336")]
    [InlineData("0401" + "5A86")]
    [InlineData("0601" + "5a0n36")]
    [InlineData("0601" + "5IL036")]
    public void A_sound_level_has_no_problems(string map) => Assert.Empty(LevelLint.Problems(map));

    /// <summary>
    /// In the 3 x 3 case the diamond sits in the top left corner, and its one open neighbour is the
    /// door, so it counts as sealed: a way through the door is no way. The map 03 shows that an
    /// unreadable string is reported as a problem and does not throw.
    /// </summary>
    [Theory]
    [InlineData("0301" + "036", "no player")]
    [InlineData("0401" + "5536", "2 players")]
    [InlineData("0301" + "530", "no door")]
    [InlineData("0501" + "53606", "2 doors")]
    [InlineData("0501" + "5a036", "teleport entrance 'a' has no exit 'n'")]
    [InlineData("0501" + "5L036", "switch blocks 'L' have no button 'I'")]
    [InlineData("0501" + "56A33", "2 diamond(s), gem egg(s) or key(s) sealed")]
    [InlineData("0501" + "531EG", "2 diamond(s), gem egg(s) or key(s) sealed")]
    [InlineData("0401" + "53A6", "the door is sealed")]
    [InlineData("0303" + "111" + "151" + "361", "1 diamond(s)")]
    [InlineData("03", "broken map")]
    public void Each_fault_is_named(string map, string expected) =>
        Assert.Contains(LevelLint.Problems(map), p => p.Contains(expected));

    [Fact]
    public void The_command_lists_every_level_and_fails_when_one_is_faulty()
    {
        using var content = new TempContent().Level(1, "0301" + "536").Level(2, "0301" + "036");
        var result = Cli.run("lint", "--content", content.Root);

        Assert.Equal(1, result.exitCode);
        Assert.Contains("level   1  ok", result.output);
        Assert.Contains("level   2  no player", result.output);
        Assert.Contains("LINT 1/2 clean", result.output);
        // Naming level 1 leaves the faulty level 2 out, so the exit code drops to 0.
        Assert.Equal(0, Cli.run("lint", "--content", content.Root, "1").exitCode);
    }
}
