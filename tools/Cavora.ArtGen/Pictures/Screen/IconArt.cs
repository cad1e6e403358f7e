/*
 * Paints the icons in code and collects them on one sheet. A typical method starts from a fresh
 * tile, lays fills, lines and ellipses over each other, later ones covering earlier ones, and
 * calls Readable last so that the rim follows the finished shape. Readable, Arrow, Turned, Plus
 * and Minus also serve EditorArt, so a change to them shows in the editor's buttons too. No state
 * is kept between calls; Write runs the drawing methods and gives each picture its name.
 */
using Cavora.ArtGen.Output;
using Cavora.ArtGen.Pictures.Elements;

namespace Cavora.ArtGen.Pictures.Screen;

/// <summary>
/// Icons of the in-game display and the dialogs: light shapes inside a double dark rim, so that they read over
/// bright grass and over the dark cave alike.
/// </summary>
internal static class IconArt
{
    /// <summary>
    /// The second pass outlines the result of the first, so the rim is two pixels wide; shapes need
    /// that much room to the tile's edge.
    /// </summary>
    public static Canvas Readable(Canvas c) => c.Outlined('k').Outlined('k');

    public static Canvas Pause() => Readable(Canvas.Tile().Fill(9, 7, 5, 18, 'W').Fill(18, 7, 5, 18, 'W').Fill(13, 7, 1, 18, '5').Fill(22, 7, 1, 18, '5'));

    public static Canvas Play() => Readable(Triangle(Canvas.Tile(), 10, 6, 20, 'W'));

    /// <summary>Two arrowheads pointing back, the tape wound back to an earlier moment.</summary>
    public static Canvas Rewind() =>
        Readable(BackTriangle(BackTriangle(Canvas.Tile(), 5, 7, 18, 'W'), 15, 7, 18, 'W'));

    /// <summary>
    /// Mirror of Triangle: each row ends at column left + height / 2 and grows leftwards. With left
    /// 5 and height 18 the rows end at 14 and the longest starts at 6; Rewind's second head covers
    /// 16 to 24, which leaves column 15 free for the rim between them.
    /// </summary>
    private static Canvas BackTriangle(Canvas c, int left, int top, int height, char letter)
    {
        var widest = height / 2;
        for (var y = 0; y < height; y++)
        {
            var w = y < height / 2 ? y : height - 1 - y;
            c.Fill(left + widest - w, top + y, w + 1, 1, letter);
        }
        return c;
    }

    private static Canvas Triangle(Canvas c, int left, int top, int height, char letter)
    {
        for (var y = 0; y < height; y++)
        {
            // Row width climbs to the middle and falls again. Height 20 gives two middle rows of
            // 10 pixels; an odd height such as 11 gives a single longest row of 6.
            var w = y < height / 2 ? y : height - 1 - y;
            c.Fill(left, top + y, w + 1, 1, letter);
        }
        return c;
    }

    public static Canvas Settings()
    {
        var c = Canvas.Tile();
        for (var i = 0; i < 8; i++)
        {
            var a = i * Math.PI / 4;
            // Eight teeth, 45 degrees apart, are centred on the wheel's edge; the discs drawn next
            // cover their inner halves.
            c.Ellipse(16 + Math.Cos(a) * 9.5, 16 + Math.Sin(a) * 9.5, 2.6, 2.6, '5');
        }
        // The hole is cut before Readable runs, so it gets a rim on its inside as well.
        c.Ellipse(16, 16, 9.5, 9.5, '5').Ellipse(16, 16, 8, 8, 'W').Ellipse(16, 16, 3.5, 3.5, Palette.Clear);
        return Readable(c);
    }

    public static Canvas Sound(bool on)
    {
        var c = Canvas.Tile().Fill(5, 12, 6, 8, 'W');
        // The cone starts at the box's own height of 8 and gains a pixel above and below per
        // column, reaching 22 rows at column 18.
        for (var x = 0; x < 8; x++) c.Fill(11 + x, 12 - x, 1, 8 + 2 * x, 'W');
        if (on)
        {
            ArcRight(c, 19, 16, 4, 'W');
            ArcRight(c, 19, 16, 8, 'W');
        }
        else
        {
            c.Line(21, 11, 28, 20, 'r').Line(22, 11, 29, 20, 'r').Line(28, 11, 21, 20, 'r').Line(29, 11, 22, 20, 'r');
        }
        return Readable(c);
    }

    private static void ArcRight(Canvas c, int cx, int cy, int r, char letter)
    {
        // Steps of 4 degrees move about 0.56 pixels at radius 8, so the arc has no gaps; beyond a
        // radius of about 14 it would need a finer step.
        for (var a = -50; a <= 50; a += 4)
        {
            var rad = a * Math.PI / 180;
            c.Set(cx + (int)Math.Round(Math.Cos(rad) * r), cy + (int)Math.Round(Math.Sin(rad) * r), letter);
            // The same point one column further right makes the arc two pixels thick.
            c.Set(cx + 1 + (int)Math.Round(Math.Cos(rad) * r), cy + (int)Math.Round(Math.Sin(rad) * r), letter);
        }
    }

    public static Canvas Restart()
    {
        var c = Canvas.Tile();
        // The sine is subtracted below because y grows downwards, so angles run anticlockwise on
        // screen. The ring stays open on the right, from 328 degrees through 0 to 40.
        for (var a = 40; a <= 330; a += 3)
        {
            var rad = a * Math.PI / 180;
            c.Ellipse(16 + Math.Cos(rad) * 9, 16 - Math.Sin(rad) * 9, 1.8, 1.8, 'W');
        }
        // The arrowhead sits at the ring's 40 degree end, near (23, 10), and closes part of the
        // gap.
        Triangle(c, 22, 2, 11, 'W');
        return Readable(c);
    }

    public static Canvas Home()
    {
        var c = Canvas.Tile();
        // The roof widens by a pixel on each side per row, from 2 to 20 pixels, and so overhangs
        // the 16 pixel wall by two on either side.
        for (var y = 0; y < 10; y++) c.Fill(15 - y, 5 + y, 2 + 2 * y, 1, 'W');
        c.Fill(8, 15, 16, 11, 'W').Fill(14, 19, 5, 7, 'q').Fill(21, 6, 3, 5, 'W');
        return Readable(c);
    }

    public static Canvas Arrow(Side side)
    {
        var right = Canvas.Tile();
        for (var y = 0; y < 20; y++)
        {
            var w = y < 10 ? y : 19 - y;
            right.Fill(15, 6 + y, w + 1, 1, 'W');
        }
        right.Fill(6, 12, 9, 8, 'W');
        return Readable(Turned(right, side));
    }

    /// <summary>A picture drawn pointing right, turned to point to <paramref name="side"/>.</summary>
    public static Canvas Turned(Canvas right, Side side)
    {
        if (side == Side.Right) return right;
        if (side == Side.Left) return right.FlipX();
        var c = new Canvas(right.Height, right.Width);
        // Down is a quarter turn clockwise, Up one anticlockwise. On a 32 pixel tile the point
        // (24, 15) near the tip goes to (16, 24) for Down and to (15, 7) for Up.
        for (var y = 0; y < right.Height; y++)
            for (var x = 0; x < right.Width; x++)
                if (side == Side.Down) c[right.Height - 1 - y, x] = right[x, y];
                else c[y, right.Width - 1 - x] = right[x, y];
        return c;
    }

    /// <summary>
    /// Each diagonal is three lines, shifted by one pixel sideways and one down, which gives a
    /// solid stroke instead of pixels touching only at their corners.
    /// </summary>
    public static Canvas Close() => Readable(Canvas.Tile().Line(8, 8, 24, 24, 'W').Line(9, 8, 25, 24, 'W').Line(8, 9, 24, 25, 'W')
        .Line(24, 8, 8, 24, 'W').Line(23, 8, 7, 24, 'W').Line(24, 9, 8, 25, 'W'));

    public static Canvas Check() => Readable(Canvas.Tile().Line(6, 16, 12, 22, 'g').Line(6, 17, 12, 23, 'g').Line(6, 18, 12, 24, 'g')
        .Line(12, 22, 25, 9, 'g').Line(12, 23, 25, 10, 'g').Line(12, 24, 25, 11, 'g'));

    public static Canvas Keyboard()
    {
        var c = Canvas.Tile().Fill(3, 9, 26, 15, '4');
        for (var row = 0; row < 3; row++)
            for (var k = 0; k < 6; k++)
                c.Fill(5 + k * 4, 11 + row * 4, 3, 3, 'W');
        // Fills the gaps between the four middle keys of the bottom row, turning them into a space
        // bar from column 9 to 23 with one key left on either side.
        c.Fill(9, 19, 14, 3, 'W');
        return Readable(c);
    }

    public static Canvas Cloud() => Readable(Canvas.Tile().Ellipse(11, 18, 6, 5, 'W').Ellipse(18, 14, 7, 7, 'W').Ellipse(24, 19, 5, 4, 'W').Fill(8, 19, 18, 5, 'W'));

    public static Canvas Pencil()
    {
        var c = Canvas.Tile();
        // Overlapping 4 x 4 stamps climb from the point to the upper right: three of bare wood,
        // eleven yellow, and two red at the end.
        for (var i = 0; i < 16; i++) c.Fill(8 + i, 22 - i, 4, 4, i < 3 ? 'Q' : i > 13 ? 'r' : 'y');
        c.Set(6, 26, 'k').Set(7, 25, 'k');
        return Readable(c);
    }

    public static Canvas Trash()
    {
        // Row 10 stays empty between lid and bin, so the rim fills it with a dark line that
        // separates them.
        var c = Canvas.Tile().Fill(8, 11, 16, 15, '5').Fill(6, 8, 20, 2, 'W').Fill(13, 5, 6, 3, 'W');
        for (var x = 11; x <= 20; x += 3) c.Fill(x, 13, 1, 11, '3');
        return Readable(c);
    }

    public static Canvas Save()
    {
        var c = Canvas.Tile().Fill(6, 6, 20, 20, 'b').Fill(10, 6, 12, 7, 'W').Fill(9, 17, 14, 9, 'W').Fill(17, 7, 3, 5, 'b');
        return Readable(c);
    }

    /// <summary>Two sheets of a map, the copy lying over the one behind it.</summary>
    public static Canvas Copy()
    {
        var c = Canvas.Tile().Fill(5, 4, 15, 18, '4').Fill(7, 6, 11, 14, '5');
        // The front sheet brings its own dark edge, because Readable only rims the outside of the
        // joined shape and would leave no line where the sheets overlap.
        c.Fill(12, 10, 15, 18, 'k').Fill(13, 11, 13, 16, 'W');
        for (var y = 14; y <= 23; y += 3) c.Fill(15, y, 9, 1, '3');
        return Readable(c);
    }

    /// <summary>A clipboard: its board, the sheet on it and the clip at the top.</summary>
    public static Canvas Paste()
    {
        var c = Canvas.Tile().Fill(6, 6, 20, 22, 'p').Fill(9, 9, 14, 16, 'W');
        for (var y = 13; y <= 22; y += 3) c.Fill(11, y, 10, 1, '3');
        c.Fill(11, 3, 10, 5, '4').Fill(13, 4, 6, 2, 'k');
        return Readable(c);
    }

    public static Canvas Plus(char letter = 'W') => Readable(Canvas.Tile().Fill(13, 6, 6, 20, letter).Fill(6, 13, 20, 6, letter));

    /// <summary>
    /// The bar matches the horizontal one in Plus, so the two icons line up when shown as a pair.
    /// </summary>
    public static Canvas Minus(char letter = 'W') => Readable(Canvas.Tile().Fill(6, 13, 20, 6, letter));

    public static Canvas Exit()
    {
        var c = Canvas.Tile().Fill(5, 5, 13, 22, '4').Fill(7, 7, 9, 18, 'K').Fill(14, 15, 2, 2, 'y');
        var arrow = Canvas.Tile();
        for (var y = 0; y < 12; y++)
        {
            var w = y < 6 ? y : 11 - y;
            arrow.Fill(28 - w, 10 + y, w + 1, 1, 'W');
        }
        // The shaft starts in column 17, the last one of the door frame, so both join into one
        // shape and the rim added after the blit runs round the whole.
        arrow.Fill(17, 14, 11, 4, 'W');
        return Readable(c.Blit(arrow, 0, 0));
    }

    public static Canvas Gem(int world) => Readable(GemArt.Gem(world));

    public static Canvas DynamiteIcon(bool big) => Readable(big ? DynamiteArt.BigBundle() : DynamiteArt.Stick());

    public static void Write(ContentSet content)
    {
        var sheet = new Sheet(ResourceTable.Icons)
            .Add("dynamite", DynamiteIcon(false)).Add("dynamiteBig", DynamiteIcon(true))
            .Add("pause", Pause()).Add("play", Play()).Add("settings", Settings())
            .Add("soundOn", Sound(true)).Add("soundOff", Sound(false))
            .Add("restart", Restart()).Add("home", Home()).Add("back", Arrow(Side.Left)).Add("next", Arrow(Side.Right))
            .Add("close", Close()).Add("check", Check()).Add("keyboard", Keyboard()).Add("cloud", Cloud())
            .Add("editor", Pencil()).Add("trash", Trash()).Add("save", Save()).Add("add", Plus()).Add("remove", Minus())
            .Add("exit", Exit()).Add("copy", Copy()).Add("paste", Paste()).Add("rewind", Rewind());
        // One gem per world, named from "gem0" upwards; raising ResourceTable.Worlds adds names
        // here and requires GemArt.Gem to accept the new numbers.
        for (var k = 0; k < ResourceTable.Worlds; k++) sheet.Add("gem" + k, Gem(k));
        sheet.WriteTo(content);
    }
}
