using Cavora.Engine;

namespace Cavora;

/// <summary>
/// The game's name over the menu, drawn at a whole number of screen pixels per picture pixel. On a window wide
/// enough the logo and the diamond counter stand as one pair centred in the top bar, between the editor's and the
/// settings' buttons. On a narrow one it takes the middle of the gem row between the bar and the tiles instead, and
/// the backdrop's gems leave it room (<see cref="keepClear"/>); with no room there either it steps aside. It lays
/// itself out after the counter's plate.
/// </summary>
[ExecutionOrder(100)]
public sealed class TitleLogo : Behaviour
{
    /// <summary>The tallest the logo gets, in reference pixels: the top bar's height less a margin.</summary>
    public const float MAX_HEIGHT = 56;

    /// <summary>The gap between the logo and the counter's plate, and the least room kept to each top button, in reference pixels.</summary>
    public const float GAP = 16;

    /// <summary>The top buttons' outer edges from the window's sides, in reference pixels.</summary>
    public const float BUTTONS_REACH = 24 + 64;

    /// <summary>The room a counter of three digits takes in the bar, in reference pixels: the logo shares the bar only beside that.</summary>
    public const float COUNTER_ROOM = 210;

    /// <summary>The logo shares the bar only at this many screen pixels per picture pixel or more.</summary>
    public const int MIN_BAR_SCALE = 2;

    /// <summary>The counter's plate and its gem, which carries the count; moved together, as the plate laid them out.</summary>
    public RectTransform? plate;
    public RectTransform? gem;

    /// <summary>The logo's picture; its size decides the layout, so the backdrop's gems can ask before the widget wakes.</summary>
    public static Sprite? picture;

    private Image _logo = null!;

    protected override void Awake() => _logo = GetComponent<Image>()!;

    /// <summary>
    /// Where the logo goes on a window of the given size: in the bar or under it, and its screen pixels per picture
    /// pixel (0 when it does not show).
    /// </summary>
    public static (bool underBar, int scale) placeFor(int screenWidth, int screenHeight)
    {
        if (picture is null || screenHeight <= 0) return (false, 0);
        var art = picture.rect;
        var factor = screenHeight / ScreenWidgets.REFERENCE_HEIGHT;
        var most = MathF.Floor(MAX_HEIGHT * factor / art.height);
        var room = screenWidth / factor - 2 * (BUTTONS_REACH + GAP) - COUNTER_ROOM - GAP;
        var inBar = (int)MathF.Min(most, MathF.Floor(room * factor / art.width));
        if (inBar >= MIN_BAR_SCALE) return (false, inBar);
        var pixelsPerUnit = screenHeight / (2 * MenuScreen.CAMERA_SIZE);
        var band = gemRowHeight(screenWidth, screenHeight) * pixelsPerUnit;
        var across = screenWidth - 2 * GAP * factor;
        return (true, Math.Max(0, (int)MathF.Min(most, MathF.Min(MathF.Floor(band / art.height), MathF.Floor(across / art.width)))));
    }

    /// <summary>
    /// Half the width, in world units, the top row of backdrop gems keeps free in its middle for the logo under
    /// the bar, or 0 when the logo is not there.
    /// </summary>
    public static float keepClear(float pageWidth)
    {
        var (underBar, scale) = placeFor(Screen.width, Screen.height);
        if (!underBar || scale == 0 || picture is null || Screen.height <= 0) return 0;
        var pixelsPerUnit = Screen.height / (2 * MenuScreen.CAMERA_SIZE);
        return picture.rect.width * scale / pixelsPerUnit / 2;
    }

    protected override void LateUpdate()
    {
        if (plate is null) return;
        var factor = _logo.rectTransform.canvasScaleFactor;
        var (underBar, scale) = placeFor(Screen.width, Screen.height);
        _logo.enabled = scale > 0 && picture is not null && factor > 0;
        var rect = _logo.rectTransform;
        if (!_logo.enabled)
        {
            movePlate(0);
            return;
        }
        var art = picture!.rect;
        var width = art.width * scale / factor;
        rect.sizeDelta = new Vector2(width, art.height * scale / factor);
        if (underBar)
        {
            movePlate(0);
            rect.anchoredPosition = new Vector2(whole(-width / 2, factor) + width / 2, -gemRowMiddle(factor));
            return;
        }
        var pair = width + GAP + plate.sizeDelta.x;
        var left = whole(-pair / 2, factor);
        // The plate hangs from its top edge; the logo is placed by its middle, level with the plate's.
        rect.anchoredPosition = new Vector2(left + width / 2, plate.anchoredPosition.y - plate.sizeDelta.y / 2);
        movePlate(left + pair - plate.sizeDelta.x / 2);
    }

    /// <summary>Puts the plate's middle at <paramref name="x"/>, its gem and count along with it.</summary>
    private void movePlate(float x)
    {
        var by = x - plate!.anchoredPosition.x;
        plate.anchoredPosition = new Vector2(x, plate.anchoredPosition.y);
        if (gem is not null) gem.anchoredPosition = new Vector2(gem.anchoredPosition.x + by, gem.anchoredPosition.y);
    }

    /// <summary>Reference pixels rounded to whole screen pixels, so the picture's pixels stay square.</summary>
    private static float whole(float reference, float factor) => MathF.Round(reference * factor) / factor;

    /// <summary>The height of the band between the top bar and the tiles, less the gems' clearance either side, in world units.</summary>
    private static float gemRowHeight(int screenWidth, int screenHeight)
    {
        var pageWidth = MenuScreen.CAMERA_SIZE * 2 * screenWidth / screenHeight;
        return stripBottom - MenuPage.layout(pageWidth).top - 2 * BackdropGems.CLEARANCE;
    }

    /// <summary>How far down from the window's top the gem row's middle is, in reference pixels.</summary>
    private static float gemRowMiddle(float factor)
    {
        var pageWidth = MenuScreen.CAMERA_SIZE * 2 * Screen.width / Screen.height;
        var middle = (stripBottom + MenuPage.layout(pageWidth).top) / 2;
        return (MenuScreen.CAMERA_SIZE - middle) / MenuScreen.PIXEL;
    }

    private static float stripBottom => MenuScreen.CAMERA_SIZE - MenuScreen.TOP_STRIP * MenuScreen.PIXEL;
}
