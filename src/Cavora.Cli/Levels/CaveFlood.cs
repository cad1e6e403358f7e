namespace Cavora.Cli.Levels;

/// <summary>
/// The cells of a map string that can be got to from one cell (the player's, usually), over the cells a rule lets in. The door is
/// reached but never walked through (walking into it ends the level); a teleport entrance leads on to its exit
/// when the rule lets the miner ride.
/// </summary>
public static class CaveFlood
{
    public const char PLAYER = '5';
    public const char DOOR = '6';

    /// <summary>
    /// Which cells the player reaches, indexed as the map string's cells; all false when the map has no player.
    /// <paramref name="open"/>, when given, closes cells by their index whatever their character.
    /// </summary>
    public static bool[] Reach(string map, Func<char, bool> canEnter, bool ridesTeleports, Func<int, bool>? open = null)
    {
        var start = map.IndexOf(PLAYER, MapString.HEADER_LENGTH) - MapString.HEADER_LENGTH;
        return From(map, start, canEnter, ridesTeleports, open);
    }

    /// <summary>Which cells are reached from the cell <paramref name="start"/> (the start itself always is).</summary>
    public static bool[] From(string map, int start, Func<char, bool> canEnter, bool ridesTeleports, Func<int, bool>? open = null)
    {
        var w = MapString.interiorWidth(map);
        var h = MapString.interiorHeight(map);
        var reached = new bool[w * h];
        var queue = new Queue<int>();
        void Enter(int x, int y)
        {
            var cell = y * w + x;
            if (x < 0 || y < 0 || x >= w || y >= h || reached[cell] || !canEnter(map[MapString.HEADER_LENGTH + cell])) return;
            if (open is not null && !open(cell)) return;
            reached[cell] = true;
            queue.Enqueue(cell);
        }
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
