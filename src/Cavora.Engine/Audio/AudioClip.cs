namespace Cavora.Engine;

/// <summary>
/// A sound: interleaved samples in -1..1, <see cref="channels"/> per frame, at <see cref="frequency"/> frames per
/// second. <see cref="samples"/> counts frames (one per channel group), as the host's playback needs.
/// </summary>
public sealed class AudioClip
{
    private readonly float[] _data;

    public string name { get; }
    public int channels { get; }
    public int frequency { get; }
    public int samples => _data.Length / channels;
    public float length => (float)samples / frequency;

    /// <summary>Whatever the host keeps for playing it (a sound effect on the desktop).</summary>
    public object? hostData { get; set; }

    public AudioClip(string name, float[] data, int channels, int frequency)
    {
        ArgumentNullException.ThrowIfNull(data);
        if (channels < 1) throw new ArgumentOutOfRangeException(nameof(channels), "a clip needs at least one channel");
        if (frequency < 1) throw new ArgumentOutOfRangeException(nameof(frequency), "a clip needs a positive frequency");
        if (data.Length % channels != 0) throw new ArgumentException("the samples do not fill whole frames", nameof(data));
        this.name = name;
        this.channels = channels;
        this.frequency = frequency;
        _data = data;
    }

    /// <summary>Copies samples from frame <paramref name="offsetSamples"/> on into <paramref name="data"/>.</summary>
    public bool GetData(float[] data, int offsetSamples)
    {
        ArgumentNullException.ThrowIfNull(data);
        var start = (long)offsetSamples * channels;
        if (start < 0 || start > _data.Length) return false;
        var count = (int)System.Math.Min(data.Length, _data.Length - start);
        Array.Copy(_data, start, data, 0, count);
        return true;
    }

    /// <summary>The samples as 16-bit PCM, interleaved, for hosts that play raw PCM.</summary>
    public byte[] ToPcm16()
    {
        var bytes = new byte[_data.Length * 2];
        for (var i = 0; i < _data.Length; i++)
        {
            var s = (short)System.Math.Clamp(MathF.Round(_data[i] * 32767f), -32768, 32767);
            bytes[2 * i] = (byte)s;
            bytes[2 * i + 1] = (byte)(s >> 8);
        }
        return bytes;
    }

    public override string ToString() => name;
}
