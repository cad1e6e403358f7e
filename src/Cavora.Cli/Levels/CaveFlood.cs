namespace Cavora.Cli.Levels;

/// <summary>
/// The cells of a map string a miner could get to from the start, over the cells a rule lets him into. The door is
/// reached but never walked through (walking into it ends the level); a teleport entrance leads on to its exit
/// when the rule lets the miner ride.
/// </summary>
public static class CaveFlood
{
    public const char PLAYER = '5';
    public const char DOOR = '6';

    /// <summary>Which cells were reached, indexed as the map string's cells; all false when the map has no player.</summary>
    public static bool[] Reach(string map, Func<char, bool> canEnter, bool ridesTeleports)
    {
        var w = MapString.interiorWidth(map);
        var h = MapString.interiorHeight(map);
        var reached = new bool[w * h];
        var queue = new Queue<int>();
        void Enter(int x, int y)
        {
            if (x < 0 || y < 0 || x >= w || y >= h || reached[y * w + x] || !canEnter(map[MapString.HEADER_LENGTH + y * w + x])) return;
            reached[y * w + x] = true;
            queue.Enqueue(y * w + x);
        }
        var start = map.IndexOf(PLAYER, MapString.HEADER_LENGTH) - MapString.HEADER_LENGTH;
        if (start < 0 || start >= w * h) return reached;
        reached[start] = true;
        queue.Enqueue(start);
        while (queue.Count > 0)
        {
            var cell = queue.Dequeue();
            var c = map[MapString.HEADER_LENGTH + cell];
            if (c == DOOR) continue;
            var (x, y) = (cell % w, cell / w);
            Enter(x - 1, y);
            Enter(x, y + 1);
            Enter(x + 1, y);
            Enter(x, y - 1);
            if (ridesTeleports && c is >= 'a' and <= 'm')
            {
                var exit = map.IndexOf((char)(c + 13), MapString.HEADER_LENGTH) - MapString.HEADER_LENGTH;
                if (exit >= 0 && exit < w * h) Enter(exit % w, exit / w);
            }
        }
        return reached;
    }
}
