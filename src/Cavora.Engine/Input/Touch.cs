namespace Cavora.Engine;

/// <summary>One finger in one frame: positions are in pixels with y growing from the bottom of the window.</summary>
public struct Touch
{
    public int fingerId;
    public Vector2 position;

    /// <summary>How far the finger moved since the previous frame.</summary>
    public Vector2 deltaPosition;

    public TouchPhase phase;

    public int tapCount;
}
