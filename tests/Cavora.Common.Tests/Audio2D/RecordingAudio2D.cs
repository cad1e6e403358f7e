using vantrel.Audio2D;

namespace Cavora.Common.Tests.Audio2D;

/// <summary>An audio implementation that writes down every call, with the frame it came in.</summary>
internal sealed class RecordingAudio2D : IAudio2D
{
    public readonly List<string> calls = new();

    public void initialize() => calls.Add("initialize");
    public void destroy() => calls.Add("destroy");
    public void loadSound(string path) => calls.Add("load " + path);
    public void play(string path, float volume) => calls.Add($"play {path} {volume:0.####} @{Cavora.Engine.Time.frameCount}");
    public void clear() => calls.Add("clear");
}
