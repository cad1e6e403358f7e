using vantrel.Utils;

namespace Cavora.Game.Tests;

public sealed class BombTests : IDisposable
{
    private Cave? _cave;

    public void Dispose() => _cave?.Dispose();

    private static string[] walls(int size, params (int x, int y, char c)[] cells)
    {
        var rows = Enumerable.Range(0, size).Select(_ => new string('A', size).ToCharArray()).ToArray();
        foreach (var (x, y, c) in cells) rows[size - y][x - 1] = c;
        return rows.Select(r => new string(r)).ToArray();
    }

    [Fact]
    public void A_bomb_clears_the_3x3_around_it()
    {
        var c = _cave = new Cave(walls(5, (3, 3, '8')));
        c[3, 3].explode();
        Assert.Equal("AAAAA\nA000A\nA000A\nA000A\nAAAAA", c.picture());
    }

    [Theory]
    [InlineData(3, 4, new[] { 2, 4 })] // a solid side shadows the tile behind it only
    [InlineData(3, 5, new[] { 3, 6, 2, 5, 2, 6 })] // a solid corner shadows the three beyond it
    [InlineData(3, 6, new[] { 2, 6 })] // a solid cell beside the corner shadows the far corner only
    public void A_big_blast_covers_the_5x5_with_solid_rock_casting_shadows(int solidX, int solidY, int[] survivors)
    {
        var c = _cave = new Cave(walls(7, (4, 4, 'B'), (solidX, solidY, '1')));
        c[4, 4].explode();

        for (var x = 2; x <= 6; x++)
        {
            for (var y = 2; y <= 6; y++)
            {
                var survives = Enumerable.Range(0, survivors.Length / 2).Any(i => survivors[2 * i] == x && survivors[2 * i + 1] == y);
                Assert.True(survives == c[x, y].hasElement, $"({x},{y}) should {(survives ? "" : "not ")}still hold a wall");
            }
        }
        Assert.True(c[1, 4].hasElement && c[7, 4].hasElement); // outside the square
    }

    [Fact]
    public void A_blast_that_reaches_a_bomb_sets_it_off_inside_the_same_blast()
    {
        var c = _cave = new Cave(walls(6, (2, 3, '8'), (3, 3, '8')));
        c[2, 3].explode();
        Assert.Equal("AAAAAA\nAAAAAA\n0000AA\n0000AA\n0000AA\nAAAAAA", c.picture());
    }

    [Theory]
    [InlineData(new[] { "A8A", "A0A", "AAA" }, "000\n000\n000")] // lands after a fall: blasts at once
    [InlineData(new[] { "A8A", "AAA", "AAA" }, "A8A\nAAA\nAAA")] // lying still: nothing happens
    [InlineData(new[] { "A4A", "A0A", "A8A" }, "A0A\nA4A\nA8A")] // a plain rock falling on it does not set it off
    public void A_bomb_goes_off_when_it_lands(string[] rows, string after)
    {
        var c = _cave = new Cave(rows);
        c.run(1000);
        Assert.Equal(after, c.picture());
    }

    [Fact]
    public void A_hard_rock_falling_on_a_bomb_sets_it_off_takes_one_hit_and_falls_into_its_place()
    {
        var c = _cave = new Cave("0U0", "000", "080", "0A0");
        var rock = c.at<Rock2>(2, 3); // already on its way down
        c.run(500);
        Assert.Equal(1, rock.hits);
        Assert.Same(rock, c.at(2, 2));
        c.run(300);
        Assert.Same(rock, c.at(2, 1)); // and on down: the wall under the bomb went with the blast
    }

    [Fact]
    public void A_bomb_pushed_over_a_hole_falls_and_blasts_where_it_lands()
    {
        var c = _cave = new Cave("080A", "AA0A", "AAAA");
        var miner = c.placeMiner(1, 3);
        c.run(20);
        Assert.True(miner.walk(EDirection.right));
        c.run(1000);
        Assert.Equal("0000\nA000\nA000", c.picture().Replace("5", "0"));
    }
}
