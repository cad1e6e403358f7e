namespace Cavora.Engine;

/// <summary>Somewhere log lines go: the console, a file, a list that tests read.</summary>
public interface ILogSink
{
    void Write(LogEntry entry);
}
