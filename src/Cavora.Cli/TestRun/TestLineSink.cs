using Cavora.Engine;

namespace Cavora.Cli.TestRun;

/// <summary>Keeps the lines of the run out of the engine's log and writes each as it comes.</summary>
public sealed class TestLineSink(TextWriter? output) : ILogSink
{
    public readonly List<string> lines = new();

    public void Write(LogEntry entry)
    {
        if (!TestRunLines.isRunLine(entry.message)) return;
        lines.Add(entry.message);
        output?.WriteLine(entry.message);
    }
}
