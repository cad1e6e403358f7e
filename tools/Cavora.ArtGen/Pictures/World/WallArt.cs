using Cavora.ArtGen.Output;

namespace Cavora.ArtGen.Pictures.World;

/// <summary>The wall: warm bricks in dark mortar, so it reads as built but breakable.</summary>
internal static class WallArt
{
    public static Canvas Picture()
    {
        var c = Canvas.Tile().Fill(0, 0, 32, 32, 'K');
        for (var row = 0; row < 4; row++)
        {
            var offset = row % 2 == 0 ? 0 : -8;
            for (var col = -1; col < 3; col++)
                Brick(c, offset + col * 16, row * 8, row * 4 + col);
        }
        return c;
    }

    private static void Brick(Canvas c, int left, int top, int seed)
    {
        // 15 x 7 faces leave one pixel of mortar right and below every brick.
        c.Fill(left, top, 15, 7, 'X');
        c.Fill(left, top, 15, 1, 'p');
        c.Fill(left, top, 1, 7, 'p');
        c.Fill(left, top + 6, 15, 1, 'x');
        c.Fill(left + 14, top, 1, 7, 'x');
        for (var y = top + 1; y < top + 6; y++)
            for (var x = left + 1; x < left + 14; x++)
                if (Noise.Chance(x & 31, y, 11 + seed, 36)) c.Set(x, y, 'x');
    }

    public static void Write(ContentSet content) => content.AddPicture(ResourceTable.Wall, Picture());
}
