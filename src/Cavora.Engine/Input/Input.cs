namespace Cavora.Engine;

/// <summary>Placeholder until the input snapshot lands.</summary>
public static class Input
{
    internal static void BeginFrame() { }
    internal static void Reset() { }
}
