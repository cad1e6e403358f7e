/*
 * Paints the dark cave texture by blending two layers of wrapping noise and scattering small
 * pebbles on top. Write stores the default picture, while MenuArt calls Picture with a seed per
 * world for its backdrops. The result depends only on the ramp and the seed.
 */
using Cavora.ArtGen.Output;

namespace Cavora.ArtGen.Pictures.World;

/// <summary>The cave behind everything: dark, with a soft tileable mottle and a few pebbles and cracks.</summary>
internal static class CaveBackgroundArt
{
    public const int Size = 128;

    public static Canvas Picture(string ramp = "kKd", int seed = 61)
    {
        var c = new Canvas(Size, Size);
        for (var y = 0; y < Size; y++)
            for (var x = 0; x < Size; x++)
            {
                // The weights add up to 1, so v stays within 0 to 1. Below, it is lifted to 0.1 to
                // 1 and capped at 0.999 to keep the ramp step inside the string.
                var v = Mottle(x, y, 16, seed) * 0.65 + Mottle(x, y, 8, seed + 1) * 0.35;
                c.Set(x, y, ramp[Canvas.RampStep(Math.Clamp(v * 0.9 + 0.1, 0, 0.999), ramp.Length, x, y)]);
            }
        for (var i = 0; i < 24; i++)
        {
            // Halving a noise value of 0 to 255 gives a position of 0 to 127, within the picture.
            int px = Noise.At(i, 0, seed + 2) / 2, py = Noise.At(i, 1, seed + 2) / 2;
            c.Set(px, py, ramp[^1]).Set(px + 1, py, ramp[^1]).Set(px, py + 1, ramp[0]).Set(px + 1, py + 1, ramp[0]);
        }
        return c;
    }

    /// <summary>Smooth value noise that wraps at the picture's edge, so the texture tiles.</summary>
    private static double Mottle(int x, int y, int cell, int seed)
    {
        // cell must divide Size evenly, or the wrap would not fall on the picture's edge.
        var cells = Size / cell;
        double fx = (double)x / cell, fy = (double)y / cell;
        int x0 = (int)fx, y0 = (int)fy;
        double tx = Smooth(fx - x0), ty = Smooth(fy - y0);
        // Corner indices wrap: with cell 16, x 127 lies between corners 7 and 8, and 8 becomes 0,
        // the corner the left edge starts from.
        double V(int i, int j) => Noise.At(((i % cells) + cells) % cells, ((j % cells) + cells) % cells, seed) / 255.0;
        var top = V(x0, y0) * (1 - tx) + V(x0 + 1, y0) * tx;
        var bottom = V(x0, y0 + 1) * (1 - tx) + V(x0 + 1, y0 + 1) * tx;
        return top * (1 - ty) + bottom * ty;
    }

    /// <summary>
    /// Flat at 0 and at 1, so the blend shows no creases where cells meet.
    /// </summary>
    private static double Smooth(double t) => t * t * (3 - 2 * t);

    public static void Write(ContentSet content) =>
        content.AddPicture(ResourceTable.CaveBackground, Picture());
}
