using static Cavora.ArtGen.Sound.Voice;

namespace Cavora.ArtGen.Sound;

/// <summary>
/// The menu's calm loop: 16 bars at 80 beats a minute (48 s) over A minor, F, C and G. A triangle bass, a soft
/// low-pass square arpeggio with a dotted echo, a sparse triangle melody and, in the second half, a whisper of
/// hi-hat. Everything that rings past the end wraps round to the start, so the loop has no seam.
/// </summary>
internal static class MenuMusic
{
    private const double Beat = 60.0 / 80;
    private const int Bars = 16;
    public const double Seconds = Bars * 4 * Beat;

    /// <summary>Chord roots in semitones from A4, two bars each: Am, F, C, G.</summary>
    private static readonly int[][] Chords = [[0, 3, 7], [-4, 0, 3], [3, 7, 10], [-2, 2, 5]];

    /// <summary>The melody, bar by bar: (semitones from A4, beats); null is a rest.</summary>
    private static readonly (int? note, double beats)[][] Melody =
    [
        [(7, 2), (3, 1), (5, 1)], [(7, 3), (null, 1)], [(8, 2), (7, 1), (3, 1)], [(0, 3), (null, 1)],
        [(-2, 1), (3, 1), (7, 2)], [(5, 2), (3, 2)], [(2, 2), (5, 1), (10, 1)], [(5, 4)],
        [(12, 2), (10, 1), (7, 1)], [(3, 2), (7, 2)], [(8, 1), (7, 1), (5, 1), (3, 1)], [(0, 2), (3, 2)],
        [(7, 2), (10, 2)], [(7, 3), (null, 1)], [(5, 1), (2, 1), (-2, 2)], [(2, 2), (null, 2)],
    ];

    public static double[] Render()
    {
        var tones = new List<Tone>();
        for (var bar = 0; bar < Bars; bar++)
        {
            var start = bar * 4 * Beat;
            var chord = Chords[bar / 2 % Chords.Length];
            // Bass: the root on beats 1 and 3, two octaves down.
            for (var half = 0; half < 2; half++)
                tones.Add(Tone.Note(Triangle, start + half * 2 * Beat, Tone.Hz(chord[0] - 24), 0.55, 2 * Beat - 0.3, 0.25));
            // Arpeggio in eighths, up and down the chord.
            int[] order = [0, 1, 2, 1, 0, 1, 2, 1];
            for (var e = 0; e < 8; e++)
                tones.Add(Tone.Note(Square, start + e * Beat / 2, Tone.Hz(chord[order[e]] - 12 + (e == 2 || e == 6 ? 12 : 0)), 0.12, 0.05, 0.3) with { Duty = 0.125 });
            var t = start;
            foreach (var (note, beats) in Melody[bar])
            {
                if (note is { } n)
                    tones.Add(new Tone(Triangle, t, Tone.Hz(n), Tone.Hz(n), 0.32, 0.04, beats * Beat - 0.2, 0.5) { VibratoRate = 5, VibratoDepth = 0.08 });
                t += beats * Beat;
            }
            if (bar >= Bars / 2)
                for (var b = 0; b < 4; b++)
                    tones.Add(new Tone(Noise, start + (b + 0.5) * Beat, 9000, 9000, 0.06, 0.002, 0, 0.05));
        }
        var s = Mixer.Render(tones, Seconds, wrap: true);
        s = Effects.LowPass(s, 3500);
        s = Effects.Echo(s, Beat * 0.75, 0.3, wrap: true);
        return Effects.Master(s, Mix.MusicLoudness);
    }
}
