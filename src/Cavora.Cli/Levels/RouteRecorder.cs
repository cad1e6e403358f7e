namespace Cavora.Cli.Levels;

/// <summary>
/// Turns a route into the replay string the game itself records for it: the route is played with every order
/// asked for at once, as keys held in the game, and the recorder's string is then played again at full
/// speed as the check.
/// </summary>
public static class RouteRecorder
{
    /// <summary>Time left after the last order for the door's finish or a death to show.</summary>
    public const int SETTLE_MS = 6000;

    /// <summary>The check plays the recorded string for <paramref name="settleMs"/> after its last order, or to the default limit.</summary>
    public static RouteResult Record(int level, string map, string route, int? settleMs = null)
    {
        var eager = Route.ToEagerReplay(route);
        var forMs = Route.LastOrderTime(eager) + 2 * Route.STEP_MS * (Route.Steps(eager) + 1) + SETTLE_MS;
        var held = LevelPlay.Held(level, map, eager, forMs);
        var recorded = held.Result.Recorded;
        var check = settleMs is { } settle
            ? LevelPlay.Fast(level, map, recorded, Route.LastOrderTime(recorded) + settle)
            : LevelPlay.Fast(level, map, recorded);
        return new RouteResult(recorded, check);
    }
}
