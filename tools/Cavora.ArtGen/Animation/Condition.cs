namespace Cavora.ArtGen.Animation;

/// <summary>One test of a transition: "if"/"ifNot" on a bool or trigger, "equals" and the like on a number.</summary>
internal sealed record Condition(string Parameter, string Mode, double Threshold = 0)
{
    public static Condition If(string parameter) => new(parameter, "if");
    public static Condition IfNot(string parameter) => new(parameter, "ifNot");
    public static Condition Equals(string parameter, double value) => new(parameter, "equals", value);
}
