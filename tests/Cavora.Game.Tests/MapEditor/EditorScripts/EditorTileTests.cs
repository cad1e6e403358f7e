/*
 * Checks what painting does to single cells of the map editor. A test opens a map string through
 * the fixture, paints by calling updateSprite on a cell or by a simulated touch, and reads the
 * result from the cell's type, from the map string in current or from the editor's counters.
 * PaintMode has to come before a touch that is meant to paint; without it the touch works in
 * bounds mode, where it can renumber a teleport.
 */
using Cavora.Engine;
using vantrel.Utils;

namespace Cavora.Game.Tests;

public sealed class EditorTileTests : EditorFixture
{
    /// <summary>
    /// Two digits of width, two of height, then one character per cell, row by row, so current[4]
    /// is cell (0, 0).
    /// </summary>
    private const string EMPTY_4X4 = "0404" + "0000000000000000";

    [Theory]
    [InlineData(EditorTile.PLAYER)]
    [InlineData(EditorTile.TIME_MACHINE)]
    public void Painting_a_unique_piece_on_a_second_cell_clears_the_first(char unique)
    {
        OpenWith(EMPTY_4X4);
        cell(0, 0).updateSprite(unique);
        cell(2, 3).updateSprite(unique);
        Assert.Equal('0', cell(0, 0).type);
        Assert.Equal(unique, cell(2, 3).type);
        // Painting the piece again where it already stands must not wipe it as the old position.
        cell(2, 3).updateSprite(unique);
        Assert.Equal(unique, cell(2, 3).type);
        Assert.Equal(1, current.Count(c => c == unique));
    }

    [Fact]
    public void Of_two_loaded_players_the_later_is_remembered_and_a_new_one_clears_only_it()
    {
        // The second '5' is cell 6 of a map 4 wide: x = 6 % 4 = 2, y = 6 / 4 = 1. One position is
        // remembered, so the '5' at (0, 0) outlives the next painting.
        OpenWith("0404" + "5000" + "0050" + "00000000");
        Assert.Equal(new Point(2, 1), editor.lastPlaterPos);
        cell(3, 3).updateSprite(EditorTile.PLAYER);
        Assert.Equal('5', cell(0, 0).type);
        Assert.Equal('0', cell(2, 1).type);
        Assert.Equal('5', cell(3, 3).type);
    }

    [Fact]
    public void A_remembered_player_cut_off_by_a_shrink_is_searched_afresh()
    {
        OpenWith("0504" + "00005" + new string('0', 15));
        // Removes column 4, where the player stands. The header becomes 0404, so the count of '5'
        // below meets no header digit.
        editor.paletteController!.settingsPalette!.decRight();
        host.RunFrames(2);
        cell(1, 1).updateSprite(EditorTile.PLAYER);
        Assert.True(Warned("No deberia"));
        Assert.Equal(1, current.Count(c => c == '5'));
    }

    [Fact]
    public void A_remembered_cell_that_now_holds_something_else_is_left_alone()
    {
        OpenWith(EMPTY_4X4);
        cell(0, 0).updateSprite(EditorTile.PLAYER);
        // The last player position now holds a rock, which clearing without a look at the cell
        // would erase.
        cell(0, 0).updateSprite(EditorTile.ROCK);
        cell(1, 0).updateSprite(EditorTile.PLAYER);
        Assert.Equal('4', cell(0, 0).type);
        Assert.Equal('5', cell(1, 0).type);
    }

    [Theory]
    [InlineData('E', '3', 2)]
    [InlineData('3', '4', 1)]
    [InlineData('3', '0', 1)]
    [InlineData('0', 'E', 2)]
    public void The_diamond_count_follows_what_is_painted(char before, char painted, int count)
    {
        // Cell (1, 0) adds one diamond to the count. Both '3' and 'E' count as one, so E to 3
        // stays at 2 while 3 to 4 drops to 1.
        OpenWith("0404" + before + "300" + "000000000000");
        cell(0, 0).updateSprite(painted);
        Assert.Equal(count, editor.numDiamonds);
        Assert.Equal(count + " x", editor.diamondsText!.text);
    }

    [Fact]
    public void An_entrance_repainted_as_an_exit_keeps_its_number_and_a_rock_drops_the_label()
    {
        OpenWith("0404" + "d" + new string('0', 15));
        // An exit's letter lies 13 after the entrance of the same number: 'd' becomes 'q'.
        cell(0, 0).updateSprite(EditorTile.TELEPORT_EXIT);
        Assert.Equal('q', current[4]);
        cell(0, 0).updateSprite(EditorTile.ROCK);
        host.RunFrame();
        Assert.Null(cell(0, 0).teleport);
        Assert.Equal('4', current[4]);
    }

    [Fact]
    public void In_bounds_mode_a_tap_on_a_teleport_counts_its_number_round_to_0()
    {
        OpenWith("0404" + "m" + new string('0', 15));
        Touch(0, 0);
        Assert.Equal('a', current[4]);
        Touch(0, 0);
        Assert.Equal('b', current[4]);
    }

    [Fact]
    public void In_bounds_mode_a_touch_message_on_an_ordinary_cell_changes_nothing()
    {
        OpenWith(EMPTY_4X4);
        cell(1, 1).pressing();
        Assert.True(Warned("No Deberia entrar"));
        Assert.Equal(EMPTY_4X4, current);
    }

    [Fact]
    public void A_finger_resting_on_a_switch_steps_its_colour_once_per_touch()
    {
        OpenWith("0404" + "I" + new string('0', 15));
        PaintMode(EditorTile.SWITCH_BLUE);
        Touch(0, 0, frames: 5);
        Assert.Equal('J', cell(0, 0).type);
        Touch(0, 0);
        Assert.Equal('K', cell(0, 0).type);
        Touch(0, 0);
        Assert.Equal('I', cell(0, 0).type);
    }

    [Theory]
    [InlineData('I', 'L', 'L')]
    [InlineData('L', 'I', 'I')]
    [InlineData('M', 'L', 'N')]
    [InlineData('J', 'I', 'K')]
    [InlineData('J', 'K', 'K')]
    public void A_switch_steps_or_is_replaced_by_the_selected_one(char before, char selected, char after)
    {
        OpenWith("0404" + before + new string('0', 15));
        PaintMode(selected);
        Touch(0, 0);
        Assert.Equal(after, cell(0, 0).type);
    }

    [Fact]
    public void The_rubber_erases()
    {
        OpenWith("0404" + "3333" + new string('0', 12));
        PaintMode(MapString.EMPTY);
        Drag((0, 0), (3, 0));
        Assert.Equal(EMPTY_4X4, current);
        Assert.Equal(0, editor.numDiamonds);
    }
}
