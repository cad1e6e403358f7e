namespace Cavora.Engine;

/// <summary>
/// Plays clips through <see cref="AudioOutput.current"/>. <see cref="Play"/> restarts the source's own clip;
/// <see cref="PlayOneShot"/> layers extra sounds that <see cref="Stop"/> also ends. Removing or disabling the
/// source stops what it plays.
/// </summary>
public sealed class AudioSource : Behaviour
{
    private readonly List<IAudioVoice> _oneShots = new();
    private IAudioVoice? _voice;
    private bool _paused;
    private float _volume = 1f;
    private bool _mute;

    public AudioClip? clip { get; set; }
    public float pitch { get; set; } = 1f;
    public bool loop { get; set; }

    /// <summary>0..1; changing it also changes the clip already playing.</summary>
    public float volume
    {
        get => _volume;
        set
        {
            _volume = Mathf.Clamp01(value);
            _voice?.SetVolume(EffectiveVolume(1f));
        }
    }

    /// <summary>Silences the source's own clip at once and every sound it starts while muted.</summary>
    public bool mute
    {
        get => _mute;
        set
        {
            _mute = value;
            _voice?.SetVolume(EffectiveVolume(1f));
        }
    }

    /// <summary>Whether the source's own clip (not its one-shots) is playing.</summary>
    public bool isPlaying => _voice is { isPlaying: true };

    /// <summary>Starts the clip from the beginning, or continues it where <see cref="Pause"/> held it.</summary>
    public void Play()
    {
        if (_paused)
        {
            UnPause();
            return;
        }
        StopVoice();
        if (clip is null || !isActiveAndEnabled) return;
        _voice = AudioOutput.current.Play(clip, EffectiveVolume(1f), pitch, loop);
    }

    public void PlayOneShot(AudioClip? shot, float volumeScale = 1f)
    {
        if (shot is null || !isActiveAndEnabled) return;
        _oneShots.RemoveAll(static v => !v.isPlaying);
        _oneShots.Add(AudioOutput.current.Play(shot, EffectiveVolume(volumeScale), pitch, false));
    }

    /// <summary>
    /// Plays <paramref name="clip"/> once with no source to hold it; sounds have no position here, so
    /// <paramref name="position"/> only keeps the familiar call shape.
    /// </summary>
    public static void PlayClipAtPoint(AudioClip? clip, Vector3 position, float volume = 1f)
    {
        if (clip is not null) AudioOutput.current.Play(clip, Mathf.Clamp01(volume), 1f, false);
    }

    /// <summary>Holds the source's own clip where it is (isPlaying reads false until it continues).</summary>
    public void Pause()
    {
        if (_voice is null || _paused) return;
        _paused = true;
        _voice.SetPaused(true);
    }

    public void UnPause()
    {
        if (!_paused) return;
        _paused = false;
        _voice?.SetPaused(false);
    }

    public void Stop()
    {
        StopVoice();
        foreach (var v in _oneShots) v.Stop();
        _oneShots.Clear();
    }

    private float EffectiveVolume(float scale) => _mute ? 0 : _volume * Mathf.Clamp01(scale);

    private void StopVoice()
    {
        _voice?.Stop();
        _voice = null;
        _paused = false;
    }

    protected internal override void OnDisable() => Stop();
}
