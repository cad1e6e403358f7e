namespace Cavora.Engine;

/// <summary>One finger (or the mouse) as the event system follows it from going down to lifting.</summary>
public sealed class PointerEventData
{
    public enum InputButton
    {
        Left = 0,
        Right = 1,
        Middle = 2,
    }

    /// <summary>The touch's finger id; the mouse is finger 0.</summary>
    public int pointerId { get; internal set; }

    /// <summary>Where the pointer is, in window pixels, y from the bottom.</summary>
    public Vector2 position { get; internal set; }

    /// <summary>How far it moved since the last frame, in pixels.</summary>
    public Vector2 delta { get; internal set; }

    /// <summary>Where it went down.</summary>
    public Vector2 pressPosition { get; internal set; }

    /// <summary>Wheel movement this frame, y positive away from the user.</summary>
    public Vector2 scrollDelta { get; internal set; }

    public InputButton button { get; internal set; } = InputButton.Left;

    /// <summary>The object of the front-most graphic under the pointer this frame, or null.</summary>
    public GameObject? hitObject { get; internal set; }

    /// <summary>The object under the pointer that has been told it entered.</summary>
    public GameObject? pointerEnter { get; internal set; }

    /// <summary>The object that took the press; it gets the release and, when the pointer lifts on it, the click.</summary>
    public GameObject? pointerPress { get; internal set; }

    /// <summary>The object a movement of this pointer drags.</summary>
    public GameObject? pointerDrag { get; internal set; }

    /// <summary>Down now (from the frame it went down to the frame it lifted, that one included).</summary>
    public bool isPressed { get; internal set; }

    public bool dragging { get; internal set; }

    /// <summary>Cleared once the press turns into a drag of something else (a list scrolled from one of its buttons).</summary>
    public bool eligibleForClick { get; internal set; }

    /// <summary>A press handler may clear this to have a drag start with the first movement (a slider does).</summary>
    public bool useDragThreshold { get; set; } = true;
}
