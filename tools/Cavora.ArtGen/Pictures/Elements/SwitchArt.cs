using Cavora.ArtGen.Output;

namespace Cavora.ArtGen.Pictures.Elements;

/// <summary>
/// Switch buttons and blocks in blue, red and yellow. Each colour also has its own symbol (circle, triangle,
/// square) so that it can be told apart without seeing the hue. A button is a plate in the floor that sinks in
/// three steps; a block is a heavy striped gate with the same symbol.
/// </summary>
internal static class SwitchArt
{
    public const int ButtonFrames = 4;

    private static readonly (char dark, char light)[] Colours = [('B', 'b'), ('R', 'r'), ('Y', 'y')];

    /// <summary>Frame 0 is up, 3 fully pressed: the plate sinks a pixel a frame, loses its lip and darkens.</summary>
    public static Canvas Button(int colour, int frame)
    {
        var (dark, light) = Colours[colour];
        var pressed = frame == ButtonFrames - 1;
        var c = Canvas.Tile();
        c.Fill(2, 2, 28, 28, '1').Fill(2, 2, 28, 1, 'd').Fill(2, 2, 1, 28, 'd').Fill(2, 29, 28, 1, '3').Fill(29, 2, 1, 28, '3');
        int top = 5 + frame, bottom = 26;
        var lip = Math.Max(0, 3 - frame);
        var shine = frame == 0 ? 'W' : light;
        c.Fill(5, top, 22, bottom - top + 1, pressed ? dark : light);
        c.Fill(5, bottom - lip + 1, 22, lip, dark);
        c.Fill(5, top, 22, 1, shine).Fill(5, top, 1, bottom - top + 1 - lip, shine);
        c.Fill(26, top, 1, bottom - top + 1, dark);
        Symbol(c, colour, 10, top + 3, pressed ? 'd' : 'k', pressed ? light : 'W');
        return c;
    }

    public static Canvas Block(int colour)
    {
        var (dark, light) = Colours[colour];
        var c = Canvas.Tile();
        for (var y = 1; y < 31; y++)
            for (var x = 1; x < 31; x++)
                c.Set(x, y, (x + y) / 5 % 2 == 0 ? light : 'K');
        c.Fill(0, 0, 32, 2, '4').Fill(0, 0, 2, 32, '4').Fill(0, 30, 32, 2, 'k').Fill(30, 0, 2, 32, 'k');
        c.Fill(2, 2, 28, 1, '3').Fill(2, 2, 1, 28, '3').Fill(2, 29, 28, 1, '1').Fill(29, 2, 1, 28, '1');
        c.Fill(7, 7, 18, 18, 'K').Fill(8, 8, 16, 16, dark).Fill(8, 8, 16, 1, light).Fill(8, 8, 1, 16, light);
        Symbol(c, colour, 10, 10, 'k', 'W');
        return c;
    }

    /// <summary>The colour's symbol in a 12 x 12 box: a ring, a triangle or a square, outlined.</summary>
    public static void Symbol(Canvas c, int colour, int left, int top, char outline, char fill)
    {
        var s = new Canvas(12, 12);
        switch (colour)
        {
            case 0:
                s.Ellipse(6, 6, 5, 5, fill).Ellipse(6, 6, 2.2, 2.2, Palette.Clear);
                break;
            case 1:
                for (var y = 1; y < 11; y++)
                {
                    var half = (y - 0.5) * 0.55;
                    for (var x = 0; x < 12; x++)
                        if (Math.Abs(x + 0.5 - 6) <= half) s.Set(x, y, fill);
                }
                break;
            default:
                s.Fill(2, 2, 8, 8, fill);
                break;
        }
        c.Blit(s.Outlined(outline), left, top);
    }

    /// <summary>Writes both sheets; returns per colour the clips "up", "press" and "release".</summary>
    public static IReadOnlyList<Clip[]> Write(ContentSet content)
    {
        var buttons = new Sheet(ResourceTable.Switch);
        var clips = new List<Clip[]>();
        for (var colour = 0; colour < ResourceTable.SwitchColours; colour++)
        {
            string Frame(int f) => "switch" + (colour * ButtonFrames + f);
            for (var f = 0; f < ButtonFrames; f++) buttons.Add(Frame(f), Button(colour, f));
            clips.Add(
            [
                buttons.ClipOf("up", 1, true, Frame(0)),
                buttons.ClipOf("press", 24, false, Frame(1), Frame(2), Frame(3)),
                buttons.ClipOf("release", 24, false, Frame(2), Frame(1)),
            ]);
        }
        buttons.WriteTo(content);
        var blocks = new Sheet(ResourceTable.SwitchBlocks);
        for (var colour = 0; colour < ResourceTable.SwitchColours; colour++)
            blocks.Add("switchBlocks" + colour, Block(colour));
        blocks.WriteTo(content);
        return clips;
    }
}
