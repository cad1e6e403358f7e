/*
 * Checks the two directions of the map command: show turns a map string into rows of text, and
 * pack turns a file of rows back into a map string. The string holds width and height in two
 * digits each and then the rows from the bottom up, while the text has the top row first.
 */
namespace Cavora.Cli.Tests;

public sealed class MapCommandTests
{
    [Fact]
    public void Show_prints_the_top_row_first_and_pack_turns_it_back()
    {
        // 0302 means 3 wide and 2 high; 123 is the bottom row and so is printed last.
        var shown = Cli.run("map", "show", "--map", "0302" + "123" + "456");
        Assert.Equal(0, shown.exitCode);
        Assert.Equal("456\n123\n", shown.output.Replace("\r\n", "\n"));

        var file = Path.GetTempFileName();
        try
        {
            // The extra line break leaves an empty line at the end, which pack must not count as a
            // third row.
            File.WriteAllText(file, shown.output + "\n");
            var packed = Cli.run("map", "pack", file);
            Assert.Equal(0, packed.exitCode);
            Assert.Equal("0302123456", packed.output.Trim());
        }
        finally
        {
            File.Delete(file);
        }
    }

    /// <summary>
    /// The first row sets the width, here 2, and the row that departs from it is named, counting
    /// from 1. A file of empty lines has no rows at all.
    /// </summary>
    [Theory]
    [InlineData("12\n345\n", "row 2 has 3 cells")]
    [InlineData("\n\n", "no rows")]
    public void Pack_refuses_a_grid_that_is_not_a_rectangle(string grid, string expected)
    {
        var file = Path.GetTempFileName();
        try
        {
            File.WriteAllText(file, grid);
            var result = Cli.run("map", "pack", file);
            Assert.Equal(1, result.exitCode);
            Assert.Contains(expected, result.error);
        }
        finally
        {
            File.Delete(file);
        }
    }

    [Theory]
    [InlineData("map")]
    [InlineData("map", "show")]
    [InlineData("map", "show", "0")]
    [InlineData("map", "show", "--map")]
    [InlineData("map", "pack")]
    [InlineData("map", "fold")]
    public void Bad_map_command_lines_exit_non_zero(params string[] args) =>
        Assert.Equal(CavoraCli.ExitBadInput, Cli.run(args).exitCode);

    [Fact]
    public void Show_of_a_broken_map_string_says_why()
    {
        // A 2 x 2 map needs four cells and gets one.
        var result = Cli.run("map", "show", "--map", "0202" + "1");
        Assert.Equal(1, result.exitCode);
        Assert.Contains("needs 4 cell characters", result.error);
    }
}
