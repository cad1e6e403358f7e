namespace Cavora.Engine;

/// <summary>The three kinds of value a preference key can hold.</summary>
public enum PreferenceKind
{
    Int = 0,
    Float = 1,
    String = 2,
}
