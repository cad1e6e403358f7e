using Cavora.ArtGen.Output;

namespace Cavora.ArtGen.Pictures.World;

/// <summary>
/// Grass: flat, textured warm earth that seams with its neighbours. Each side facing open floor gets a crumbly
/// lip drawn over the body (lit on the top and left, shadowed on the bottom and right), and a dig eats the body
/// away from one side towards the far side, with the same lip along the bite.
/// </summary>
internal static class GrassArt
{
    public const int EatenFrames = 4;

    public static Canvas Body()
    {
        var c = Canvas.Tile().Fill(0, 0, 32, 32, 'o');
        for (var y = 0; y < 32; y++)
            for (var x = 0; x < 32; x++)
            {
                var n = Noise.At(x, y, 3);
                if (n < 34) c.Set(x, y, 'n');
                else if (n > 226) c.Set(x, y, 'p');
            }
        foreach (var (x, y, s) in new[] { (5, 6, 0), (20, 4, 1), (12, 17, 2), (26, 20, 3), (6, 26, 4), (18, 27, 5) })
        {
            c.Fill(x, y, 2 + s % 2, 2, 'q').Set(x, y, 'Q');
            c.Fill(x, y + 2, 2 + s % 2, 1, 'n');
        }
        c.Line(2, 12, 7, 14, 'n').Line(22, 12, 28, 10, 'n').Line(13, 24, 11, 29, 'n');
        return c;
    }

    /// <summary>The lip of one side alone, on a clear picture.</summary>
    public static Canvas Border(Side side)
    {
        var c = Canvas.Tile();
        DrawLip(c, side, 0);
        return c;
    }

    /// <summary>The body with the part within <paramref name="depth"/> pixels of <paramref name="side"/> eaten away.</summary>
    public static Canvas Eaten(Side side, int depth)
    {
        var c = Body();
        for (var a = 0; a < 32; a++)
            for (var d = 0; d < depth + Bite(a, depth); d++)
                Put(c, side, a, d, 0);
        DrawLip(c, side, depth);
        return c;
    }

    private static int Bite(int along, int depth) => depth == 0 ? 0 : Noise.At(along, depth, 17) % 3;

    private static void DrawLip(Canvas c, Side side, int depth)
    {
        var lit = side is Side.Left or Side.Up;
        var cave = Palette.Index('K');
        for (var a = 0; a < 32; a++)
        {
            var start = depth + Bite(a, depth);
            // Crumbs knocked out of the rim show the cave behind, one or two pixels deep.
            var crumbs = Noise.At(a / 2, depth + 7 * (int)side, 29) % 3;
            for (var d = 0; d < crumbs; d++) Put(c, side, a, start + d, cave);
            var rim = lit ? "Qqp" : "mnn";
            for (var d = 0; d < rim.Length; d++) Put(c, side, a, start + crumbs + d, Palette.Index(rim[d]));
        }
    }

    /// <summary>Writes a pixel given its place along a side and its depth from that side.</summary>
    private static void Put(Canvas c, Side side, int along, int depth, byte value)
    {
        var (x, y) = side switch
        {
            Side.Left => (depth, along),
            Side.Up => (along, depth),
            Side.Right => (31 - depth, along),
            _ => (along, 31 - depth),
        };
        c[x, y] = value;
    }

    public static void Write(ContentSet content)
    {
        content.AddPicture(ResourceTable.Grass, Body());
        var sheet = new Sheet(ResourceTable.GrassBorder);
        foreach (var side in Enum.GetValues<Side>())
            sheet.Add(side.ToString().ToLowerInvariant(), Border(side));
        foreach (var side in Enum.GetValues<Side>())
            for (var i = 1; i <= EatenFrames; i++)
                sheet.Add("eat" + side + i, Eaten(side, 32 * i / (EatenFrames + 1)));
        sheet.WriteTo(content);
    }
}
