/*
 * Opens the exit dialog with Escape and drives it by keys alone, while a replaced quit handler
 * records whether the chosen button asked the game to quit.
 */
using Cavora.Engine;

namespace Cavora.Game.Tests;

public sealed class ExitMenuTests : MenuFixture
{
    [Theory]
    [InlineData(new[] { KeyCode.RightArrow, KeyCode.Return }, true, true)]
    [InlineData(new[] { KeyCode.Tab, KeyCode.Tab, KeyCode.Space }, false, false)]
    [InlineData(new[] { KeyCode.LeftArrow, KeyCode.Space }, true, true)]
    [InlineData(new[] { KeyCode.Return }, false, false)]
    public void It_opens_with_cancel_in_hand_and_the_keyboard_picks_a_button_and_presses_it(KeyCode[] keys, bool quits, bool stillOpen)
    {
        var quit = false;
        Application.quitHandler = () => quit = true;
        Open();
        Press(KeyCode.Escape);

        foreach (var key in keys) Press(key);

        Assert.Equal(quits, quit);
        Assert.Equal(stillOpen, GameObject.Find("exitMenu") is not null);
        // Still page 0: the arrow keys moved the dialog's choice and did not turn the page behind
        // it.
        Assert.Equal(0, scroll.menuPosition);
    }
}
