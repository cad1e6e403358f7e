/*
 * Checks how AtlasShelves packs pictures in rows on a square page of a given side. TryPlace gives
 * a picture's corner, or false when there is no room. Each placement uses up space, so the order
 * of calls decides the results.
 */
using Cavora.Desktop.Rendering;

namespace Cavora.Desktop.Tests.Rendering;

public sealed class AtlasShelvesTests
{
    [Fact]
    public void Places_pictures_of_mixed_sizes_without_overlap_and_inside_the_page()
    {
        var shelves = new AtlasShelves(64);
        // The sizes must all differ: the overlap check skips a picture equal to itself, and would
        // also skip two of the same size placed on the same spot.
        var sizes = new[] { (20, 10), (20, 30), (30, 5), (10, 10), (64, 4), (1, 1), (33, 12) };
        var placed = new List<(int x, int y, int w, int h)>();

        foreach (var (w, h) in sizes)
        {
            Assert.True(shelves.TryPlace(w, h, out var x, out var y));
            placed.Add((x, y, w, h));
        }

        foreach (var a in placed)
        {
            // Both ends in one check: at least a.w means that x is not negative, and at most 64
            // that the right edge stays on the page.
            Assert.InRange(a.x + a.w, a.w, 64);
            Assert.InRange(a.y + a.h, a.h, 64);
            foreach (var b in placed)
                if (a != b) Assert.False(a.x < b.x + b.w && b.x < a.x + a.w && a.y < b.y + b.h && b.y < a.y + a.h, $"{a} overlaps {b}");
        }
    }

    [Fact]
    public void Starts_a_shelf_above_the_tallest_picture_of_the_last_one()
    {
        var shelves = new AtlasShelves(64);
        shelves.TryPlace(40, 10, out _, out _);
        shelves.TryPlace(20, 25, out _, out _);

        // The first two take 60 of the 64 columns, so a width of 10 needs a new shelf. It starts
        // at 25, the taller of 10 and 25.
        Assert.True(shelves.TryPlace(10, 10, out var x, out var y));
        Assert.Equal((0, 25), (x, y));
    }

    [Theory]
    [InlineData(65, 1)]
    [InlineData(1, 65)]
    public void Refuses_a_picture_larger_than_the_page(int width, int height) =>
        Assert.False(new AtlasShelves(64).TryPlace(width, height, out _, out _));

    [Fact]
    public void Refuses_once_the_page_is_full_and_places_nothing_over_what_is_there()
    {
        var shelves = new AtlasShelves(64);
        Assert.True(shelves.TryPlace(64, 40, out _, out _));
        // Heights 40 and 24 fill the 64 rows exactly, after which even a single texel is refused.
        Assert.True(shelves.TryPlace(64, 24, out _, out var y));
        Assert.Equal(40, y);

        Assert.False(shelves.TryPlace(1, 1, out _, out _));
    }
}
