namespace Cavora.ArtGen.Sound;

/// <summary>What every sound passes through: a gentle low-pass, a little echo, and a soft limiter.</summary>
internal static class Effects
{
    /// <summary>A one-pole low-pass that takes the fizz off square waves and noise.</summary>
    public static double[] LowPass(double[] s, double cutoffHz)
    {
        var a = 1 - Math.Exp(-2 * Math.PI * cutoffHz / Mixer.Rate);
        var y = 0.0;
        var o = new double[s.Length];
        for (var i = 0; i < s.Length; i++) o[i] = y += a * (s[i] - y);
        return o;
    }

    /// <summary>Repeats of the sound <paramref name="delay"/> seconds apart, each <paramref name="feedback"/> as loud.</summary>
    public static double[] Echo(double[] s, double delay, double feedback, bool wrap = false)
    {
        var d = (int)Math.Round(delay * Mixer.Rate);
        var o = (double[])s.Clone();
        // Twice round the buffer, so that a looping piece carries its echo over the seam.
        var passes = wrap ? 2 : 1;
        for (var pass = 0; pass < passes; pass++)
            for (var i = 0; i < o.Length; i++)
            {
                var from = i - d;
                if (from < 0)
                {
                    if (!wrap) continue;
                    from += o.Length;
                }
                o[i] = s[i] + feedback * o[from];
            }
        return o;
    }

    /// <summary>
    /// Scales the loudest point to <paramref name="peak"/>, then rounds off anything above 70% of full scale so
    /// that nothing ever reaches the 16-bit limit, even with several sounds at once in the game's mixer.
    /// </summary>
    /// <summary>Scales the sound so its loudest tenth of a second has the RMS <paramref name="loudness"/>; peaks beyond the knee are softened.</summary>
    public static double[] Master(double[] s, double loudness)
    {
        var measured = Mix.LoudestWindowRms(s);
        var scale = measured > 0 ? loudness / measured : 0;
        var o = new double[s.Length];
        for (var i = 0; i < s.Length; i++) o[i] = SoftLimit(s[i] * scale);
        return o;
    }

    public static double SoftLimit(double x)
    {
        const double knee = 0.7;
        var a = Math.Abs(x);
        if (a <= knee) return x;
        var over = a - knee;
        return Math.Sign(x) * (knee + (0.99 - knee) * Math.Tanh(over / (0.99 - knee)));
    }

    /// <summary>Fades the last <paramref name="seconds"/> to silence so a sound never ends on a click.</summary>
    public static double[] FadeTail(double[] s, double seconds)
    {
        var n = Math.Min(s.Length, (int)(seconds * Mixer.Rate));
        var o = (double[])s.Clone();
        for (var i = 0; i < n; i++) o[s.Length - 1 - i] *= (double)i / n;
        return o;
    }
}
