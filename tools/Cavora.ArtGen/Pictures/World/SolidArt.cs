using Cavora.ArtGen.Output;

namespace Cavora.ArtGen.Pictures.World;

/// <summary>The solid tile: a dark riveted steel block with a bevel, the one thing that never moves or breaks.</summary>
internal static class SolidArt
{
    public static Canvas Picture()
    {
        var c = Canvas.Tile().Fill(0, 0, 32, 32, '1');
        for (var y = 2; y < 30; y++)
            for (var x = 2; x < 30; x++)
                if (Noise.Chance(x, y, 5, 40)) c.Set(x, y, 'd');
        c.Fill(0, 0, 32, 2, '3').Fill(0, 0, 2, 32, '3');
        c.Fill(0, 30, 32, 2, 'k').Fill(30, 0, 2, 32, 'k');
        c.Set(0, 31, '3').Set(1, 30, '3').Set(31, 0, '3').Set(30, 1, '3');
        c.Fill(2, 2, 28, 1, '2').Fill(2, 2, 1, 28, '2');
        c.Fill(3, 29, 27, 1, 'd').Fill(29, 3, 1, 27, 'd');
        // A recessed cross plate in the middle.
        c.Fill(9, 15, 14, 2, 'd').Fill(15, 9, 2, 14, 'd');
        c.Fill(9, 15, 14, 1, 'K').Fill(15, 9, 1, 14, 'K');
        foreach (var (x, y) in new[] { (5, 5), (25, 5), (5, 25), (25, 25) })
        {
            c.Fill(x, y, 2, 2, '3').Set(x, y, '4').Set(x + 1, y + 1, '2');
            c.Fill(x, y + 2, 2, 1, 'k').Fill(x + 2, y, 1, 2, 'k').Set(x + 2, y + 2, 'k');
        }
        return c;
    }

    public static void Write(ContentSet content) => content.AddPicture(ResourceTable.Solid, Picture());
}
