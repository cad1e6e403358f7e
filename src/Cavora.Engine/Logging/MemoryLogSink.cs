namespace Cavora.Engine;

/// <summary>Keeps every line in memory, for tests and for the command-line tool's report.</summary>
public sealed class MemoryLogSink : ILogSink
{
    private readonly List<LogEntry> _entries = new();

    public IReadOnlyList<LogEntry> Entries => _entries;

    public IEnumerable<string> Messages => _entries.Select(e => e.message);

    public void Write(LogEntry entry) => _entries.Add(entry);

    public void Clear() => _entries.Clear();

    public bool Contains(string text) => _entries.Any(e => e.message.Contains(text, StringComparison.Ordinal));
}
