/*
 * Draws the exit door closed, in the steps of its opening, and open with two states of light. Each
 * picture goes through Frame, which paints the arch, the light in the doorway and then the planks,
 * raised by lift pixels. The order matters: Light leaves alone the dark edge that Arch drew, and
 * Planks hides whatever the door still covers. Write packs the frames into a sheet and returns the
 * clips that play them.
 */
using Cavora.ArtGen.Output;

namespace Cavora.ArtGen.Pictures.World;

/// <summary>
/// The exit: a stone arch with a planked door and a keyhole. Opening slides the door up into the arch and shows
/// the warm light beyond; the open door glows so that it reads as the way out from across the cave.
/// </summary>
internal static class DoorArt
{
    /// <summary>
    /// The in-between steps only; the fully closed and fully open pictures are clips of their own.
    /// </summary>
    public const int OpeningFrames = 4;
    private const int Left = 7, Right = 24, Top = 6, Bottom = 29;

    public static Canvas Closed() => Frame(0, 0);

    /// <summary>
    /// For steps 1 to 4 the integer division gives lifts of 4, 9, 13 and 18, short of the 24 that
    /// Open uses.
    /// </summary>
    public static Canvas Opening(int step) => Frame(step * (Bottom - Top) / (OpeningFrames + 1), 0);

    /// <summary>
    /// A lift of 24 moves even the top row past Bottom, so neither planks nor lock are drawn.
    /// </summary>
    public static Canvas Open(int flicker) => Frame(Bottom - Top + 1, flicker);

    private static Canvas Frame(int lift, int flicker)
    {
        var c = Canvas.Tile();
        Arch(c);
        Light(c, flicker);
        Planks(c, lift);
        return c;
    }

    /// <summary>
    /// Straight sides from row 14 down, and above it the upper half of an ellipse centred at (16,
    /// 14). The added 0.5 measures from pixel centres: (7, 14) is inside, but the corner (7, 6) is
    /// cut off.
    /// </summary>
    private static bool InDoorway(int x, int y)
    {
        if (x < Left || x > Right || y < Top || y > Bottom) return false;
        var dx = (x + 0.5 - 16) / 9.0;
        var dy = (y + 0.5 - 14) / 8.0;
        return y >= 14 || dx * dx + dy * dy <= 1;
    }

    private static void Arch(Canvas c)
    {
        c.Fill(1, 1, 30, 31, '2');
        for (var y = 1; y < 32; y++)
            for (var x = 1; x < 31; x++)
            {
                // Stone blocks: joints every 6 rows, staggered.
                if (y % 6 == 0 || (x + (y / 6 % 2) * 4) % 8 == 0) c.Set(x, y, '1');
                else if (Noise.Chance(x, y, 41, 30)) c.Set(x, y, '3');
            }
        c.Fill(1, 1, 30, 1, '4').Fill(1, 1, 1, 31, '4').Fill(30, 1, 1, 31, 'k').Fill(1, 31, 30, 1, '1');
        c.Fill(0, 0, 32, 1, 'k').Fill(0, 0, 1, 32, 'k').Fill(31, 0, 1, 32, 'k');
        c.Fill(4, 30, 24, 2, '3').Fill(4, 30, 24, 1, '4');
        // Darkens the doorway pixels whose upper left neighbour is stone, as a shadow along the
        // top and left. Planks paints over it, so it shows only where the door has risen.
        for (var y = 0; y < 32; y++)
            for (var x = 0; x < 32; x++)
                if (InDoorway(x, y) && !InDoorway(x - 1, y - 1)) c.Set(x, y, 'k');
    }

    private static void Light(Canvas c, int flicker)
    {
        for (var y = Top; y <= Bottom; y++)
            for (var x = Left; x <= Right; x++)
            {
                if (!InDoorway(x, y) || !c.IsClear(x, y) && c[x, y] == Palette.Index('k')) continue;
                // Light fades mostly sideways and a little with height, so it is brightest at the
                // bottom centre: about 0.94 at (16, 29), and clamped to 0 at (7, 14).
                var d = Math.Abs(x + 0.5 - 16) / 9.0 + (Bottom - y) / 60.0;
                var b = Math.Clamp(1.0 - d + (flicker == 1 ? 0.08 : 0), 0, 0.999);
                // The ramp runs from dark to bright, and the 5 must match its length.
                c.Set(x, y, "oqyQW"[Canvas.RampStep(b, 5, x, y)]);
            }
    }

    private static void Planks(Canvas c, int lift)
    {
        for (var y = Top; y <= Bottom; y++)
            for (var x = Left; x <= Right; x++)
            {
                // The row of the door itself that shows at y, so grain and iron bands travel up
                // with it. With a lift of 9, rows 6 to 20 show door rows 15 to 29, and below them
                // the light stays visible.
                var sy = y + lift;
                if (!InDoorway(x, y) || sy > Bottom) continue;
                // Three planks of six columns: a dark joint, a light edge, then grain.
                var plank = (x - Left) % 6;
                var letter = plank == 0 ? 'n' : plank == 1 ? 'q' : Noise.Chance(x, sy, 43, 40) ? 'o' : 'p';
                if (sy is 11 or 24) letter = (x - Left) % 6 == 3 ? '4' : '2';
                if (sy is 12 or 25) letter = '1';
                c.Set(x, y, letter);
            }
        var keyY = 17 - lift;
        // The lock rises with the door and is left out once its last row would be at row 7 or
        // higher, that is from a lift of 14.
        if (keyY + 4 > Top + 1 && keyY <= Bottom)
        {
            var lock_ = new[]
            {
                ".kkk.",
                "kyyyk",
                "kyYyk",
                "kyYyk",
                ".kYk.",
            };
            c.Map(lock_, 14, keyY);
            for (var y = Bottom + 1; y < 32; y++)
                for (var x = Left; x <= Right; x++)
                    if (c[x, y] == Palette.Index('y') || c[x, y] == Palette.Index('Y')) c.Set(x, y, '3');
        }
    }

    public static IReadOnlyList<Clip> Write(ContentSet content)
    {
        var sheet = new Sheet(ResourceTable.DoorFrames);
        Clip[] clips =
        [
            sheet.AddClip("closed", [Closed()], 1, true),
            sheet.AddClip("opening", Enumerable.Range(1, OpeningFrames).Select(Opening), 10, false),
            sheet.AddClip("open", [Open(0), Open(1)], 3, true),
        ];
        sheet.WriteTo(content);
        return clips;
    }
}
