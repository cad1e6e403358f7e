/*
 * Checks the order and extent of the neighbour lists a Tile returns, and what explode does to the
 * tile and those around it. Positions count from 1 inside the frame, with y growing upwards.
 */
using vantrel.Utils;

namespace Cavora.Game.Tests;

public sealed class TileTests : IDisposable
{
    private Cave? _cave;

    public void Dispose() => _cave?.Dispose();

    [Fact]
    public void The_near_tiles_are_the_sides_then_the_corners_going_round()
    {
        _cave = new Cave("000", "000", "000");
        var near = Map.map[2, 2].getNearTiles().Select(t => t.pos).ToArray();
        // Left, up, right, down, then the corners clockwise from the upper left. Code that picks a
        // neighbour by index depends on this order.
        Point[] expected = [new(1, 2), new(2, 3), new(3, 2), new(2, 1), new(1, 3), new(3, 3), new(3, 1), new(1, 1)];
        Assert.Equal(expected, near);
    }

    [Fact]
    public void The_5x5_ring_covers_the_square_around_a_tile_once()
    {
        _cave = new Cave("00000", "00000", "00000", "00000", "00000");
        var ring = Map.map[3, 3].getNearTilesX2().Select(t => t!.pos).ToList();
        // A 5 x 5 square without its centre has 24 tiles.
        Assert.Equal(24, ring.Distinct().Count());
        Assert.All(ring, p => Assert.True(System.Math.Abs(p.x - 3) <= 2 && System.Math.Abs(p.y - 3) <= 2 && p != new Point(3, 3)));
        Assert.Equal([new(2, 3), new(2, 4), new(2, 5), new(1, 3), new(1, 4), new(1, 5)], ring.Take(6)); // left, turning up
    }

    [Fact]
    public void A_blast_on_a_tile_hits_its_element_then_wakes_the_neighbours()
    {
        Probe? probe = null;
        // The probe at (2, 1) touches the blasted tile (1, 2) only at a corner, so diagonal
        // neighbours are woken too.
        _cave = new Cave(() => probe = Probe.place(2, 1), "A0", "00");
        Map.map[1, 2].explode();
        Assert.False(Map.map[1, 2].hasElement);
        _cave.host.RunFrame();
        Assert.Single(probe!.events);
    }
}
