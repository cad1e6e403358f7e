using Cavora.Engine;
using vantrel.Buttons;
using vantrel.Utils;

namespace Cavora;

/// <summary>
/// Turns one-finger horizontal swipes into a paged scroll position. The content follows the finger with elastic
/// resistance past the first and last page; on release it springs to the nearest allowed page, at most one page
/// per swipe. A quick flick needs a short movement, a slow drag a longer one.
/// </summary>
public sealed class GenericScroll : Behaviour
{
    public enum EScrollState
    {
        eNone = 0,
        eMoving = 1,
        eCentre = 2,
    }

    /// <summary>Number of pages.</summary>
    public int NUM_MENUS = 1;

    /// <summary>While set, no new drag starts.</summary>
    public bool blockScroll;

    /// <summary>Drag amount, in screen widths, before the content starts to follow.</summary>
    public float avoidShake = 0.1f;

    /// <summary>0 at page 0 and -p at page p.</summary>
    public float _scrollPosition;

    public float _startPosition;
    public Vector2 _totalMovement;
    public Vector2 _firstTouch;
    public Vector2 _touchPosition;
    public EScrollState _state = EScrollState.eNone;
    public float _timeStartMoving;
    public int _touchId;
    public float _currentVelocity;
    public int numRebounds;

    /// <summary>The spring's speed limit, in pages per spring unit; 0 until the first centring.</summary>
    public float MAX_VEL;

    private int _menuPosition;

    /// <summary>The position in pages, 0 … NUM_MENUS − 1 at rest, a little outside while stretched.</summary>
    public float scrollPosition => -_scrollPosition;

    /// <summary>The selected page.</summary>
    public int menuPosition
    {
        get => _menuPosition;
        set => _menuPosition = value;
    }

    protected override void Awake() => blockScroll = false;

    protected override void Update()
    {
        switch (_state)
        {
            case EScrollState.eNone:
                tryStartMoving();
                break;
            case EScrollState.eMoving:
                if (followedTouch() is { } touch)
                {
                    _touchPosition = touch.position;
                    applyDrag(_touchPosition);
                }
                else finishMoving();
                break;
            case EScrollState.eCentre:
                tryStartMoving();
                centre();
                break;
        }
    }

    /// <summary>Shows a page at once, without animation or notification.</summary>
    public void setNumMenu(int numMenu)
    {
        menuPosition = numMenu;
        _scrollPosition = -numMenu;
        _state = EScrollState.eNone;
    }

    /// <summary>Springs to a page (not clamped).</summary>
    public void scrollToMenu(int numMenu)
    {
        HackDetector.Instance?.Hack(numMenu);
        menuPosition = numMenu;
        startCentring();
    }

    /// <summary>Springs back to the selected page.</summary>
    public void startCentring()
    {
        // The very first centring of a scroll is the gentler one.
        MAX_VEL = MAX_VEL == 0 ? 0.1f : 0.2f;
        _state = EScrollState.eCentre;
        _currentVelocity = 0;
        numRebounds = 1;
    }

    private Touch? followedTouch()
    {
        foreach (var touch in Input.touches)
        {
            if (touch.fingerId == _touchId) return touch;
        }
        return null;
    }

    private void tryStartMoving()
    {
        if (blockScroll || Input.touchCount != 1) return;
        var touch = Input.GetTouch(0);
        _touchPosition = _firstTouch = touch.position;
        _touchId = touch.fingerId;
        _timeStartMoving = Time.time;
        _state = EScrollState.eMoving;
        _startPosition = _scrollPosition;
        Messages.Send(gameObject, "ScrollStartMoving");
    }

    private void applyDrag(Vector2 touchPosition)
    {
        var d = (touchPosition - _firstTouch) / Screen.width;
        // Never reset: once a component has passed the threshold, every later drag moves from its first frame.
        _totalMovement += new Vector2(MathF.Abs(d.x), MathF.Abs(d.y));
        if (_totalMovement.x < avoidShake) return;
        var p = d.x + _startPosition;
        if (p > 0) p = MathF.Sqrt(p + 1) - 1;
        _scrollPosition = p;
        var last = NUM_MENUS - 1;
        if (p < -last)
        {
            var overshoot = -p - last;
            _scrollPosition = -(last + MathF.Sqrt(overshoot + 1) - 1);
        }
    }

    /// <summary>The page-change test: a swipe moves a page once it covers a third of its time in screen widths.</summary>
    private void finishMoving()
    {
        var elapsed = MathF.Min(Time.time - _timeStartMoving, 1f);
        var dx = (_touchPosition.x - _firstTouch.x) / Screen.width;
        var old = menuPosition;
        if (dx > elapsed / 3) menuPosition = old - 1;
        else if (dx < -elapsed / 3) menuPosition = old + 1;
        menuPosition = Math.Clamp(menuPosition, 0, NUM_MENUS - 1);
        startCentring();
        centre();
        Messages.Send(gameObject, "ScrollFinishMoving", old != menuPosition);
    }

    /// <summary>One step of the spring towards the selected page.</summary>
    private void centre()
    {
        var target = -menuPosition;
        var e = _scrollPosition - target;
        var k = 15 * Time.deltaTime;
        var w = _currentVelocity;
        var v = Math.Clamp(w + k * (-e - w), -MAX_VEL, MAX_VEL);
        _currentVelocity = v;
        _scrollPosition += k * v;
        if (MathF.Abs(e) < 0.01f && (MathF.Abs(v) < 0.0001f || numRebounds <= 0))
        {
            _scrollPosition = target;
            _state = EScrollState.eNone;
        }
        else if (w * v < 0) numRebounds--;
    }
}
