/*
 * Keys the lookup by which ElementInterface.createElement picks the class to build; a kind with no
 * entry there logs an error and yields null.
 */
namespace Cavora;

/// <summary>What stands on a cell. 14 and 15 are unused.</summary>
public enum EElement
{
    nothing = 0,
    player = 1,
    diamond = 2,
    rock = 3,
    bomb = 4,
    enemy1 = 5,
    dynamite = 6,
    dynamiteActive = 7,
    dynamiteBig = 8,
    DynamiteBigActive = 9,
    bombBig = 10,
    egg = 11,
    eggGem = 12,
    enemy2 = 13,
    bombProximity = 16,
    key = 17,
    pastPlayer = 18,
    grass = 19,
    wall = 20,
    rock2 = 21,
    sandClock = 22,
}
