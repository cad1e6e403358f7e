namespace Cavora.ArtGen.Sound;

/// <summary>
/// How loud each tier of the mix is, measured as an ear hears a short sound: the RMS of its loudest tenth of a
/// second, so a quick loud blip and a long soft hum are judged by what strikes the ear, not by their average.
/// </summary>
internal static class Mix
{
    public const double WindowSeconds = 0.1;

    /// <summary>The menu's loop sits under the effects' clear tier: calm enough to play for ten minutes.</summary>
    public const double MusicLoudness = 0.17;

    public static double Target(Loudness tier) => tier switch
    {
        Loudness.Soft => 0.075,
        Loudness.Clear => 0.19,
        Loudness.Event => 0.23,
        Loudness.Warning => 0.16,
        _ => 0.36,
    };

    /// <summary>The RMS of the loudest window of <see cref="WindowSeconds"/>, stepping a quarter window at a time.</summary>
    public static double LoudestWindowRms(IReadOnlyList<double> samples)
    {
        var window = Math.Min(samples.Count, (int)(WindowSeconds * Mixer.Rate));
        if (window == 0) return 0;
        var loudest = 0.0;
        for (var start = 0; start + window <= samples.Count; start += Math.Max(1, window / 4))
        {
            var sum = 0.0;
            for (var i = start; i < start + window; i++) sum += samples[i] * samples[i];
            loudest = Math.Max(loudest, sum / window);
        }
        return Math.Sqrt(loudest);
    }
}
