using Cavora.Cli.Sim;

namespace Cavora.Cli.Levels;

/// <summary>
/// The first natural moves from the start must not kill: each direction held for a few steps, and one step
/// followed by each other direction held, played as keys held in the game and watched for 5 s of game time.
/// A first step the cave refuses is not tried again with a second direction: that is the same as holding the
/// second one alone.
/// </summary>
public static class FirstMoveSafety
{
    public const int HELD_STEPS = 4;
    public const int WATCH_MS = 5000;
    private const string DIRECTIONS = "LURD";

    /// <summary>The probes that kill, as a person would say them; empty when none does.</summary>
    public static List<string> KillingMoves(int level, string map)
    {
        var killing = new List<string>();
        foreach (var first in DIRECTIONS)
        {
            var held = Play(level, map, new string(first, HELD_STEPS));
            if (held.Outcome == SimResult.Dead) killing.Add("holding " + NameOf(first));
            else if (Route.Steps(held.Recorded) == 0) continue;
            foreach (var second in DIRECTIONS.Where(d => d != first))
                if (Play(level, map, first + new string(second, HELD_STEPS)).Outcome == SimResult.Dead)
                    killing.Add($"one step {NameOf(first)} then holding {NameOf(second)}");
        }
        return killing;
    }

    private static SimResult Play(int level, string map, string route) =>
        LevelPlay.Fast(level, map, Route.ToEagerReplay(route), WATCH_MS).Result;

    private static string NameOf(char direction) => direction switch
    {
        'L' => "Left",
        'U' => "Up",
        'R' => "Right",
        _ => "Down",
    };
}
