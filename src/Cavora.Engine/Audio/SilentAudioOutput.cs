/*
 * Hands out voices that hold only an end time, which isPlaying compares with the real-time clock.
 */
namespace Cavora.Engine;

/// <summary>Plays nothing, but a voice still lasts as long as its clip would (in real time), so isPlaying reads as usual.</summary>
public sealed class SilentAudioOutput : IAudioOutput
{
    public IAudioVoice Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        // A 3 second clip at pitch 2 lasts 1.5 seconds; a pitch of zero or below gives a voice
        // that ends only when stopped.
        var duration = pitch <= 0 ? double.PositiveInfinity : clip.length / pitch;
        return new SilentVoice(loop ? double.PositiveInfinity : Time.realtimeSinceStartupAsDouble + duration);
    }

    private sealed class SilentVoice(double endsAt) : IAudioVoice
    {
        private bool _stopped;
        private double _pausedAt = double.NaN;

        public bool isPlaying => !_stopped && double.IsNaN(_pausedAt) && Time.realtimeSinceStartupAsDouble < endsAt;

        public void SetVolume(float volume) { }

        public void SetPaused(bool paused)
        {
            var now = Time.realtimeSinceStartupAsDouble;
            if (paused && double.IsNaN(_pausedAt)) _pausedAt = now;
            else if (!paused && !double.IsNaN(_pausedAt))
            {
                // The end moves by the time spent paused: held from second 5 to 8, a voice due to
                // end at 10 ends at 13.
                endsAt += now - _pausedAt;
                _pausedAt = double.NaN;
            }
        }

        public void Stop() => _stopped = true;
    }
}
