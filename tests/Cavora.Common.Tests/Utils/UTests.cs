/*
 * Checks two sets of helpers in U: conversions between digits and numbers, and a back-button test
 * that lets one caller per frame take a press.
 */
using Cavora.Engine;
using vantrel.Utils;

namespace Cavora.Common.Tests.Utils;

public class UTests : EngineTest
{
    /// <summary>
    /// The conversion is plain subtraction of '0' with no range check: 'a' is 97 - 48 = 49 and '/'
    /// is 47 - 48 = -1. Callers need isNumber to tell real digits apart.
    /// </summary>
    [Theory]
    [InlineData('0', true, 0)]
    [InlineData('7', true, 7)]
    [InlineData('9', true, 9)]
    [InlineData('a', false, 49)]
    [InlineData('/', false, -1)]
    [InlineData(':', false, 10)]
    public void CharacterHelpers(char c, bool number, int value)
    {
        Assert.Equal(number, U.isNumber(c));
        Assert.Equal(value, U.toInt(c));
        Assert.Equal(c, U.toChar(value));
    }

    [Fact]
    public void Only_the_first_caller_of_a_frame_takes_a_back_press()
    {
        InputEvents.KeyDown(KeyCode.Escape);
        host.RunFrame();
        Assert.True(U.ClickBackButton());
        Assert.False(U.ClickBackButton());

        // The key is still held here, and holding it does not count as another press.
        host.RunFrame();
        Assert.False(U.ClickBackButton());

        InputEvents.KeyUp(KeyCode.Escape);
        InputEvents.KeyDown(KeyCode.Escape);
        host.RunFrame();
        Assert.True(U.ClickBackButton());
    }
}
