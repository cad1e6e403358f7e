/*
 * Checks how Debug hands lines to its sinks: the kind and order they arrive with, the end of
 * delivery after removal, and that none is lost when threads write together. The inherited log
 * receives lines without being added here, so the tests read it directly. A second sink is added
 * where two must agree.
 */
namespace Cavora.Engine.Tests;

public sealed class DebugTests : EngineTest
{
    [Fact]
    public void Every_sink_gets_every_line_in_the_order_written_with_its_kind()
    {
        var second = new MemoryLogSink();
        Debug.AddSink(second);

        Debug.Log("Cargando mapa 12");
        Debug.LogWarning("No Deberia");
        // A null message must arrive as the text "Null", not as an empty line or an exception.
        Debug.LogError(null);
        Debug.Log(42);
        Debug.LogException(new InvalidOperationException("broken"));

        LogEntry[] expected =
        [
            new(LogType.Log, "Cargando mapa 12"),
            new(LogType.Warning, "No Deberia"),
            new(LogType.Error, "Null"),
            new(LogType.Log, "42"),
        ];
        // The fifth entry is left out because exception text can run on past the message; it is
        // checked by its start instead.
        Assert.Equal(expected, log.Entries.Take(4));
        Assert.Equal(expected, second.Entries.Take(4));
        var exception = log.Entries[4];
        Assert.Equal(LogType.Error, exception.type);
        Assert.StartsWith("System.InvalidOperationException: broken", exception.message);
        Assert.Equal(["Cargando mapa 12", "Warning: No Deberia", "Error: Null"], log.Entries.Take(3).Select(static e => e.ToString()));
    }

    [Fact]
    public void A_removed_sink_hears_nothing_more()
    {
        Debug.Log("before");
        Debug.RemoveSink(log);
        Debug.Log("after");

        Assert.Equal(["before"], log.Messages);
        Assert.True(log.Contains("efo"));
        log.Clear();
        Assert.Empty(log.Entries);
    }

    [Fact]
    public void Lines_written_from_many_threads_all_arrive_whole()
    {
        const int Threads = 8;
        const int Lines = 2000;

        Parallel.For(0, Threads, new ParallelOptions { MaxDegreeOfParallelism = Threads }, t =>
        {
            for (var i = 0; i < Lines; i++) Debug.Log($"{t}:{i}");
        });

        Assert.Equal(Threads * Lines, log.Entries.Count);
        for (var t = 0; t < Threads; t++)
        {
            // Order is checked per writer, not between writers: one loop body writes 0 to 1999 for
            // its t, so those lines must keep that order however the threads interleave.
            var mine = log.Messages.Where(m => m.StartsWith($"{t}:", StringComparison.Ordinal)).ToArray();
            Assert.Equal(Enumerable.Range(0, Lines).Select(i => $"{t}:{i}"), mine);
        }
    }
}
