namespace Cavora.Game.Tests;

public sealed class CanMoveElementTests : IDisposable
{
    private Cave? _cave;

    public void Dispose() => _cave?.Dispose();

    [Fact]
    public void Removing_a_falling_element_halfway_cancels_the_end_of_its_move()
    {
        Probe? probe = null;
        var c = _cave = new Cave(() => probe = Probe.place(2, 1), "40", "00", "00");
        c.run(160);
        c.at<Rock>(1, 2).destroyElement(0);
        c.run(1000);

        Assert.Equal("00\n00\n0A", c.picture()); // the probe shows as a wall
        Assert.Equal(["change@0"], probe!.events); // only the start of the fall was heard
    }
}
