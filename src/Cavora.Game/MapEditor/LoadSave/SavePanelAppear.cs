using Cavora.Engine;

namespace Cavora;

/// <summary>Slides the saved-maps panel out to the left and back in half a second, by its tab.</summary>
public sealed class SavePanelAppear : Behaviour
{
    public float VELOCITY;
    public bool isHide;
    public float hidePosX = -282;
    public Image? showHideArrow;
    public Sprite? hideSprite;
    public Sprite? showSprite;

    private bool _animating;

    private RectTransform rect => RectTransform.Of(gameObject);

    /// <summary>A window taller than wide would leave the map a sliver beside the panel: there it starts slid away.</summary>
    protected override void Start()
    {
        if (Screen.width >= Screen.height) return;
        isHide = true;
        rect.anchoredPosition = new Vector2(hidePosX, rect.anchoredPosition.y);
        if (showHideArrow is not null) showHideArrow.sprite = showSprite;
    }

    public void clickShowHide()
    {
        isHide = !isHide;
        _animating = true;
        if (showHideArrow is not null) showHideArrow.sprite = isHide ? showSprite : hideSprite;
        // The view glides to keep the map clear of the panel, or of its tab alone.
        var scroll = EditorController.instance?.scrollCamera;
        scroll?.updateLimits();
        scroll?.updateCameraLimits();
    }

    protected override void Update()
    {
        if (!_animating) return;
        VELOCITY = MathF.Abs(hidePosX) * 2;
        var target = isHide ? hidePosX : 0;
        var p = rect.anchoredPosition;
        var step = VELOCITY * Time.deltaTime;
        // The last step lands exactly on the target, so the equality test below can end the slide;
        // with hidePosX -282 the speed is 564 units a second.
        var x = MathF.Abs(target - p.x) <= step ? target : p.x + MathF.Sign(target - p.x) * step;
        rect.anchoredPosition = new Vector2(x, p.y);
        if (x == target) _animating = false;
    }
}
