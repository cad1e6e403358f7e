/*
 * Draws a fixed text map as one picture: the floor is tiled over the whole canvas first, then each
 * character's picture is laid on its 32-pixel cell. Grass is the one kind that looks at its
 * neighbours, through At, to decide on which sides it needs an edge.
 */
using Cavora.ArtGen.Pictures;
using Cavora.ArtGen.Pictures.Characters;
using Cavora.ArtGen.Pictures.Elements;
using Cavora.ArtGen.Pictures.World;

namespace Cavora.ArtGen.Output;

/// <summary>
/// A small made-up cave drawn with the generated pictures, top row first, to judge at a glance what falls, what
/// is dug, what is blasted and what never moves. Grass gets its edge towards open floor as in the game.
/// </summary>
internal static class SceneMock
{
    /// <summary>
    /// One character is one cell, and each row has to be as long as the first, which sets the
    /// width. 14 by 9 cells give 448 by 288 pixels.
    /// </summary>
    private static readonly string[] Cave =
    [
        "11111111111111",
        "1222A4422T2221",
        "12.3.24..22.a1",
        "12AAA22.U22..1",
        "1.2.52..3.7..1",
        "1.82.I.L..22n1",
        "1222.9GFK.E..1",
        "1222BDH2SC2261",
        "11111111111111",
    ];

    public static Canvas Draw()
    {
        int w = Cave[0].Length, h = Cave.Length;
        var c = new Canvas(w * 32, h * 32);
        var floor = CaveBackgroundArt.Picture();
        // The remainder repeats the floor picture in both directions, whatever its size.
        for (var y = 0; y < c.Height; y++)
            for (var x = 0; x < c.Width; x++)
                c[x, y] = floor[x % CaveBackgroundArt.Size, y % CaveBackgroundArt.Size];
        // A character without a picture, such as '.', gives null and leaves the floor showing.
        for (var row = 0; row < h; row++)
            for (var col = 0; col < w; col++)
                if (Picture(Cave[row][col], col, row) is { } p) c.Blit(p, col * 32, row * 32);
        return c;
    }

    /// <summary>
    /// Cells outside the map count as '1', so grass at the rim would get no edge towards the
    /// outside.
    /// </summary>
    private static char At(int col, int row) => row < 0 || row >= Cave.Length || col < 0 || col >= Cave[0].Length ? '1' : Cave[row][col];

    private static Canvas? Picture(char ch, int col, int row) => ch switch
    {
        '1' => SolidArt.Picture(),
        'A' => WallArt.Picture(),
        '2' => Grass(col, row),
        '3' => GemArt.Gem(1),
        '4' => RockArt.Rock(),
        'U' => RockArt.Rock2(),
        '5' => PlayerArt.Draw(Side.Right, 1),
        '6' => DoorArt.Open(0),
        '7' => SpiderArt.Walk(SpiderArt.Plain, Side.Left, 1),
        'F' => SpiderArt.Walk(SpiderArt.Chaser, Side.Up, 1),
        '8' => BombArt.Bomb(),
        'B' => BombArt.BombBig(),
        'H' => BombArt.BombProximity(),
        '9' => DynamiteArt.Stick(),
        'C' => DynamiteArt.BigBundle(),
        'D' => EggArt.Egg(),
        'E' => EggArt.EggGem(),
        'G' => PickupArt.Key(),
        'S' => PickupArt.SandClock(),
        'I' => SwitchArt.Button(0, 0),
        'L' => SwitchArt.Block(0),
        'T' => TimeMachineArt.On(0),
        'a' => TeleportArt.Entrance(0),
        'n' => TeleportArt.Exit(0),
        _ => null,
    };

    private static Canvas Grass(int col, int row)
    {
        var c = GrassArt.Body();
        var sides = new[] { (Side.Left, -1, 0), (Side.Up, 0, -1), (Side.Right, 1, 0), (Side.Down, 0, 1) };
        // Grass, 'A', '1' and 'L' join without an edge; anything else, a rock or gem included,
        // gets one. The grass at column 1 of row 2 has '.' only on its right, so it gets just the
        // right border.
        foreach (var (side, dx, dy) in sides)
            if (At(col + dx, row + dy) is not ('2' or 'A' or '1' or 'L')) c.Blit(GrassArt.Border(side), 0, 0);
        return c;
    }
}
