using Cavora.Engine;
using vantrel.Utils;

namespace Cavora.Game.Tests;

public sealed class GrassTests : IDisposable
{
    private Cave? _cave;

    public void Dispose() => _cave?.Dispose();

    private static Vector4 sides(Grass grass) => grass.tileBorder.block.GetVector("_Sides");

    [Fact]
    public void Digging_grass_eats_it_from_the_players_side_over_his_step_then_the_neighbours_show_edges()
    {
        var c = _cave = new Cave("022", "020", "111");
        var miner = c.placeMiner(1, 3);
        c.run(20);
        var dug = c.at<Grass>(2, 3);
        var below = c.at<Grass>(2, 2);
        Assert.Equal(-0.1f, sides(below).y); // grass above it: no edge

        Assert.True(miner.walk(EDirection.right));
        Assert.Same(miner, c.at(2, 3));
        c.run(130);
        Assert.InRange(sides(dug).x, 0.3f, 0.7f); // the left side, where he comes from, is half eaten
        c.run(150);
        Assert.False(dug.IsAlive);
        Assert.Equal(1, miner.caught);
        Assert.Equal(0f, sides(below).y); // an edge towards the new hole
    }

    [Theory]
    [InlineData("000", 0f)] // open floor
    [InlineData("040", 0f)] // open floor with a rock standing on it still counts
    [InlineData("0A0", -0.1f)] // a wall
    [InlineData("020", -0.1f)] // more grass
    [InlineData("010", -0.1f)] // solid rock
    [InlineData("0L0", -0.1f)] // a switch block
    [InlineData("0I0", 0f)] // a switch button
    [InlineData("060", 0f)] // a door
    [InlineData("0a0", 0f)] // a teleport
    [InlineData("0T0", 0f)] // the time machine
    public void A_grass_cell_has_an_edge_on_a_side_with_open_floor(string above, float expectedUp)
    {
        var c = _cave = new Cave(above, "121", "111");
        c.host.RunFrame();
        Assert.Equal(expectedUp, sides(c.at<Grass>(2, 2)).y);
    }

    [Fact]
    public void Only_a_player_digs_grass()
    {
        var c = _cave = new Cave("4", "2");
        c.run(1000);
        Assert.Equal("4\n2", c.picture());
    }

    [Fact]
    public void A_blast_removes_grass_and_opens_edges_around_it()
    {
        var c = _cave = new Cave("22", "11");
        var left = c.at<Grass>(1, 2);
        c[2, 2].explode();
        c.host.RunFrame();
        Assert.Equal(0f, sides(left).z);
    }
}
