/*
 * Severity of a log entry, which picks the prefix in LogEntry.ToString.
 */
namespace Cavora.Engine;

public enum LogType
{
    Log,
    Warning,
    Error,
}
