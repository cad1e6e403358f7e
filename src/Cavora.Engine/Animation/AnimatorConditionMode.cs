namespace Cavora.Engine;

/// <summary>How a transition tests its parameter: If/IfNot for bools and triggers, the rest compare with a threshold.</summary>
public enum AnimatorConditionMode
{
    If = 1,
    IfNot = 2,
    Greater = 3,
    Less = 4,
    Equals = 6,
    NotEqual = 7,
}
