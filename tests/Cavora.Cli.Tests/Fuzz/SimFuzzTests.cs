using Cavora.Cli.Levels;
using Cavora.Cli.Sim;
using Cavora.Tests;
using CsCheck;

namespace Cavora.Cli.Tests;

/// <summary>Broken maps and replays, made from the packaged levels, played through the game screen: none ever throws.</summary>
public sealed class SimFuzzTests
{
    private static readonly LevelContent Content = LevelContent.Default;

    private static readonly int[] Levels = [1, 20, 40, 60, 77, 95, 115, 130];

    /// <summary>A run of a few seconds ends in a report, whatever it was given; a fault inside would show as a stack trace in the log.</summary>
    private static void PlaysThrough(SimOptions options)
    {
        var result = Simulation.Run(options with { ForMs = 1500 });
        Assert.Contains(result.Outcome, new[] { SimResult.Completed, SimResult.Dead, SimResult.Timeout });
        Assert.DoesNotContain(result.Log, line => line.Contains("   at ", StringComparison.Ordinal));
        _ = result.ToJson();
    }

    [Fact]
    public void A_broken_map_string_plays_or_is_refused_with_a_message()
    {
        var maps = Gen.Int[0, Levels.Length - 1].SelectMany(i => Fuzz.Mutated(Content.MapOf(Levels[i])!));
        Fuzz.Check(maps, map =>
        {
            if (MapString.findProblem(map) is null) PlaysThrough(new SimOptions { Map = map, Replay = "0R0R0U0L0D" });
        }, count: 200);
    }

    [Fact]
    public void A_broken_replay_plays_back_without_a_fault()
    {
        var runs = Gen.Int[0, Levels.Length - 1].SelectMany(i =>
            Fuzz.Mutated(Content.SolutionOf(Levels[i])!).Select(replay => (level: Levels[i], replay)));
        Fuzz.Check(runs, run => PlaysThrough(new SimOptions { Level = run.level, Replay = run.replay }), count: 150);
    }
}
