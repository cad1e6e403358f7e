/*
 * Covers how an element and its tile part: by removal with a delay, by replacement, and by
 * clearing a tile that already holds something else. The tile's reference and the life of the
 * object are checked separately, since one can end before the other. A last test pins down the
 * flag test Util.isGroup.
 */
using vantrel.Utils;

namespace Cavora.Game.Tests;

public sealed class ElementInterfaceTests : IDisposable
{
    private readonly Cave _cave = new("000", "040");

    public void Dispose() => _cave.Dispose();

    [Fact]
    public void A_removed_element_leaves_its_tile_at_once_and_its_object_after_the_delay()
    {
        var rock = _cave.at<Rock>(2, 1);
        rock.destroyElement(500);

        Assert.False(_cave[2, 1].hasElement);
        Assert.True(_cave[2, 1].tryMoveHere(_cave.placeMiner(1, 1), EDirection.right));
        // 450 ms is short of the 500 ms delay, and the next 100 take the clock past it.
        _cave.run(450);
        Assert.True(rock.IsAlive); // still drawn, but no tile refers to it
        _cave.run(100);
        Assert.False(rock.IsAlive);
    }

    [Fact]
    public void Clearing_a_tile_of_an_element_it_no_longer_holds_keeps_its_successor()
    {
        var rock = _cave.at<Rock>(2, 1);
        var successor = ElementInterface.createElement(_cave[2, 1], EElement.diamond)!;

        // The tile now refers to the diamond, so a request naming the rock must have no effect.
        _cave[2, 1].ClearElement(rock);
        Assert.Same(successor, _cave.at(2, 1));
        Assert.True(rock.IsAlive); // replacing an element does not remove its object
    }

    /// <summary>
    /// Asking for nothing is true for any group, while crush alone fails when crush and hardCrush
    /// are asked for together.
    /// </summary>
    [Theory]
    [InlineData(EElementGroup.normalDrop | EElementGroup.crush, EElementGroup.nothing, true)]
    [InlineData(EElementGroup.normalDrop | EElementGroup.crush, EElementGroup.normalDrop, true)]
    [InlineData(EElementGroup.normalDrop | EElementGroup.playerCatchIt, EElementGroup.crush, false)]
    [InlineData(EElementGroup.nothing, EElementGroup.nothing, true)]
    [InlineData(EElementGroup.crush, EElementGroup.crush | EElementGroup.hardCrush, false)]
    public void A_group_test_asks_whether_every_flag_asked_for_is_set(EElementGroup group, EElementGroup asked, bool expected) =>
        Assert.Equal(expected, Util.isGroup(group, asked));
}
