using Cavora.ArtGen.Output;
using Cavora.ArtGen.Pictures.Elements;
using Cavora.ArtGen.Pictures.World;

namespace Cavora.ArtGen.Pictures.Screen;

/// <summary>
/// The level menu: a level tile whose pale rim the game tints from black to white with the diamonds won, around a
/// dark middle that keeps the white number and gem readable at any tint; the padlock
/// of a closed page, page arrows and dots, the big gems of the worlds, and one calm cave backdrop per world.
/// </summary>
internal static class MenuArt
{
    public static Canvas LevelTile()
    {
        var c = DialogArt.Box(48, 48, 'W', 'W', '4', 2);
        c.Blit(DialogArt.Box(38, 38, 'K', 'k', 'd'), 5, 5);
        for (var y = 7; y < 41; y++)
            for (var x = 7; x < 41; x++)
                if (Noise.Chance(x, y, 171, 20)) c.Set(x, y, 'd');
        return c;
    }

    public static Canvas Padlock()
    {
        var c = new Canvas(64, 64);
        c.Ellipse(32, 22, 15, 15, '3').Ellipse(32, 22, 10, 10, Palette.Clear).Fill(10, 22, 44, 12, Palette.Clear);
        c.Fill(17, 22, 5, 10, '3').Fill(42, 22, 5, 10, '3').Fill(17, 22, 1, 10, '4').Fill(42, 22, 1, 10, '4');
        c.Blit(DialogArt.Box(44, 30, 'Y', 'y', 'X', 2), 10, 30);
        c.Ellipse(32, 45, 8, 8, 'K');
        return c.Outlined();
    }

    /// <summary>The corner badge of a finished level: a white tick on a green disc.</summary>
    public static Canvas DoneBadge()
    {
        var c = new Canvas(16, 16).Ellipse(8, 8, 6.5, 6.5, 'G').Ellipse(7.5, 7.5, 5, 5, 'g');
        c.Line(4, 8, 6, 10, 'W').Line(4, 7, 6, 9, 'W').Line(7, 9, 11, 5, 'W').Line(7, 10, 11, 6, 'W');
        return c.Outlined();
    }

    /// <summary>The corner badge of a level won with every diamond: a gold star lit from the top left.</summary>
    public static Canvas PerfectBadge()
    {
        var c = new Canvas(16, 16);
        for (var y = 0; y < 16; y++)
            for (var x = 0; x < 16; x++)
                if (InStar(x + 0.5 - 8, y + 0.5 - 8.5, 7.2, 3.1)) c.Set(x, y, x + y < 17 ? 'y' : 'Y');
        return c.Outlined();
    }

    /// <summary>Whether a point lies inside a five-pointed star pointing up, of outer radius <paramref name="outer"/>.</summary>
    private static bool InStar(double x, double y, double outer, double inner)
    {
        var corners = Enumerable.Range(0, 10)
            .Select(i => (r: i % 2 == 0 ? outer : inner, a: i * Math.PI / 5))
            .Select(p => (x: p.r * Math.Sin(p.a), y: -p.r * Math.Cos(p.a)))
            .ToArray();
        var inside = false;
        for (int i = 0, j = corners.Length - 1; i < corners.Length; j = i++)
        {
            var (a, b) = (corners[i], corners[j]);
            if ((a.y > y) != (b.y > y) && x < (b.x - a.x) * (y - a.y) / (b.y - a.y) + a.x) inside = !inside;
        }
        return inside;
    }

    public static Canvas PageDot(bool current)
    {
        var c = new Canvas(16, 16).Ellipse(8, 8, current ? 6 : 4.5, current ? 6 : 4.5, current ? 'W' : '3');
        if (current) c.Ellipse(7, 7, 2, 2, 'y');
        return c.Outlined();
    }

    public static Canvas BigGem(int world) => GemArt.Gem(world).Enlarged(2);

    /// <summary>
    /// The world's backdrop: the bare cave texture, a mottle of its own per world. The game sets the world's gems
    /// on it where nothing covers them.
    /// </summary>
    public static Canvas Backdrop(int world) => CaveBackgroundArt.Picture("kKd", 61 + world);

    public static void Write(ContentSet content)
    {
        var sheet = new Sheet(ResourceTable.MenuTiles)
            .Add("levelTile", LevelTile(), border: [8, 8, 8, 8])
            .Add("padlock", Padlock())
            .Add("tileDone", DoneBadge()).Add("tilePerfect", PerfectBadge())
            .Add("title", TitleArt.Logo())
            .Add("arrowNext", PadArt.Button(Side.Right, false)).Add("arrowBack", PadArt.Button(Side.Left, false))
            .Add("arrowNextPressed", PadArt.Button(Side.Right, true)).Add("arrowBackPressed", PadArt.Button(Side.Left, true))
            .Add("dot", PageDot(false)).Add("dotCurrent", PageDot(true))
            .Add("counter", DialogArt.Box(96, 32, 'K', '1', '3'), border: [6, 6, 6, 6]);
        for (var k = 0; k < ResourceTable.Worlds; k++)
        {
            sheet.Add("gem" + k, BigGem(k));
            content.AddPicture(ResourceTable.MenuBackgroundPrefix + k, Backdrop(k));
        }
        sheet.WriteTo(content);
    }
}
