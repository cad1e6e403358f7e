namespace Cavora.ArtGen.Sound;

/// <summary>
/// How one effect is made: its tones, its length, how much the low-pass softens it, its echo, and how loud its
/// peak is. Rare events peak loud; frequent ones (steps in grass, landings) stay soft.
/// </summary>
internal sealed record SoundDesign(IReadOnlyList<Tone> Tones, double Seconds, double Peak,
    double CutoffHz = 9000, double EchoDelay = 0, double EchoFeedback = 0)
{
    public double[] Render()
    {
        var s = Mixer.Render(Tones, Seconds);
        s = Effects.LowPass(s, CutoffHz);
        if (EchoFeedback > 0) s = Effects.Echo(s, EchoDelay, EchoFeedback);
        return Effects.FadeTail(Effects.Master(s, Peak), 0.02);
    }
}
