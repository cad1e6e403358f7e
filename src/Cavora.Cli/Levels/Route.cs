using System.Globalization;
using System.Text;

namespace Cavora.Cli.Levels;

/// <summary>
/// A route sketched by hand: steps L, U, R, D; z and Z set down a small or big dynamite; a number is a pause in
/// ms after the previous order has finished (a step ends 260 ms after it starts). Blanks are ignored.
/// <see cref="ToEagerReplay"/> asks for every order as soon as the player can take it; playing that in the game
/// and keeping what the game's recorder wrote gives the timed replay string.
/// </summary>
public static class Route
{
    public const int STEP_MS = 260;

    /// <summary>The longest pause a route may ask for at once or in a row: an hour of game time.</summary>
    public const int MAX_PAUSE_MS = 3_600_000;

    public static string ToEagerReplay(string route)
    {
        var replay = new StringBuilder();
        long pause = 0;
        var afterStep = false;
        for (var i = 0; i < route.Length; i++)
        {
            var c = route[i];
            if (char.IsWhiteSpace(c)) continue;
            if (char.IsAsciiDigit(c))
            {
                var start = i;
                while (i + 1 < route.Length && char.IsAsciiDigit(route[i + 1])) i++;
                var digits = route.AsSpan(start, i - start + 1);
                if (!int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var ms) || (pause += ms) > MAX_PAUSE_MS)
                    throw new InputException($"route: the pause at position {start} is longer than {MAX_PAUSE_MS} ms");
                continue;
            }
            if (c is not ('L' or 'U' or 'R' or 'D' or 'z' or 'Z'))
                throw new InputException($"route: '{c}' at position {i} is not a step (L U R D), a dynamite (z Z) or a pause in ms");
            var isStep = c is 'L' or 'U' or 'R' or 'D';
            // A step is asked for at once and waits for the one before it; anything else waits for it to end.
            var wait = pause == 0 && isStep ? 0 : pause + (afterStep ? STEP_MS : 0);
            replay.Append(wait.ToString(CultureInfo.InvariantCulture)).Append(c);
            pause = 0;
            afterStep = isStep;
        }
        return replay.ToString();
    }

    /// <summary>Steps in a route or replay string.</summary>
    public static int Steps(string text) => text.Count(c => c is 'L' or 'U' or 'R' or 'D');

    /// <summary>Game time of the last order of a replay string: the sum of its pauses.</summary>
    public static int LastOrderTime(string replay)
    {
        var pos = 0;
        long total = 0;
        while (pos < replay.Length)
        {
            var token = ReplayReader.read(replay, ref pos, ReplayReader.PLAYBACK_WAIT_BASE);
            if (token.order == EReplayOrder.wait) total += token.delay;
        }
        return (int)Math.Min(total, int.MaxValue / 4);
    }
}
