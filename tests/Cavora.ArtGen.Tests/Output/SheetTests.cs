/*
 * Checks the sprite sheets the generator makes: the pixels around each sprite, the spacing between
 * sprites and the uniqueness of frame names. The rectangles come from each sheet's JSON and the
 * pixels from the picture of the same path, so the two outputs are tested against each other.
 */
using System.Text.Json;
using Cavora.ArtGen.Output;
using Cavora.ArtGen.Pictures;

namespace Cavora.ArtGen.Tests.Output;

public sealed class SheetTests
{
    public static TheoryData<string> Sheets() =>
        new(ResourceTable.All.Where(r => r.Kind == ResourceKind.Sheet).Select(r => r.Path));

    /// <summary>
    /// Reads each rectangle as x, y, width, height. The closing ToArray matters: it copies
    /// everything out before the JsonDocument is disposed.
    /// </summary>
    private static (string name, int x, int y, int w, int h)[] Rects(byte[] json)
    {
        using var doc = JsonDocument.Parse(json);
        return doc.RootElement.GetProperty("sprites").EnumerateArray().Select(s =>
        {
            var r = s.GetProperty("rect").EnumerateArray().Select(v => v.GetInt32()).ToArray();
            return (s.GetProperty("name").GetString()!, r[0], r[1], r[2], r[3]);
        }).ToArray();
    }

    /// <summary>Each sprite sits in a ring of copies of its own edge, and no ring overlaps another sprite.</summary>
    [Theory]
    [MemberData(nameof(Sheets))]
    public void EverySpriteIsPaddedWithItsOwnEdge(string path)
    {
        var picture = GeneratedContent.Files.Pictures.Single(p => p.file == path).picture;
        var rects = Rects(GeneratedContent.Files.Files[path + ".json"]);

        foreach (var (name, x, y, w, h) in rects)
        {
            for (var i = -1; i <= w; i++)
            {
                // Clamping maps the corners to the nearest edge pixel: i = -1 reads column 0 and i
                // = w reads column w - 1. The side loop below can therefore run from 0 to h - 1
                // only.
                var cx = x + Math.Clamp(i, 0, w - 1);
                Assert.True(picture[x + i, y - 1] == picture[cx, y], $"{path}/{name}: top ring at {i}");
                Assert.True(picture[x + i, y + h] == picture[cx, y + h - 1], $"{path}/{name}: bottom ring at {i}");
            }
            for (var j = 0; j < h; j++)
            {
                Assert.True(picture[x - 1, y + j] == picture[x, y + j], $"{path}/{name}: left ring at {j}");
                Assert.True(picture[x + w, y + j] == picture[x + w - 1, y + j], $"{path}/{name}: right ring at {j}");
            }
            // Both rectangles are grown by their one-pixel ring; rings may touch but not share a
            // pixel. A sprite at x = 1, 16 wide, has its ring end at 17, so a neighbour in the
            // same rows may start at 19. A sprite skips itself by name, which relies on names
            // being unique within the sheet.
            foreach (var other in rects.Where(o => o.name != name))
                Assert.False(x - 1 < other.x + other.w + 1 && other.x - 1 < x + w + 1 && y - 1 < other.y + other.h + 1 && other.y - 1 < y + h + 1,
                    $"{path}: {name} and {other.name} overlap");
        }
    }

    [Fact]
    public void AFrameNameIsUsedOnce()
    {
        var sheet = new Sheet("Sprites/Test/t").Add("a", Canvas.Tile());

        Assert.Throws<InvalidOperationException>(() => sheet.Add("a", Canvas.Tile()));
    }
}
