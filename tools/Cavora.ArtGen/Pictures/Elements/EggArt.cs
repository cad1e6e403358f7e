using Cavora.ArtGen.Output;

namespace Cavora.ArtGen.Pictures.Elements;

/// <summary>The spider egg, pale with violet speckles, and the gem egg, golden with a crown of crystal points.</summary>
internal static class EggArt
{
    private static bool EggShape(double nx, double ny)
    {
        // Narrower at the top than at the bottom.
        var w = 1 + 0.22 * ny;
        return nx * nx / (w * w) + ny * ny <= 1;
    }

    public static Canvas Egg()
    {
        var c = Canvas.Tile().Sphere(16, 17.5, 10, 12.5, "345W", EggShape);
        foreach (var (x, y) in new[] { (12, 12), (19, 15), (14, 20), (21, 22), (10, 24), (17, 9), (23, 18) })
            c.Set(x, y, 'v').Set(x + 1, y, 'V');
        return c.Outlined();
    }

    public static Canvas EggGem()
    {
        var c = Canvas.Tile().Sphere(16, 18.5, 10, 11.5, "YyyQW", EggShape);
        foreach (var (x, px) in new[] { (11, 'c'), (16, 'M'), (21, 'g') })
        {
            c.Set(x, 6, px).Fill(x - 1, 7, 3, 1, px).Fill(x - 1, 8, 3, 1, px);
            c.Set(x + 1, 8, 'k');
        }
        c.Set(14, 16, 'c').Set(15, 16, 'W').Set(19, 21, 'M').Set(12, 22, 'g');
        return c.Outlined();
    }

    public static void Write(ContentSet content)
    {
        content.AddPicture(ResourceTable.Egg, Egg());
        content.AddPicture(ResourceTable.EggGem, EggGem());
    }
}
