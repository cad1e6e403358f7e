namespace Cavora.Engine;

/// <summary>One test of a transition on one parameter.</summary>
public sealed class AnimatorCondition
{
    public string parameter { get; }
    public AnimatorConditionMode mode { get; }
    public float threshold { get; }

    public AnimatorCondition(string parameter, AnimatorConditionMode mode, float threshold = 0)
    {
        this.parameter = parameter;
        this.mode = mode;
        this.threshold = threshold;
    }

    /// <summary>Whether the condition holds for <paramref name="value"/> (bools and triggers as 0/1).</summary>
    public bool IsMet(float value) => mode switch
    {
        AnimatorConditionMode.If => value != 0,
        AnimatorConditionMode.IfNot => value == 0,
        AnimatorConditionMode.Greater => value > threshold,
        AnimatorConditionMode.Less => value < threshold,
        AnimatorConditionMode.Equals => value == threshold,
        AnimatorConditionMode.NotEqual => value != threshold,
        _ => false,
    };
}
