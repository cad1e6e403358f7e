/*
 * Draws each loose thing by name and checks its size and its rim pixel by pixel. Loose supplies
 * the names and Picture turns each into a canvas, so the two lists have to be kept in step.
 */
using Cavora.ArtGen.Pictures;
using Cavora.ArtGen.Pictures.Elements;

namespace Cavora.ArtGen.Tests.Pictures;

/// <summary>What falls carries a dark rim; every tile picture is one tile big.</summary>
public sealed class LooseThingsTests
{
    public static TheoryData<string> Loose() =>
    [
        "rock", "rock2", "rock2Cracked", "diamond", "key", "sandClock", "egg", "eggGem", "bomb", "bombBig", "bombProximity",
        "dynamite", "dynamiteBig",
    ];

    /// <summary>
    /// The last arm serves "dynamiteBig" and also catches any name without an arm, so a name added
    /// to Loose needs its own arm here or the big bundle is tested in its place.
    /// </summary>
    private static Canvas Picture(string name) => name switch
    {
        "rock" => RockArt.Rock(),
        "rock2" => RockArt.Rock2(),
        "rock2Cracked" => RockArt.Rock2Cracked(),
        "diamond" => GemArt.Gem(3),
        "key" => PickupArt.Key(),
        "sandClock" => PickupArt.SandClock(),
        "egg" => EggArt.Egg(),
        "eggGem" => EggArt.EggGem(),
        "bomb" => BombArt.Bomb(),
        "bombBig" => BombArt.BombBig(),
        "bombProximity" => BombArt.BombProximity(),
        "dynamite" => DynamiteArt.Stick(),
        _ => DynamiteArt.BigBundle(),
    };

    [Theory]
    [MemberData(nameof(Loose))]
    public void EveryEdgePixelOfALooseThingIsTheOutline(string name)
    {
        var c = Picture(name);

        Assert.Equal(Art.TileSize, c.Width);
        Assert.Equal(Art.TileSize, c.Height);
        for (var y = 0; y < c.Height; y++)
            for (var x = 0; x < c.Width; x++)
            {
                // An edge pixel is an opaque one with a clear pixel directly left, right, above or
                // below; a clear diagonal neighbour does not count. At the border these reads go
                // one pixel outside the picture.
                var edge = !c.IsClear(x, y) && (c.IsClear(x - 1, y) || c.IsClear(x + 1, y) || c.IsClear(x, y - 1) || c.IsClear(x, y + 1));
                if (edge) Assert.True(c[x, y] == Palette.Index('k'), $"{name}: ({x}, {y}) is on the edge but not outlined");
            }
    }
}
