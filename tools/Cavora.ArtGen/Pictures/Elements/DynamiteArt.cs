/*
 * Draws dynamite, unlit and lit, plus a scorch mark and loose sparks. The stick pictures all come
 * from Bundle, which paints sticks, then tape, then fuse, and outlines last. One number carries
 * the state: spark -1 means unlit, 0 and up is the flame frame. Write stores the still pictures,
 * then fills two sheets and returns their clips.
 */
using Cavora.ArtGen.Output;

namespace Cavora.ArtGen.Pictures.Elements;

/// <summary>
/// Dynamite stands upright in its picture (the game turns it by −45°): one red stick, or a taped bundle of three
/// for the big kind. Lit frames add a burning fuse tip; the effects sheet holds the scorch mark and the sparks.
/// </summary>
internal static class DynamiteArt
{
    public const int LitFrames = 4;

    public static Canvas Stick() => Bundle(big: false, spark: -1);

    public static Canvas BigBundle() => Bundle(big: true, spark: -1);

    public static Canvas Lit(bool big, int frame) => Bundle(big, frame);

    private static Canvas Bundle(bool big, int spark)
    {
        var c = Canvas.Tile();
        if (big)
        {
            OneStick(c, 7, 10);
            OneStick(c, 19, 10);
            // Drawn after its neighbours, the middle stick covers one column of each (13 and 19)
            // and stands a pixel higher.
            OneStick(c, 13, 9);
            c.Fill(6, 14, 20, 3, '3').Fill(6, 14, 20, 1, '4').Fill(6, 22, 20, 3, '3').Fill(6, 22, 20, 1, '4');
            Fuse(c, 16, 9, spark);
        }
        else
        {
            OneStick(c, 12, 9);
            Fuse(c, 15, 9, spark);
        }
        return c.Outlined();
    }

    private static void OneStick(Canvas c, int left, int top)
    {
        // The height is 28 - top, so sticks with different tops all end on row 27.
        c.Fill(left, top, 7, 28 - top, 'r');
        c.Fill(left, top, 2, 28 - top, 'O').Fill(left + 5, top, 2, 28 - top, 'R');
        c.Fill(left, top, 7, 2, 'Q').Fill(left, top, 7, 1, 'W');
        c.Fill(left, 18, 7, 2, 'Q').Fill(left + 5, 18, 2, 2, 'q');
    }

    private static void Fuse(Canvas c, int x, int y, int spark)
    {
        c.Line(x, y - 1, x + 1, y - 3, 'o').Line(x + 1, y - 3, x, y - 5, 'o').Line(x, y - 5, x + 2, y - 7, 'o');
        if (spark < 0) return;
        int sx = x + 2, sy = y - 8;
        c.Set(sx, sy, 'W');
        // Ray order sets the flicker. Frame 0 lengthens rays 0 and 4, frame 1 rays 3 and 7; the
        // pattern repeats after four frames, so the LitFrames loop closes without a jump. With y
        // at 9, long upward rays reach row -1, so Set must accept points above the tile.
        var rays = new[] { (1, 0), (0, -1), (-1, 0), (1, -1), (-1, -1), (1, 1), (0, 1), (-1, 1) };
        for (var i = 0; i < rays.Length; i++)
        {
            var (dx, dy) = rays[i];
            if ((i + spark) % 2 == 0) c.Set(sx + dx, sy + dy, 'y');
            if ((i + spark) % 4 == 0) c.Set(sx + 2 * dx, sy + 2 * dy, 'O');
        }
    }

    /// <summary>A soft scorch below a lit stick.</summary>
    public static Canvas Black() => Canvas.Tile().Ellipse(16, 24, 12, 5, 'K').Dissolved(10);

    public static Canvas Sparks(int frame)
    {
        var c = new Canvas(16, 16);
        for (var i = 0; i < 6; i++)
        {
            // The remainder plus 1 gives 1 to 14, leaving a one-pixel margin; separate seeds stop
            // x from simply equalling y.
            var x = Noise.At(i, frame, 71) % 14 + 1;
            var y = Noise.At(i, frame, 73) % 14 + 1;
            c.Set(x, y, i % 3 == 0 ? 'W' : i % 3 == 1 ? 'y' : 'O');
        }
        return c;
    }

    /// <summary>Writes the pictures; the clips are "small", "big" (lit) and "sparks".</summary>
    public static IReadOnlyList<Clip> Write(ContentSet content)
    {
        content.AddPicture(ResourceTable.Dynamite, Stick());
        content.AddPicture(ResourceTable.DynamiteBig, BigBundle());
        var lit = new Sheet(ResourceTable.DynamiteLit);
        var small = lit.AddClip("small", Enumerable.Range(0, LitFrames).Select(f => Lit(false, f)), 12, true);
        var big = lit.AddClip("big", Enumerable.Range(0, LitFrames).Select(f => Lit(true, f)), 12, true);
        lit.WriteTo(content);
        var fx = new Sheet(ResourceTable.DynamiteEffects).Add("black", Black());
        var sparks = fx.AddClip("sparks", Enumerable.Range(0, LitFrames).Select(Sparks), 16, true);
        fx.WriteTo(content);
        return [small, big, sparks];
    }
}
