using Cavora.Engine;
using vantrel.Utils;

namespace Cavora.Game.Tests;

public sealed class ExplosionTests : IDisposable
{
    private Cave? _cave;

    public void Dispose() => _cave?.Dispose();

    /// <summary>A fixed element that notes, in one shared list, when a blast reaches it.</summary>
    private sealed class Target : ElementInterface
    {
        public List<Point> hits = null!;

        public override void inicialize()
        {
        }

        public override void explode()
        {
            hits.Add(tile!.pos);
            base.explode();
        }
    }

    private static void target(int x, int y, List<Point> hits) =>
        ((Target)ElementInterface.createElement(Map.map[x, y], EElement.wall, typeof(Target))).hits = hits;

    [Fact]
    public void A_blast_hits_the_sides_then_the_corners_and_a_bomb_it_reaches_blasts_to_the_end_first()
    {
        var hits = new List<Point>();
        var c = _cave = new Cave(() =>
        {
            foreach (var (x, y) in new[] { (2, 3), (3, 4), (4, 3), (3, 2), (2, 4), (4, 4), (4, 2), (2, 2), (1, 3) })
                target(x, y, hits);
        }, "00000", "00000", "00800", "00000", "00000");
        ElementInterface.createElement(c[2, 3], EElement.bomb); // replaces the left target: a second bomb

        c[3, 3].explode();

        // The left bomb's own blast comes first and to the end, corners included; the first blast then finds
        // those tiles empty and hits only what is left.
        Point[] expected =
        [
            new(1, 3), new(2, 4), new(2, 2), new(3, 4), new(3, 2),
            new(4, 3), new(4, 4), new(4, 2),
        ];
        Assert.Equal(expected, hits);
    }

    [Fact]
    public void A_blast_shows_its_effect_on_every_open_tile_it_hits_and_on_its_centre()
    {
        var c = _cave = new Cave("000", "181", "AAA");
        c[2, 2].explode();
        var effects = EngineObject.FindObjectsOfType<Explosion>().Select(e => ((int)e.transform.position.x, (int)e.transform.position.y)).ToList();
        Assert.Equal(7, effects.Count); // 9 less the two solid sides
        Assert.DoesNotContain((1, 2), effects);
        Assert.Contains((2, 2), effects);
        Assert.All(EngineObject.FindObjectsOfType<Explosion>(), e => Assert.Equal(-2, e.transform.position.z));
    }

    [Theory]
    [InlineData('4', false)]
    [InlineData('3', false)]
    [InlineData('G', false)]
    [InlineData('S', false)]
    [InlineData('A', false)]
    [InlineData('2', false)]
    [InlineData('9', false)] // lying dynamite blasts in turn and is gone
    [InlineData('U', true)] // a hard rock is only cracked
    public void What_a_blast_leaves_of_each_element(char element, bool stays)
    {
        var c = _cave = new Cave("AAA", $"8{element}A", "AAA");
        c[1, 2].explode();
        Assert.Equal(stays, c[2, 2].hasElement);
    }

    [Fact]
    public void Dynamite_falling_through_a_blast_does_not_go_off()
    {
        var c = _cave = new Cave("9", "0", "0", "A");
        c.run(200);
        var dynamite = c.at<Dynamite>(1, 3);
        Assert.True(dynamite.moving);
        c[1, 3].explode();
        Assert.True(dynamite.IsAlive);
    }
}
