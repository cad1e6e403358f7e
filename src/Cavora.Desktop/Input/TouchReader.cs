/*
 * Turns each frame's touch collection into pointer down, move, up and cancel events for the
 * engine. Tracked touches fill slots 0 to _count - 1 of three parallel arrays, which Poll updates
 * and Remove keeps packed. Finger numbers are borrowed from the FingerIds passed in and go back
 * through Free when a touch ends.
 */
using Cavora.Engine;
using Microsoft.Xna.Framework.Input.Touch;

namespace Cavora.Desktop.Input;

/// <summary>
/// Real touches where SDL reports them, polled once a frame. Each touch keeps the finger number it got when it
/// landed; a touch that vanishes without lifting is cancelled.
/// </summary>
public sealed class TouchReader
{
    private const int MaxTouches = 16;

    private readonly FingerIds _fingers;
    private readonly int[] _touchIds = new int[MaxTouches];
    private readonly int[] _fingerIds = new int[MaxTouches];
    private readonly bool[] _seen = new bool[MaxTouches];
    private int _count;

    public TouchReader(FingerIds fingers) => _fingers = fingers;

    public void Poll(TouchCollection touches, int height)
    {
        Array.Clear(_seen, 0, _count);
        for (var i = 0; i < touches.Count; i++)
        {
            var t = touches[i];
            // Flips y to count from the bottom: at height 600, row 0 becomes 599.
            var at = new Vector2(t.Position.X, height - 1 - t.Position.Y);
            var slot = Find(t.Id);
            switch (t.State)
            {
                // A touch turned away here, for want of a slot or a finger, stays untracked, since
                // its later moves find no slot.
                case TouchLocationState.Pressed when slot < 0 && _count < MaxTouches:
                    var finger = _fingers.TakeLowest();
                    if (finger < 0) break;
                    _touchIds[_count] = t.Id;
                    _fingerIds[_count] = finger;
                    _seen[_count] = true;
                    _count++;
                    InputEvents.PointerDown(finger, at);
                    break;
                case TouchLocationState.Moved when slot >= 0:
                    _seen[slot] = true;
                    InputEvents.PointerMove(_fingerIds[slot], at);
                    break;
                case TouchLocationState.Released when slot >= 0:
                    InputEvents.PointerUp(_fingerIds[slot], at);
                    Remove(slot);
                    break;
            }
        }
        // Runs backwards because Remove fills the gap with the last slot, which this loop has
        // already checked.
        for (var slot = _count - 1; slot >= 0; slot--)
        {
            if (_seen[slot]) continue;
            InputEvents.PointerCancel(_fingerIds[slot]);
            Remove(slot);
        }
    }

    /// <summary>After the engine cancelled every finger: touches still down are ignored until they lift.</summary>
    public void Forget()
    {
        // Frees the fingers without sending any event.
        for (var slot = _count - 1; slot >= 0; slot--) Remove(slot);
    }

    private int Find(int touchId)
    {
        for (var slot = 0; slot < _count; slot++)
            if (_touchIds[slot] == touchId) return slot;
        return -1;
    }

    private void Remove(int slot)
    {
        _fingers.Free(_fingerIds[slot]);
        _count--;
        _touchIds[slot] = _touchIds[_count];
        _fingerIds[slot] = _fingerIds[_count];
        // The flag moves with its touch; otherwise one already reported in this poll could be
        // cancelled by the sweep.
        _seen[slot] = _seen[_count];
    }
}
