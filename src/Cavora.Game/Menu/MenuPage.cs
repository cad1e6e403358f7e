using Cavora.Engine;
using vantrel.Buttons;
using Button = vantrel.Buttons.Button;

namespace Cavora;

/// <summary>
/// One of the three reusable pages of the level menu: 18 level tiles, in 6 columns by 3 rows on a wide window and
/// 3 columns by 6 rows on a square or tall one, and a padlock.
/// </summary>
public sealed class MenuPage : Behaviour
{
    public const int WIDTH = 6;
    public const int HEIGHT = 3;
    public const float START_POS_Y = 1.0f;
    public const float MARGIN_Y = 1.3f;

    /// <summary>The page (world) shown, 0 to 7.</summary>
    public int numPage;

    public MenuElement[] menuElements = [];
    public GameObject? padlock;
    public SpriteRenderer? padlockSprite;

    /// <summary>Under the padlock: the diamonds of the page before against the 300 that open this one.</summary>
    public TextMesh? padlockText;

    /// <summary>Under that, shown while a tile of this locked page is pressed or in hand: why it does not open.</summary>
    public TextMesh? lockReason;

    /// <summary>The diamonds the page before must hold for this one to open.</summary>
    public const int DIAMONDS_TO_OPEN = 300;

    /// <summary>The world's backdrop behind the tiles.</summary>
    public PageBackdrop? background;

    /// <summary>The world's gems on the backdrop, around the tiles.</summary>
    public BackdropGems? gems;

    private const int NUM_TILES = WIDTH * HEIGHT;

    /// <summary>The least distance between neighbouring tiles' centres against the tiles' size: the rows' spacing.</summary>
    private const float PITCH = MARGIN_Y / MenuScreen.TILE_SIZE;

    /// <summary>The columns' spacing against the tiles' size on a wide page, where they stand a seventh of a 16:9 page apart.</summary>
    private const float SPREAD = MenuScreen.CAMERA_SIZE * 2 * 16 / 9 / 7 / MenuScreen.TILE_SIZE;

    /// <summary>
    /// The tiles keep between a row of backdrop gems under the top bar and the page dots, with a gem's clearance
    /// from the dots.
    /// </summary>
    private const float BAND_TOP = MenuScreen.CAMERA_SIZE - MenuScreen.TOP_STRIP * MenuScreen.PIXEL - BackdropGems.GEM_SIZE - 2 * BackdropGems.CLEARANCE;

    private const float BAND_BOTTOM = MenuScreen.DOTS_Y + MenuScreen.DOT_SIZE / 2 + BackdropGems.CLEARANCE;

    protected override void Start() => placeTiles(MenuController.visibleWidth());

    /// <summary>Lays the tiles out for a page <paramref name="width"/> world units wide, the backdrop behind them.</summary>
    public void placeTiles(float width)
    {
        var grid = layout(width);
        fitBackground(width);
        // The padlock and its lines keep to a square page's size on a narrower one, clear of the arrows and the dots.
        var lockScale = Math.Min(1, width / (2 * MenuScreen.CAMERA_SIZE));
        if (padlock is not null) padlock.transform.localScale = new Vector3(lockScale, lockScale, 1);
        var size = new Vector3(grid.scale, grid.scale, 1);
        for (var i = 0; i < menuElements.Length && i < NUM_TILES; i++)
        {
            var at = grid.position(i);
            menuElements[i].transform.localPosition = new Vector3(at.x, at.y, 0);
            menuElements[i].transform.localScale = size;
            // A tile that grows under the finger grows from its new size.
            if (menuElements[i].GetComponent<IncrementScaleWhenTouch>() is { } growth) growth._normalScale = size;
        }
    }

    /// <summary>
    /// The tile grid of a page <paramref name="width"/> world units wide (the view is always 6 units high). A wide
    /// window shows 6 columns of 3 rows, a square or tall one 3 columns of 6. The tiles are as big as fits between
    /// the page arrows and between the gem row and the dots, up to their full size, and square; the columns stand
    /// a seventh of a 16:9 page apart at full size and close up to the rows' spacing when the page is narrow.
    /// </summary>
    public static TileGrid layout(float width)
    {
        var (columns, rows) = width > 2 * MenuScreen.CAMERA_SIZE ? (WIDTH, HEIGHT) : (HEIGHT, WIDTH);
        var across = width - 2 * (2 * MenuScreen.ARROW_MARGIN + MenuScreen.arrowSize(width));
        var fitAcross = across / (1 + (columns - 1) * PITCH);
        var fitDown = (BAND_TOP - BAND_BOTTOM) / (1 + (rows - 1) * PITCH);
        var size = Math.Max(0.01f, Math.Min(MenuScreen.TILE_SIZE, Math.Min(fitAcross, fitDown)));
        var spread = Math.Max(Math.Min(width / (columns + 1), SPREAD * size), PITCH * size);
        var columnStep = Math.Max(size, Math.Min(spread, (across - size) / (columns - 1)));
        return new TileGrid(columns, rows, size, columnStep, PITCH * size, (BAND_TOP + BAND_BOTTOM) / 2);
    }

    /// <summary>Shows page <paramref name="numPage"/> on this object (-1 keeps the page it shows).</summary>
    public void updateWithPos(int numPage)
    {
        if (numPage != -1) this.numPage = numPage;
        var locked = showsLocked();
        for (var i = 0; i < menuElements.Length; i++)
            menuElements[i].inicialize(this.numPage, i + this.numPage * MenuController.NUM_LVLS_PER_PAGE + 1, locked);
        padlock?.SetActive(locked);
        if (locked && padlockSprite is not null) padlockSprite.sprite = MenuController.instance?.gemSprites.ElementAtOrDefault(this.numPage - 1);
        if (locked && padlockText is not null) padlockText.text = Dat.getWorldDiamonds(this.numPage - 1) + " / " + DIAMONDS_TO_OPEN;
        showLockReason(false);
        fitBackground(MenuController.visibleWidth());
    }

    private void fitBackground(float width)
    {
        var height = (Camera.main?.orthographicSize ?? 0) * 2 + 2 * MathF.Abs(background?.transform.localPosition.y ?? 0);
        background?.show(MenuController.instance?.backgrounds.ElementAtOrDefault(numPage), width, height);
        gems?.show(MenuController.instance?.gemSprites.ElementAtOrDefault(numPage), width, layout(width));
    }

    /// <summary>
    /// A page opens once the page before it holds 300 of its 540 diamonds, and stays open once it holds any
    /// diamond itself (merged cloud progress, say). The first page is always open.
    /// </summary>
    public bool isLocked() =>
        numPage != 0 && Dat.getWorldDiamonds(numPage - 1) < DIAMONDS_TO_OPEN && Dat.getWorldDiamonds(numPage) == 0;

    /// <summary>Shows or hides the line that says what opens this page.</summary>
    public void showLockReason(bool shown)
    {
        if (lockReason is null) return;
        lockReason.gameObject.SetActive(shown);
        if (shown) lockReason.text = Texts.pageOpensWith(DIAMONDS_TO_OPEN - Dat.getWorldDiamonds(numPage - 1), numPage);
    }

    /// <summary>Locked, and not opened by the developer's unlock word.</summary>
    public bool showsLocked() => isLocked() && !MenuController.unlockHack;

    public void forceUnlockWhenBlocked()
    {
        Debug.Log("forceUnlockWhenBlocked");
        var lockPicture = transform.Find("padlock(Clone)");
        if (lockPicture is not null) Destroy(lockPicture.gameObject);
        foreach (var tile in menuElements)
        {
            var button = tile.AddComponent<Button>();
            button.message = "clickGame";
            button.listener = MenuController.instance?.gameObject;
            button.intParameters = [tile.numMap];
            tile.AddComponent<BoxCollider2D>();
        }
    }
}
