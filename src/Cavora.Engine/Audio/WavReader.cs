/*
 * Turns the bytes of a WAV file into an AudioClip of float samples. Read checks the 12-byte
 * header, then walks the chunks, skipping the ones it does not know, until a data chunk follows a
 * valid format chunk. Samples then converts that data, and every refusal is a
 * ContentFormatException.
 */
using System.Buffers.Binary;
using System.Text;

namespace Cavora.Engine;

/// <summary>
/// Reads RIFF/WAVE files of uncompressed PCM, 8 or 16 bits, any number of channels. Other formats and broken
/// files are refused with a message that says what is wrong; Resources turns that into a warning.
/// </summary>
internal static class WavReader
{
    public static AudioClip Read(string name, byte[] bytes)
    {
        var data = bytes.AsSpan();
        if (data.Length < 12 || Tag(data, 0) != "RIFF" || Tag(data, 8) != "WAVE")
            throw new ContentFormatException("not a WAV file (no RIFF/WAVE header)");
        int channels = 0, rate = 0, bits = 0;
        var formatSeen = false;
        var pos = 12;
        while (pos + 8 <= data.Length)
        {
            var id = Tag(data, pos);
            var size = BinaryPrimitives.ReadUInt32LittleEndian(data[(pos + 4)..]);
            var body = pos + 8;
            // Checked as unsigned before the cast below, so a huge size cannot turn into a
            // negative length or slice past the end.
            if (size > (uint)(data.Length - body)) throw new ContentFormatException($"the \"{id}\" chunk runs past the end of the file");
            var chunk = data.Slice(body, (int)size);
            if (id == "fmt ")
            {
                if (chunk.Length < 16) throw new ContentFormatException("the format chunk is too short");
                var format = BinaryPrimitives.ReadUInt16LittleEndian(chunk);
                channels = BinaryPrimitives.ReadUInt16LittleEndian(chunk[2..]);
                rate = (int)BinaryPrimitives.ReadUInt32LittleEndian(chunk[4..]);
                bits = BinaryPrimitives.ReadUInt16LittleEndian(chunk[14..]);
                if (format != 1 && format != 0xFFFE) throw new ContentFormatException($"format {format} is not PCM");
                if (bits != 8 && bits != 16) throw new ContentFormatException($"{bits}-bit samples are not supported (8 or 16)");
                if (channels < 1 || rate < 1) throw new ContentFormatException("the format chunk has no channels or no sample rate");
                formatSeen = true;
            }
            else if (id == "data")
            {
                if (!formatSeen) throw new ContentFormatException("the data chunk comes before the format chunk");
                return new AudioClip(name, Samples(chunk, channels, bits), channels, rate);
            }
            // Chunks start at even offsets: one of 5 bytes is followed by a pad byte that its size
            // does not count, so the position moves by 6.
            pos = body + (int)size + (int)(size & 1);
        }
        throw new ContentFormatException(formatSeen ? "the file has no data chunk" : "the file has no format chunk");
    }

    private static float[] Samples(ReadOnlySpan<byte> chunk, int channels, int bits)
    {
        var bytesPerFrame = channels * bits / 8;
        // The division drops an incomplete last frame, which AudioClip would refuse: 10 bytes of
        // 16-bit stereo at 4 bytes per frame give 2 frames, 4 samples.
        var frames = chunk.Length / bytesPerFrame;
        var samples = new float[frames * channels];
        // 16-bit samples are signed, while 8-bit ones are unsigned with silence at 128, so byte 0
        // becomes -1 and byte 192 becomes 0.5.
        for (var i = 0; i < samples.Length; i++)
            samples[i] = bits == 16
                ? BinaryPrimitives.ReadInt16LittleEndian(chunk[(2 * i)..]) / 32768f
                : (chunk[i] - 128) / 128f;
        return samples;
    }

    private static string Tag(ReadOnlySpan<byte> data, int at) => Encoding.ASCII.GetString(data.Slice(at, 4));
}
