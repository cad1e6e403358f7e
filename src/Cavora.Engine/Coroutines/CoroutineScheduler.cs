/*
 * Drives coroutines by calling MoveNext on the innermost enumerator of each routine's stack. Start
 * runs a new routine at once up to its first wait; after that the two Resume passes of a frame ask
 * IsReady whether the wait is over and call Advance again. Advance records what the routine waits
 * on in the Coroutine itself, and Finish wakes the routines that waited for the one that ended.
 * Stopped routines stay in the running list, marked done, until a Resume pass sweeps them out.
 */
using System.Collections;

namespace Cavora.Engine;

/// <summary>Steps every running routine at its point of the frame, in the order the routines were started.</summary>
internal sealed class CoroutineScheduler
{
    private readonly List<Coroutine> _running = new();
    private readonly List<Coroutine> _snapshot = new();

    public void Clear()
    {
        foreach (var c in _running) c.Stop();
        _running.Clear();
    }

    public void Start(Coroutine co)
    {
        if (!co.owner.isActiveAndEnabled)
        {
            Debug.LogWarning($"Coroutine couldn't be started because '{co.owner.name}' is inactive");
            co.Stop();
            return;
        }
        // Listed before it runs, so that it can be found by StopAllOf or Finish even while its
        // first step is executing.
        _running.Add(co);
        Advance(co);
    }

    public void StopAllOf(Behaviour owner)
    {
        foreach (var c in _running)
            if (c.owner == owner) c.Stop();
    }

    /// <summary>The mid-frame pass: routines waiting on the next frame, on time or on a condition.</summary>
    public void ResumeFrame() => Resume(endOfFrame: false);

    /// <summary>The pass after drawing: routines waiting on the end of the frame.</summary>
    public void ResumeEndOfFrame() => Resume(endOfFrame: true);

    private void Resume(bool endOfFrame)
    {
        // Routines may start others while they run, which would break a loop over the live list;
        // those newcomers are not in the snapshot and wait for a later pass.
        _snapshot.Clear();
        _snapshot.AddRange(_running);
        foreach (var co in _snapshot)
        {
            if (co.isDone) continue;
            if (!co.owner.isActiveAndEnabled)
            {
                // An inactive owner ends its routines for good; they do not continue when it
                // becomes active again.
                co.Stop();
                continue;
            }
            if (IsReady(co, endOfFrame)) Advance(co);
        }
        _running.RemoveAll(static c => c.isDone);
    }

    private static bool IsReady(Coroutine co, bool endOfFrame)
    {
        switch (co.waitingOn)
        {
            case WaitForEndOfFrame:
                // Unlike a plain yield, this accepts the frame it was yielded in: a wait begun in
                // the mid-frame pass of frame 10 ends after the drawing of frame 10.
                return endOfFrame && Time.frameCount >= co.waitFrame;
            case null:
                // A routine started in frame 10 before the mid-frame pass is not resumed by that
                // pass, but in frame 11.
                return !endOfFrame && Time.frameCount > co.waitFrame;
            case WaitForSeconds:
                return !endOfFrame && Time.timeAsDouble >= co.waitUntil;
            case WaitForSecondsRealtime:
                return !endOfFrame && Time.realtimeSinceStartupAsDouble >= co.waitUntil;
            // A routine that was stopped instead of finishing wakes nobody itself, so its waiters
            // notice here.
            case Coroutine other:
                return !endOfFrame && other.isDone;
            case CustomYieldInstruction custom:
                return !endOfFrame && !custom.keepWaiting;
            default:
                return !endOfFrame && Time.frameCount > co.waitFrame;
        }
    }

    /// <summary>Runs the routine up to its next wait (or its end).</summary>
    private void Advance(Coroutine co)
    {
        while (!co.isDone)
        {
            if (co.stack.Count == 0)
            {
                Finish(co);
                return;
            }
            var top = co.stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                // An exception ends the whole routine, outer enumerators included, but its waiters
                // still go on.
                Debug.LogException(e);
                Finish(co);
                return;
            }
            // The step may have stopped its own routine, which empties the stack; going on would
            // pop from an empty stack.
            if (co.isDone) return;
            if (!moved)
            {
                co.stack.Pop();
                continue;
            }

            var current = top.Current;
            co.waitFrame = Time.frameCount;
            switch (current)
            {
                // A nested enumerator runs at once, and when it ends its parent goes on in the
                // same loop, so nesting costs no frame.
                case IEnumerator nested:
                    co.stack.Push(nested);
                    continue;
                case WaitForSeconds w:
                    co.waitUntil = Time.timeAsDouble + w.seconds;
                    break;
                case WaitForSecondsRealtime w:
                    co.waitUntil = Time.realtimeSinceStartupAsDouble + w.seconds;
                    break;
                case CustomYieldInstruction custom when !custom.keepWaiting:
                    continue;
                case Coroutine other when other.isDone:
                    continue;
            }
            co.waitingOn = current;
            return;
        }
    }

    /// <summary>Ends a routine and goes on at once with the routines that were waiting for it, as a nested call would.</summary>
    private void Finish(Coroutine co)
    {
        co.Stop();
        // Indexed because a woken routine may add to the list while this loop runs.
        for (var i = 0; i < _running.Count; i++)
        {
            var waiter = _running[i];
            if (!waiter.isDone && waiter.waitingOn == co && waiter.owner.isActiveAndEnabled) Advance(waiter);
        }
    }
}
