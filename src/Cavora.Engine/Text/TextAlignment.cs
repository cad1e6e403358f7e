namespace Cavora.Engine;

/// <summary>Where each line of a laid-out text sits across its box.</summary>
public enum TextAlignment
{
    Left = 0,
    Center = 1,
    Right = 2,
}
