using Cavora.ArtGen.Pictures;

namespace Cavora.ArtGen.Output;

/// <summary>All pictures of a run side by side at 2x on the cave's dark floor, to judge them at a glance.</summary>
internal static class ContactSheet
{
    private const int Scale = 2;
    private const int Width = 1400;

    public static Canvas Draw(ContentSet content)
    {
        var placed = new List<(Canvas picture, int x, int y)>();
        int x = 8, y = 8, rowHeight = 0;
        foreach (var (_, picture) in content.Pictures)
        {
            var w = picture.Width * Scale;
            if (x + w + 8 > Width)
            {
                x = 8;
                y += rowHeight + 8;
                rowHeight = 0;
            }
            placed.Add((picture, x, y));
            x += w + 8;
            rowHeight = Math.Max(rowHeight, picture.Height * Scale);
        }
        var sheet = new Canvas(Width, y + rowHeight + 8).Fill(0, 0, Width, y + rowHeight + 8, 'K');
        foreach (var (picture, px, py) in placed)
            for (var yy = 0; yy < picture.Height * Scale; yy++)
                for (var xx = 0; xx < picture.Width * Scale; xx++)
                {
                    var v = picture[xx / Scale, yy / Scale];
                    if (v != 0) sheet[px + xx, py + yy] = v;
                }
        return sheet;
    }
}
