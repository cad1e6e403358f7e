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
        var wallsBreak = EXPLOSIVES.Any(c => facts.Count(c) > 0);
        var reached = CaveFlood.Reach(map, c => c != '1' && (c != 'A' || wallsBreak) && (c is < 'L' or > 'N' || facts.Count((char)(c - 3)) > 0),
            ridesTeleports: true);
        var sealedThings = 0;
        var sealedDoor = false;
        for (var cell = 0; cell < reached.Length; cell++)
        {
            if (reached[cell]) continue;
            var c = map[MapString.HEADER_LENGTH + cell];
            if (WANTED.Contains(c)) sealedThings++;
            if (c == CaveFlood.DOOR) sealedDoor = true;
        }
        if (sealedThings > 0) yield return $"{sealedThings} diamond(s), gem egg(s) or key(s) sealed where the player cannot reach";
        if (sealedDoor) yield return "the door is sealed where the player cannot reach";
    }
}
