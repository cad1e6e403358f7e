namespace Cavora;

/// <summary>What a first-start hint is about, in the order hints of one cave are shown.</summary>
public enum EHint
{
    dig = 0,
    door = 1,
    rock = 2,
    spider = 3,
    bomb = 4,
    dynamite = 5,
    dynamiteBig = 6,
    key = 7,
    teleport = 8,
    switchButton = 9,
    sandClock = 10,
    chaser = 11,
    timeMachine = 12,
}
