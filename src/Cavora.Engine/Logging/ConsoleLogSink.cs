namespace Cavora.Engine;

/// <summary>Writes log lines to standard error, so standard output stays clean for tools.</summary>
public sealed class ConsoleLogSink : ILogSink
{
    public void Write(LogEntry entry) => Console.Error.WriteLine(entry.ToString());
}
