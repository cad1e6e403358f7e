namespace Cavora.Engine;

/// <summary>The process's sound output: silent until the host plugs its device in (tests plug in a recorder).</summary>
public static class AudioOutput
{
    private static IAudioOutput _current = new SilentAudioOutput();

    public static IAudioOutput current
    {
        get => _current;
        set => _current = value ?? new SilentAudioOutput();
    }

    internal static void Reset() => _current = new SilentAudioOutput();
}
