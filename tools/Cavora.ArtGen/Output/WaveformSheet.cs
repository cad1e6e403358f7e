using Cavora.ArtGen.Pictures;

namespace Cavora.ArtGen.Output;

/// <summary>
/// Every sound as a strip: its waveform envelope over time (one pixel column per 5 ms, 0.5 s ticks) with lines
/// at the peak the limiter allows, so lengths, decays and levels can be compared by eye.
/// </summary>
internal static class WaveformSheet
{
    private const int Strip = 48, Width = 1200, MsPerColumn = 5;

    public static Canvas Draw(ContentSet content)
    {
        var sounds = content.Files.Where(f => f.Key.EndsWith(".wav", StringComparison.Ordinal)).ToList();
        var c = new Canvas(Width, sounds.Count * (Strip + 4)).Fill(0, 0, Width, sounds.Count * (Strip + 4), 'K');
        for (var n = 0; n < sounds.Count; n++)
        {
            var wav = sounds[n].Value;
            var top = n * (Strip + 4);
            var mid = top + Strip / 2;
            c.Fill(0, top, Width, 1, '1').Fill(0, top + Strip - 1, Width, 1, '1');
            var count = (wav.Length - 44) / 2;
            var perColumn = 44100 * MsPerColumn / 1000;
            for (var col = 0; col * perColumn < count && col < Width; col++)
            {
                if (col % (500 / MsPerColumn) == 0) c.Fill(col, top, 1, Strip, 'd');
                double lo = 0, hi = 0;
                for (var i = col * perColumn; i < Math.Min(count, (col + 1) * perColumn); i++)
                {
                    var v = BitConverter.ToInt16(wav, 44 + i * 2) / 32768.0;
                    lo = Math.Min(lo, v);
                    hi = Math.Max(hi, v);
                }
                var y0 = mid - (int)Math.Round(hi * (Strip / 2 - 1));
                var y1 = mid - (int)Math.Round(lo * (Strip / 2 - 1));
                c.Fill(col, y0, 1, y1 - y0 + 1, hi > 0.9 || lo < -0.9 ? 'r' : 'c');
            }
        }
        return c;
    }
}
