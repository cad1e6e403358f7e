namespace Cavora.ArtGen.Pictures.Screen;

/// <summary>
/// The game's name over the menu: thick stone letters lit from the top left, an ochre seam of earth along their
/// feet, a dark outline that holds them on any backdrop and a cyan gem set in the O.
/// </summary>
internal static class TitleArt
{
    private const int LetterHeight = 11;
    private const int Spacing = 2;
    private const int Margin = 3;

    /// <summary>The letters, each 9 pixels wide, '#' for stone.</summary>
    private static readonly Dictionary<char, string[]> Letters = new()
    {
        ['C'] = [".#######.", "####..###", "###....##", "###......", "###......", "###......", "###......", "###......", "###....##", "####..###", ".#######."],
        ['A'] = ["..#####..", ".###.###.", "###...###", "###...###", "###...###", "#########", "#########", "###...###", "###...###", "###...###", "###...###"],
        ['V'] = ["###...###", "###...###", "###...###", "###...###", "###...###", "###...###", ".###.###.", ".###.###.", "..#####..", "..#####..", "...###..."],
        ['O'] = [".#######.", "####.####", "###...###", "###...###", "###...###", "###...###", "###...###", "###...###", "###...###", "####.####", ".#######."],
        ['R'] = ["########.", "###..####", "###...###", "###...###", "###..####", "########.", "#######..", "###.####.", "###..####", "###...###", "###...###"],
    };

    public static Canvas Logo()
    {
        const string name = "CAVORA";
        var width = 2 * Margin + name.Length * 9 + (name.Length - 1) * Spacing;
        var c = new Canvas(width, LetterHeight + 2 * Margin);
        for (var i = 0; i < name.Length; i++)
        {
            var left = Margin + i * (9 + Spacing);
            Stone(c, Letters[name[i]], left, Margin);
            if (name[i] == 'O') Gem(c, left + 4, Margin + 5);
        }
        return c.Outlined('k').Outlined('K');
    }

    /// <summary>Light on the top rows and the left edges, the greys darkening downwards, earth on the last row.</summary>
    private static void Stone(Canvas c, string[] rows, int left, int top)
    {
        for (var y = 0; y < rows.Length; y++)
            for (var x = 0; x < rows[y].Length; x++)
            {
                if (rows[y][x] != '#') continue;
                var litEdge = y == 0 || rows[y - 1][x] != '#' || x == 0 || rows[y][x - 1] != '#';
                var shade = y >= rows.Length - 1 ? 'q' : litEdge ? 'W' : y < 4 ? '5' : y < 8 ? '4' : '3';
                if (!litEdge && Noise.Chance(left + x, top + y, 907, 12)) shade = '3';
                c.Set(left + x, top + y, shade);
            }
    }

    private static void Gem(Canvas c, int cx, int cy)
    {
        c.Set(cx, cy - 2, 'c').Fill(cx - 1, cy - 1, 3, 1, 'c').Fill(cx - 1, cy, 3, 1, 'C').Set(cx, cy + 1, 'C');
        c.Set(cx - 1, cy - 1, 'W');
    }
}
