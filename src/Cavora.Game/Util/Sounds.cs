namespace Cavora;

/// <summary>The game's sound effects. The audio front end that plays them is still to come; until then this is silent.</summary>
public static class Sounds
{
    public enum ESound
    {
        bip = 0,
        diamond = 1,
        diamondDrop = 2,
        egg = 3,
        eggGem = 4,
        explosion = 5,
        grass = 6,
        key = 7,
        playerDead = 8,
        rock = 9,
        spiderSquash = 10,
        takeDynamite = 11,
        teleportEnter = 12,
        teleportExit = 13,
        door = 14,
        drag = 15,
        pastTimeDead = 16,
        disappear = 17,
        timeBack = 18,
        diamondBreak = 19,
        wallBreak = 20,
        sandClock = 21,
    }

    public static void playSound(ESound sound, float volume)
    {
    }
}
