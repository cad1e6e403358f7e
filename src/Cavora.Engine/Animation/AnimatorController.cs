namespace Cavora.Engine;

/// <summary>
/// A sprite animation asset: parameters, states and transitions, shared by every animator that plays it.
/// Loaded from JSON by Resources (see <see cref="AnimatorControllerReader"/>) or built in code.
/// </summary>
public sealed class AnimatorController
{
    public string name { get; set; }
    public IReadOnlyList<AnimatorControllerParameter> parameters { get; }
    public IReadOnlyList<AnimatorState> states { get; }

    /// <summary>Transitions tried from every state before the state's own.</summary>
    public IReadOnlyList<AnimatorTransition> anyStateTransitions { get; }

    public AnimatorState? defaultState { get; }

    public AnimatorController(string name, IReadOnlyList<AnimatorControllerParameter> parameters,
        IReadOnlyList<AnimatorState> states, IReadOnlyList<AnimatorTransition>? anyStateTransitions = null,
        string? defaultState = null)
    {
        this.name = name;
        this.parameters = parameters;
        this.states = states;
        this.anyStateTransitions = anyStateTransitions ?? [];
        this.defaultState = defaultState is null ? (states.Count > 0 ? states[0] : null) : FindState(defaultState);
    }

    public AnimatorState? FindState(string stateName)
    {
        foreach (var s in states)
            if (s.name == stateName) return s;
        return null;
    }

    public AnimatorControllerParameter? FindParameter(string parameterName)
    {
        foreach (var p in parameters)
            if (p.name == parameterName) return p;
        return null;
    }

    public override string ToString() => name;
}
