/*
 * Loads a row of switches, teleports and a plain cell, and checks that MapString.describeTiles
 * turns the built floor back into the same string.
 */
namespace Cavora.Game.Tests;

public sealed class MapStringTests : IDisposable
{
    private Cave? _cave;

    public void Dispose() => _cave?.Dispose();

    [Fact]
    public void The_floor_is_written_back_with_teleports_numbered_by_their_letter()
    {
        const string map = "0601" + "ImnbzL";
        _cave = new Cave(map, 6, start: false);
        Assert.Equal(map, MapString.describeTiles());
    }
}
