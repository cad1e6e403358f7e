namespace Cavora.Desktop.Tests.Window;

/// <summary>Reads back what OpenAL Soft's wave driver wrote: 16-bit or float samples, plain or extensible headers.</summary>
public static class WaveFile
{
    /// <summary>The loudest sample of the file, 0 to 1.</summary>
    public static float Peak(string path)
    {
        var bytes = File.ReadAllBytes(path);
        int format = 0, bits = 0;
        for (var at = 12; at + 8 <= bytes.Length;)
        {
            var id = System.Text.Encoding.ASCII.GetString(bytes, at, 4);
            var size = BitConverter.ToInt32(bytes, at + 4);
            var body = at + 8;
            if (id == "fmt ")
            {
                format = BitConverter.ToUInt16(bytes, body);
                bits = BitConverter.ToUInt16(bytes, body + 14);
                // The extensible header names the real format in the first two bytes of its sub-format.
                if (format == 0xFFFE) format = BitConverter.ToUInt16(bytes, body + 24);
            }
            else if (id == "data")
            {
                // A file cut off before its header was finished says 0 bytes: the samples run to the end.
                var end = size <= 0 || body + size > bytes.Length ? bytes.Length : body + size;
                return PeakOf(bytes.AsSpan(body, end - body), format, bits);
            }
            at = body + size + (size & 1);
        }
        return 0;
    }

    private static float PeakOf(ReadOnlySpan<byte> data, int format, int bits)
    {
        var peak = 0f;
        if (format == 3 && bits == 32)
            for (var i = 0; i + 4 <= data.Length; i += 4) peak = MathF.Max(peak, MathF.Abs(BitConverter.ToSingle(data[i..])));
        else if (format == 1 && bits == 16)
            for (var i = 0; i + 2 <= data.Length; i += 2) peak = MathF.Max(peak, MathF.Abs(BitConverter.ToInt16(data[i..]) / 32768f));
        else throw new InvalidDataException($"wave format {format} with {bits} bits is not read here");
        return peak;
    }
}
