/*
 * Feeds small synthetic signals to the limiter, the mastering and the echo of Effects and checks
 * single samples or the measured loudness of what comes back. Positions are derived from
 * Mixer.Rate, so a tenth of a second is Rate / 10 samples.
 */
using Cavora.ArtGen.Sound;

namespace Cavora.ArtGen.Tests.Sound;

public sealed class EffectsTests
{
    [Theory]
    [InlineData(0.5)]
    [InlineData(0.9)]
    [InlineData(3)]
    [InlineData(100)]
    public void TheLimiterNeverReachesFullScale(double input)
    {
        Assert.InRange(Effects.SoftLimit(input), 0, 0.99);
        Assert.Equal(-Effects.SoftLimit(input), Effects.SoftLimit(-input));
    }

    [Fact]
    public void QuietSignalsPassTheLimiterUntouched() => Assert.Equal(0.3, Effects.SoftLimit(0.3));

    [Fact]
    public void MasterBringsTheLoudestTenthOfASecondToTheLoudnessAsked()
    {
        // A soft hum with a short burst in it: the burst, not the hum, is what is heard and measured.
        var s = Enumerable.Range(0, Mixer.Rate).Select(i => (i / 4410 == 5 ? 0.4 : 0.05) * Math.Sin(i * 0.1)).ToArray();

        var mastered = Effects.Master(s, 0.2);

        Assert.Equal(0.2, Mix.LoudestWindowRms(mastered), 3);
        // Sample 100 lies in the hum and 22100 in the burst (22050 to 26459); equal ratios show
        // that one gain was applied to both.
        Assert.Equal(mastered[100] / s[100], mastered[22100] / s[22100], 6);
    }

    [Fact]
    public void AnEchoRepeatsTheSoundSofter()
    {
        var s = new double[Mixer.Rate];
        s[0] = 1;

        var o = Effects.Echo(s, 0.1, 0.5);

        Assert.Equal(0.5, o[Mixer.Rate / 10], 6);
        // The echo is itself echoed: 0.5 * 0.5 at twice the delay.
        Assert.Equal(0.25, o[Mixer.Rate / 5], 6);
    }

    [Fact]
    public void ALoopingEchoCarriesOverTheSeam()
    {
        var s = new double[Mixer.Rate];
        s[Mixer.Rate - 100] = 1;

        var o = Effects.Echo(s, 0.1, 0.5, wrap: true);

        // The click sits 100 samples before the end, so its echo lands Rate / 10 - 100 samples
        // after the start.
        Assert.Equal(0.5, o[Mixer.Rate / 10 - 100], 3);
    }
}
