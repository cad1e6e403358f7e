/*
 * Checks how WAV files become AudioClips by writing small files as content and loading them
 * through Resources, without the extension. Good files are compared sample by sample; broken ones
 * must load as null and leave a warning.
 */
namespace Cavora.Engine.Tests;

public sealed class WavReaderTests : ContentTest
{
    [Fact]
    public void SixteenBitStereoWavGivesFramesAndLength()
    {
        Write("Audio/fuse.wav", TinyWav.Pcm16([0, 16384, -32768, 32767, 100, -100, 0, 0], channels: 2, rate: 4));

        var clip = Resources.Load<AudioClip>("Audio/fuse");

        Assert.NotNull(clip);
        Assert.Equal("fuse", clip.name);
        Assert.Equal(2, clip.channels);
        Assert.Equal(4, clip.frequency);
        // Eight values over two channels are 4 frames, which last 1 second at rate 4.
        Assert.Equal(4, clip.samples);
        Assert.Equal(1f, clip.length);
        var data = new float[4];
        Assert.True(clip.GetData(data, 0));
        Assert.Equal([0f, 0.5f, -1f, 32767f / 32768f], data);
    }

    [Fact]
    public void EightBitMonoIsCentredOnZero()
    {
        Write("Audio/click.wav", TinyWav.Build(1, 1, 8000, 8, [128, 255, 0]));

        var data = new float[3];
        Resources.Load<AudioClip>("Audio/click")!.GetData(data, 0);

        // Unsigned bytes map as (b - 128) / 128, so 255 gives 127/128 and 0 gives -1.
        Assert.Equal([0f, 127f / 128f, -1f], data);
    }

    /// <summary>
    /// Each row breaks one thing and names the text its warning must contain; the last two cut
    /// bytes off a valid file.
    /// </summary>
    public static TheoryData<byte[], string> BrokenFiles => new()
    {
        { "RIFX....WAVE"u8.ToArray(), "not a WAV file" },
        { TinyWav.Build(3, 1, 8000, 32, [0, 0, 0, 0]), "format 3 is not PCM" },
        { TinyWav.Build(1, 1, 8000, 24, [0, 0, 0]), "24-bit samples are not supported" },
        { TinyWav.Build(1, 0, 8000, 16, [0, 0]), "no channels" },
        { TinyWav.Pcm16([1, 2, 3])[..^4], "runs past the end" },
        { TinyWav.Pcm16([1])[..36], "no data chunk" },
    };

    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void BrokenWavGivesNullAndSaysWhy(byte[] file, string reason)
    {
        Write("Audio/bad.wav", file);

        Assert.Null(Resources.Load<AudioClip>("Audio/bad"));
        Assert.Contains(Warnings, w => w.Contains("Audio/bad") && w.Contains(reason));
    }
}
