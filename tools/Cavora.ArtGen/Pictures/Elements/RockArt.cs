using Cavora.ArtGen.Output;

namespace Cavora.ArtGen.Pictures.Elements;

/// <summary>
/// The rock, a lumpy grey boulder, and the hard rock, darker, faceted and veined with quartz, cracked after its
/// first blast. Both carry the dark rim of everything that falls.
/// </summary>
internal static class RockArt
{
    public static Canvas Rock()
    {
        var c = Canvas.Tile().Sphere(15.5, 16.5, 13.5, 12.5, "11234", (nx, ny) => Lumpy(nx, ny, 7));
        foreach (var (x, y) in new[] { (19, 20), (10, 21), (21, 11) })
            c.Fill(x, y, 2, 1, '1').Set(x, y + 1, '3').Set(x + 1, y + 1, '3');
        c.Line(13, 9, 16, 12, '2');
        return c.Outlined();
    }

    public static Canvas Rock2() => HardRock(false);

    public static Canvas Rock2Cracked() => HardRock(true);

    private static Canvas HardRock(bool cracked)
    {
        var c = Canvas.Tile();
        for (var y = 3; y < 30; y++)
            for (var x = 3; x < 30; x++)
            {
                double dx = x + 0.5 - 16, dy = y + 0.5 - 16.5;
                if (Math.Abs(dx) + Math.Abs(dy) > 18.5 || Math.Abs(dx) > 13 || Math.Abs(dy) > 12.5) continue;
                // Flat facets: lit on the top and left, dark towards the bottom right.
                var facet = dy < -6 ? 3 : dx < -6 ? 2 : dx + dy > 8 ? 0 : 1;
                c.Set(x, y, "d123"[facet]);
            }
        c.Line(8, 12, 14, 18, '5').Line(14, 18, 22, 16, '4').Line(18, 8, 21, 12, '4');
        c.Set(9, 10, 'W').Set(10, 9, '5');
        if (cracked)
        {
            c.Line(16, 4, 14, 10, 'k').Line(14, 10, 18, 15, 'k').Line(18, 15, 15, 22, 'k').Line(15, 22, 17, 28, 'k');
            c.Line(18, 15, 25, 17, 'k');
            c.Line(15, 4, 13, 10, '4');
        }
        return c.Outlined();
    }

    /// <summary>A boulder's outline: a circle whose radius wobbles with the angle.</summary>
    private static bool Lumpy(double nx, double ny, int seed)
    {
        var a = Math.Atan2(ny, nx);
        var r = 1 - 0.07 * (1 + Math.Sin(3 * a + seed)) - 0.04 * (1 + Math.Sin(5 * a + 2 * seed));
        return nx * nx + ny * ny <= r * r * 1.12;
    }

    public static void Write(ContentSet content)
    {
        content.AddPicture(ResourceTable.Rock, Rock());
        content.AddPicture(ResourceTable.Rock2, Rock2());
        content.AddPicture(ResourceTable.Rock2Cracked, Rock2Cracked());
    }
}
