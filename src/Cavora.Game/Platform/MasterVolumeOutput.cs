using Cavora.Engine;

namespace Cavora;

/// <summary>
/// The machine's "media volume" for the game: every sound, the music already playing included, goes out at its own
/// volume times <see cref="volume"/>. It sits in front of whatever output the host plugged in.
/// </summary>
public sealed class MasterVolumeOutput : IAudioOutput
{
    private readonly List<Voice> _voices = new();
    private float _volume = 1f;

    public MasterVolumeOutput(IAudioOutput inner) => this.inner = inner;

    public IAudioOutput inner { get; }

    /// <summary>0 to 1; a change reaches the sounds that are playing at once.</summary>
    public float volume
    {
        get => _volume;
        set
        {
            _volume = Mathf.Clamp01(value);
            _voices.RemoveAll(static v => v.finished);
            foreach (var voice in _voices) voice.apply();
        }
    }

    /// <summary>The master volume in front of the current output, put there the first time it is asked for.</summary>
    public static MasterVolumeOutput install()
    {
        if (AudioOutput.current is MasterVolumeOutput installed) return installed;
        var output = new MasterVolumeOutput(AudioOutput.current);
        AudioOutput.current = output;
        return output;
    }

    public IAudioVoice Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        _voices.RemoveAll(static v => v.finished);
        var voice = new Voice(this, volume, inner.Play(clip, volume * _volume, pitch, loop));
        _voices.Add(voice);
        return voice;
    }

    private sealed class Voice(MasterVolumeOutput master, float volume, IAudioVoice inner) : IAudioVoice
    {
        private bool _paused;
        private bool _stopped;

        public bool isPlaying => inner.isPlaying;

        /// <summary>Ended by itself or stopped; a paused voice is still to be turned up or down.</summary>
        public bool finished => _stopped || (!_paused && !inner.isPlaying);

        public void apply() => inner.SetVolume(volume * master._volume);

        public void SetVolume(float value)
        {
            volume = value;
            apply();
        }

        public void SetPaused(bool paused)
        {
            _paused = paused;
            inner.SetPaused(paused);
        }

        public void Stop()
        {
            _stopped = true;
            inner.Stop();
        }
    }
}
