/*
 * Checks the conversion between stored map strings and the editor grid in both directions,
 * including the parts that hang on loading: teleport numbers, the diamond count, sprites and grid
 * lines. A test stores a string, opens the editor on it and then reads the cells or the string
 * written back. Damaged strings must still open, with a warning in the log.
 */
namespace Cavora.Game.Tests;

public sealed class EditorGenerateMapTests : EditorFixture
{
    [Theory]
    [InlineData("0403" + "A123" + "4567" + "89BC")]
    [InlineData("0404" + "DEFG" + "HIJK" + "LMNS" + "TU06")]
    [InlineData("0504" + "acnz0" + "bmoy0" + "5T3E0" + "00000")]
    public void A_map_string_is_written_back_unchanged(string map)
    {
        OpenWith(map);
        Assert.Equal(map, current);
        Assert.False(Warned("No se reconoce"));
    }

    [Fact]
    public void The_first_characters_fill_the_bottom_row_left_to_right()
    {
        OpenWith("0403" + "A123" + "4567" + "89BC");
        Assert.Equal((4, 3), (grid.width, grid.height));
        // Row 0 is the bottom one. With width 4, the last character, C, is index 11 and lands at x
        // 3, y 2.
        Assert.Equal(['A', '1', '2', '3'], Enumerable.Range(0, 4).Select(x => cell(x, 0).type));
        Assert.Equal('C', cell(3, 2).type);
        Assert.Equal("03 - 02", cell(3, 2).gameObject.name);
    }

    /// <summary>
    /// The number is the distance from the base letter. The letters a to m count 0 to 12 from a,
    /// and n to z count 0 to 12 from n, so m gives 12 and n starts again at 0.
    /// </summary>
    [Theory]
    [InlineData('c', 'a', 2)]
    [InlineData('a', 'a', 0)]
    [InlineData('m', 'a', 12)]
    [InlineData('n', 'n', 0)]
    [InlineData('z', 'n', 12)]
    public void A_teleport_keeps_its_base_character_and_its_number_on_the_label(char c, char type, int number)
    {
        OpenWith("0404" + c + new string('0', 15));
        Assert.Equal(type, cell(0, 0).type);
        Assert.Equal(number, cell(0, 0).teleport!.num);
        Assert.Equal(c, current[4]);
    }

    [Fact]
    public void Diamonds_and_gem_eggs_are_counted_on_loading_and_shown()
    {
        OpenWith("0404" + "33E0" + "4000" + "000E" + "0000");
        // Two diamonds (3) and two gem eggs (E) count one each; the rock (4) adds nothing.
        Assert.Equal(4, editor.numDiamonds);
        Assert.Equal("4 x", editor.diamondsText!.text);
    }

    [Fact]
    public void Every_cell_but_the_empty_ones_shows_its_picture()
    {
        OpenWith("0404" + "A500" + new string('0', 12));
        Assert.NotNull(cell(0, 0).spriteRenderer!.sprite);
        Assert.NotNull(cell(1, 0).spriteRenderer!.sprite);
        Assert.Null(cell(2, 0).spriteRenderer!.sprite);
    }

    /// <summary>
    /// Stored string, string after opening, expected warning. Missing cells are filled with 0 and
    /// surplus ones dropped, unreadable sizes give an empty 20 by 15 map, and a width outside the
    /// range is moved to its nearest end: 0 becomes 1 and 60 becomes 50.
    /// </summary>
    public static TheoryData<string, string, string> BrokenMaps => new()
    {
        { "0404" + "A123", "0404" + "A123" + new string('0', 12), "needs 16 cell characters" },
        { "0404" + new string('2', 16) + "XYZ", "0404" + new string('2', 16), "dropped" },
        { "0404" + "#" + new string('0', 15), "0404" + "#" + new string('0', 15), "No se reconoce el simbolo '#'" },
        { "xx04" + new string('2', 16), "2015" + new string('0', 300), "not four digits" },
        { "04", "2015" + new string('0', 300), "not four digits" },
        { "0004", "0104" + "0000", "cannot be edited" },
        { "6002" + new string('2', 120), "5002" + new string('2', 100), "cannot be edited" },
    };

    [Theory]
    [MemberData(nameof(BrokenMaps))]
    public void A_broken_stored_map_opens_as_far_as_it_can_be_read_with_a_warning(string stored, string opened, string warning)
    {
        OpenWith(stored);
        Assert.Equal(opened, current);
        Assert.True(Warned(warning), string.Join("\n", log.Messages));
        // An unknown symbol stays in the map, so nothing is lost; in the other cases the log must
        // hold the whole stored string.
        if (warning != "No se reconoce el simbolo '#'") Assert.True(Warned("It was: " + stored));
    }

    [Fact]
    public void The_lines_between_the_cells_follow_the_size()
    {
        OpenWith("0404" + new string('0', 16));
        // Only inner borders get a line: 4 columns and 4 rows need 3 each, and after growing to 5
        // by 5 it is 4 each.
        Assert.Equal(3 + 3, grid.gridLines!.transform.childCount);
        editor.paletteController!.settingsPalette!.incRight();
        editor.paletteController.settingsPalette.incTop();
        Assert.Equal(4 + 4, grid.gridLines.transform.childCount);
    }
}
