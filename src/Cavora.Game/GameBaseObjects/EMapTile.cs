namespace Cavora;

/// <summary>What the floor of a cell is. The numbers have gaps; they are the values stored in maps and saves.</summary>
public enum EMapTile
{
    nothing = 0,
    solid = 2,
    door = 3,
    teleportEntrance = 14,
    teleportExit = 15,
    switchBlue = 18,
    switchRed = 19,
    switchYellow = 20,
    switchBoxBlue = 21,
    switchBoxRed = 22,
    switchBoxYellow = 23,
    timeMachine = 30,
}
