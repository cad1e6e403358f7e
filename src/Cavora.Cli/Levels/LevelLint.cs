namespace Cavora.Cli.Levels;

/// <summary>
/// The structural checks of one map string: one player, one door, every teleport entrance with an exit, switch
/// blocks with buttons of their colour, and nothing worth having (diamonds, gem eggs, the key, the door) sealed
/// where the player can never get. Walls count as open when the level holds anything that can break them.
/// </summary>
public static class LevelLint
{
    private const string EXPLOSIVES = "89BCHU";
    private const string WANTED = "3EG";

    public static List<string> Problems(string map)
    {
        var problem = MapString.findProblem(map);
        if (problem is not null) return ["broken map: " + problem];
        var facts = LevelFacts.Of(map);
        var found = new List<string>();
        var players = facts.Count('5');
        if (players != 1) found.Add(players == 0 ? "no player" : $"{players} players");
        var doors = facts.Count('6');
        if (doors != 1) found.Add(doors == 0 ? "no door" : $"{doors} doors (only the last one ever opens)");
        for (var n = 0; n < 13; n++)
            if (facts.Count((char)('a' + n)) > 0 && facts.Count((char)('n' + n)) == 0)
                found.Add($"teleport entrance '{(char)('a' + n)}' has no exit '{(char)('n' + n)}'");
        for (var colour = 0; colour < 3; colour++)
            if (facts.Count((char)('L' + colour)) > 0 && facts.Count((char)('I' + colour)) == 0)
                found.Add($"switch blocks '{(char)('L' + colour)}' have no button '{(char)('I' + colour)}' and never lower");
        if (players >= 1) found.AddRange(Sealed(map, facts));
        return found;
    }

    private static IEnumerable<string> Sealed(string map, LevelFacts facts)
    {
        var w = facts.Width;
        var h = facts.Height;
        char At(int x, int y) => map[MapString.HEADER_LENGTH + y * w + x];
        var wallsBreak = EXPLOSIVES.Any(c => facts.Count(c) > 0);
        var reached = new bool[w, h];
        var queue = new Queue<(int X, int Y)>();
        void Reach(int x, int y)
        {
            if (x < 0 || y < 0 || x >= w || y >= h || reached[x, y]) return;
            var c = At(x, y);
            if (c == '1' || (c == 'A' && !wallsBreak) || (c is >= 'L' and <= 'N' && facts.Count((char)(c - 3)) == 0)) return;
            reached[x, y] = true;
            queue.Enqueue((x, y));
        }
        var start = map.IndexOf('5', MapString.HEADER_LENGTH) - MapString.HEADER_LENGTH;
        Reach(start % w, start / w);
        while (queue.Count > 0)
        {
            var (x, y) = queue.Dequeue();
            var c = At(x, y);
            // Walking into the door ends the level: nothing is reached through it.
            if (c == '6') continue;
            Reach(x - 1, y);
            Reach(x, y + 1);
            Reach(x + 1, y);
            Reach(x, y - 1);
            if (c is >= 'a' and <= 'm')
            {
                var exit = map.IndexOf((char)(c + 13), MapString.HEADER_LENGTH) - MapString.HEADER_LENGTH;
                if (exit >= 0) Reach(exit % w, exit / w);
            }
        }
        var sealedThings = 0;
        var sealedDoor = false;
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
            {
                if (reached[x, y]) continue;
                if (WANTED.Contains(At(x, y))) sealedThings++;
                if (At(x, y) == '6') sealedDoor = true;
            }
        if (sealedThings > 0) yield return $"{sealedThings} diamond(s), gem egg(s) or key(s) sealed where the player cannot reach";
        if (sealedDoor) yield return "the door is sealed where the player cannot reach";
    }
}
