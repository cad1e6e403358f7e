/*
 * Builds the blast as seven square frames and writes them as one clip that plays once. Each frame
 * takes its radius, colour ramp and dissolve level from a table, then paints seven overlapping
 * puffs. The puffs decide only which pixels are covered; colour follows the distance from the
 * middle of the canvas.
 */
using Cavora.ArtGen.Output;

namespace Cavora.ArtGen.Pictures.Elements;

/// <summary>The blast on one tile: a white flash, a fireball that swells and reddens, then smoke that thins out.</summary>
internal static class ExplosionArt
{
    public const int Size = 40;
    public const int Frames = 7;

    public static Canvas Frame(int i)
    {
        var c = new Canvas(Size, Size);
        var (radius, ramp, keep) = i switch
        {
            0 => (8.0, "yWW", 16),
            1 => (13.0, "OyWW", 16),
            2 => (16.0, "rOyyW", 16),
            3 => (18.0, "RrOOy", 14),
            4 => (18.5, "12Rr", 11),
            5 => (19.0, "d12", 7),
            _ => (19.5, "d1", 3),
        };
        // A cluster of puffs around the centre, brightest in the middle.
        for (var p = 0; p < 7; p++)
        {
            // Puff 0 sits in the middle and the other six circle it, turned by 0.4 radians per
            // frame. They reach 0.95 of the radius, at most about 18.5 pixels, so they stay inside
            // the 40-pixel canvas.
            var a = p * Math.PI * 2 / 7 + i * 0.4;
            var d = p == 0 ? 0 : radius * 0.45;
            var r = p == 0 ? radius * 0.75 : radius * 0.5;
            var cx = Size / 2.0 + Math.Cos(a) * d;
            var cy = Size / 2.0 + Math.Sin(a) * d;
            for (var y = 0; y < Size; y++)
                for (var x = 0; x < Size; x++)
                {
                    var dd = Math.Sqrt((x + 0.5 - cx) * (x + 0.5 - cx) + (y + 0.5 - cy) * (y + 0.5 - cy));
                    if (dd > r) continue;
                    var centre = Math.Sqrt((x + 0.5 - Size / 2.0) * (x + 0.5 - Size / 2.0) + (y + 0.5 - Size / 2.0) * (y + 0.5 - Size / 2.0));
                    // At radius 8, a pixel 4.5 from the middle gets 1 - 4.5 / 9 = 0.5; the upper
                    // clamp keeps b below 1.
                    var b = Math.Clamp(1 - centre / (radius + 1), 0, 0.999);
                    var step = Canvas.RampStep(b, ramp.Length, x, y);
                    var cur = c[x, y];
                    var letter = ramp[step];
                    if (cur == 0 || ramp.IndexOf(Palette.Letter(cur)) < step) c.Set(x, y, letter);
                }
        }
        return keep < 16 ? c.Dissolved(keep) : c;
    }

    public static Clip Write(ContentSet content)
    {
        var sheet = new Sheet(ResourceTable.Explosion);
        var clip = sheet.AddClip("explode", Enumerable.Range(0, Frames).Select(Frame), 16, false);
        sheet.WriteTo(content);
        return clip;
    }
}
