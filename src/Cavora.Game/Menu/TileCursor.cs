using Cavora.Engine;
using vantrel.Utils;

namespace Cavora;

/// <summary>
/// Lets the keyboard pick a level on the page in view. Up or Down puts a tile in hand: the level played last if it
/// is on the page, else the first. Then the arrows walk the grid as it is laid out for the window (Up and Down a
/// whole row, Left and Right one tile, and over a row's end onto the same row of the next page), and Return or Space
/// starts the level in hand when its page is open; with no tile in hand Return only ends a typed word
/// (<see cref="vantrel.Utils.HackDetector"/>). With no tile in hand Left and Right turn the pages. The tile in hand
/// wears <see cref="frame"/>. Up from the first row goes on to the buttons above the tiles (<see cref="topBar"/>: the
/// editor's and the settings', the nearer one first), where Left and Right go from one to the other, Return or Space
/// presses and Down comes back to the tile.
/// </summary>
public sealed class TileCursor
{
    public SpriteRenderer? frame;

    /// <summary>The tile in hand on the page in view, 0 to 17, or -1 before the first Up or Down.</summary>
    public int focused = -1;

    /// <summary>The buttons above the tiles, left to right, with their own frame; one of them is in hand instead of the tile while it is focused.</summary>
    public readonly DialogNavigation topBar = new();

    public bool onTopBar => topBar.current is not null;

    /// <summary>The locked page whose reason the frame brought up.</summary>
    private MenuPage? _reasonShown;

    /// <summary>Reads this frame's keys and puts the frame on the tile in hand; the page container calls it once a frame.</summary>
    public void update(MenuScroll pages)
    {
        if (Input.anyKeyDown) readKeys(pages);
        follow(pages);
    }

    /// <summary>The tile in hand on the page in view, if any.</summary>
    public MenuElement? tileInHand(MenuScroll pages) =>
        focused < 0 ? null : pageInView(pages)?.menuElements.ElementAtOrDefault(focused);

    private void readKeys(MenuScroll pages)
    {
        if (onTopBar)
        {
            readTopBar();
            return;
        }
        if (pressedDirection() is not { } direction)
        {
            if (Input.GetKeyDown(KeyCode.Return) || Input.GetKeyDown(KeyCode.KeypadEnter) || Input.GetKeyDown(KeyCode.Space)) press(pages);
            return;
        }
        if (focused < 0)
        {
            if (direction is EDirection.up or EDirection.down) takeFirstTile(pages);
            else if (direction == EDirection.right) pages.arrowNext();
            else pages.arrowBack();
            return;
        }
        var layout = MenuPage.layout(MenuController.visibleWidth());
        if (direction == EDirection.up && focused < layout.columns)
        {
            enterTopBar(focused < layout.columns / 2 ? 0 : topBar.items.Count - 1);
            return;
        }
        var (index, page) = layout.neighbour(focused, direction);
        if (page != 0 && pages._genericScroll is { } scroll)
        {
            var target = scroll.menuPosition + page;
            if (target < 0 || target >= scroll.NUM_MENUS) return;
            scroll.scrollToMenu(target);
        }
        focused = index;
    }

    /// <summary>The first tile taken in hand: the level played last when it is on the page in view, else the page's first.</summary>
    private void takeFirstTile(MenuScroll pages)
    {
        var last = Dat.lastLevelPlayed - 1;
        var page = pages._genericScroll?.menuPosition ?? 0;
        focused = last >= 0 && last / MenuController.NUM_LVLS_PER_PAGE == page ? last % MenuController.NUM_LVLS_PER_PAGE : 0;
    }

    /// <summary>Puts the button <paramref name="wanted"/> in hand, or the other one when that one is not shown.</summary>
    private void enterTopBar(int wanted)
    {
        if (wanted < 0) return;
        if (topBar.items[wanted].IsInteractable()) topBar.focus(wanted);
        else topBar.move(1);
    }

    private void readTopBar()
    {
        if (Input.GetKeyDown(KeyCode.DownArrow))
        {
            topBar.focused = -1;
            topBar.focusFrame?.gameObject.SetActive(false);
        }
        else if (!Input.GetKeyDown(KeyCode.UpArrow)) topBar.update();
    }

    private static EDirection? pressedDirection()
    {
        if (Input.GetKeyDown(KeyCode.UpArrow)) return EDirection.up;
        if (Input.GetKeyDown(KeyCode.DownArrow)) return EDirection.down;
        if (Input.GetKeyDown(KeyCode.LeftArrow)) return EDirection.left;
        if (Input.GetKeyDown(KeyCode.RightArrow)) return EDirection.right;
        return null;
    }

    private void press(MenuScroll pages)
    {
        if (tileInHand(pages) is { } tile) MenuController.instance?.clickTile(tile.numMap);
    }

    private void follow(MenuScroll pages)
    {
        if (frame is null) return;
        var tile = onTopBar ? null : tileInHand(pages);
        tellWhyLocked(pages, tile);
        frame.gameObject.SetActive(tile is not null);
        if (tile is not null && frame.transform.parent != tile.transform) frame.transform.SetParent(tile.transform, false);
    }

    /// <summary>The frame on a locked tile brings up the padlock's reason; taken off the tile, the reason goes with it.</summary>
    private void tellWhyLocked(MenuScroll pages, MenuElement? tile)
    {
        var inHand = tile is not null && pageInView(pages) is { } page && page.showsLocked() ? page : null;
        if (inHand == _reasonShown) return;
        _reasonShown?.showLockReason(false);
        inHand?.showLockReason(true);
        _reasonShown = inHand;
    }

    private static MenuPage? pageInView(MenuScroll pages) =>
        MenuController.instance?.pages.FirstOrDefault(p => p.numPage == (pages._genericScroll?.menuPosition ?? 0));
}
