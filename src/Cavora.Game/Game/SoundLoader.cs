using Cavora.Engine;

namespace Cavora;

/// <summary>
/// Loads every sound when the "game" screen starts, after the audio front end is up. The menu does this on its
/// first opening; a level opened straight from the command line would otherwise load each sound at its first use.
/// </summary>
public sealed class SoundLoader : Behaviour
{
    protected override void Start()
    {
        foreach (var sound in Enum.GetValues<Sounds.ESound>()) Sounds.loadSound(sound);
    }
}
