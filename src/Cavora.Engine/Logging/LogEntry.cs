/*
 * Pairs a message with its severity; an Error entry holding "x" prints as "Error: x", a Log entry
 * as "x".
 */
namespace Cavora.Engine;

/// <summary>One line of the engine log.</summary>
public readonly record struct LogEntry(LogType type, string message)
{
    public override string ToString() => type switch
    {
        LogType.Warning => "Warning: " + message,
        LogType.Error => "Error: " + message,
        _ => message,
    };
}
