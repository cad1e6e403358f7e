/*
 * Checks that a gem egg becomes a diamond when it lands, is blasted or is struck by a hard rock,
 * but not while it merely lies there.
 */
namespace Cavora.Game.Tests;

public sealed class EggGemTests : IDisposable
{
    private Cave? _cave;

    public void Dispose() => _cave?.Dispose();

    [Fact]
    public void A_gem_egg_turns_into_a_diamond_where_it_lands()
    {
        var c = _cave = new Cave("E", "0");
        // Falling one tile takes 320 ms, so 310 and 330 bracket the landing; the egg already holds
        // the lower tile before it lands.
        c.runUntil(310);
        Assert.IsType<EggGem>(c.at(1, 1));
        c.runUntil(330);
        Assert.Equal("0\n3", c.picture());
        Assert.IsType<Diamond>(c.at(1, 1));
    }

    [Fact]
    public void A_gem_egg_lying_on_the_floor_stays_a_gem_egg()
    {
        var c = _cave = new Cave("E");
        c.run(1000);
        Assert.IsType<EggGem>(c.at(1, 1));
    }

    [Fact]
    public void A_blast_turns_a_gem_egg_into_a_diamond()
    {
        var c = _cave = new Cave("0E0");
        c.run(100);
        c[2, 1].explode();
        Assert.Equal("030", c.picture());
    }

    [Fact]
    public void A_hard_rock_coming_down_on_a_gem_egg_breaks_it_into_a_diamond_and_stops_on_top()
    {
        var c = _cave = new Cave("U", "0", "E");
        c.runUntil(330);
        // The rock stays above the new diamond, although one that falls onto an existing diamond
        // smashes it.
        Assert.Equal("0\nU\n3", c.picture());
    }
}
