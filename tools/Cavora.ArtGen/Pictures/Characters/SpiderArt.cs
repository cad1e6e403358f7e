namespace Cavora.ArtGen.Pictures.Characters;

/// <summary>
/// Spiders seen from above, drawn in their own frame (u forward, v to the side) and mapped to the picture for
/// each heading, so the light stays on the top left whichever way they walk. Eight legs step in two sets.
/// </summary>
internal static class SpiderArt
{
    public static readonly SpiderKind Plain = new("VVvv", 'M', 'W', 'M', 'r', 2, false);
    public static readonly SpiderKind Chaser = new("RrrO", 'y', 'W', 'y', 'y', 3, true);

    public static Canvas Walk(SpiderKind kind, Side heading, int step) => Draw(kind, heading, step, spread: 1.0);

    /// <summary>Flattened by a rock: legs splayed wide, body burst into a splat.</summary>
    public static Canvas Squashed(SpiderKind kind, int frame)
    {
        var c = Draw(kind, Side.Down, 0, spread: 1.3 + frame * 0.15).SquashedY(0.6 - frame * 0.12);
        var goo = frame == 0 ? 'g' : 'G';
        foreach (var (x, y) in new[] { (8, 28), (23, 27), (12, 30), (20, 30), (4, 30), (27, 30) }) c.Set(x, y, goo);
        return c;
    }

    private static Canvas Draw(SpiderKind kind, Side heading, int step, double spread)
    {
        var c = Canvas.Tile();
        var map = Mapper(heading);
        // Legs first, under the body: four each side, the two sets swinging opposite.
        for (var side = -1; side <= 1; side += 2)
            for (var i = 0; i < 4; i++)
            {
                var set = (i + (side > 0 ? 1 : 0)) % 2;
                var swing = step is 0 or 2 ? 0 : (step == 1) == (set == 0) ? 2 : -2;
                double rootU = 1.5 - i * 2.5, rootV = side * 3;
                double kneeU = rootU - (i - 1.5) * 1.5 + swing, kneeV = side * 9 * spread;
                double footU = rootU - (i - 1.5) * 4.5 + swing * 1.5, footV = side * 13.5 * spread;
                Line(c, map, rootU, rootV, kneeU, kneeV, kind.Legs);
                Line(c, map, kneeU, kneeV, footU, footV, kind.Legs);
                Point(c, map, kneeU, kneeV, kind.Joints);
            }
        // Abdomen behind, head in front.
        Ball(c, map, -4.5, 0, 6, 5, kind.BodyRamp);
        if (kind.Spikes)
            for (var i = 0; i < 3; i++)
                for (var side = -1; side <= 1; side += 2)
                {
                    var u = -7.5 + i * 2.5;
                    Line(c, map, u, side * 4.5, u - 1.5, side * 6.5, kind.Mark);
                }
        Ball(c, map, 3.5, 0, 3.5, 3.5, kind.BodyRamp);
        Point(c, map, -5, 0, kind.Mark);
        Point(c, map, -6, 0, kind.Mark);
        Point(c, map, -4, -1, kind.Mark);
        Point(c, map, -4, 1, kind.Mark);
        var eyes = kind.EyeCount == 3 ? new[] { -2.0, 0, 2 } : [-1.5, 1.5];
        foreach (var v in eyes) Point(c, map, 5, v, kind.Eyes);
        Point(c, map, 7.2, -1, 'W');
        Point(c, map, 7.2, 1, 'W');
        return c.Outlined();
    }

    private static Func<double, double, (int x, int y)> Mapper(Side heading) => heading switch
    {
        Side.Right => (u, v) => ((int)Math.Floor(16 + u), (int)Math.Floor(16 + v)),
        Side.Left => (u, v) => ((int)Math.Floor(15.99 - u), (int)Math.Floor(16 + v)),
        Side.Down => (u, v) => ((int)Math.Floor(16 + v), (int)Math.Floor(16 + u)),
        _ => (u, v) => ((int)Math.Floor(16 + v), (int)Math.Floor(15.99 - u)),
    };

    private static void Line(Canvas c, Func<double, double, (int x, int y)> map, double u0, double v0, double u1, double v1, char letter)
    {
        var (x0, y0) = map(u0, v0);
        var (x1, y1) = map(u1, v1);
        c.Line(x0, y0, x1, y1, letter);
    }

    private static void Point(Canvas c, Func<double, double, (int x, int y)> map, double u, double v, char letter)
    {
        var (x, y) = map(u, v);
        c.Set(x, y, letter);
    }

    /// <summary>A lit ellipse at a place of the spider's own frame, its radii turned with the heading.</summary>
    private static void Ball(Canvas c, Func<double, double, (int x, int y)> map, double u, double v, double ru, double rv, string ramp)
    {
        var (x, y) = map(u, v);
        var (x2, _) = map(u + 1, v);
        var alongX = x2 != x;
        c.Sphere(x + 0.5, y + 0.5, alongX ? ru : rv, alongX ? rv : ru, ramp);
    }

    /// <summary>Blown up: a white flash, charred, bits flying, smoke, gone.</summary>
    public static IEnumerable<Canvas> Exploded(SpiderKind kind)
    {
        var whole = Walk(kind, Side.Down, 0);
        var flash = whole.Clone();
        for (var y = 0; y < 32; y++)
            for (var x = 0; x < 32; x++)
                if (!flash.IsClear(x, y)) flash.Set(x, y, 'W');
        yield return flash;
        var charred = whole.Clone();
        for (var y = 0; y < 32; y++)
            for (var x = 0; x < 32; x++)
                if (!charred.IsClear(x, y)) charred.Set(x, y, Noise.Chance(x, y, 97, 40) ? 'O' : Noise.Chance(x, y, 98, 128) ? 'd' : 'k');
        yield return charred;
        var bits = Canvas.Tile();
        for (var q = 0; q < 4; q++)
        {
            int qx = q % 2 == 0 ? -4 : 4, qy = q < 2 ? -4 : 4;
            var part = new Canvas(16, 16);
            for (var y = 0; y < 16; y++)
                for (var x = 0; x < 16; x++)
                    part[x, y] = charred[x + (q % 2) * 16, y + (q / 2) * 16];
            bits.Blit(part, (q % 2) * 16 + qx, (q / 2) * 16 + qy);
        }
        yield return bits.Dissolved(10);
        yield return Canvas.Tile().Ellipse(16, 16, 9, 8, '2').Ellipse(12, 13, 5, 5, '3').Dissolved(6);
        yield return Canvas.Tile();
    }
}
