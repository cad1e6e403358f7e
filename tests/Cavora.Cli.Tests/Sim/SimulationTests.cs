/*
 * Runs the sim command on levels with a time machine, where stepping into T loads the map again
 * with the player at the machine and his past self at the start. Results must not depend on frame
 * length or speed, so the same replay is run at several pairs of both. The last test guards the
 * state that runs in one process share.
 */
namespace Cavora.Cli.Tests;

public sealed class SimulationTests
{
    /// <summary>
    /// The long frames at speed 8 matter most here: one such frame can cover more game time than a
    /// whole step of 260 ms.
    /// </summary>
    public static readonly TheoryData<string, string> FRAMES_AND_SPEEDS = new()
    {
        { "16.667", "1" }, { "5", "1" }, { "50", "1" }, { "16.667", "8" }, { "50", "8" },
    };

    [Theory]
    [MemberData(nameof(FRAMES_AND_SPEEDS))]
    public void After_a_jump_the_past_self_shows_as_p_on_the_start_tile(string frame, string speed)
    {
        // The replay ends with the step into the machine, so the level comes back in slow mode and waits there.
        var json = Cli.run("sim", "--map", "0501" + "5T000", "--replay", "500R", "--frame-ms", frame, "--speed", speed).json;

        Assert.Equal("timeout", json.GetProperty("outcome").GetString());
        // The p is the past self on the start cell, and the 5 is the player where the machine
        // stood.
        Assert.Equal("0501" + "p5000", json.GetProperty("elements").GetString());
    }

    [Theory]
    [MemberData(nameof(FRAMES_AND_SPEEDS))]
    public void A_solution_across_a_jump_finishes_the_same_way_at_any_frame_step_and_speed(string frame, string speed)
    {
        var json = Cli.run("sim", "--map", "0501" + "5T036", "--replay", "500R260R260R260R", "--frame-ms", frame, "--speed", speed).json;

        Assert.Equal("completed", json.GetProperty("outcome").GetString());
        Assert.Equal(3740, json.GetProperty("gameTime").GetInt32());
        Assert.Equal(1, json.GetProperty("diamonds").GetInt32());
        // The player stands in the door's cell at the right end, and no p is left.
        Assert.Equal("0501" + "00005", json.GetProperty("elements").GetString());
        // The map is loaded once at the start and once more for the jump, so two lines prove that
        // the jump took place.
        Assert.Equal(2, json.GetProperty("log").EnumerateArray().Count(l => l.GetString()!.StartsWith("LoadingMap: ", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The two maps differ in their last cell, the kind of spider, 7 or F.
    /// </summary>
    [Theory]
    [InlineData("060250T006000007")]
    [InlineData("060250T00600000F")]
    public void A_jump_among_spiders_plays_the_same_at_any_frame_step_and_speed(string map)
    {
        const string replay = "2000R260R300R260R260R260R";
        var first = Cli.run("sim", "--map", map, "--replay", replay);
        var json = first.json;
        Assert.Equal("dead", json.GetProperty("outcome").GetString());
        Assert.Equal(2, json.GetProperty("log").EnumerateArray().Count(l => l.GetString()!.StartsWith("LoadingMap: ", StringComparison.Ordinal)));

        // The whole output is compared, log included, so a difference on the way shows even when
        // the end is the same.
        foreach (var (frame, speed) in new[] { ("5", "1"), ("50", "1"), ("16.667", "8"), ("50", "8") })
            Assert.Equal(first.output, Cli.run("sim", "--map", map, "--replay", replay, "--frame-ms", frame, "--speed", speed).output);
    }

    /// <summary>
    /// The order at 500 ms plus a step of 260 ms brings the player into the machine at 760 ms, so
    /// the limits fall on that moment and shortly after it.
    /// </summary>
    [Theory]
    [InlineData("760")]
    [InlineData("761")]
    [InlineData("800")]
    public void A_run_stopped_in_the_middle_of_a_jump_leaves_the_next_run_a_fresh_machine(string stopAt)
    {
        Cli.run("sim", "--map", "0501" + "5T000", "--replay", "500R", "--for", stopAt);
        var json = Cli.run("sim", "--map", "0501" + "5T000", "--for", "100").json;

        // A jump left over from the first run would show here as p5000.
        Assert.Equal("0501" + "50000", json.GetProperty("elements").GetString());
    }
}
