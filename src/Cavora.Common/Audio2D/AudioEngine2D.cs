using Cavora.Engine;

namespace vantrel.Audio2D;

/// <summary>
/// Plays through the engine's own sound output. A file "bip.wav" is the clip at resource path "Audio/bip"; a
/// file that cannot be loaded is remembered as having no clip (the resource loader has logged why) and stays silent.
/// </summary>
public sealed class AudioEngine2D : IAudio2D
{
    private const string FOLDER = "Audio/";

    public Dictionary<string, AudioClip?> soundClipDic = new(StringComparer.Ordinal);

    public void initialize() => soundClipDic = new Dictionary<string, AudioClip?>(StringComparer.Ordinal);

    public void clear() => initialize();

    public void destroy()
    {
    }

    public void loadSound(string path)
    {
        if (!soundClipDic.ContainsKey(path)) soundClipDic[path] = loadClip(path);
    }

    public void play(string path, float volume)
    {
        if (!soundClipDic.ContainsKey(path))
        {
            Debug.LogWarning("Playind sound not loaded: " + path);
            loadSound(path);
        }
        if (soundClipDic[path] is { } clip) playClip(clip, volume);
    }

    /// <summary>Plays once, without position. The engine's output plays whatever the time scale, so a paused game still sounds.</summary>
    public static void playClip(AudioClip clip, float volume) => AudioSource.PlayClipAtPoint(clip, Vector3.zero, volume);

    private static AudioClip? loadClip(string fileName) =>
        Resources.Load<AudioClip>(FOLDER + Path.GetFileNameWithoutExtension(fileName));
}
