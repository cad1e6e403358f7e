namespace Cavora.Engine;

/// <summary>Plays nothing, but a voice still lasts as long as its clip would (in real time), so isPlaying reads as usual.</summary>
public sealed class SilentAudioOutput : IAudioOutput
{
    public IAudioVoice Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        var duration = pitch <= 0 ? double.PositiveInfinity : clip.length / pitch;
        return new SilentVoice(loop ? double.PositiveInfinity : Time.realtimeSinceStartupAsDouble + duration);
    }

    private sealed class SilentVoice(double endsAt) : IAudioVoice
    {
        private bool _stopped;

        public bool isPlaying => !_stopped && Time.realtimeSinceStartupAsDouble < endsAt;
        public void SetVolume(float volume) { }
        public void Stop() => _stopped = true;
    }
}
