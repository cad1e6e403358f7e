/*
 * Replaces the sound device in audio tests: Play hands the caller a Voice and keeps the same
 * object in voices, so a test sees later volume, pause and stop calls on it.
 */
namespace Cavora.Engine.Tests;

/// <summary>An audio output that remembers every sound started, for tests to read.</summary>
internal sealed class RecordingAudioOutput : IAudioOutput
{
    public readonly List<Voice> voices = new();

    public IAudioVoice Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        var v = new Voice(clip, volume, pitch, loop);
        voices.Add(v);
        return v;
    }

    internal sealed class Voice(AudioClip clip, float volume, float pitch, bool loop) : IAudioVoice
    {
        public AudioClip clip { get; } = clip;
        public float volume { get; private set; } = volume;
        public float pitch { get; } = pitch;
        public bool loop { get; } = loop;
        public bool stopped { get; private set; }
        /// <summary>
        /// Set by a test to act out a clip reaching its end, since no time passes here.
        /// </summary>
        public bool finished { get; set; }
        public bool paused { get; private set; }

        public bool isPlaying => !stopped && !finished && !paused;
        public void SetVolume(float v) => volume = v;
        public void SetPaused(bool p) => paused = p;
        public void Stop() => stopped = true;
    }
}
