using Cavora.ArtGen.Pictures;

namespace Cavora.ArtGen.Output;

/// <summary>All pictures of a run side by side at 2x on the cave's dark floor, to judge them at a glance.</summary>
internal static class ContactSheet
{
    private const int Width = 1400;

    /// <summary>The pictures whose path contains <paramref name="filter"/>, enlarged <paramref name="scale"/> times.</summary>
    public static Canvas Draw(ContentSet content, string filter = "", int scale = 2)
    {
        var placed = new List<(Canvas picture, int x, int y)>();
        int x = 8, y = 8, rowHeight = 0;
        foreach (var (path, picture) in content.Pictures)
        {
            if (!path.Contains(filter, StringComparison.Ordinal)) continue;
            var w = picture.Width * scale;
            if (x + w + 8 > Width)
            {
                x = 8;
                y += rowHeight + 8;
                rowHeight = 0;
            }
            placed.Add((picture, x, y));
            x += w + 8;
            rowHeight = Math.Max(rowHeight, picture.Height * scale);
        }
        var sheet = new Canvas(Width, y + rowHeight + 8).Fill(0, 0, Width, y + rowHeight + 8, 'K');
        foreach (var (picture, px, py) in placed) sheet.Blit(picture.Enlarged(scale), px, py);
        return sheet;
    }
}
