/*
 * Sums tones into one buffer: Render sizes it and hands each tone to Add, which synthesises it
 * sample by sample and scales it by the envelope from Level. Sums are not clamped here, so
 * overlapping tones may pass 1 until Effects.Master scales them. A tone's place in the sequence
 * seeds its noise, so output is repeatable, but reordering tones changes the hiss.
 */
namespace Cavora.ArtGen.Sound;

/// <summary>Renders tones into a buffer of samples at 44.1 kHz, optionally wrapping round for a seamless loop.</summary>
internal static class Mixer
{
    public const int Rate = 44100;

    public static double[] Render(IEnumerable<Tone> tones, double seconds, bool wrap = false)
    {
        var buffer = new double[(int)Math.Round(seconds * Rate)];
        var seed = 1;
        foreach (var tone in tones) Add(buffer, tone, wrap, seed++);
        return buffer;
    }

    private static void Add(double[] buffer, Tone t, bool wrap, int seed)
    {
        var first = (int)Math.Round(t.Start * Rate);
        var count = (int)Math.Round(t.Length * Rate);
        double phase = 0, noiseValue = 1, noiseClock = 0;
        var lfsr = (ushort)(0x4A3B ^ seed * 2654435761u);
        // A zero register would only ever shift in zeros, holding noiseValue at a constant 0.7
        // instead of noise.
        if (lfsr == 0) lfsr = 1;
        for (var i = 0; i < count; i++)
        {
            var index = first + i;
            if (index >= buffer.Length) { if (!wrap) break; index %= buffer.Length; }
            if (index < 0) continue;
            var time = (double)i / Rate;
            var progress = count <= 1 ? 0 : (double)i / (count - 1);
            // Equal times give equal pitch ratios, so From and To must be positive. A glide from
            // 400 to 900 Hz passes 600 Hz midway, not 650.
            var hz = t.From * Math.Pow(t.To / t.From, progress);
            if (t.VibratoDepth != 0) hz *= Math.Pow(2, t.VibratoDepth / 12 * Math.Sin(2 * Math.PI * t.VibratoRate * time));
            phase += hz / Rate;
            phase -= Math.Floor(phase);
            double sample;
            switch (t.Voice)
            {
                case Voice.Square:
                    sample = phase < t.Duty ? 0.8 : -0.8;
                    break;
                case Voice.Triangle:
                    sample = 4 * Math.Abs(phase - 0.5) - 1;
                    break;
                default:
                    noiseClock += hz / Rate;
                    while (noiseClock >= 1)
                    {
                        noiseClock -= 1;
                        var bit = (lfsr ^ (lfsr >> 1)) & 1;
                        lfsr = (ushort)((lfsr >> 1) | (bit << 14));
                        noiseValue = (lfsr & 1) == 0 ? 0.7 : -0.7;
                    }
                    sample = noiseValue;
                    break;
            }
            var gain = t.Volume * Level(t, time);
            if (t.TremoloDepth != 0) gain *= 1 - t.TremoloDepth * (0.5 + 0.5 * Math.Sin(2 * Math.PI * t.TremoloRate * time));
            buffer[index] += sample * gain;
        }
    }

    /// <summary>
    /// Returns a gain from 0 to 1. With Curve 3, half the release leaves 0.5 cubed, or 0.125. A
    /// zero Attack skips the first branch, so it never divides.
    /// </summary>
    private static double Level(Tone t, double time)
    {
        if (time < t.Attack) return time / t.Attack;
        var released = time - t.Attack - t.Hold;
        if (released <= 0) return 1;
        var x = Math.Clamp(released / t.Release, 0, 1);
        return Math.Pow(1 - x, t.Curve);
    }
}
