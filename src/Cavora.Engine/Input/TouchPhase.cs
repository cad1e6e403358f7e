namespace Cavora.Engine;

/// <summary>Where a finger is in its life, as seen by one frame.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}
