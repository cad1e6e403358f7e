namespace Cavora.Engine;

/// <summary>How a widget shows its state on its picture.</summary>
public enum SelectableTransition
{
    None = 0,
    ColorTint = 1,
}
