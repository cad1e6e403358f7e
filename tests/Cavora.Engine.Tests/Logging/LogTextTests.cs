/*
 * Checks the helpers that make text fit for a log: escaping it onto one line, cutting it short and
 * mending broken surrogate pairs.
 */
namespace Cavora.Engine.Tests;

public sealed class LogTextTests
{
    [Theory]
    [InlineData("plain", "plain")]
    [InlineData("two\nlines\r\n", "two\\nlines\\r\\n")]
    [InlineData("tab\tbell\a", "tab\\tbell\\u0007")]
    [InlineData("whole 😀 pair", "whole 😀 pair")]
    public void Outside_text_comes_out_on_one_line_with_its_odd_characters_escaped(string text, string shown) =>
        Assert.Equal(shown, LogText.OneLine(text));

    [Fact]
    public void Half_of_a_pair_is_written_as_its_code()
    {
        var half = "half " + (char)0xD83D + " pair";
        Assert.Equal("half \\ud83d pair", LogText.OneLine(half));
    }

    [Fact]
    public void A_long_text_is_cut_with_the_count_of_what_was_left_and_never_inside_a_pair()
    {
        Assert.Equal("abc... (3 more characters)", LogText.Excerpt("abcdef", 3));
        // The emoji takes two chars, so a cut at 3 would split it. The cut moves back to 2, which
        // leaves 5 - 2 = 3.
        Assert.Equal("ab... (3 more characters)", LogText.Excerpt("ab😀d", 3));
        Assert.Equal("abc", LogText.Excerpt("abc", 3));
    }

    [Fact]
    public void Half_pairs_are_mended_for_encoders_and_whole_ones_kept() =>
        Assert.Equal("a\uFFFDb😀\uFFFD", LogText.WholeUtf16("a\udc00b😀\ud83d"));
}
