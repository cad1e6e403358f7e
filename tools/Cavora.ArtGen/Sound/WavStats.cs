namespace Cavora.ArtGen.Sound;

/// <summary>What can be checked of a sound without hearing it: length, peak, loudness.</summary>
internal sealed record WavStats(double Seconds, double Peak, double Rms, double Loudness, int FullScaleSamples)
{
    /// <summary>Reads the samples of a WAV file this tool wrote.</summary>
    public static WavStats Of(byte[] wav)
    {
        var count = (wav.Length - 44) / 2;
        double peak = 0, sum = 0;
        var full = 0;
        var samples = new double[count];
        for (var i = 0; i < count; i++)
        {
            var v = BitConverter.ToInt16(wav, 44 + i * 2);
            if (v is >= 32767 or <= -32767) full++;
            samples[i] = v / 32768.0;
            var a = Math.Abs(samples[i]);
            peak = Math.Max(peak, a);
            sum += a * a;
        }
        return new WavStats((double)count / Mixer.Rate, peak, count == 0 ? 0 : Math.Sqrt(sum / count), Mix.LoudestWindowRms(samples), full);
    }

    public override string ToString() => $"{Seconds,6:0.000} s  peak {Peak:0.000}  rms {Rms:0.000}  loudness {Loudness:0.000}  full-scale {FullScaleSamples}";
}
