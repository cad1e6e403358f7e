using Cavora.ArtGen.Pictures.Elements;
using Cavora.ArtGen.Pictures.World;

namespace Cavora.ArtGen.Pictures.Screen;

/// <summary>
/// The game's icon for desktops and file managers: the first world's gem on a rounded tile of the cave backdrop.
/// The 32-pixel picture is the original; the small sizes get their own 16-pixel drawing, since halving a one-pixel
/// outline loses it, and the large ones are whole-pixel enlargements, so every size stays crisp pixel art.
/// </summary>
internal static class AppIconArt
{
    public static readonly int[] Sizes = [16, 32, 48, 64, 128, 256];

    public static Canvas At(int size) => size switch
    {
        16 => Small(),
        48 => Small().Enlarged(3),
        _ when size % 32 == 0 => Original().Enlarged(size / 32),
        _ => throw new ArgumentOutOfRangeException(nameof(size), size, "the icon is drawn at 16, 48 and multiples of 32 pixels"),
    };

    public static Canvas Original() => Backdrop(32, 4).Blit(GemArt.Gem(0), 0, 0);

    public static Canvas Small() => Backdrop(16, 2).Blit(Halved(GemArt.Gem(0).Recoloured('k', Palette.Clear)).Outlined(), 0, -1);

    /// <summary>A square of the cave's mottle with its corners cut round and a grey rim, so it reads on light and dark desktops alike.</summary>
    private static Canvas Backdrop(int size, int corner)
    {
        var cave = CaveBackgroundArt.Picture();
        var c = new Canvas(size, size);
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
                if (InsideRounded(x, y, size, corner)) c[x, y] = cave[x, y];
        var rim = Palette.Index('2');
        var edge = c.Clone();
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
                if (!c.IsClear(x, y) && (c.IsClear(x - 1, y) || c.IsClear(x + 1, y) || c.IsClear(x, y - 1) || c.IsClear(x, y + 1)))
                    edge[x, y] = rim;
        return edge;
    }

    private static bool InsideRounded(int x, int y, int size, int corner)
    {
        int dx = Math.Max(0, Math.Max(corner - x, x - (size - 1 - corner)));
        int dy = Math.Max(0, Math.Max(corner - y, y - (size - 1 - corner)));
        return dx * dx + dy * dy <= corner * corner;
    }

    /// <summary>Half the size each way: a 2x2 block is opaque when most of it is, in its most frequent colour.</summary>
    private static Canvas Halved(Canvas source)
    {
        var c = new Canvas(source.Width / 2, source.Height / 2);
        Span<byte> block = stackalloc byte[4];
        for (var y = 0; y < c.Height; y++)
            for (var x = 0; x < c.Width; x++)
            {
                block[0] = source[2 * x, 2 * y];
                block[1] = source[2 * x + 1, 2 * y];
                block[2] = source[2 * x, 2 * y + 1];
                block[3] = source[2 * x + 1, 2 * y + 1];
                c[x, y] = MostFrequentOpaque(block);
            }
        return c;
    }

    private static byte MostFrequentOpaque(ReadOnlySpan<byte> block)
    {
        var opaque = 0;
        byte best = 0;
        var bestCount = 0;
        foreach (var v in block)
        {
            if (v == 0) continue;
            opaque++;
            var count = block.Count(v);
            if (count > bestCount) (best, bestCount) = (v, count);
        }
        return opaque >= 2 ? best : (byte)0;
    }
}
