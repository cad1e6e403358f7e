/*
 * Drives the level menu with key presses and checks what the cursor holds: a level tile, through
 * inHand, or a button above the grid, through onTopBar. A test opens the menu at a screen size
 * that gives a grid of six columns or of three, walks it with the arrows and reads the hand again
 * after the keys. Return is followed by a run frame before the started level or screen is checked.
 * The numbers expected are level numbers, which start at 1 and run on by 18 from one page to the
 * next.
 */
using Cavora.Engine;

namespace Cavora.Game.Tests;

public sealed class TileCursorTests : MenuFixture
{
    /// <summary>
    /// Looked up again at each use, as is inHand below, so an assertion sees the state after the
    /// latest key. The menu must be open first, since menuScroll is taken to be non-null.
    /// </summary>
    private static TileCursor cursor => menu.menuScroll!.cursor;

    private static MenuElement? inHand => cursor.tileInHand(menu.menuScroll!);

    private void Walk(params KeyCode[] keys)
    {
        foreach (var key in keys) Press(key);
    }

    /// <summary>Down puts level 1 in hand; Down again goes one row of the grid in use, Right one tile, and Return plays it.</summary>
    [Theory]
    [InlineData(1280, 720, 8)]
    [InlineData(600, 900, 5)]
    public void TheArrowsWalkTheGridAsItIsLaidOutAndReturnPlaysTheLevel(int width, int height, int level)
    {
        OpenAt(width, height);
        Assert.Null(inHand);
        // The frame already exists before the first arrow but is hidden, as there is no tile for
        // it to mark.
        Assert.False(cursor.frame!.gameObject.activeSelf);

        Press(KeyCode.DownArrow);
        Assert.Equal(1, inHand!.numMap);
        Assert.True(cursor.frame.gameObject.activeInHierarchy);
        Assert.Same(inHand.transform, cursor.frame.transform.parent);

        // With six columns the hand goes 1, 7, 8, 2, 8; with three it goes 1, 4, 5, 2, 5. The
        // closing Up and Down show that the column is kept.
        Walk(KeyCode.DownArrow, KeyCode.RightArrow, KeyCode.UpArrow, KeyCode.DownArrow);
        Assert.Equal(level, inHand!.numMap);
        Assert.Same(inHand.transform, cursor.frame.transform.parent);
        Assert.Equal(0, scroll.menuPosition);

        Press(KeyCode.Return);
        host.RunFrame();
        Assert.Equal(level, Util.CURRENT_MAP);
        Assert.Equal(1, gameOpened);
    }

    [Fact]
    public void PastARowsEndTheHandGoesOntoTheSameRowOfTheNextPage()
    {
        WorldHolds(0, 300);
        OpenAt(600, 900);
        // Three columns here: 1, 4, 5, 6, which is the end of the second row.
        Walk(KeyCode.DownArrow, KeyCode.DownArrow, KeyCode.RightArrow, KeyCode.RightArrow);
        Assert.Equal(6, inHand!.numMap);

        Press(KeyCode.RightArrow);
        Settle();
        host.RunFrame();
        Assert.Equal(1, scroll.menuPosition);
        // The second page starts at level 19, so the first tile of its second row is 18 + 4 = 22.
        // Going left from there must lead back to 6, the end of that row on the first page.
        Assert.Equal(18 + 4, inHand!.numMap);
        Assert.Same(inHand.transform, cursor.frame!.transform.parent);

        Press(KeyCode.LeftArrow);
        Settle();
        Assert.Equal(0, scroll.menuPosition);
        Assert.Equal(6, inHand!.numMap);
        // No page before the first: the hand stays at the row's start.
        Walk(KeyCode.LeftArrow, KeyCode.LeftArrow, KeyCode.LeftArrow);
        Assert.Equal(0, scroll.menuPosition);
        Assert.Equal(4, inHand!.numMap);
    }

    /// <summary>Back from a level, the first arrow takes that level's tile in hand.</summary>
    [Theory]
    [InlineData(0, KeyCode.DownArrow, 1)]
    [InlineData(9, KeyCode.DownArrow, 9)]
    [InlineData(9, KeyCode.UpArrow, 9)]
    [InlineData(20, KeyCode.UpArrow, 20)]
    public void TheFirstKeyTakesTheLevelPlayedLastInHand(int lastPlayed, KeyCode key, int level)
    {
        WorldHolds(0, 300);
        PlayerPrefs.SetInt("LAST_LEVEL_PLAYED", lastPlayed);
        OpenAt(1280, 720);
        Press(key);
        Assert.Equal(level, inHand!.numMap);
        // A frame is run so that a level wrongly started by the arrow would show up in gameOpened.
        host.RunFrame();
        Assert.Equal(0, gameOpened);

        Press(KeyCode.Return);
        host.RunFrame();
        Assert.Equal(level, Util.CURRENT_MAP);
    }

    [Fact]
    public void ReturnOnALockedPageStartsNothing()
    {
        OpenAt(1280, 720);
        Walk(KeyCode.DownArrow, KeyCode.PageDown);
        Settle();
        // PageDown keeps the place within the page: level 1 becomes 18 + 1 = 19. The hand may rest
        // on a locked tile; Return is what must have no effect.
        Assert.Equal(19, inHand!.numMap);

        Press(KeyCode.Return);
        host.RunFrame();
        Assert.Equal(0, gameOpened);
    }

    [Fact]
    public void TheHandWaitsWhileTheExitDialogIsOpen()
    {
        OpenAt(1280, 720);
        Press(KeyCode.Escape);
        // This arrow must be dropped, not saved up: after the second Escape one Down gives level
        // 1, where a remembered one would have led a row further.
        Press(KeyCode.DownArrow);
        Assert.Null(inHand);

        Press(KeyCode.Escape);
        Press(KeyCode.DownArrow);
        Assert.Equal(1, inHand!.numMap);
    }
    private static Selectable? onTopBar => cursor.topBar.current;

    /// <summary>
    /// Up from the first row puts the nearer of the buttons above in hand (the editor's on the left half, the
    /// settings' on the right), Right and Left go between them, Down gives the tile back and Return opens settings.
    /// </summary>
    [Fact]
    public void UpFromTheFirstRowReachesTheButtonsAboveAndReturnPressesThem()
    {
        var editor = 0;
        // Registering the editor's screen is what brings its button into the menu; the last test
        // leaves this out and finds the settings button alone.
        SceneManager.Register(EditorButton.EDITOR_SCREEN, () => editor++);
        OpenAt(1280, 720);
        // The hand goes 1, 2 and then up from the second of six columns, which is in the left
        // half, so the editor's button is the nearer one.
        Walk(KeyCode.DownArrow, KeyCode.RightArrow, KeyCode.UpArrow);
        Assert.Equal("EditorButton", onTopBar!.name);
        Assert.False(cursor.frame!.gameObject.activeSelf);
        Assert.Same(onTopBar.transform, cursor.topBar.focusFrame!.transform.parent);
        Assert.True(cursor.topBar.focusFrame.gameObject.activeInHierarchy);

        Press(KeyCode.RightArrow);
        Assert.Equal("SettingsButton", onTopBar!.name);
        Press(KeyCode.UpArrow);
        Assert.Equal("SettingsButton", onTopBar!.name);

        Press(KeyCode.DownArrow);
        Assert.Null(onTopBar);
        Assert.False(cursor.topBar.focusFrame.gameObject.activeSelf);
        // Down returns to tile 2, the one left behind, and not to the tile beneath the settings
        // button.
        Assert.Equal(2, inHand!.numMap);
        Assert.True(cursor.frame.gameObject.activeInHierarchy);

        // From 2 the hand goes 3, 4, 5, and the fifth column is in the right half, so Up now leads
        // to the settings.
        Walk(KeyCode.RightArrow, KeyCode.RightArrow, KeyCode.RightArrow, KeyCode.UpArrow);
        Assert.Equal("SettingsButton", onTopBar!.name);
        Press(KeyCode.Return);
        Assert.True(SettingsMenu.exists);
        Assert.Equal(0, gameOpened);
        Press(KeyCode.Escape);
        Assert.False(SettingsMenu.exists);

        // Left starts from the settings button, so the place on the top bar has to outlast opening
        // and closing the settings.
        Walk(KeyCode.LeftArrow, KeyCode.Return);
        host.RunFrame();
        Assert.Equal(1, editor);
        Assert.Equal(0, gameOpened);
    }

    [Fact]
    public void WithoutTheEditorUpGoesToTheSettingsButtonFromAnyColumn()
    {
        OpenAt(1280, 720);
        // Up from the first column would reach the editor's button if there were one; Left
        // afterwards finds no neighbour and stays.
        Walk(KeyCode.DownArrow, KeyCode.UpArrow);
        Assert.Equal("SettingsButton", onTopBar!.name);
        Press(KeyCode.LeftArrow);
        Assert.Equal("SettingsButton", onTopBar!.name);
    }
}
