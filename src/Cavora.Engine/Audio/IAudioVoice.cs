namespace Cavora.Engine;

/// <summary>One clip being played by the audio output.</summary>
public interface IAudioVoice
{
    bool isPlaying { get; }
    void SetVolume(float volume);
    void Stop();
}
