/*
 * Shows how a hard rock differs from a plain one: it smashes a diamond it falls onto, and it
 * survives one blast.
 */
namespace Cavora.Game.Tests;

public sealed class Rock2Tests : IDisposable
{
    private Cave? _cave;

    public void Dispose() => _cave?.Dispose();

    [Fact]
    public void A_hard_rock_falling_onto_a_diamond_smashes_it_and_takes_its_place()
    {
        var c = _cave = new Cave("U", "0", "3");
        c.run(1500);
        Assert.Equal("0\n0\nU", c.picture());
        // The smashed diamond is lost, not collected.
        Assert.Equal(0, Counter.getNumDiamonds());
    }

    [Fact]
    public void A_hard_rock_resting_on_a_diamond_leaves_it_whole()
    {
        // With no free tile between them the rock never gains a fall, so it does not strike.
        var c = _cave = new Cave("U", "3");
        c.run(1500);
        Assert.Equal("U\n3", c.picture());
    }

    [Fact]
    public void The_first_blast_cracks_a_hard_rock_and_the_second_removes_it()
    {
        var c = _cave = new Cave("U", "A");
        var rock = c.at<Rock2>(1, 2);
        c[1, 2].explode();
        Assert.Equal(1, rock.hits);
        // The cracked sprite appears within the blast call itself, with no game time run.
        Assert.Equal("rock2_2", rock.spriteRenderer.sprite!.name);
        Assert.Same(rock, c.at(1, 2));
        c[1, 2].explode();
        Assert.False(c[1, 2].hasElement);
    }
}
