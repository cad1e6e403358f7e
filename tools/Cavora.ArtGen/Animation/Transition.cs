namespace Cavora.ArtGen.Animation;

/// <summary>A switch to the state <see cref="To"/> when every condition holds (and, with an exit time, once played).</summary>
internal sealed record Transition(string To, IReadOnlyList<Condition> Conditions, bool HasExitTime = false)
{
    public static Transition When(string to, params Condition[] conditions) => new(to, conditions);

    /// <summary>Onwards to <paramref name="to"/> once the state has played through.</summary>
    public static Transition AtEnd(string to) => new(to, [], HasExitTime: true);
}
