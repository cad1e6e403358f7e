using Cavora.Engine;
using vantrel.Buttons;
using Button = vantrel.Buttons.Button;

namespace Cavora;

/// <summary>One of the three reusable pages of the level menu: 18 level tiles in 6 columns by 3 rows, and a padlock.</summary>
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

    /// <summary>The world's backdrop behind the tiles.</summary>
    public PageBackdrop? background;

    /// <summary>The world's gems on the backdrop, around the tiles.</summary>
    public BackdropGems? gems;

    /// <summary>The page width at which the tiles have their full size; on a narrower page they shrink with it.</summary>
    public float fullWidth = float.PositiveInfinity;

    /// <summary>How far from each side of the page the page arrows reach, in world units: no tile goes under them.</summary>
    public float arrowRoom;

    private const int NUM_TILES = WIDTH * HEIGHT;

    protected override void Start() => placeTiles(MenuController.visibleWidth());

    /// <summary>
    /// Spreads the tiles over a page <paramref name="width"/> world units wide, the backdrop behind them: the
    /// columns a seventh of the page apart, drawn closer together on a narrow page so the outer ones stay clear of
    /// the arrows.
    /// </summary>
    public void placeTiles(float width)
    {
        var (scale, outer, step) = layout(width);
        fitBackground(width);
        var size = new Vector3(scale, scale, 1);
        for (var i = 0; i < menuElements.Length && i < NUM_TILES; i++)
        {
            var x = outer + step * (i % WIDTH) - width / 2;
            var y = START_POS_Y - MARGIN_Y * (i / WIDTH);
            menuElements[i].transform.localPosition = new Vector3(x, y, 0);
            menuElements[i].transform.localScale = size;
            // A tile that grows under the finger grows from its new size.
            if (menuElements[i].GetComponent<IncrementScaleWhenTouch>() is { } growth) growth._normalScale = size;
        }
    }

    /// <summary>The tiles' scale, the distance of the outer columns' centres from the page's sides, and the columns' step.</summary>
    private (float scale, float outer, float step) layout(float width)
    {
        var scale = Math.Min(1, width / fullWidth);
        var outer = Math.Max(width / 7, arrowRoom + MenuScreen.TILE_SIZE / 2 * scale);
        return (scale, outer, (width - 2 * outer) / (WIDTH - 1));
    }

    /// <summary>Shows page <paramref name="numPage"/> on this object (-1 keeps the page it shows).</summary>
    public void updateWithPos(int numPage)
    {
        if (numPage != -1) this.numPage = numPage;
        var locked = isLocked() && !MenuController.unlockHack;
        for (var i = 0; i < menuElements.Length; i++)
            menuElements[i].inicialize(this.numPage, i + this.numPage * MenuController.NUM_LVLS_PER_PAGE + 1, locked);
        padlock?.SetActive(locked);
        if (locked && padlockSprite is not null) padlockSprite.sprite = MenuController.instance?.gemSprites.ElementAtOrDefault(this.numPage - 1);
        fitBackground(MenuController.visibleWidth());
    }

    private void fitBackground(float width)
    {
        var height = (Camera.main?.orthographicSize ?? 0) * 2 + 2 * MathF.Abs(background?.transform.localPosition.y ?? 0);
        background?.show(MenuController.instance?.backgrounds.ElementAtOrDefault(numPage), width, height);
        var (scale, _, step) = layout(width);
        var half = MenuScreen.TILE_SIZE / 2 * scale;
        gems?.show(MenuController.instance?.gemSprites.ElementAtOrDefault(numPage), width, step,
            START_POS_Y + half, START_POS_Y - MARGIN_Y * (HEIGHT - 1) - half);
    }

    /// <summary>
    /// A page opens once the page before it holds 300 of its 540 diamonds, and stays open once it holds any
    /// diamond itself (merged cloud progress, say). The first page is always open.
    /// </summary>
    public bool isLocked() =>
        numPage != 0 && Dat.getWorldDiamonds(numPage - 1) < 300 && Dat.getWorldDiamonds(numPage) == 0;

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
