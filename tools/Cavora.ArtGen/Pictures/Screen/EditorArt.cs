using Cavora.ArtGen.Output;
using Cavora.ArtGen.Pictures.Characters;
using Cavora.ArtGen.Pictures.Elements;
using Cavora.ArtGen.Pictures.World;

namespace Cavora.ArtGen.Pictures.Screen;

/// <summary>
/// The editor's pictures: one per map character (the same art as in the cave, still), the empty cell, the
/// rubber and change buttons, the bounds buttons (grow and shrink each side, zoom, fit) and the strip behind
/// the palette.
/// </summary>
internal static class EditorArt
{
    /// <summary>
    /// An iterator: each picture is drawn when the caller reaches it, and drawn again if the
    /// sequence is enumerated twice. Write uses each name as the sheet entry's name, so a name must
    /// not clash with those Write adds itself. Animated things pass 0 for their frame to stand
    /// still.
    /// </summary>
    public static IEnumerable<(string name, Canvas picture)> Characters()
    {
        yield return ("wall", WallArt.Picture());
        yield return ("solid", SolidArt.Picture());
        yield return ("door", DoorArt.Closed());
        yield return ("timeMachine", TimeMachineArt.On(0));
        yield return ("diamond", GemArt.Gem(0));
        yield return ("player", PlayerArt.Draw(Side.Down, 0));
        yield return ("grass", GrassPatch());
        yield return ("rock", RockArt.Rock());
        yield return ("rock2", RockArt.Rock2());
        yield return ("bomb", BombArt.Bomb());
        yield return ("bombBig", BombArt.BombBig());
        yield return ("dynamite", DynamiteArt.Stick());
        yield return ("egg", EggArt.Egg());
        yield return ("enemy", SpiderArt.Walk(SpiderArt.Plain, Side.Down, 0));
        yield return ("enemy2", SpiderArt.Walk(SpiderArt.Chaser, Side.Down, 0));
        yield return ("eggGem", EggArt.EggGem());
        yield return ("teleportEntrance", TeleportArt.Entrance(0));
        yield return ("teleportExit", TeleportArt.Exit(0));
        yield return ("dynamiteBig", DynamiteArt.BigBundle());
        yield return ("bombProximity", BombArt.BombProximity());
        yield return ("key", PickupArt.Key());
        // 0 goes with blue, 1 with red and 2 with yellow, for Button and for Block below alike;
        // the two groups must stay in step or a switch shows another colour than its box.
        yield return ("switchBlue", SwitchArt.Button(0, 0));
        yield return ("switchRed", SwitchArt.Button(1, 0));
        yield return ("switchYellow", SwitchArt.Button(2, 0));
        yield return ("switchBoxBlue", SwitchArt.Block(0));
        yield return ("switchBoxRed", SwitchArt.Block(1));
        yield return ("switchBoxYellow", SwitchArt.Block(2));
        yield return ("sandClock", PickupArt.SandClock());
    }

    /// <summary>Grass with an edge on every side, as a lone cell looks in the cave.</summary>
    private static Canvas GrassPatch()
    {
        var c = GrassArt.Body();
        // The lips go on in enum order (left, up, right, down), so where two meet in a corner the
        // later one lies on top.
        foreach (var side in Enum.GetValues<Side>()) c.Blit(GrassArt.Border(side), 0, 0);
        return c;
    }

    /// <summary>
    /// An empty cell is a dark tile with a dotted edge.
    /// </summary>
    public static Canvas Empty()
    {
        var c = Canvas.Tile().Fill(0, 0, 32, 32, 'K');
        // Only even positions are set, from 0 to 30. The right edge of one cell and the left edge
        // of the next have their dots in the same rows, so a field of empty cells shows an even
        // grid.
        for (var i = 0; i < 32; i += 2)
        {
            c.Set(i, 0, 'd').Set(0, i, 'd').Set(i, 31, 'd').Set(31, i, 'd');
        }
        return c;
    }

    /// <summary>
    /// A slanted bar made of twelve 8 by 8 blocks, each one pixel right of and above the last, from
    /// (6, 18) to (17, 7). The first five are light, the rest red.
    /// </summary>
    public static Canvas Rubber()
    {
        var c = Canvas.Tile();
        for (var i = 0; i < 12; i++)
        {
            c.Fill(6 + i, 18 - i, 8, 8, i < 5 ? 'W' : 'r');
            // The bottom row of this step's block, in a darker shade. The next block ends one row
            // higher, so this row stays visible and the steps add up to a shaded lower side.
            c.Fill(6 + i, 25 - i, 8, 1, i < 5 ? '4' : 'R');
        }
        return IconArt.Readable(c);
    }

    /// <summary>
    /// Two small arrows pointing opposite ways, one above the other. IconArt.Arrow has already put
    /// the rim on, so Readable is not called again.
    /// </summary>
    public static Canvas Change()
    {
        var c = Canvas.Tile();
        var right = IconArt.Arrow(Side.Right);
        c.Blit(right.Scaled(0.6, 0.6), 2, -5).Blit(right.FlipX().Scaled(0.6, 0.6), -2, 6);
        return c;
    }

    /// <summary>Grow or shrink the map on one side: the map's edge, an arrow out of it or into it, a plus or a minus.</summary>
    public static Canvas Bounds(Side side, bool grow)
    {
        // Light top and left edges make the plate look raised. The dark edges are filled last and
        // so win the two corners they share with the light ones.
        var plate = Canvas.Tile().Fill(0, 0, 32, 32, 'd').Fill(0, 0, 32, 1, '2').Fill(0, 0, 1, 32, '2').Fill(0, 31, 32, 1, 'k').Fill(31, 0, 1, 32, 'k');
        // Drawn for the right side, then turned.
        var right = Canvas.Tile().Fill(25, 5, 3, 22, '4').Fill(25, 5, 1, 22, '5');
        // The arrow points at the edge bar to grow and is flipped away from it to shrink. Both are
        // drawn for the right side only; Turned makes the other three from it.
        var arrow = IconArt.Arrow(Side.Right).Scaled(0.5, 0.5);
        right.Blit(grow ? arrow : arrow.FlipX(), 4, 0);
        plate.Blit(IconArt.Turned(right, side), 0, 0);
        var mark = (grow ? IconArt.Plus('g') : IconArt.Minus('r')).Scaled(0.4, 0.4);
        // The mark moves 9 pixels away from the map edge, and the next line adds 9 along the other
        // axis. Right gives (-9, 9) and Down (9, -9), while Left and Up both give (9, 9), clear of
        // their edge bars.
        var (mx, my) = side switch { Side.Left => (9, 0), Side.Right => (-9, 0), Side.Up => (0, 9), _ => (0, -9) };
        return plate.Blit(mark, mx + (side is Side.Up or Side.Down ? 9 : 0), my + (side is Side.Left or Side.Right ? 9 : 0));
    }

    /// <summary>
    /// A ring with a slanted handle. The minus bar is there in both pictures; zooming in adds the
    /// upright, x 12 to 14, which crosses it at the centre to make a plus.
    /// </summary>
    public static Canvas Zoom(bool inwards)
    {
        var c = Canvas.Tile().Ellipse(13, 13, 9, 9, 'W').Ellipse(13, 13, 6.5, 6.5, 'K');
        for (var i = 0; i < 8; i++) c.Fill(19 + i, 19 + i, 3, 3, '5');
        c.Fill(9, 12, 9, 3, 'W');
        if (inwards) c.Fill(12, 9, 3, 9, 'W');
        return IconArt.Readable(c);
    }

    /// <summary>
    /// Four corner brackets. fx and fy tell which way the arms run from the corner; Math.Min turns
    /// a leftward or upward arm into a proper start for Fill: x 27 with fx -1 starts at 20 and
    /// covers 20 to 27.
    /// </summary>
    public static Canvas Fit()
    {
        var c = Canvas.Tile();
        foreach (var (x, y, fx, fy) in new[] { (4, 4, 1, 1), (27, 4, -1, 1), (4, 27, 1, -1), (27, 27, -1, -1) })
            c.Fill(Math.Min(x, x + fx * 7), y, 8, 2, 'W').Fill(x, Math.Min(y, y + fy * 7), 2, 8, 'W');
        return IconArt.Readable(c);
    }

    /// <summary>
    /// The palettes' frame: the solid tile's two-pixel bevel, light above and left, dark below and right, meeting on
    /// a clean diagonal in the two other corners, so a long frame shows no step there.
    /// </summary>
    public static Canvas Frame()
    {
        var c = new Canvas(32, 32).Fill(0, 0, 32, 32, '1');
        c.Fill(0, 0, 32, 2, '3').Fill(0, 0, 2, 32, '3');
        c.Fill(0, 30, 32, 2, 'k').Fill(30, 0, 2, 32, 'k');
        c.Set(30, 0, '3').Set(31, 0, '3').Set(30, 1, '3');
        c.Set(0, 30, '3').Set(0, 31, '3').Set(1, 30, '3');
        return c;
    }

    public static void Write(ContentSet content)
    {
        var sheet = new Sheet(ResourceTable.EditorPalette);
        foreach (var (name, picture) in Characters()) sheet.Add(name, picture);
        sheet.Add("empty", Empty()).Add("rubber", Rubber()).Add("change", Change());
        foreach (var side in Enum.GetValues<Side>())
        {
            sheet.Add("inc" + side, Bounds(side, true)).Add("dec" + side, Bounds(side, false));
        }
        sheet.Add("zoomIn", Zoom(true)).Add("zoomOut", Zoom(false)).Add("fit", Fit());
        sheet.Add("strip", DialogArt.Box(32, 32, 'K', '1', '3'), border: [4, 4, 4, 4]);
        sheet.Add("frame", Frame(), border: [2, 2, 2, 2]);
        sheet.WriteTo(content);
    }
}
