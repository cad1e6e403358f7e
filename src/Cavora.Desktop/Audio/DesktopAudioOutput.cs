using Cavora.Engine;
using Microsoft.Xna.Framework.Audio;

namespace Cavora.Desktop.Audio;

/// <summary>
/// The engine's sounds on the machine's sound device. Each clip becomes a MonoGame sound effect the first time it
/// plays (kept on the clip); a machine without a device, or a clip the device refuses, is silent, never a crash.
/// </summary>
public sealed class DesktopAudioOutput : IAudioOutput
{
    private static readonly object Unplayable = new();
    private readonly List<SoundEffectVoice> _voices = new();
    private readonly SilentAudioOutput _silent = new();

    private DesktopAudioOutput()
    {
    }

    /// <summary>The device's output, or null (after one warning in the log) when there is no working sound device.</summary>
    public static DesktopAudioOutput? TryStart()
    {
        try
        {
            // Building one short sound wakes OpenAL up, so a missing device shows now rather than at the first sound.
            using var probe = new SoundEffect(new byte[64], 22050, AudioChannels.Mono);
            return new DesktopAudioOutput();
        }
        catch (Exception e)
        {
            Debug.LogWarning($"No sound device, playing silent: {e.Message}");
            return null;
        }
    }

    public IAudioVoice Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        if (EffectOf(clip) is not { } effect) return _silent.Play(clip, volume, pitch, loop);
        try
        {
            var instance = effect.CreateInstance();
            instance.Volume = Math.Clamp(volume, 0f, 1f);
            instance.Pitch = PitchMapping.ToOctaves(pitch);
            instance.IsLooped = loop;
            instance.Play();
            var voice = new SoundEffectVoice(instance);
            _voices.Add(voice);
            return voice;
        }
        catch (Exception e) when (e is InstancePlayLimitException or NoAudioHardwareException or InvalidOperationException)
        {
            Debug.LogWarning($"Sound \"{clip.name}\" could not play: {e.Message}");
            return _silent.Play(clip, volume, pitch, loop);
        }
    }

    /// <summary>Frees the channels of sounds that ended by themselves; called once a frame.</summary>
    public void Sweep()
    {
        for (var i = _voices.Count - 1; i >= 0; i--)
            if (_voices[i].ReleaseIfFinished()) _voices.RemoveAt(i);
    }

    private static SoundEffect? EffectOf(AudioClip clip)
    {
        if (clip.hostData is SoundEffect known) return known;
        if (clip.hostData == Unplayable) return null;
        try
        {
            if (clip.channels > 2) throw new NotSupportedException($"{clip.channels} channels (only mono and stereo play)");
            var effect = new SoundEffect(clip.ToPcm16(), clip.frequency, clip.channels == 1 ? AudioChannels.Mono : AudioChannels.Stereo);
            clip.hostData = effect;
            return effect;
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or NoAudioHardwareException or InvalidOperationException)
        {
            Debug.LogWarning($"Sound \"{clip.name}\" cannot be played here: {e.Message}");
            clip.hostData = Unplayable;
            return null;
        }
    }
}
