namespace Cavora.Cli.Tests;

public sealed class SimDeterminismTests
{
    /// <summary>A heap of rocks and gems that falls, rolls and settles over several seconds.</summary>
    private static readonly string Heap = Cavora.MapString.fromRows([
        "4343434345",
        "3434343434",
        "0000000000",
        "0004000400",
        "0000300000",
        "0040004000",
        "0000000000",
        "0014001400",
        "0000000000",
    ]);

    /// <summary>
    /// Rocks fall and roll while the player walks right and pushes a bomb over a hole: the bomb falls, lands and
    /// blasts the walls around it, and a rock that had come to rest on it drops after it.
    /// </summary>
    private static readonly string Pushed = Cavora.MapString.fromRows([
        "0003400440",
        "0000000000",
        "0000000400",
        "5080000000",
        "1110AAA0A0",
        "000000A000",
    ]);

    private const string PushReplay = "300R260R";

    /// <summary>Plain and chasing spiders, eggs that hatch where they land, and rocks over them, around the player.</summary>
    private static readonly string Spiders = Cavora.MapString.fromRows([
        "0D0040E000",
        "000F000000",
        "0401110D00",
        "0000000000",
        "7000500F00",
        "0000001400",
    ]);

    public static TheoryData<string, string> Steps => new()
    {
        { "5", "1" },
        { "16.667", "1" },
        { "50", "1" },
        { "5", "8" },
        { "16.667", "8" },
        { "50", "8" },
    };

    [Theory]
    [MemberData(nameof(Steps))]
    public void The_same_map_gives_the_same_run_at_any_frame_step_and_speed(string frameMs, string speed)
    {
        var reference = Cli.run("sim", "--map", Heap, "--for", "6000", "--frame-ms", "16.667", "--speed", "1");
        var run = Cli.run("sim", "--map", Heap, "--for", "6000", "--frame-ms", frameMs, "--speed", speed);

        Assert.Equal(0, run.exitCode);
        Assert.Equal(reference.output, run.output);
    }

    [Theory]
    [MemberData(nameof(Steps))]
    public void The_same_map_and_replay_give_the_same_run_at_any_frame_step_and_speed(string frameMs, string speed)
    {
        var reference = Cli.run("sim", "--map", Pushed, "--replay", PushReplay, "--for", "4000");
        var run = Cli.run("sim", "--map", Pushed, "--replay", PushReplay, "--for", "4000", "--frame-ms", frameMs, "--speed", speed);

        Assert.Equal(0, run.exitCode);
        Assert.Equal(reference.output, run.output);
        var elements = run.json.GetProperty("elements").GetString()!;
        Assert.DoesNotContain('8', elements); // the bomb was pushed, fell and blasted
        Assert.Equal('5', elements[4 + 2 * 10 + 2]); // the player stands where the bomb was
    }

    [Theory]
    [MemberData(nameof(Steps))]
    public void Spiders_and_eggs_give_the_same_run_at_any_frame_step_and_speed(string frameMs, string speed)
    {
        var reference = Cli.run("sim", "--map", Spiders, "--for", "8000");
        var run = Cli.run("sim", "--map", Spiders, "--for", "8000", "--frame-ms", frameMs, "--speed", speed);

        Assert.Equal(0, run.exitCode);
        Assert.Equal(reference.output, run.output);
        Assert.Equal("dead", run.json.GetProperty("outcome").GetString()); // a spider got the player
    }

    [Fact]
    public void The_run_is_cut_in_the_middle_of_the_settling()
    {
        // Cutting the same heap earlier gives another cave: the comparison above is not of a cave at rest only.
        var early = Cli.run("sim", "--map", Heap, "--for", "700").json.GetProperty("elements").GetString();
        var late = Cli.run("sim", "--map", Heap, "--for", "6000").json.GetProperty("elements").GetString();
        Assert.NotEqual(early, late);
    }
}
