namespace Cavora.Game.Tests;

public sealed class WallTests : IDisposable
{
    private Cave? _cave;

    public void Dispose() => _cave?.Dispose();

    [Theory]
    [InlineData("4", "0\n4\nA")] // a plain rock stops on it
    [InlineData("U", "0\n0\nU")] // a hard rock after a free fall breaks it and takes its place
    public void A_wall_stops_a_rock_but_not_a_hard_rock_falling_onto_it(string rock, string after)
    {
        var c = _cave = new Cave(rock, "0", "A");
        c.run(1500);
        Assert.Equal(after, c.picture());
    }

    [Fact]
    public void A_hard_rock_resting_on_a_wall_leaves_it_alone()
    {
        var c = _cave = new Cave("U", "A");
        c.run(1500);
        Assert.Equal("U\nA", c.picture());
    }
}
