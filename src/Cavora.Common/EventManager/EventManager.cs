using Cavora.Engine;

namespace vantrel.EventManager;

/// <summary>
/// The game clock: actions sorted by the game time (ms) at which they are due, run once per frame in time order.
/// While an action runs the clock reads its own due time, so anything it schedules is timed from that moment
/// and a chain of steps keeps exact spacing whatever the frame rate. Equal due times run first in, first out.
/// </summary>
[ExecutionOrder(-1000)]
public sealed class EventManager : Behaviour
{
    /// <summary>Due time of an action handed over from another thread; it sorts before every real time.</summary>
    private const int FORWARDED_TIME = -1;

    public static EventManager? instance;

    private readonly Lock _lock = new();
    private readonly EventQueue events = new();
    private int _startTime;
    private int _gameTime;
    private int mainThread;
    private Func<int> getTargetTimeFunc = GefaultgetTargetTime;

    /// <summary>Told the due time of each action right after it ran; tools watch a run through it.</summary>
    public Action<int>? onEventRun;

    public bool mainInstance = true;
    public bool alwaysEnabled;

    public int GameTime
    {
        get
        {
            if (!enabled && !alwaysEnabled) _gameTime = getTargetTimeFunc() - _startTime;
            return _gameTime;
        }
    }

    /// <summary>Number of pending actions.</summary>
    public int Count => events.Count;

    public static int GefaultgetTargetTime() => (int)(Time.timeAsDouble * 1000.0);

    protected override void Start()
    {
        if (mainInstance) instance = this;
        events.Clear();
        _gameTime = 0;
        if (!alwaysEnabled) enabled = false;
        getTargetTimeFunc = GefaultgetTargetTime;
        _startTime = getTargetTimeFunc();
        mainThread = Environment.CurrentManagedThreadId;
    }

    protected override void Update() => ForceUpdate();

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public void AddEvent(int delay, Action func)
    {
        CheckDisabled();
        if (Environment.CurrentManagedThreadId == mainThread) AddEventAbsolute(_gameTime + delay, func);
        else ForwardToMainThread(delay, func);
    }

    /// <summary>
    /// From another thread the clock is not touched: the real scheduling waits for the next per-frame run. Kept
    /// apart from <see cref="AddEvent"/> so the closure is only built on this path, never on the main thread's.
    /// </summary>
    private void ForwardToMainThread(int delay, Action func)
    {
        lock (_lock) events.Insert(FORWARDED_TIME, () => AddEvent(delay, func));
    }

    public void AddEventAbsolute(int eventTime, Action func)
    {
        CheckDisabled();
        lock (_lock) events.Insert(eventTime, func);
    }

    /// <summary>Runs <paramref name="func"/> over and over; each round waits <paramref name="delay"/> twice, once before the call and once before the next round.</summary>
    public void AddLoopEvent(int delay, Action func) => AddEvent(delay, () =>
    {
        func();
        AddEvent(delay, () => AddLoopEvent(delay, func));
    });

    public void RemoveEvent(Action action)
    {
        lock (_lock)
        {
            var index = events.IndexOf(action);
            if (index < 0) return;
            events.RemoveAt(index);
            if (events.Count == 0 && !alwaysEnabled) enabled = false;
        }
    }

    public void RemoveAllEvents(object target)
    {
        lock (_lock) events.RemoveAllOf(target);
    }

    public bool ContainsEvent(Action action)
    {
        lock (_lock) return events.IndexOf(action) >= 0;
    }

    /// <summary>Due time of the last pending action owned by <paramref name="target"/>, if there is one.</summary>
    public bool FindLastEvent(object target, out int eventTime)
    {
        lock (_lock)
        {
            for (var i = events.Count - 1; i >= 0; i--)
            {
                if (!ReferenceEquals(events.ActionAt(i).Target, target)) continue;
                eventTime = events.TimeAt(i);
                return true;
            }
        }
        eventTime = 0;
        return false;
    }

    public void ClearAllEvents()
    {
        lock (_lock) events.Clear();
    }

    public void Restart()
    {
        lock (_lock)
        {
            events.Clear();
            _gameTime = 0;
            _startTime = getTargetTimeFunc();
        }
    }

    public void ForceUpdate()
    {
        lock (_lock) ExecuteAllPastEvents();
        UpdateTime();
    }

    public void FordwardTime(int miliseconds) => _startTime -= miliseconds;

    /// <summary>
    /// Runs every action due up to <paramref name="gameTime"/> at once, whatever the time scale, and leaves the clock
    /// reading that time, so it goes on from there as scaled time passes. A rewind rebuilds the cave through it.
    /// </summary>
    public void RunUntil(int gameTime)
    {
        CheckDisabled();
        _startTime = getTargetTimeFunc() - gameTime;
        lock (_lock) ExecuteAllPastEvents();
        _gameTime = gameTime;
    }

    public void SetHowUpdateTime(Func<int> targetTimeFunc)
    {
        getTargetTimeFunc = targetTimeFunc;
        _startTime = getTargetTimeFunc();
    }

    public int GetTargetTime() => getTargetTimeFunc() - _startTime;

    public void UpdateTime() => _gameTime = getTargetTimeFunc() - _startTime;

    public void CheckDisabled()
    {
        if (alwaysEnabled || enabled) return;
        enabled = true;
        UpdateTime();
    }

    public void ExecuteAllPastEvents()
    {
        while (events.Count > 0)
        {
            var eventTime = events.FirstTime;
            if (getTargetTimeFunc() - _startTime < eventTime) return;
            var action = events.FirstAction;
            if (eventTime >= _gameTime) _gameTime = eventTime;
            else if (eventTime != FORWARDED_TIME)
                Debug.LogError("No deberia ser menor el tiempo del evento: " + action.Method.Name + " " + eventTime + " < " + _gameTime);
            events.RemoveFirst();
            if (action.Target is EngineObject owner && !owner.IsAlive) continue;
            action();
            onEventRun?.Invoke(eventTime);
        }
        if (!alwaysEnabled) enabled = false;
    }
}
