/*
 * Tests AudioEngine2D with real files in a temporary content folder and an output that records
 * what it is asked to play. The constructor writes one valid and one broken WAV file, points
 * Resources and AudioOutput at the test's own, and only then initializes the engine. Each test
 * loads or plays by file name and compares the recorded plays, the log and the engine's clip
 * dictionary.
 */
using Cavora.Engine;
using vantrel.Audio2D;

namespace Cavora.Common.Tests.Audio2D;

public class AudioEngine2DTests : EngineTest
{
    /// <summary>
    /// The random part of the name keeps test instances from sharing a folder, which Dispose
    /// deletes.
    /// </summary>
    private readonly string _content = Path.Combine(Path.GetTempPath(), "cavora-audio-" + Guid.NewGuid().ToString("N"));
    private readonly RecordingOutput _output = new();
    private readonly AudioEngine2D _engine = new();

    public AudioEngine2DTests()
    {
        Directory.CreateDirectory(Path.Combine(_content, "Audio"));
        File.WriteAllBytes(Path.Combine(_content, "Audio", "bip.wav"), Wav(4));
        // Just the four opening bytes of a WAV file, so the file exists but cannot be decoded.
        File.WriteAllBytes(Path.Combine(_content, "Audio", "broken.wav"), "RIFF"u8.ToArray());
        Resources.ContentRoot = _content;
        AudioOutput.current = _output;
        _engine.initialize();
    }

    public override void Dispose()
    {
        base.Dispose();
        Directory.Delete(_content, true);
    }

    [Fact]
    public void A_loaded_sound_plays_once_at_the_asked_volume()
    {
        _engine.loadSound("bip.wav");
        _engine.play("bip.wav", 0.75f);

        var (clip, volume, loop) = Assert.Single(_output.played);
        Assert.Equal("bip", clip.name);
        Assert.Equal(0.75f, volume);
        Assert.False(loop);
        Assert.Empty(log.Entries);
    }

    [Fact]
    public void A_sound_never_loaded_is_loaded_on_the_spot_with_a_warning()
    {
        _engine.play("bip.wav", 1f);
        _engine.play("bip.wav", 1f);

        Assert.Equal(2, _output.played.Count);
        // One warning for two plays: the first play keeps the clip it loaded. The spelling has to
        // match the logged text.
        Assert.Equal(["Playind sound not loaded: bip.wav"], log.Messages);
    }

    [Theory]
    [InlineData("missing.wav")]
    [InlineData("broken.wav")]
    public void A_file_that_cannot_be_loaded_stays_silent_and_is_reported_once(string file)
    {
        _engine.loadSound(file);
        _engine.play(file, 1f);
        _engine.play(file, 1f);

        Assert.Empty(_output.played);
        Assert.Single(log.Entries);
        Assert.Contains("Audio/" + Path.GetFileNameWithoutExtension(file), log.Entries[0].message);
        Assert.True(_engine.soundClipDic.ContainsKey(file));
        // The failure is remembered as a null entry, which is why the two plays neither try nor
        // report again.
        Assert.Null(_engine.soundClipDic[file]);
    }

    [Fact]
    public void Clearing_forgets_what_was_loaded()
    {
        _engine.loadSound("bip.wav");
        _engine.clear();
        Assert.Empty(_engine.soundClipDic);
    }

    /// <summary>
    /// Builds a mono 16-bit PCM WAV file at 8000 Hz. With 4 frames the data takes 4 * 2 = 8 bytes
    /// and the RIFF size is 36 + 8 = 44.
    /// </summary>
    private static byte[] Wav(int frames)
    {
        using var ms = new MemoryStream();
        using var w = new BinaryWriter(ms);
        w.Write("RIFF"u8);
        w.Write(36 + frames * 2);
        w.Write("WAVEfmt "u8);
        w.Write(16);
        w.Write((short)1);
        w.Write((short)1);
        w.Write(8000);
        // Bytes per second: 8000 frames of 2 bytes.
        w.Write(16000);
        w.Write((short)2);
        w.Write((short)16);
        w.Write("data"u8);
        w.Write(frames * 2);
        for (var i = 0; i < frames; i++) w.Write((short)(i * 1000));
        w.Flush();
        return ms.ToArray();
    }

    private sealed class RecordingOutput : IAudioOutput
    {
        public readonly List<(AudioClip clip, float volume, bool loop)> played = new();

        public IAudioVoice Play(AudioClip clip, float volume, float pitch, bool loop)
        {
            played.Add((clip, volume, loop));
            // The engine still needs a voice to hold, so a silent one is returned.
            return new SilentAudioOutput().Play(clip, 0, pitch, loop);
        }
    }
}
