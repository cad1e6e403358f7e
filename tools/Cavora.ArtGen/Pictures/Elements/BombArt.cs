using Cavora.ArtGen.Output;

namespace Cavora.ArtGen.Pictures.Elements;

/// <summary>
/// Three bombs with three silhouettes: the round bomb with its fuse, the big bomb with a red band and fins,
/// and the proximity mine, a spiked dome with a red eye.
/// </summary>
internal static class BombArt
{
    public static Canvas Bomb()
    {
        var c = Canvas.Tile().Sphere(15.5, 18.5, 10.5, 10.5, "d1234");
        Cap(c, 13, 6);
        c.Set(11, 13, 'W').Set(12, 12, 'W').Set(11, 14, '5');
        return c.Outlined();
    }

    public static Canvas BombBig()
    {
        var c = Canvas.Tile();
        c.Fill(3, 14, 3, 8, 'R').Fill(26, 14, 3, 8, 'R').Fill(3, 14, 1, 8, 'r').Fill(26, 14, 1, 8, 'r');
        c.Sphere(16, 18, 13, 12.5, "d1234");
        for (var x = 3; x < 30; x++)
            for (var y = 16; y <= 19; y++)
                if (!c.IsClear(x, y) && c[x, y] != Palette.Index('R') && c[x, y] != Palette.Index('r'))
                    c.Set(x, y, y == 16 ? 'r' : (x > 20 ? 'R' : 'r'));
        c.Map(["y.y", ".y.", "y.y"], 15, 24);
        Cap(c, 14, 3);
        c.Set(9, 10, 'W').Set(10, 9, 'W').Set(9, 11, '5');
        return c.Outlined();
    }

    public static Canvas BombProximity()
    {
        var c = Canvas.Tile();
        foreach (var (x0, y0, x1, y1) in new[] { (4, 24, 8, 20), (27, 24, 23, 20), (16, 6, 16, 10), (6, 10, 9, 13), (26, 10, 23, 13) })
        {
            c.Line(x0, y0, x1, y1, '3');
            c.Set(x0, y0, '5');
        }
        c.Sphere(16, 20, 11, 8, "1234", (nx, ny) => ny < 0.55 && nx * nx + ny * ny <= 1);
        c.Fill(5, 24, 22, 3, '1').Fill(5, 24, 22, 1, '2');
        c.Sphere(16, 17, 3.5, 3.5, "RrrW");
        return c.Outlined();
    }

    /// <summary>The metal cap and a short fuse on top of a bomb.</summary>
    private static void Cap(Canvas c, int x, int y)
    {
        c.Fill(x, y + 2, 5, 3, '3').Fill(x, y + 2, 5, 1, '4').Fill(x + 4, y + 2, 1, 3, '2');
        c.Line(x + 2, y + 1, x + 4, y - 1, 'q').Line(x + 4, y - 1, x + 6, y - 1, 'q');
        c.Set(x + 7, y - 2, 'O');
    }

    public static void Write(ContentSet content)
    {
        content.AddPicture(ResourceTable.Bomb, Bomb());
        content.AddPicture(ResourceTable.BombBig, BombBig());
        content.AddPicture(ResourceTable.BombProximity, BombProximity());
    }
}
