using Cavora.ArtGen.Output;

namespace Cavora.ArtGen.Pictures.Elements;

/// <summary>
/// Teleports: the entrance is a stone ring around a violet spiral that turns inwards; the exit is a ring around
/// cyan waves that spread outwards, with four notches pointing out. Frame 0 is the still picture.
/// </summary>
internal static class TeleportArt
{
    public const int Frames = 8;

    public static Canvas Entrance(int frame) => Portal(frame, exit: false);

    public static Canvas Exit(int frame) => Portal(frame, exit: true);

    private static Canvas Portal(int frame, bool exit)
    {
        var c = Canvas.Tile();
        var phase = frame / (double)Frames;
        for (var y = 0; y < 32; y++)
            for (var x = 0; x < 32; x++)
            {
                double dx = x + 0.5 - 16, dy = y + 0.5 - 16;
                var r = Math.Sqrt(dx * dx + dy * dy);
                if (r > 14.5) continue;
                if (r > 12)
                {
                    c.Set(x, y, dx + dy < -4 ? '4' : dx + dy > 4 ? '1' : '2');
                    continue;
                }
                double v;
                if (exit) v = 0.5 + 0.5 * Math.Cos(r * 1.1 - phase * Math.PI * 2);
                else v = 0.5 + 0.5 * Math.Cos(Math.Atan2(dy, dx) * 2 + r * 0.7 + phase * Math.PI * 2);
                var ramp = exit ? "KCccW" : "KVvMW";
                var b = Math.Clamp(v * (exit ? 0.4 + r / 20 : 1.05 - r / 16), 0, 0.999);
                c.Set(x, y, ramp[Canvas.RampStep(b, ramp.Length, x, y)]);
            }
        if (exit)
            foreach (var (x, y, w, h) in new[] { (15, 0, 2, 3), (15, 29, 2, 3), (0, 15, 3, 2), (29, 15, 3, 2) })
                c.Fill(x, y, w, h, 'c');
        else c.Ellipse(16, 16, 2, 2, 'k');
        return c.Outlined();
    }

    /// <summary>Writes the pictures; the clips are "entrance" and "exit".</summary>
    public static IReadOnlyList<Clip> Write(ContentSet content)
    {
        content.AddPicture(ResourceTable.Teleport, Entrance(0));
        content.AddPicture(ResourceTable.TeleportExit, Exit(0));
        var sheet = new Sheet(ResourceTable.TeleportSwirl);
        Clip[] clips =
        [
            sheet.AddClip("entrance", Enumerable.Range(0, Frames).Select(Entrance), 10, true),
            sheet.AddClip("exit", Enumerable.Range(0, Frames).Select(Exit), 10, true),
        ];
        sheet.WriteTo(content);
        return clips;
    }
}
