using vantrel.Utils;

namespace Cavora;

/// <summary>
/// The game's one holder of settings and level progress. Each stored setting lives in a static field that the game
/// reads directly and in the preference store, which keeps it between runs.
/// </summary>
public static class Dat
{
    /// <summary>One step of the player, in ms of game time.</summary>
    public const int PLAYER_MOVEMENT_TIME = 260;

    /// <summary>One tile of falling or rolling.</summary>
    public const int DROP_MOVEMENT_TIME = 320;

    /// <summary>A loose thing waits this long before it rolls off a heap.</summary>
    public const int DROP_SIDES_DELAY = 30;

    /// <summary>One step of an enemy.</summary>
    public const int ENEMY_MOVEMENT_TIME = 350;

    /// <summary>A rock pushed by the player.</summary>
    public const int DRAG_MOVEMENT_TIME = 300;

    public static readonly IReadOnlyDictionary<EDirection, EDirection> oppositeDirecction =
        new Dictionary<EDirection, EDirection>
        {
            [EDirection.left] = EDirection.right,
            [EDirection.up] = EDirection.down,
            [EDirection.right] = EDirection.left,
            [EDirection.down] = EDirection.up,
        };

    /// <summary>The class that <see cref="ElementInterface.createElement"/> attaches for each element kind.</summary>
    public static readonly IReadOnlyDictionary<EElement, Type> dicElementTypeOf = new Dictionary<EElement, Type>
    {
        [EElement.diamond] = typeof(Diamond),
        [EElement.rock] = typeof(Rock),
        [EElement.bomb] = typeof(Bomb),
        [EElement.bombBig] = typeof(BombBig),
        [EElement.bombProximity] = typeof(BombProximity),
        [EElement.grass] = typeof(Grass),
        [EElement.wall] = typeof(Wall),
        [EElement.rock2] = typeof(Rock2),
    };
}
