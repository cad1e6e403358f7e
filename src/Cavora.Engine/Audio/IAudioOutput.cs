namespace Cavora.Engine;

/// <summary>Where sounds go: the host's sound device, silence, or a test's recorder.</summary>
public interface IAudioOutput
{
    /// <summary>Starts <paramref name="clip"/> at <paramref name="volume"/> (0..1) and <paramref name="pitch"/> (1 = as recorded).</summary>
    IAudioVoice Play(AudioClip clip, float volume, float pitch, bool loop);
}
