namespace Cavora.Cli.Levels;

/// <summary>
/// The diamonds a miner reaches by walking and digging alone: a flood from the start over empty floor, grass,
/// diamonds and what he picks up on the way (dynamite, keys, sand clocks, switch buttons), moving nothing and riding
/// nothing. Rocks, walls, closed switch blocks, teleports, the door and the time machine stop it, and nothing falls,
/// blasts or hatches, so a gem egg counts for nothing.
/// </summary>
public static class WalkReach
{
    private const string WALKABLE = "0239CGSIJK";
    private const char DIAMOND = '3';

    public static int Diamonds(string map)
    {
        var reached = CaveFlood.Reach(map, c => WALKABLE.Contains(c), ridesTeleports: false);
        var diamonds = 0;
        for (var cell = 0; cell < reached.Length; cell++)
            if (reached[cell] && map[MapString.HEADER_LENGTH + cell] == DIAMOND) diamonds++;
        return diamonds;
    }
}
