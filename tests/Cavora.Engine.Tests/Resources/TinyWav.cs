/*
 * Assembles WAV files in memory from samples or raw bytes. Pcm16 converts samples and calls Build,
 * which nests the format and data chunks inside one RIFF chunk through WriteChunk.
 */
using System.Buffers.Binary;
using System.Text;

namespace Cavora.Engine.Tests;

/// <summary>Writes 16-bit PCM WAV files for tests.</summary>
internal static class TinyWav
{
    public static byte[] Pcm16(short[] samples, int channels = 1, int rate = 8000)
    {
        var data = new byte[samples.Length * 2];
        // WAV stores samples in little-endian order, two bytes each. With several channels the
        // caller must pass them interleaved.
        for (var i = 0; i < samples.Length; i++) BinaryPrimitives.WriteInt16LittleEndian(data.AsSpan(2 * i), samples[i]);
        return Build(1, channels, rate, 16, data);
    }

    public static byte[] Build(int format, int channels, int rate, int bits, byte[] data)
    {
        var fmt = new byte[16];
        BinaryPrimitives.WriteUInt16LittleEndian(fmt, (ushort)format);
        BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(2), (ushort)channels);
        BinaryPrimitives.WriteInt32LittleEndian(fmt.AsSpan(4), rate);
        // Bytes per second, then bytes per sample frame: 8000 Hz mono at 16 bits gives 16000 and
        // 2.
        BinaryPrimitives.WriteInt32LittleEndian(fmt.AsSpan(8), rate * channels * bits / 8);
        BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(12), (ushort)(channels * bits / 8));
        BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(14), (ushort)bits);
        var body = new MemoryStream();
        body.Write(Encoding.ASCII.GetBytes("WAVE"));
        WriteChunk(body, "fmt ", fmt);
        WriteChunk(body, "data", data);
        var file = new MemoryStream();
        // The body is finished first because the RIFF size in front must count everything after
        // it, including "WAVE".
        WriteChunk(file, "RIFF", body.ToArray());
        return file.ToArray();
    }

    private static void WriteChunk(Stream s, string id, byte[] data)
    {
        s.Write(Encoding.ASCII.GetBytes(id));
        var size = new byte[4];
        BinaryPrimitives.WriteInt32LittleEndian(size, data.Length);
        s.Write(size);
        s.Write(data);
        // RIFF chunks start at even offsets, so odd data gets a padding byte that the size field
        // does not count. Without it, a following chunk would be read one byte off.
        if (data.Length % 2 == 1) s.WriteByte(0);
    }
}
