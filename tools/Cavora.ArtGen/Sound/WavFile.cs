/*
 * Builds a WAV file in memory, a 44-byte header and then the samples; WavStats reads it back
 * relying on that fixed header size.
 */
namespace Cavora.ArtGen.Sound;

/// <summary>44.1 kHz, 16-bit, mono PCM WAV.</summary>
internal static class WavFile
{
    public static byte[] Encode(double[] samples)
    {
        using var stream = new MemoryStream();
        using var w = new BinaryWriter(stream);
        var dataBytes = samples.Length * 2;
        w.Write("RIFF"u8);
        w.Write(36 + dataBytes);
        w.Write("WAVE"u8);
        w.Write("fmt "u8);
        w.Write(16);
        w.Write((short)1);
        w.Write((short)1);
        w.Write(Mixer.Rate);
        w.Write(Mixer.Rate * 2);
        w.Write((short)2);
        w.Write((short)16);
        w.Write("data"u8);
        w.Write(dataBytes);
        // Clamping first keeps loud samples from wrapping: 1.5 becomes 32767 and -1.5 becomes
        // -32767.
        foreach (var s in samples) w.Write((short)Math.Round(Math.Clamp(s, -1, 1) * 32767));
        w.Flush();
        return stream.ToArray();
    }
}
