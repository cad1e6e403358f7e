using Cavora.Engine;

namespace Cavora.Game.Tests;

/// <summary>An audio output that keeps every voice it was asked to play, with the volume it was last given.</summary>
internal sealed class RecordingOutput : IAudioOutput
{
    public readonly List<Voice> voices = new();

    public IAudioVoice Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        var voice = new Voice { clip = clip, volume = volume };
        voices.Add(voice);
        return voice;
    }

    internal sealed class Voice : IAudioVoice
    {
        public AudioClip clip = null!;
        public float volume;
        public bool paused;
        public bool stopped;

        public bool isPlaying => !stopped && !paused;

        public void SetVolume(float value) => volume = value;

        public void SetPaused(bool value) => paused = value;

        public void Stop() => stopped = true;
    }
}
