/*
 * Checks the rule that a level with a time machine must need its jump. LevelJump.Problem gets the
 * map and its stored solution and gives null or a message; LevelJump.Alone gives the map as the
 * returned miner would find it. The lint command is then run over a folder with one sound and one
 * faulty level to see the same verdict in its output.
 */
using Cavora.Cli.Levels;

namespace Cavora.Cli.Tests.Levels;

public sealed class LevelJumpTests
{
    // The past self stands on the blue button while the miner out of the machine crosses the blue block.
    private const string HELD_BLOCK = "0701" + "I5T0L36";
    /// <summary>
    /// Left onto the button at cell 0, two steps right into the machine at cell 2, then four more
    /// to the door at cell 6.
    /// </summary>
    private const string HELD_BLOCK_SOLUTION = "0L2760R260R0R260R2760R260R";

    // Nothing stands between the machine and the door.
    private const string OPEN_WAY = "0701" + "5T03336";
    private const string OPEN_WAY_SOLUTION = "0R760R260R260R260R260R";

    /// <summary>
    /// A null expectation means no complaint: a map without T passes, and so does a T map whose
    /// solution is missing or is 0R#.
    /// </summary>
    [Theory]
    [InlineData(HELD_BLOCK, HELD_BLOCK_SOLUTION, null)]
    [InlineData(OPEN_WAY, OPEN_WAY_SOLUTION, "the jump is not needed")]
    [InlineData("0701" + "T503336", "0R260R260R260R260R", "never jumps")]
    [InlineData("0601" + "5T0336", null, null)]
    [InlineData("0601" + "5T0336", "0R#", null)]
    [InlineData("0601" + "503336", "0R260R260R260R260R", null)]
    public void A_time_machine_level_must_need_its_jump(string map, string? solution, string? expected)
    {
        var problem = LevelJump.Problem(1, map, solution);
        if (expected is null) Assert.Null(problem);
        else Assert.Contains(expected, problem);
    }

    /// <summary>
    /// The start cell 1 becomes empty and the T in cell 2 becomes the player, so I5T0L36 turns into
    /// I050L36.
    /// </summary>
    [Fact]
    public void The_miner_alone_starts_where_the_machine_stood() =>
        Assert.Equal("0701" + "I050L36", LevelJump.Alone(HELD_BLOCK));

    [Fact]
    public void Lint_names_a_level_whose_jump_is_for_show()
    {
        using var content = new TempContent().Level(1, HELD_BLOCK, HELD_BLOCK_SOLUTION).Level(2, OPEN_WAY, OPEN_WAY_SOLUTION);
        var result = Cli.run("lint", "--content", content.Root);

        Assert.Equal(1, result.exitCode);
        Assert.Contains("level   1  ok", result.output);
        Assert.Contains("level   2  the stored solution finishes without its past self", result.output);
    }
}
