namespace Cavora.Engine;

/// <summary>
/// A switch to the state <see cref="destination"/> when every condition holds and, with <see cref="hasExitTime"/>,
/// once the current state has played <see cref="exitTime"/> of its length (1 = the end of the last frame).
/// Triggers used by the conditions are consumed when the transition is taken. Sprite animation does not blend:
/// the switch is instant.
/// </summary>
public sealed class AnimatorTransition
{
    public string destination { get; }
    public IReadOnlyList<AnimatorCondition> conditions { get; }
    public bool hasExitTime { get; }
    public float exitTime { get; }

    /// <summary>Only for transitions from any state: whether it may restart the state it leads to.</summary>
    public bool canTransitionToSelf { get; }

    public AnimatorTransition(string destination, IReadOnlyList<AnimatorCondition>? conditions = null,
        bool hasExitTime = false, float exitTime = 1f, bool canTransitionToSelf = false)
    {
        this.destination = destination;
        this.conditions = conditions ?? [];
        this.hasExitTime = hasExitTime;
        this.exitTime = exitTime;
        this.canTransitionToSelf = canTransitionToSelf;
    }
}
