using Cavora.Engine;
using Microsoft.Xna.Framework.Audio;

namespace Cavora.Desktop.Audio;

/// <summary>One clip playing on the sound device; it frees its channel once stopped or finished.</summary>
public sealed class SoundEffectVoice : IAudioVoice
{
    private readonly SoundEffectInstance _instance;
    private bool _released;

    public SoundEffectVoice(SoundEffectInstance instance) => _instance = instance;

    public bool isPlaying => !_released && _instance.State == SoundState.Playing;

    public void SetVolume(float volume)
    {
        if (!_released) _instance.Volume = Math.Clamp(volume, 0f, 1f);
    }

    public void SetPaused(bool paused)
    {
        if (_released) return;
        if (paused && _instance.State == SoundState.Playing) _instance.Pause();
        else if (!paused && _instance.State == SoundState.Paused) _instance.Resume();
    }

    public void Stop()
    {
        if (_released) return;
        _instance.Stop();
        Release();
    }

    /// <summary>Gives the channel back when the sound has ended by itself (a paused one has not); true once it has.</summary>
    public bool ReleaseIfFinished()
    {
        if (!_released && _instance.State != SoundState.Stopped) return false;
        Release();
        return true;
    }

    private void Release()
    {
        if (_released) return;
        _released = true;
        _instance.Dispose();
    }
}
