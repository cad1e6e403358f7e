using Cavora.Engine;
using vantrel.Utils;

namespace Cavora;

/// <summary>
/// Reads the replay grammar: numbers (a pause in ms), runs of "W" (a pause of base + 100 ms per further W),
/// the steps "L", "U", "R", "D" and the dynamite orders "z" and "Z". Every reader of replays goes through it.
/// </summary>
public static class ReplayReader
{
    /// <summary>The pause of a single "W" for the playback of stored solutions.</summary>
    public const int PLAYBACK_WAIT_BASE = 360;

    public const int WAIT_STEP = 100;

    /// <summary>Longer pauses than this (over a day of game time) are cut to it, so the clock never overflows.</summary>
    public const int MAX_DELAY = 100_000_000;

    /// <summary>Reads the token at <paramref name="pos"/> and moves past it; the caller checks that characters remain.</summary>
    public static ReplayToken read(string replay, ref int pos, int waitBase)
    {
        var start = pos;
        var c = replay[pos++];
        if (char.IsAsciiDigit(c))
        {
            long value = c - '0';
            while (pos < replay.Length && char.IsAsciiDigit(replay[pos]))
                value = Math.Min(value * 10 + (replay[pos++] - '0'), (long)MAX_DELAY + 1);
            return new ReplayToken(EReplayOrder.wait, (int)Math.Min(value, MAX_DELAY), EDirection.nothing, c, start);
        }
        if (c == 'W')
        {
            var delay = waitBase;
            while (pos < replay.Length && replay[pos] == 'W' && delay < MAX_DELAY)
            {
                delay += WAIT_STEP;
                pos++;
            }
            return new ReplayToken(EReplayOrder.wait, delay, EDirection.nothing, c, start);
        }
        if (c == 'z') return new ReplayToken(EReplayOrder.dynamite, 0, EDirection.nothing, c, start);
        if (c == 'Z') return new ReplayToken(EReplayOrder.dynamiteBig, 0, EDirection.nothing, c, start);
        if (ReplayMode.dicCharDir.TryGetValue(c, out var direction)) return new ReplayToken(EReplayOrder.step, 0, direction, c, start);
        return new ReplayToken(EReplayOrder.unknown, 0, EDirection.nothing, c, start);
    }

    /// <summary>What is wrong with a replay string, one line per problem; empty when every character is understood.</summary>
    public static List<string> problems(string replay)
    {
        var found = new List<string>();
        var pos = 0;
        while (pos < replay.Length)
        {
            var token = read(replay, ref pos, PLAYBACK_WAIT_BASE);
            if (token.order == EReplayOrder.unknown) found.Add(unknownCharacter(token));
            else if (token.order == EReplayOrder.wait && token.delay == MAX_DELAY) found.Add(tooLong(token));
        }
        return found;
    }

    /// <summary>
    /// Hands <paramref name="token"/> to <paramref name="orders"/>; true when it is done at once and the following
    /// token should be read (dynamite, or an unknown character skipped with a warning), false when a pause or a
    /// step has to run first.
    /// </summary>
    public static bool carryOut(ReplayToken token, IReplayOrders orders)
    {
        switch (token.order)
        {
            case EReplayOrder.wait:
                orders.orderWaitTime(token.delay);
                return false;
            case EReplayOrder.step:
                orders.orderDirection(token.direction);
                return false;
            case EReplayOrder.dynamite:
            case EReplayOrder.dynamiteBig:
                orders.orderDynamiteButton(token.order == EReplayOrder.dynamiteBig);
                return true;
            default:
                Debug.LogWarning(unknownCharacter(token));
                return true;
        }
    }

    public static string unknownCharacter(ReplayToken token) =>
        $"Replay: unknown order '{token.character}' at position {token.position} skipped";

    public static string tooLong(ReplayToken token) =>
        $"Replay: pause at position {token.position} is longer than {MAX_DELAY} ms; cut to that";
}
