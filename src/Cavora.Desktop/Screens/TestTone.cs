using Cavora.Engine;

namespace Cavora.Desktop.Screens;

/// <summary>A short falling blip made on the spot, for the test screen's button when the game's own sounds are not there.</summary>
public static class TestTone
{
    public static AudioClip Make()
    {
        const int rate = 22050;
        var samples = new float[rate / 6];
        for (var i = 0; i < samples.Length; i++)
        {
            var t = (float)i / rate;
            var fade = 1f - (float)i / samples.Length;
            var phase = t * (880f - 1200f * t);
            samples[i] = (phase % 1f < 0.5f ? 0.4f : -0.4f) * fade;
        }
        return new AudioClip("test tone", samples, 1, rate);
    }
}
