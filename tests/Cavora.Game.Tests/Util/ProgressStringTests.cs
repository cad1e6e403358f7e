/*
 * Checks the progress string's alphabet, '0' plus the best capped at 30, in both directions, and
 * the splitting of its bracketed header from the levels.
 */
namespace Cavora.Game.Tests;

public class ProgressStringTests
{
    [Theory]
    [InlineData(0, '0')]
    [InlineData(9, '9')]
    [InlineData(10, ':')]
    [InlineData(12, '<')]
    [InlineData(16, '@')]
    [InlineData(17, 'A')]
    [InlineData(30, 'N')]
    [InlineData(31, 'N')]
    public void Bests_are_one_character_from_0(int best, char c)
    {
        Assert.Equal(c, ProgressString.encode(best));
        Assert.Equal(Math.Min(best, 30), ProgressString.decode(c));
    }

    /// <summary>
    /// Only "[2]" means the current numbering. "1[2]3" joins up to "13", while "12[2" has no
    /// closing bracket and stays whole.
    /// </summary>
    [Theory]
    [InlineData("[2]123", "123", true)]
    [InlineData("[0]123", "123", false)]
    [InlineData("[]123", "123", false)]
    [InlineData("123", "123", false)]
    [InlineData("12[2", "12[2", false)]
    [InlineData("1[2]3", "13", true)]
    [InlineData("]2[3", "3", false)]
    public void The_header_is_cut_out_and_tells_the_numbering(string data, string body, bool current)
    {
        Assert.Equal(body, ProgressString.splitHeader(data, out var currentNumbering));
        Assert.Equal(current, currentNumbering);
    }
}
