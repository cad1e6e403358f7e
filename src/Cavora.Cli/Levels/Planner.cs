using System.Diagnostics;
using Cavora.Cli.Sim;

namespace Cavora.Cli.Levels;

/// <summary>
/// A greedy search over the real simulation: from the cave as it stands after the route so far, the shortest
/// safe-looking walks to the nearest pick-ups are tried in turn (each recorded as keys held in the game and played back from the start), the
/// first that collects something without dying is kept, and when nothing more can be had the route walks to
/// the door; when nothing more can be reached, a dynamite set down by a wall may open the way. The simulation, not
/// the walk finder, decides what is safe.
/// </summary>
public static class Planner
{
    /// <summary>How long the cave is left to settle after a walk before the next one is planned.</summary>
    public const int SETTLE_MS = 1500;

    /// <summary>Pick-ups tried per round, nearest first.</summary>
    public const int TRIES = 8;

    private static readonly int[] PAUSES = [0, 1000, 2500];

    /// <summary>A lit dynamite's fuse, and a little more for the blast to settle.</summary>
    public const int FUSE_WAIT_MS = 3200;

    private static readonly (int Dx, int Dy, char Step)[] Steps = [(-1, 0, 'L'), (0, 1, 'U'), (1, 0, 'R'), (0, -1, 'D')];

    /// <summary>A route that completes the level if one was found, starting with <paramref name="start"/>.</summary>
    public static string Search(int level, string map, string start, int maxMs, TextWriter log)
    {
        var watch = Stopwatch.StartNew();
        var route = start;
        var state = Look(level, map, route);
        while (watch.ElapsedMilliseconds < maxMs && state.Outcome != SimResult.Completed)
        {
            var cave = new Cave(state.Tiles, state.Elements);
            var walks = Walks(cave, doorToo: false);
            var found = false;
            foreach (var walk in Targets(cave, walks).Take(TRIES).SelectMany(Waiting))
            {
                var next = Look(level, map, route + walk);
                if (next.Outcome == SimResult.Dead || !DoorInReach(next)) continue;
                if (!Progressed(state, next)) continue;
                (route, state, found) = (route + walk, next, true);
                break;
            }
            if (!found) (route, state, found) = Blast(level, map, route, state, cave, walks);
            if (!found) break;
        }
        if (WalkToDoor(state) is not { } toDoor)
        {
            log.WriteLine("solve: no walk to the door found from where the search ended");
            return route;
        }
        foreach (var walk in Waiting(toDoor))
            if (RouteRecorder.Record(level, map, route + walk).Check.Completed) return route + walk;
        return route + toDoor;
    }

    /// <summary>
    /// When nothing more can be walked to: set down a dynamite beside a wall with something unreached behind it,
    /// walk back the way the miner came, out of the blast's reach, and wait for it; kept when the cave opens up.
    /// </summary>
    private static (string, SimResult, bool) Blast(int level, string map, string route, SimResult state, Cave cave, Dictionary<(int, int), string> walks)
    {
        foreach (var (walk, order, back) in BlastSpots(cave, walks).Take(TRIES))
        {
            var tried = $"{route}{walk}{order}{back} {FUSE_WAIT_MS} ";
            // The wait after the last order is not part of the recording, so the look waits for the fuse itself.
            var next = Look(level, map, tried, FUSE_WAIT_MS);
            if (next.Outcome == SimResult.Dead) continue;
            if (Walks(new Cave(next.Tiles, next.Elements), doorToo: false).Count <= walks.Count) continue;
            return (tried, next, true);
        }
        return (route, state, false);
    }

    private static IEnumerable<(string Walk, char Order, string Back)> BlastSpots(Cave cave, Dictionary<(int, int), string> walks)
    {
        foreach (var ((x, y), walk) in walks.OrderBy(w => w.Value.Length).ThenBy(w => w.Key.Item2).ThenBy(w => w.Key.Item1))
        {
            var sealedBehind = Steps.Any(s => cave.Element(x + s.Dx, y + s.Dy) == 'A' && cave.Inside(x + 2 * s.Dx, y + 2 * s.Dy)
                && cave.Tile(x + 2 * s.Dx, y + 2 * s.Dy) != '1' && !walks.ContainsKey((x + 2 * s.Dx, y + 2 * s.Dy)));
            if (!sealedBehind) continue;
            if (walk.Length >= 2) yield return (walk, 'z', Back(walk, 2));
            if (walk.Length >= 3) yield return (walk, 'Z', Back(walk, 3));
        }
    }

    /// <summary>The last <paramref name="count"/> steps of a walk, undone.</summary>
    private static string Back(string walk, int count) =>
        new(walk[^count..].Reverse().Select(step => step switch { 'L' => 'R', 'R' => 'L', 'U' => 'D', _ => 'U' }).ToArray());

    /// <summary>A walk at once, then after pauses that let what roams the cave go by.</summary>
    private static IEnumerable<string> Waiting(string walk) => PAUSES.Select(p => p == 0 ? walk : $" {p} {walk}");

    private static bool DoorInReach(SimResult state) => state.Outcome == SimResult.Completed || WalkToDoor(state) is not null;

    private static string? WalkToDoor(SimResult state)
    {
        var cave = new Cave(state.Tiles, state.Elements);
        return FindTile(cave, '6') is { } door && Walks(cave, doorToo: true).TryGetValue(door, out var walk) ? walk : null;
    }

    /// <summary>The cave after a route, as its recorded replay string plays it back: what a stored solution would do.</summary>
    private static SimResult Look(int level, string map, string route, int extraMs = 0) =>
        RouteRecorder.Record(level, map, route, Route.STEP_MS + SETTLE_MS + extraMs).Check.Result;

    /// <summary>More diamonds, or a key, a stick of dynamite or a gem egg fewer in the cave.</summary>
    private static bool Progressed(SimResult before, SimResult after) =>
        after.Diamonds > before.Diamonds || "GE9C".Any(c => after.Elements.Count(e => e == c) < before.Elements.Count(e => e == c));

    /// <summary>
    /// Walks to things to take, and to the cells under gem eggs and one step aside, which lets the egg drop and
    /// break into a diamond.
    /// </summary>
    private static IEnumerable<string> Targets(Cave cave, Dictionary<(int, int), string> walks) =>
        walks.Where(w => cave.Element(w.Key.Item1, w.Key.Item2) is '3' or 'G' or '9' or 'C' || cave.Element(w.Key.Item1, w.Key.Item2 + 1) == 'E')
            .OrderBy(w => w.Value.Length).ThenBy(w => w.Key.Item2).ThenBy(w => w.Key.Item1)
            .Select(w => cave.Element(w.Key.Item1, w.Key.Item2 + 1) == 'E' ? w.Value + StepAside(cave, w.Key.Item1, w.Key.Item2) : w.Value);

    private static string StepAside(Cave cave, int x, int y) =>
        cave.Enterable(x + 1, y, doorToo: false) ? "R" : cave.Enterable(x - 1, y, doorToo: false) ? "L" : "";

    private static (int, int)? FindTile(Cave cave, char tile)
    {
        for (var y = 0; y < cave.Height; y++)
            for (var x = 0; x < cave.Width; x++)
                if (cave.Tile(x, y) == tile) return (x, y);
        return null;
    }

    /// <summary>Shortest walks from the player to every cell it may enter, never stepping down from under something loose.</summary>
    private static Dictionary<(int, int), string> Walks(Cave cave, bool doorToo)
    {
        var walks = new Dictionary<(int, int), string>();
        if (cave.Find('5') is not { } start) return walks;
        walks[start] = "";
        var queue = new Queue<(int X, int Y)>();
        queue.Enqueue(start);
        while (queue.Count > 0)
        {
            var (x, y) = queue.Dequeue();
            if (cave.Tile(x, y) == '6') continue;
            foreach (var (dx, dy, step) in Steps)
            {
                var next = (x + dx, y + dy);
                if (walks.ContainsKey(next) || !cave.Enterable(next.Item1, next.Item2, doorToo)) continue;
                if (step == 'D' && cave.LooseAbove(x, y)) continue;
                walks[next] = walks[(x, y)] + step;
                queue.Enqueue(next);
            }
        }
        walks.Remove(start);
        return walks;
    }
}
