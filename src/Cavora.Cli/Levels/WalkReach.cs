namespace Cavora.Cli.Levels;

/// <summary>
/// The diamonds a miner reaches by walking and digging alone: a flood from the start over empty floor, grass,
/// diamonds and what he picks up on the way (dynamite, keys, sand clocks, switch buttons), moving nothing and riding
/// nothing. Rocks, walls, closed switch blocks, teleports, the door and the time machine stop it, and nothing falls,
/// blasts or hatches, so a gem egg counts for nothing. A chaser hunts whoever walks its open floor, so the empty
/// floor a chaser can roam from the start is closed to the walk as well.
/// </summary>
public static class WalkReach
{
    private const string WALKABLE = "0239CGSIJK";
    private const char DIAMOND = '3';
    private const char CHASER = 'F';

    /// <summary>Where a chaser walks: floor with nothing on it, and switch buttons.</summary>
    private const string CHASER_GROUND = "0IJK";

    public static int Diamonds(string map)
    {
        var hunted = ChaserGround(map);
        var reached = CaveFlood.Reach(map, c => WALKABLE.Contains(c), ridesTeleports: false, cell => !hunted[cell]);
        var diamonds = 0;
        for (var cell = 0; cell < reached.Length; cell++)
            if (reached[cell] && map[MapString.HEADER_LENGTH + cell] == DIAMOND) diamonds++;
        return diamonds;
    }

    private static bool[] ChaserGround(string map)
    {
        var cells = MapString.interiorWidth(map) * MapString.interiorHeight(map);
        var hunted = new bool[cells];
        for (var cell = 0; cell < cells; cell++)
        {
            if (map[MapString.HEADER_LENGTH + cell] != CHASER || hunted[cell]) continue;
            var ground = CaveFlood.From(map, cell, c => CHASER_GROUND.Contains(c), ridesTeleports: false);
            for (var i = 0; i < cells; i++) hunted[i] |= ground[i];
        }
        return hunted;
    }
}
