namespace Cavora.Engine;

/// <summary>A named parameter of a controller and the value an animator starts with.</summary>
public sealed class AnimatorControllerParameter
{
    public string name { get; }
    public AnimatorControllerParameterType type { get; }

    /// <summary>The starting value: 0/1 for bools (triggers start unset), the number for ints and floats.</summary>
    public float defaultValue { get; }

    public AnimatorControllerParameter(string name, AnimatorControllerParameterType type, float defaultValue = 0)
    {
        this.name = name;
        this.type = type;
        this.defaultValue = type == AnimatorControllerParameterType.Trigger ? 0 : defaultValue;
    }
}
