namespace vantrel.EventManager;

/// <summary>
/// The scheduler's pending actions, sorted by due time with equal times in insertion order. The front is
/// taken by moving a head index, so running the due actions never shifts the list; an insertion shifts
/// whichever side of its place is shorter.
/// </summary>
internal sealed class EventQueue
{
    private readonly DuplicateKeyComparer<int> _comparer = new();
    private int[] _times = new int[256];
    private Action?[] _actions = new Action?[256];
    private int _head;
    private int _end;

    public int Count => _end - _head;

    public int FirstTime => _times[_head];

    public Action FirstAction => _actions[_head]!;

    public int TimeAt(int index) => _times[_head + index];

    public Action ActionAt(int index) => _actions[_head + index]!;

    public void Insert(int time, Action action)
    {
        var index = UpperBound(time);
        if (_head > 0 && index - _head < _end - index)
        {
            Array.Copy(_times, _head, _times, _head - 1, index - _head);
            Array.Copy(_actions, _head, _actions, _head - 1, index - _head);
            _head--;
            index--;
        }
        else
        {
            if (_end == _times.Length) index = MakeRoomAtEnd(index);
            Array.Copy(_times, index, _times, index + 1, _end - index);
            Array.Copy(_actions, index, _actions, index + 1, _end - index);
            _end++;
        }
        _times[index] = time;
        _actions[index] = action;
    }

    public void RemoveFirst()
    {
        _actions[_head] = null;
        _head++;
        if (_head == _end) _head = _end = 0;
    }

    public void RemoveAt(int index)
    {
        var at = _head + index;
        Array.Copy(_times, at + 1, _times, at, _end - at - 1);
        Array.Copy(_actions, at + 1, _actions, at, _end - at - 1);
        _end--;
        _actions[_end] = null;
        if (_head == _end) _head = _end = 0;
    }

    /// <summary>Removes every action whose target is <paramref name="target"/>, keeping the others in order.</summary>
    public void RemoveAllOf(object target)
    {
        var write = _head;
        for (var read = _head; read < _end; read++)
        {
            if (ReferenceEquals(_actions[read]!.Target, target)) continue;
            _times[write] = _times[read];
            _actions[write] = _actions[read];
            write++;
        }
        Array.Clear(_actions, write, _end - write);
        _end = write;
        if (_head == _end) _head = _end = 0;
    }

    public int IndexOf(Action action)
    {
        for (var i = _head; i < _end; i++)
            if (_actions[i]!.Equals(action)) return i - _head;
        return -1;
    }

    public void Clear()
    {
        Array.Clear(_actions, _head, _end - _head);
        _head = _end = 0;
    }

    /// <summary>First place whose time is later than <paramref name="time"/>, by bisection with the comparer.</summary>
    private int UpperBound(int time)
    {
        int lo = _head, hi = _end;
        while (lo < hi)
        {
            var mid = (lo + hi) >>> 1;
            if (_comparer.Compare(_times[mid], time) < 0) lo = mid + 1;
            else hi = mid;
        }
        return lo;
    }

    private int MakeRoomAtEnd(int index)
    {
        if (_head > 0)
        {
            var count = _end - _head;
            Array.Copy(_times, _head, _times, 0, count);
            Array.Copy(_actions, _head, _actions, 0, count);
            Array.Clear(_actions, count, _end - count);
            index -= _head;
            _head = 0;
            _end = count;
            return index;
        }
        Array.Resize(ref _times, _times.Length * 2);
        Array.Resize(ref _actions, _actions.Length * 2);
        return index;
    }
}
