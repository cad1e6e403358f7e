/*
 * Checks the output that lays a master volume over another audio output. A recording device stands
 * underneath and keeps the volume each voice was last given, so the tests compare the asked volume
 * times the master with what reached the device.
 */
using Cavora.Engine;

namespace Cavora.Game.Tests;

public sealed class MasterVolumeOutputTests : IDisposable
{
    private readonly RecordingOutput _device = new();
    private readonly AudioClip _clip = new("bip", new float[100], 1, 1000);

    public MasterVolumeOutputTests()
    {
        EngineLoop.Reset();
        // The device must be in place before the master output is installed, since that one passes
        // its sounds on to it.
        AudioOutput.current = _device;
    }

    public void Dispose() => EngineLoop.Reset();

    [Fact]
    public void The_master_volume_scales_new_sounds_and_the_ones_playing_but_not_the_ended_ones()
    {
        var master = MasterVolumeOutput.install();
        Assert.Same(master, MasterVolumeOutput.install());
        var music = AudioOutput.current.Play(_clip, 0.8f, 1, true);
        var ended = AudioOutput.current.Play(_clip, 1f, 1, false);
        ended.Stop();

        master.volume = 0.5f;
        Assert.Equal(0.4f, _device.voices[0].volume, 5);
        // The stopped voice keeps 1, while the playing one drops from 0.8 to 0.8 * 0.5 = 0.4.
        Assert.Equal(1f, _device.voices[1].volume);

        AudioOutput.current.Play(_clip, 0.6f, 1, false);
        Assert.Equal(0.3f, _device.voices[2].volume, 5);

        music.SetPaused(true);
        master.volume = 0.25f;
        music.SetVolume(0.4f);
        // 0.4 * 0.25 = 0.1: a voice's own volume is scaled too, and neither change may wake the
        // paused voice.
        Assert.Equal(0.1f, _device.voices[0].volume, 5);
        Assert.True(_device.voices[0].paused);
    }

    [Theory]
    [InlineData(15, 1f)]
    [InlineData(6, 0.4f)]
    [InlineData(0, 0f)]
    [InlineData(40, 1f)]
    public void The_stored_media_volume_is_heard_from_the_start(int stored, float heard)
    {
        // Stored before Dat.init, which is where the start-up volume is taken up.
        PlayerPrefs.SetInt(VolumeManager.KEY, stored);
        Dat.init();

        AudioSource.PlayClipAtPoint(_clip, Vector3.zero, 0.5f);

        Assert.Equal(heard * 0.5f, _device.voices.Single().volume, 5);
    }
}
