using Cavora.Engine;
using vantrel.Buttons;

namespace Cavora;

/// <summary>
/// The container of the level pages: it slides with its swipe scroll, shows the arrows that make sense on the
/// page in view, and pages with Page Up / Page Down too; the arrow keys walk its tiles (<see cref="cursor"/>).
/// </summary>
public sealed class MenuScroll : Behaviour
{
    public GameObject? nextArrow;
    public GameObject? backArrow;

    /// <summary>The distance between pages in world units: the camera's visible width.</summary>
    public float _tabsDistance;

    public float _scrollPosition;
    public GenericScroll? _genericScroll;

    /// <summary>The page the scroll last settled on.</summary>
    public int lastMenuPos;

    /// <summary>The row of page dots under the pages.</summary>
    public GenericScrollIndicator? pageDots;

    /// <summary>The keyboard's hand on the tiles.</summary>
    public readonly TileCursor cursor = new();

    /// <summary>How far the arrows sit from the view's side edges and below its middle, in world units.</summary>
    public Vector2 arrowMargin;

    /// <summary>The swipe scroll's position in pages.</summary>
    public float scrollPosition => _genericScroll?.scrollPosition ?? 0;

    protected override void Awake()
    {
        _genericScroll = GetComponent<GenericScroll>();
        if (_genericScroll is null) return;
        lastMenuPos = _genericScroll.menuPosition;
        // The menu opens on the page of the level played last (the first page when none was).
        _genericScroll.setNumMenu(Math.Max(0, Dat.lastLevelPlayed - 1) / MenuController.NUM_LVLS_PER_PAGE);
    }

    protected override void Start()
    {
        updateTabsDistance();
        updateArrows();
        MenuController.instance?.updateGems(lastMenuPos);
    }

    protected override void Update()
    {
        if (_genericScroll is null) return;
        _scrollPosition = _genericScroll.scrollPosition;
        var p = transform.localPosition;
        transform.localPosition = new Vector3(-_tabsDistance * _scrollPosition, p.y, p.z);
        if (_genericScroll.menuPosition != lastMenuPos)
        {
            lastMenuPos = _genericScroll.menuPosition;
            updateArrows();
            MenuController.instance?.updateGems(lastMenuPos);
        }
        cursor.update(this);
        if (Input.GetKeyDown(KeyCode.PageDown)) arrowNext();
        if (Input.GetKeyDown(KeyCode.PageUp)) arrowBack();
    }

    protected override void OnEnable()
    {
        if (_genericScroll is not null) _genericScroll.enabled = true;
    }

    protected override void OnDisable()
    {
        if (_genericScroll is not null) _genericScroll.enabled = false;
    }

    public void updateTabsDistance() => _tabsDistance = MenuController.visibleWidth();

    /// <summary>Sizes the arrows for the window and puts them at the middle of the view's sides, again whenever the window changes.</summary>
    public void placeArrows()
    {
        var size = MenuScreen.arrowSize(MenuController.visibleWidth());
        foreach (var arrow in new[] { nextArrow, backArrow })
            if (arrow?.GetComponent<SpriteRenderer>()?.sprite is { } sprite)
                arrow.transform.localScale = new Vector3(size / sprite.worldSize.x, size / sprite.worldSize.x, 1);
        anchor(nextArrow, SpritePosition.EPosition.middleRight);
        anchor(backArrow, SpritePosition.EPosition.middleLeft);
    }

    /// <summary>Spreads the page dots along their row for the window's width, each one's tap area as wide as its share.</summary>
    public void placeDots()
    {
        if (pageDots is null) return;
        var spacing = MenuScreen.dotsSpacing(MenuController.visibleWidth());
        var dots = pageDots.indicators;
        for (var n = 0; n < dots.Length; n++)
        {
            var dot = dots[n].transform;
            dot.localPosition = new Vector3((n - (dots.Length - 1) / 2f) * spacing, dot.localPosition.y, dot.localPosition.z);
            if (dots[n].GetComponent<BoxCollider2D>() is { } tap) tap.size = new Vector2(spacing / dot.localScale.x, tap.size.y);
        }
    }

    private void anchor(GameObject? arrow, SpritePosition.EPosition position)
    {
        if (arrow is null) return;
        var place = arrow.AddComponent<SpritePosition>();
        place.position = position;
        place.margin = arrowMargin;
        place.applyPosition();
        DestroyImmediate(place);
    }

    public void arrowNext()
    {
        if (_genericScroll is not null) _genericScroll.scrollToMenu(Math.Min(_genericScroll.menuPosition + 1, _genericScroll.NUM_MENUS - 1));
    }

    public void arrowBack()
    {
        if (_genericScroll is not null) _genericScroll.scrollToMenu(Math.Max(_genericScroll.menuPosition - 1, 0));
    }

    public void indicatorTouch(int numInterface) => _genericScroll?.scrollToMenu(numInterface);

    /// <summary>Told when a drag begins; the pages follow the scroll by themselves.</summary>
    public void ScrollStartMoving()
    {
    }

    /// <summary>Told when a drag ends; the page change shows through the scroll's page.</summary>
    public void ScrollFinishMoving(bool menuPositionChanged)
    {
    }

    private void updateArrows()
    {
        var position = _genericScroll?.menuPosition ?? 0;
        var last = (_genericScroll?.NUM_MENUS ?? 1) - 1;
        nextArrow?.SetActive(position < last);
        backArrow?.SetActive(position > 0);
    }
}
