using Cavora.Engine;
using vantrel.EventManager;
using vantrel.Utils;

namespace Cavora;

/// <summary>
/// Carries out one-tile moves of the element on the same object. The grid switches at the start of a move, so
/// the destination is taken and the start is free at once; the picture glides across in game time.
/// </summary>
public sealed class Movable : Behaviour
{
    /// <summary>The movables in the middle of a move, glided by <see cref="MovableGlider"/> once a frame.</summary>
    internal static readonly List<Movable> gliding = new();

    private int _glidingIndex = -1;

    public Point from;
    public Point to;
    public Vector2 fromVector2;
    public Vector2 toVector2;
    private int _totalTime;
    private Action? _callBack;
    private int _movingStartTime = -1;
    public bool isMoving;
    public ElementInterface element = null!;
    private Action? _finishMoveAction;

    public EDirection _direction { get; set; }

    /// <summary>Fraction of the current move done, not clamped.</summary>
    public float movingPosition => (EventManager.instance!.GameTime - _movingStartTime) / (float)_totalTime;

    protected override void Awake() => element = GetComponent<ElementInterface>()!;

    /// <summary>Starts a move of one tile; the caller has already made sure the destination takes the element.</summary>
    public void move(EDirection direction, int totalTime, Action callBack)
    {
        from = element.tile!.pos;
        _direction = direction;
        to = from + new Point(UtilTiled.xValue(direction), UtilTiled.yValue(direction));
        _totalTime = totalTime;
        _callBack = callBack;
        fromVector2 = from.ToVector2();
        toVector2 = to.ToVector2();
        startMove();
        EventManager.instance!.AddEvent(totalTime, _finishMoveAction ??= finishMove);
    }

    /// <summary>Where the element is now, in grid units.</summary>
    public Vector2 GetCurrentPosition()
    {
        if (!isMoving) return element.tile!.pos.ToVector2();
        var t = movingPosition;
        return new Vector2(from.x + UtilTiled.xValue(_direction) * t, from.y + UtilTiled.yValue(_direction) * t);
    }

    /// <summary>Places the picture along the move, linear in game time, so a frozen clock stops it where it is.</summary>
    internal void glide()
    {
        var t = Mathf.Clamp01(movingPosition);
        var z = transform.position.z;
        transform.position = new Vector3(fromVector2.x + (toVector2.x - fromVector2.x) * t,
                                         fromVector2.y + (toVector2.y - fromVector2.y) * t, z);
    }

    private void startMove()
    {
        isMoving = true;
        startGliding();
        _movingStartTime = EventManager.instance!.GameTime;
        var start = Map.map[from.x, from.y];
        var destination = Map.map[to.x, to.y];
        if (!start.hasElement)
        {
            Debug.LogWarning("No Deberia");
            return;
        }
        if (start.element == element) start.element = null;
        destination.element = element;
        element.tile = destination;
        start.notifyOtherSomethingChange();
        destination.notifyOtherSomethingChange();
        transform.SetParent(destination.transform, true);
    }

    private void finishMove()
    {
        isMoving = false;
        stopGliding();
        Map.map[from.x, from.y].notifyOtherSomethingChange();
        Map.map[to.x, to.y].notifyOtherSomethingChange();
        transform.position = new Vector3(to.x, to.y, transform.position.z);
        if (_callBack!.Target is not EngineObject owner || owner.IsAlive) _callBack();
    }

    protected override void OnDestroy() => stopGliding();

    private void startGliding()
    {
        if (_glidingIndex >= 0) return;
        _glidingIndex = gliding.Count;
        gliding.Add(this);
    }

    /// <summary>Swaps the last glider into this one's place, so leaving the list costs the same however long it is.</summary>
    private void stopGliding()
    {
        if (_glidingIndex < 0) return;
        var last = gliding[^1];
        gliding[_glidingIndex] = last;
        last._glidingIndex = _glidingIndex;
        gliding.RemoveAt(gliding.Count - 1);
        _glidingIndex = -1;
    }
}
