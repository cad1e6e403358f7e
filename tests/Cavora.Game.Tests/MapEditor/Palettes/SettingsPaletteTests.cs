/*
 * Checks the settings palette's eight operations that add or remove one row or column at a side of
 * the map. A test opens a map, calls an operation and compares the new map string, the grid, the
 * camera or the diamond count. Rows are stored from the bottom up, so a change at the bottom
 * alters the start of the cell data and a change at the top its end.
 */
namespace Cavora.Game.Tests;

public sealed class SettingsPaletteTests : EditorFixture
{
    // Rows bottom first: "A1234" at the bottom up to "MNSTU" at the top.
    private const string MAP = "0505" + "A1234" + "6789B" + "CDEFG" + "HIJKL" + "MNSTU";

    private static SettingsPalette palette => editor.paletteController!.settingsPalette!;

    /// <summary>
    /// Every cell of MAP is different, so a shifted or swapped cell shows up. Growing fills with
    /// '0': incLeft turns the row A1234 into 0A1234 and the header from 0505 to 0605.
    /// </summary>
    public static TheoryData<string, string> Sides => new()
    {
        { nameof(SettingsPalette.incTop), "0506" + "A1234" + "6789B" + "CDEFG" + "HIJKL" + "MNSTU" + "00000" },
        { nameof(SettingsPalette.incDown), "0506" + "00000" + "A1234" + "6789B" + "CDEFG" + "HIJKL" + "MNSTU" },
        { nameof(SettingsPalette.incLeft), "0605" + "0A1234" + "06789B" + "0CDEFG" + "0HIJKL" + "0MNSTU" },
        { nameof(SettingsPalette.incRight), "0605" + "A12340" + "6789B0" + "CDEFG0" + "HIJKL0" + "MNSTU0" },
        { nameof(SettingsPalette.decLeft), "0405" + "1234" + "789B" + "DEFG" + "IJKL" + "NSTU" },
        { nameof(SettingsPalette.decRight), "0405" + "A123" + "6789" + "CDEF" + "HIJK" + "MNST" },
        { nameof(SettingsPalette.decTop), "0504" + "A1234" + "6789B" + "CDEFG" + "HIJKL" },
        { nameof(SettingsPalette.decDown), "0504" + "6789B" + "CDEFG" + "HIJKL" + "MNSTU" },
    };

    /// <summary>
    /// Calls a public method without parameters by its name, which lets the tables hold plain
    /// strings; nameof keeps those in step with renames.
    /// </summary>
    private static void side(string operation) => typeof(SettingsPalette).GetMethod(operation)!.Invoke(palette, null);

    [Theory]
    [MemberData(nameof(Sides))]
    public void Each_side_grows_or_shrinks_by_one_keeping_the_cells_in_place(string operation, string expected)
    {
        OpenWith(MAP);
        side(operation);
        Assert.Equal(expected, current);
        Assert.Equal((MapString.interiorWidth(expected), MapString.interiorHeight(expected)), (grid.width, grid.height));
        host.RunFrames(2);
        // After a resize the camera ends at its widest zoom for the new size.
        Assert.Equal(editor.editorCameraScale!.cameraScaleMaxZoom, camera.orthographicSize, 4);
    }

    [Theory]
    [InlineData("0404", nameof(SettingsPalette.decTop))]
    [InlineData("0404", nameof(SettingsPalette.decDown))]
    [InlineData("0404", nameof(SettingsPalette.decLeft))]
    [InlineData("0404", nameof(SettingsPalette.decRight))]
    [InlineData("5004", nameof(SettingsPalette.incRight))]
    [InlineData("5004", nameof(SettingsPalette.incLeft))]
    [InlineData("0450", nameof(SettingsPalette.incTop))]
    [InlineData("0450", nameof(SettingsPalette.incDown))]
    public void Sizes_stay_between_4_and_50(string header, string operation)
    {
        // Fills the map with '2' at the size the header gives, so even one added '0' cell would
        // show.
        var map = header + new string('2', MapString.interiorWidth(header) * MapString.interiorHeight(header));
        OpenWith(map);
        side(operation);
        Assert.Equal(map, current);
    }

    [Fact]
    public void Growing_the_top_at_49_gives_50()
    {
        // The upper limit itself is allowed: 49 grows to 50, while the cases above show that 50
        // stays.
        OpenWith("0449" + new string('2', 4 * 49));
        palette.incTop();
        Assert.Equal(50, grid.height);
    }

    [Fact]
    public void Cutting_off_the_player_removes_it_and_a_new_one_can_be_painted()
    {
        OpenWith("0504" + "50000" + new string('0', 15));
        palette.decLeft();
        // Skips the header, whose size digits may contain a 5 as well.
        Assert.DoesNotContain('5', current[4..]);
        cell(2, 2).updateSprite(EditorTile.PLAYER);
        Assert.Equal(1, current.Count(c => c == '5'));
    }

    [Fact]
    public void A_resize_keeps_teleport_numbers_and_counts_the_diamonds_left()
    {
        // Both diamonds stand in column 0, cells 0 and 5 of a map 5 wide, so decLeft takes the
        // count to 0. The teleport 'c' moves from x = 4 to x = 3 with its letter unchanged.
        OpenWith("0504" + "3000c" + "3" + new string('0', 14));
        palette.decLeft();
        Assert.Equal("0404" + "000c" + new string('0', 12), current);
        Assert.Equal(0, editor.numDiamonds);
    }
}
