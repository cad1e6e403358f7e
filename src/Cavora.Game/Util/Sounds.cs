using vantrel.Audio2D;

namespace Cavora;

/// <summary>
/// The game's sound effects, each a one-shot file of the audio front end. Nothing is asked for while the user has
/// sound switched off.
/// </summary>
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

    /// <summary>The file of each sound: its name and ".wav" ("diamondDrop.wav").</summary>
    public static readonly IReadOnlyDictionary<ESound, string> audioPath =
        Enum.GetValues<ESound>().ToDictionary(static s => s, static s => s + ".wav");

    public static void playSound(ESound sound, float volume)
    {
        // A rewind's rebuild replays a whole attempt in a moment: none of it is heard.
        if (Dat.soundEnabled && !Rewind.rebuilding) AudioManager.Play(audioPath[sound], volume);
    }

    public static void loadSound(ESound sound) => AudioManager.LoadSound(audioPath[sound]);
}
