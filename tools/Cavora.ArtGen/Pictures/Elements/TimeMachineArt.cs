using Cavora.ArtGen.Output;

namespace Cavora.ArtGen.Pictures.Elements;

/// <summary>
/// The time machine: a riveted cabinet with a clock face and a coil on top. Fresh, its coil and lamps glow cyan
/// and green and the face is bright; used, everything is dark and the hands have stopped.
/// </summary>
internal static class TimeMachineArt
{
    public const int GlowFrames = 4;

    public static Canvas On(int frame) => Machine(true, frame);

    public static Canvas Off() => Machine(false, 0);

    private static Canvas Machine(bool on, int frame)
    {
        var c = Canvas.Tile();
        c.Fill(4, 9, 24, 21, '2').Fill(4, 9, 24, 1, '4').Fill(4, 9, 1, 21, '3').Fill(27, 9, 1, 21, '1').Fill(4, 29, 24, 1, '1');
        c.Fill(2, 28, 28, 3, '1').Fill(2, 28, 28, 1, '3');
        foreach (var (x, y) in new[] { (6, 11), (25, 11), (6, 26), (25, 26) }) c.Set(x, y, '4');
        // Coil and antenna.
        var coil = on ? (frame % 2 == 0 ? "CcW" : "ccW") : "122";
        for (var i = 0; i < 4; i++) c.Fill(11, 3 + i * 2, 10, 1, coil[i % 2 == 0 ? 1 : 0]);
        c.Fill(15, 1, 2, 8, on ? coil[2] : '3');
        // Clock face.
        c.Sphere(16, 19, 7, 7, on ? "45WW" : "1223");
        c.Line(16, 19, 16, 14, 'k').Line(16, 19, 19 + (on ? frame % 2 : 0), 21, 'k');
        c.Set(16, 19, on ? 'r' : 'k');
        // Lamps: green ones chase each other while fresh.
        for (var i = 0; i < 4; i++)
        {
            var lit = on && (i == frame || i == (frame + 2) % 4);
            c.Fill(6 + i * 6 - (i > 1 ? 1 : 0), 27, 2, 1, lit ? 'g' : on ? 'G' : 'd');
        }
        if (on)
            for (var y = 0; y < 32; y++)
                for (var x = 0; x < 32; x++)
                    if (c.IsClear(x, y) && Math.Abs(x - 16) < 9 && y < 10 && Noise.Chance(x, y, 80 + frame, 40)) c.Set(x, y, 'c');
        return c.Outlined();
    }

    /// <summary>Writes the pictures; the clips are "fresh" (glowing) and "used".</summary>
    public static IReadOnlyList<Clip> Write(ContentSet content)
    {
        content.AddPicture(ResourceTable.TimeMachineOn, On(0));
        content.AddPicture(ResourceTable.TimeMachineOff, Off());
        var sheet = new Sheet(ResourceTable.TimeMachineGlow);
        Clip[] clips =
        [
            sheet.AddClip("fresh", Enumerable.Range(0, GlowFrames).Select(On), 6, true),
            sheet.AddClip("used", [Off()], 1, true),
        ];
        sheet.WriteTo(content);
        return clips;
    }
}
