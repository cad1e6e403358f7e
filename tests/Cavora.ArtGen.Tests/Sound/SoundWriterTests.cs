using Cavora.ArtGen.Sound;

namespace Cavora.ArtGen.Tests.Sound;

public sealed class SoundWriterTests
{
    public static TheoryData<string> Sounds() =>
        new(GeneratedContent.Files.Files.Keys.Where(f => f.EndsWith(".wav", StringComparison.Ordinal)));

    [Theory]
    [MemberData(nameof(Sounds))]
    public void EverySoundIsAudibleAndNeverClips(string file)
    {
        var wav = GeneratedContent.Files.Files[file];
        var stats = WavStats.Of(wav);

        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(wav, 0, 4));
        Assert.Equal(1, BitConverter.ToInt16(wav, 22));
        Assert.Equal(44100, BitConverter.ToInt32(wav, 24));
        Assert.Equal(16, BitConverter.ToInt16(wav, 34));
        Assert.Equal(wav.Length - 44, BitConverter.ToInt32(wav, 40));
        Assert.Equal(0, stats.FullScaleSamples);
        Assert.InRange(stats.Peak, 0.1, 0.97);
        Assert.True(stats.Loudness > 0.05, $"{file} is nearly silent ({stats})");
    }

    [Theory]
    [MemberData(nameof(Sounds))]
    public void EffectsAreShortAndTheMusicIsALoop(string file)
    {
        var seconds = WavStats.Of(GeneratedContent.Files.Files[file]).Seconds;

        // Only the menu music is held to loop length; every other WAV counts as an effect.
        if (file == ResourceTable.MenuMusic + ".wav") Assert.InRange(seconds, 30, 60);
        else Assert.InRange(seconds, 0.1, 3.0);
    }

    /// <summary>
    /// The mix by measured loudness: what plays on every step sits well under the pick-ups, the pick-ups under the
    /// blasts, deaths and the door, and the proximity bomb's warning is heard over the steps but never rivals a blast.
    /// </summary>
    [Theory]
    [InlineData("grass", "diamond")]
    [InlineData("rock", "key")]
    [InlineData("drag", "takeDynamite")]
    [InlineData("diamondDrop", "eggGem")]
    [InlineData("fuse", "bip")]
    [InlineData("grass", "bip")]
    [InlineData("bip", "explosion")]
    [InlineData("diamond", "explosion")]
    [InlineData("key", "playerDead")]
    [InlineData("sandClock", "door")]
    [InlineData("diamond", "wallBreak")]
    public void TheMixPutsTheFrequentUnderThePickUpsAndThePickUpsUnderTheBlasts(string quieter, string louder)
    {
        double Loudness(string name) => WavStats.Of(GeneratedContent.Files.Files["Audio/" + name + ".wav"]).Loudness;

        Assert.True(Loudness(quieter) * 1.5 < Loudness(louder), $"{quieter} {Loudness(quieter):0.000} vs {louder} {Loudness(louder):0.000}");
    }

    [Fact]
    public void TheMenuLoopHasNoSeam()
    {
        var wav = GeneratedContent.Files.Files[ResourceTable.MenuMusic + ".wav"];
        // Mono 16-bit samples take two bytes each after the header, so sample 3 starts at byte 50.
        short Sample(int i) => BitConverter.ToInt16(wav, 44 + i * 2);
        var count = (wav.Length - 44) / 2;

        // The last sample runs into the first as smoothly as any two neighbours inside the loop.
        var seam = Math.Abs(Sample(count - 1) - Sample(0));
        // Starts at 1 because each step looks back one sample. The differences are computed as
        // int, so two shorts far apart cannot overflow.
        var largestStep = Enumerable.Range(1, count - 1).Max(i => Math.Abs(Sample(i) - Sample(i - 1)));
        Assert.True(seam <= largestStep, $"seam step {seam}, largest inner step {largestStep}");
    }
}
