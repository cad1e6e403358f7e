/*
 * Checks the sound table and the path of a request from Sounds through AudioManager to the audio
 * backend. A Recorder stands in as that backend and turns load and play calls into text lines,
 * which the tests compare in order. Requests to play are followed by a frame run on the headless
 * host before the lines are compared. The engine loop and AudioManager.instance are static state,
 * so they are reset before and after each test.
 */
using Cavora.Engine;
using vantrel.Audio2D;

namespace Cavora.Game.Tests;

public class SoundsTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Recorder _audio = new();

    public SoundsTests()
    {
        EngineLoop.Reset();
        AudioManager.instance = null;
        new GameObject("audio").AddComponent<AudioManager>().audio2D = _audio;
        // Runs one frame with the manager in place and drops what it recorded, so a test sees only
        // the calls it causes itself.
        _host.RunFrame();
        _audio.calls.Clear();
    }

    public void Dispose()
    {
        AudioManager.instance = null;
        EngineLoop.Reset();
        GC.SuppressFinalize(this);
    }

    private sealed class Recorder : IAudio2D
    {
        public readonly List<string> calls = new();
        public void initialize() { }
        public void destroy() { }
        public void loadSound(string path) => calls.Add("load " + path);
        /// <summary>
        /// Rounds the volume to three decimals, so float noise in a mixed volume does not break the
        /// text comparison.
        /// </summary>
        public void play(string path, float volume) => calls.Add($"play {path} {volume:0.###}");
        public void clear() { }
    }

    [Theory]
    [InlineData(Sounds.ESound.bip, 0, "bip.wav")]
    [InlineData(Sounds.ESound.diamondDrop, 2, "diamondDrop.wav")]
    [InlineData(Sounds.ESound.spiderSquash, 10, "spiderSquash.wav")]
    [InlineData(Sounds.ESound.pastTimeDead, 16, "pastTimeDead.wav")]
    [InlineData(Sounds.ESound.sandClock, 21, "sandClock.wav")]
    public void Each_sound_has_its_number_and_file(Sounds.ESound sound, int number, string file)
    {
        Assert.Equal(number, (int)sound);
        Assert.Equal(file, Sounds.audioPath[sound]);
        // The numbers run from 0 to 21, so a new sound changes this count and the expectations of
        // the loading test below.
        Assert.Equal(22, Sounds.audioPath.Count);
    }

    [Fact]
    public void Two_explosions_in_one_frame_are_one_louder_play()
    {
        Dat.soundEnabled = true;
        Sounds.playSound(Sounds.ESound.explosion, 0.5f);
        Sounds.playSound(Sounds.ESound.explosion, 0.5f);
        Sounds.playSound(Sounds.ESound.key, 0.4f);
        _host.RunFrame();
        // Two requests at 0.5 come out as one play at 0.75, neither 0.5 nor 1, while the key keeps
        // its own line and volume.
        Assert.Equal(["play explosion.wav 0.75", "play key.wav 0.4"], _audio.calls);
    }

    [Fact]
    public void With_sound_off_nothing_is_asked_for_and_switching_on_counts_from_then_on()
    {
        Dat.soundEnabled = false;
        // This request is dropped, not held back: after switching on, only the door is heard.
        Sounds.playSound(Sounds.ESound.rock, 0.7f);
        Dat.soundEnabled = true;
        Sounds.playSound(Sounds.ESound.door, 1f);
        _host.RunFrame();
        Assert.Equal(["play door.wav 1"], _audio.calls);
    }

    [Fact]
    public void Loading_every_sound_goes_in_the_order_of_the_list()
    {
        foreach (var s in Enum.GetValues<Sounds.ESound>()) Sounds.loadSound(s);
        // No frame is run here, so loads have to reach the backend at once, unlike plays.
        Assert.Equal(22, _audio.calls.Count);
        Assert.Equal("load bip.wav", _audio.calls[0]);
        Assert.Equal("load sandClock.wav", _audio.calls[^1]);
    }
}
