using Cavora.Engine;
using vantrel.EventManager;
using vantrel.Utils;

namespace Cavora;

/// <summary>
/// Carries out one-tile moves of the element on the same object. The grid switches at the start of a move, so
/// the destination is taken and the start is free at once; the picture glides across in game time.
/// </summary>
[ExecutionOrder(-900)]
public sealed class Movable : Behaviour
{
    public Point from;
    public Point to;
    public Vector2 fromVector2;
    public Vector2 toVector2;
    private int _totalTime;
    private Action? _callBack;
    private int _movingStartTime = -1;
    public bool isMoving;
    public ElementInterface element = null!;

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
        EventManager.instance!.AddEvent(totalTime, finishMove);
    }

    /// <summary>Where the element is now, in grid units.</summary>
    public Vector2 GetCurrentPosition()
    {
        if (!isMoving) return element.tile!.pos.ToVector2();
        var t = movingPosition;
        return new Vector2(from.x + UtilTiled.xValue(_direction) * t, from.y + UtilTiled.yValue(_direction) * t);
    }

    protected override void Update()
    {
        if (!isMoving) return;
        var t = Mathf.Clamp01(movingPosition);
        var z = transform.position.z;
        transform.position = new Vector3(fromVector2.x + (toVector2.x - fromVector2.x) * t,
                                         fromVector2.y + (toVector2.y - fromVector2.y) * t, z);
    }

    private void startMove()
    {
        isMoving = true;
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
        Map.map[from.x, from.y].notifyOtherSomethingChange();
        Map.map[to.x, to.y].notifyOtherSomethingChange();
        transform.position = new Vector3(to.x, to.y, transform.position.z);
        if (_callBack!.Target is not EngineObject owner || owner.IsAlive) _callBack();
    }
}
