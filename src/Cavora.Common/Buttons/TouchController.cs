using Cavora.Engine;
using vantrel.Utils;

namespace vantrel.Buttons;

/// <summary>
/// Finger tracking for the touch buttons: which fingers landed and which lifted since the previous frame. It
/// works by count, so a finger that lifts while another lands in the same frame gives neither event.
/// </summary>
[ExecutionOrder(-200)]
public sealed class TouchController : Behaviour
{
    public static TouchController? instance;

    /// <summary>The touches at the end of the previous frame.</summary>
    public Touch[] lastTouches = [];

    /// <summary>The fingers that went down in this frame, or null.</summary>
    public Touch[]? newTouches;

    /// <summary>The fingers that went up in this frame (with their last known position), or null.</summary>
    public Touch[]? loseTouches;

    protected override void Awake()
    {
        if (!this.ClaimInstance(ref instance)) return;
        lastTouches = Input.touches;
    }

    protected override void Update()
    {
        var current = Input.touches;
        newTouches = current.Length > lastTouches.Length ? Missing(current, lastTouches, current.Length - lastTouches.Length) : null;
        loseTouches = lastTouches.Length > current.Length ? Missing(lastTouches, current, lastTouches.Length - current.Length) : null;
    }

    protected override void LateUpdate() => lastTouches = Input.touches;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>The current position of a finger; (0, 0) with <paramref name="error"/> set when it is not down.</summary>
    public static Vector2 getFingerPosition(int fingerID, ref bool error)
    {
        foreach (var touch in Input.touches)
        {
            if (touch.fingerId == fingerID) return touch.position;
        }
        error = true;
        return Vector2.zero;
    }

    /// <summary>Up to <paramref name="count"/> touches of <paramref name="from"/> whose finger is not in <paramref name="others"/>.</summary>
    private static Touch[] Missing(Touch[] from, Touch[] others, int count)
    {
        var found = new List<Touch>(count);
        foreach (var touch in from)
        {
            if (found.Count == count) break;
            if (!HasFinger(others, touch.fingerId)) found.Add(touch);
        }
        return found.ToArray();
    }

    private static bool HasFinger(Touch[] touches, int fingerId)
    {
        foreach (var t in touches)
        {
            if (t.fingerId == fingerId) return true;
        }
        return false;
    }
}
