/*
 * Draws the key and the sand clock from overlapping shapes, where later shapes cover earlier ones
 * and the outline comes last, and stores each as a single picture.
 */
using Cavora.ArtGen.Output;

namespace Cavora.ArtGen.Pictures.Elements;

/// <summary>The key that opens the door and the sand clock that slows the world.</summary>
internal static class PickupArt
{
    public static Canvas Key()
    {
        var c = Canvas.Tile();
        c.Sphere(10, 15.5, 7, 7, "YyyQ");
        // Painting with Clear cuts the hole in the bow, so this has to follow the sphere.
        c.Ellipse(10, 15.5, 2.8, 2.8, Palette.Clear);
        c.Fill(16, 13, 13, 4, 'y').Fill(16, 13, 13, 1, 'Q').Fill(16, 16, 13, 1, 'Y');
        c.Fill(21, 17, 3, 5, 'y').Fill(23, 17, 1, 5, 'Y');
        c.Fill(26, 17, 3, 7, 'y').Fill(28, 17, 1, 7, 'Y');
        c.Set(6, 11, 'W').Set(7, 10, 'W').Set(18, 14, 'W');
        return c.Outlined();
    }

    public static Canvas SandClock()
    {
        var c = Canvas.Tile();
        for (var y = 7; y <= 25; y++)
        {
            // The glass is narrowest at row 16 (half width 1.5) and widest at rows 7 and 25 (half
            // width 9).
            var t = Math.Abs(y - 16) / 9.0;
            var half = 1.5 + 7.5 * t;
            for (var x = 0; x < 32; x++)
            {
                var dx = Math.Abs(x + 0.5 - 16);
                if (dx > half) continue;
                var edge = dx > half - 1;
                // Sand fills the lower bulb from row 19 and the upper one on rows 12 to 15;
                // between them runs a stream two pixels wide. The edge test wins over sand, so
                // glass always shows at the sides.
                var sand = y >= 19 || (y > 11 && y < 16 && dx < half - 1) || (y >= 16 && dx < 1);
                c.Set(x, y, edge ? '5' : sand ? (x < 16 ? 'Q' : 'q') : 'K');
            }
        }
        c.Set(12, 9, 'W').Set(12, 10, 'W').Set(11, 22, 'W');
        c.Fill(6, 4, 20, 3, 'p').Fill(6, 4, 20, 1, 'q').Fill(6, 6, 20, 1, 'o');
        c.Fill(6, 26, 20, 3, 'p').Fill(6, 26, 20, 1, 'q').Fill(6, 28, 20, 1, 'o');
        c.Fill(7, 7, 2, 19, 'o').Fill(23, 7, 2, 19, 'n').Fill(7, 7, 1, 19, 'p');
        return c.Outlined();
    }

    public static void Write(ContentSet content)
    {
        content.AddPicture(ResourceTable.Key, Key());
        content.AddPicture(ResourceTable.SandClock, SandClock());
    }
}
