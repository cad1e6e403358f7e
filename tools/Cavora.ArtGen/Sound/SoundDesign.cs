namespace Cavora.ArtGen.Sound;

/// <summary>
/// How one effect is made: its tones, its length, how much the low-pass softens it, its echo, and its place in the
/// mix, which sets how loud it strikes the ear.
/// </summary>
internal sealed record SoundDesign(IReadOnlyList<Tone> Tones, double Seconds, Loudness Level,
    double CutoffHz = 9000, double EchoDelay = 0, double EchoFeedback = 0)
{
    public double[] Render()
    {
        var s = Mixer.Render(Tones, Seconds);
        s = Effects.LowPass(s, CutoffHz);
        if (EchoFeedback > 0) s = Effects.Echo(s, EchoDelay, EchoFeedback);
        return Effects.FadeTail(Effects.Master(s, Mix.Target(Level)), 0.02);
    }
}
