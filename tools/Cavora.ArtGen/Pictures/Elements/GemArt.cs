using Cavora.ArtGen.Output;

namespace Cavora.ArtGen.Pictures.Elements;

/// <summary>
/// The eight gems, one hue per world, all with the same cut: a wide crown over a pointed pavilion. Each has a
/// few sparkle frames.
/// </summary>
internal static class GemArt
{
    public const int SparkleFrames = 4;

    /// <summary>Dark and light letter of each world's gem.</summary>
    private static readonly (char dark, char light)[] Hues =
    [
        ('C', 'c'), ('G', 'g'), ('Y', 'y'), ('X', 'O'), ('R', 'r'), ('V', 'M'), ('V', 'v'), ('4', '5'),
    ];

    public static Canvas Gem(int world)
    {
        var (dark, light) = Hues[world];
        var c = Canvas.Tile();
        const int crownTop = 7, girdle = 14, tip = 28;
        for (var y = crownTop; y <= tip; y++)
        {
            var half = y <= girdle ? 7 + (y - crownTop) * 6.0 / (girdle - crownTop) : 13 * (tip - y) / (double)(tip - girdle);
            for (var x = 0; x < 32; x++)
            {
                var dx = x + 0.5 - 16;
                if (Math.Abs(dx) > half + 0.01) continue;
                c.Set(x, y, Facet(dx, y, half, girdle, dark, light, x));
            }
        }
        c.Line(10, 9, 13, 9, 'W').Set(9, 10, 'W');
        return c.Outlined();
    }

    private static char Facet(double dx, int y, double half, int girdle, char dark, char light, int x)
    {
        if (y == girdle) return dx < 0 ? light : dark;
        if (y < girdle)
        {
            // Crown: a light table in the middle, lit left facets, shaded right facets.
            if (Math.Abs(dx) < 4 && y < girdle - 2) return y % 2 == 0 && x % 2 == 0 ? 'W' : light;
            return dx < 0 ? light : (x + y) % 2 == 0 ? dark : light;
        }
        // Pavilion: two long facets either side of the keel, the right in shadow.
        if (Math.Abs(dx) < 1.2) return light;
        return dx < 0 ? ((x + y) % 2 == 0 ? light : dark) : dark;
    }

    /// <summary>The gem with a star of light that grows and fades over the frames.</summary>
    public static Canvas Sparkle(int world, int frame)
    {
        var c = Gem(world);
        var size = frame switch { 0 => 0, 1 => 2, 2 => 4, _ => 1 };
        if (size == 0) return c;
        int sx = 11, sy = 10;
        c.Line(sx - size, sy, sx + size, sy, 'W').Line(sx, sy - size, sx, sy + size, 'W');
        if (size >= 3) c.Set(sx - 1, sy - 1, 'W').Set(sx + 1, sy + 1, 'W').Set(sx + 1, sy - 1, 'W').Set(sx - 1, sy + 1, 'W');
        return c;
    }

    public static void Write(ContentSet content)
    {
        var sheet = new Sheet(ResourceTable.DiamondSparkles);
        for (var k = 0; k < ResourceTable.Worlds; k++)
        {
            content.AddPicture(ResourceTable.DiamondPrefix + k, Gem(k));
            for (var f = 0; f < SparkleFrames; f++) sheet.Add($"gem{k}_{f}", Sparkle(k, f));
        }
        sheet.WriteTo(content);
    }
}
