namespace vantrel.Audio2D;

/// <summary>What actually plays the sounds that <see cref="AudioManager"/> collects. Sounds are named by file ("bip.wav").</summary>
public interface IAudio2D
{
    void initialize();
    void destroy();
    void loadSound(string path);
    void play(string path, float volume);
    void clear();
}
