/*
 * Checks AudioSource and AudioClip against a recording output, so that no sound device is needed.
 * The constructor installs the recorder as AudioOutput.current, tests that need a source build one
 * through Source, and the voices collected by the recorder are then compared with what the source
 * reports. Voices are listed in the order they were started, so an index tells which call made a
 * sound. The inherited host runs frames where destruction or passing time matters.
 */
namespace Cavora.Engine.Tests;

public sealed class AudioSourceTests : EngineTest
{
    private readonly RecordingAudioOutput output = new();
    /// <summary>
    /// One channel of 8000 values at 8000 a second lasts 1 second, which the silent output test
    /// counts on.
    /// </summary>
    private readonly AudioClip fuse = new("fuse", new float[8000], 1, 8000);
    private readonly AudioClip diamond = new("diamond", new float[4000], 2, 8000);

    /// <summary>
    /// Runs after the EngineTest constructor has reset the engine, so the recorder is in place when
    /// a test body starts.
    /// </summary>
    public AudioSourceTests() => AudioOutput.current = output;

    private static AudioSource Source() => new GameObject("sound").AddComponent<AudioSource>();

    [Fact]
    public void PlayStartsTheClipWithTheSourceSettingsAndRestartsIt()
    {
        var source = Source();
        source.clip = fuse;
        source.volume = 0.5f;
        source.pitch = 1.5f;
        source.loop = true;

        source.Play();
        source.Play();

        Assert.Equal(2, output.voices.Count);
        Assert.True(output.voices[0].stopped);
        var v = output.voices[1];
        Assert.Equal((fuse, 0.5f, 1.5f, true), (v.clip, v.volume, v.pitch, v.loop));
        Assert.True(source.isPlaying);
        v.finished = true;
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void OneShotsLayerOverTheClipAndStopEndsThemAll()
    {
        var source = Source();
        source.clip = fuse;
        source.volume = 0.8f;
        source.Play();

        source.PlayOneShot(diamond, 0.5f);
        source.PlayOneShot(null);

        Assert.Equal(2, output.voices.Count);
        // The one-shot scale multiplies the source volume, 0.8 * 0.5 = 0.4, and float rounding
        // calls for a tolerance.
        Assert.Equal(0.4f, output.voices[1].volume, 5);
        Assert.False(output.voices[1].loop);
        source.Stop();
        Assert.All(output.voices, static v => Assert.True(v.stopped));
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void VolumeAndMuteReachTheClipAlreadyPlaying()
    {
        var source = Source();
        source.clip = fuse;
        source.Play();

        source.volume = 0.25f;
        Assert.Equal(0.25f, output.voices[0].volume);
        source.mute = true;
        Assert.Equal(0f, output.voices[0].volume);
        source.PlayOneShot(diamond);
        Assert.Equal(0f, output.voices[1].volume);
        source.volume = 3;
        Assert.Equal(1f, source.volume);
    }

    [Fact]
    public void NothingPlaysWithoutAClipOrWhileDisabledAndRemovalStopsTheSound()
    {
        var source = Source();
        source.Play();
        Assert.Empty(output.voices);

        source.clip = fuse;
        source.enabled = false;
        source.Play();
        Assert.Empty(output.voices);

        source.enabled = true;
        source.Play();
        EngineObject.Destroy(source.gameObject);
        // Destroy is deferred, so a frame has to run before the voice is stopped.
        host.RunFrame();
        Assert.True(output.voices[0].stopped);
    }

    [Fact]
    public void PausedMusicContinuesOnPlayInsteadOfRestarting()
    {
        var music = Source();
        music.clip = fuse;
        music.loop = true;
        music.Play();

        music.Pause();
        Assert.False(music.isPlaying);
        Assert.True(output.voices[0].paused);
        music.Play();
        Assert.True(music.isPlaying);
        Assert.Single(output.voices);

        // Stop drops the paused state: UnPause then has nothing to resume, and Play starts a
        // second voice.
        music.Pause();
        music.Stop();
        music.UnPause();
        Assert.False(music.isPlaying);
        music.Play();
        Assert.Equal(2, output.voices.Count);
    }

    [Fact]
    public void ClipAtPointPlaysOnceWithoutASource()
    {
        AudioSource.PlayClipAtPoint(diamond, Vector3.zero, 0.7f);
        AudioSource.PlayClipAtPoint(null, Vector3.zero);

        var v = Assert.Single(output.voices);
        Assert.Equal((diamond, 0.7f, 1f, false), (v.clip, v.volume, v.pitch, v.loop));
    }

    [Fact]
    public void SilentOutputLastsAsLongAsTheClipInRealTime()
    {
        AudioOutput.current = null!;
        var source = Source();
        source.clip = fuse;
        source.pitch = 2;
        source.Play();

        // Pitch 2 shortens the 1-second clip to 0.5 s. Four frames reach 0.4 s, the three paused
        // frames do not count, and two more pass the end at 0.6 s.
        host.FrameSeconds = 0.1;
        host.RunFrames(4);
        Assert.True(source.isPlaying);
        source.Pause();
        host.RunFrames(3);
        source.UnPause();
        Assert.True(source.isPlaying);
        host.RunFrames(2);
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void ClipCountsFramesAndConvertsToPcm()
    {
        var clip = new AudioClip("c", [0f, 1f, -1f, 0.5f], 2, 4);

        Assert.Equal(2, clip.samples);
        Assert.Equal(0.5f, clip.length);
        // Samples are scaled by 32767 and stored low byte first: 1 gives 0x7FFF, -1 gives 0x8001
        // and 0.5 rounds to 0x4000.
        Assert.Equal(new byte[] { 0, 0, 0xFF, 0x7F, 0x01, 0x80, 0x00, 0x40 }, clip.ToPcm16());
        Assert.Throws<ArgumentException>(() => new AudioClip("odd", [0f, 1f, 2f], 2, 4));
    }
}
