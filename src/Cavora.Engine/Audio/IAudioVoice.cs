namespace Cavora.Engine;

/// <summary>One clip being played by the audio output.</summary>
public interface IAudioVoice
{
    /// <summary>True until the clip ends or is stopped; false while paused.</summary>
    bool isPlaying { get; }

    void SetVolume(float volume);

    /// <summary>Holds (true) or continues (false) the clip where it is.</summary>
    void SetPaused(bool paused);

    void Stop();
}
