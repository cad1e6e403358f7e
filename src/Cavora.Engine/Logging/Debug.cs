/*
 * Fans each message out to the plugged-in sinks: the Log methods funnel into Write, which builds
 * one LogEntry and passes it on in the order the sinks were added. One lock guards the list, so
 * any thread may log.
 */
namespace Cavora.Engine;

/// <summary>The engine log. Lines go to every sink that is plugged in.</summary>
public static class Debug
{
    private static readonly List<ILogSink> Sinks = new();
    private static readonly object Gate = new();

    public static void AddSink(ILogSink sink)
    {
        lock (Gate) Sinks.Add(sink);
    }

    public static void RemoveSink(ILogSink sink)
    {
        lock (Gate) Sinks.Remove(sink);
    }

    public static void ClearSinks()
    {
        lock (Gate) Sinks.Clear();
    }

    public static void Log(object? message) => Write(LogType.Log, message);
    public static void LogWarning(object? message) => Write(LogType.Warning, message);
    public static void LogError(object? message) => Write(LogType.Error, message);
    public static void LogException(Exception e) => Write(LogType.Error, e.ToString());

    private static void Write(LogType type, object? message)
    {
        // Formatted before taking the lock, so a slow ToString does not hold up other threads.
        var entry = new LogEntry(type, message?.ToString() ?? "Null");
        lock (Gate)
        {
            // A sink must not add or remove sinks from its Write: the lock is re-entrant, and
            // changing the list makes this loop throw.
            foreach (var s in Sinks) s.Write(entry);
        }
    }
}
