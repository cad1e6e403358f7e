namespace Cavora.ArtGen.Sound;

/// <summary>
/// One sounding event: a voice starting at <see cref="Start"/> seconds, its pitch gliding exponentially from
/// <see cref="From"/> to <see cref="To"/> Hz, its volume rising over <see cref="Attack"/>, holding, and dying
/// away over <see cref="Release"/>. Vibrato (in semitones) and tremolo (a fraction of the volume) wobble it.
/// </summary>
internal sealed record Tone(Voice Voice, double Start, double From, double To, double Volume,
    double Attack = 0.005, double Hold = 0, double Release = 0.1)
{
    public double Duty { get; init; } = 0.5;
    public double VibratoRate { get; init; }
    public double VibratoDepth { get; init; }
    public double TremoloRate { get; init; }
    public double TremoloDepth { get; init; }

    /// <summary>How sharply the release falls: 1 is a straight line, higher dies away faster at first.</summary>
    public double Curve { get; init; } = 3;

    public double Length => Attack + Hold + Release;

    /// <summary>A plain note of one pitch.</summary>
    public static Tone Note(Voice voice, double start, double hz, double volume, double hold, double release) =>
        new(voice, start, hz, hz, volume, 0.006, hold, release);

    /// <summary>The frequency of a note given in semitones from A4 (440 Hz).</summary>
    public static double Hz(int semitonesFromA4) => 440 * Math.Pow(2, semitonesFromA4 / 12.0);
}
