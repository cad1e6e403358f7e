namespace Cavora.Engine.Tests;

public sealed class FileLogSinkTests : EngineTest
{
    private readonly TempFolder _folder = new();

    public override void Dispose()
    {
        _folder.Dispose();
        base.Dispose();
    }

    /// <summary>The file as another program sees it while the game still has it open.</summary>
    private static string[] ReadShared(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    [Fact]
    public void Half_of_a_surrogate_pair_is_written_as_a_replacement_mark_and_the_lines_after_it_still_arrive()
    {
        var path = _folder.File("cavora.log");
        using var sink = new FileLogSink(path);
        sink.Write(new LogEntry(LogType.Warning, "No se reconoce el simbolo '\ud83d'"));
        sink.Write(new LogEntry(LogType.Log, "whole 😀 and after"));
        Assert.Equal(["Warning: No se reconoce el simbolo '\uFFFD'", "whole 😀 and after"], ReadShared(path));
    }

    [Fact]
    public void Lines_are_in_the_file_as_soon_as_they_are_written_and_a_later_run_appends()
    {
        var path = _folder.File(Path.Combine("logs", "cavora.log"));
        using (var sink = new FileLogSink(path))
        {
            Debug.AddSink(sink);
            Debug.Log("first run");
            Debug.LogWarning("No Deberia");
            Assert.Equal(["first run", "Warning: No Deberia"], ReadShared(path));
            Debug.RemoveSink(sink);
        }

        using var again = new FileLogSink(path);
        again.Write(new LogEntry(LogType.Error, "second run"));

        Assert.Equal(["first run", "Warning: No Deberia", "Error: second run"], ReadShared(path));
    }

    [Fact]
    public void A_log_file_that_cannot_be_written_is_given_up_without_stopping_the_game()
    {
        var path = _folder.File("taken");
        Directory.CreateDirectory(path);
        var errors = new StringWriter();
        var before = Console.Error;
        Console.SetError(errors);
        try
        {
            using var sink = new FileLogSink(path);
            sink.Write(new LogEntry(LogType.Log, "lost"));
        }
        finally
        {
            Console.SetError(before);
        }

        Assert.Contains($"Log file '{path}' cannot be written", errors.ToString());
    }

    [Fact]
    public void Writing_after_closing_is_ignored()
    {
        var path = _folder.File("cavora.log");
        var sink = new FileLogSink(path);
        sink.Dispose();

        sink.Write(new LogEntry(LogType.Log, "late"));

        Assert.Empty(ReadShared(path));
    }
}
