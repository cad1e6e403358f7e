namespace Cavora;

/// <summary>
/// A moment an attempt can be taken back to: the jumped attempt it lies in (0 before any time-machine jump), how
/// much of the recording is kept (its first <see cref="cut"/> characters) and the game time of that attempt.
/// </summary>
public readonly record struct RewindPoint(int attempt, int cut, int time)
{
    /// <summary>The start of an attempt after a jump: the past self has just appeared.</summary>
    public bool isJump => attempt > 0 && !isOrder;

    /// <summary>True for the moment just before an order of the recording, false for the start of an attempt.</summary>
    public bool isOrder { get; init; }

    public bool isBefore(RewindPoint other) => (cut, time).CompareTo((other.cut, other.time)) < 0;
}
