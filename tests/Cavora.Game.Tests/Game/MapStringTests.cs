/*
 * Checks how map strings are counted and written back: a header of two digits for the width and
 * two for the height, then one character per cell.
 */
using Cavora.Engine;

namespace Cavora.Game.Tests;

public sealed class MapStringTests : IDisposable
{
    private Cave? _cave;

    public void Dispose() => _cave?.Dispose();

    /// <summary>Diamonds and gem eggs each give one diamond; a string that is no cave offers none.</summary>
    [Theory]
    [InlineData("0302" + "3E0" + "433", 4)]
    [InlineData("0201" + "22" + "3333", 0)]
    [InlineData("0302" + "3E", 0)]
    [InlineData("", 0)]
    public void A_cave_offers_its_diamonds_and_its_gem_eggs(string map, int offered) =>
        Assert.Equal(offered, MapString.diamondsOffered(map));

    [Fact]
    public void A_packaged_level_offers_the_diamonds_of_its_map()
    {
        var map = File.ReadAllText(Path.Combine(Resources.DefaultContentRoot, "Maps", "map4.txt")).Trim();
        // The header is skipped because a 3 among its digits would be counted as a diamond.
        Assert.Equal(map.Skip(4).Count(c => c is '3' or 'E'), LevelDiamonds.offered(4));
        Assert.Equal(0, LevelDiamonds.offered(145));
        // With the current map at -1, offeredNow counts the editor's map, here one E and one 3.
        Util.CURRENT_MAP = -1;
        Util.EDITOR_MAP = "0201" + "E3";
        Assert.Equal(2, LevelDiamonds.offeredNow());
    }

    [Fact]
    public void The_floor_is_written_back_with_teleports_numbered_by_their_letter()
    {
        const string map = "0601" + "ImnbzL";
        _cave = new Cave(map, 6, start: false);
        Assert.Equal(map, MapString.describeTiles());
    }
}
