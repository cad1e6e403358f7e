/*
 * Checks the log sink that writes to a file: its start line, time stamps, appending, and what it
 * does when the file or the text is bad. Each test works in its own temporary folder and reads the
 * file back, mostly through Untimed, which cuts off the times so that lines can be compared
 * exactly.
 */
using System.Text.RegularExpressions;

namespace Cavora.Engine.Tests;

public sealed class FileLogSinkTests : EngineTest
{
    private readonly TempFolder _folder = new();

    /// <summary>
    /// Runs after each test, when sinks declared with using are already closed. The base call must
    /// stay, as it resets the engine and removes the test's log.
    /// </summary>
    public override void Dispose()
    {
        _folder.Dispose();
        base.Dispose();
    }

    /// <summary>The file as another program sees it while the game still has it open.</summary>
    private static string[] ReadShared(string path)
    {
        // The sink may still have the file open for writing, so this reader has to allow that; a
        // stricter share mode can make the open fail.
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    /// <summary>The lines without their time since the start, which a test cannot know ("[   0.004] " is cut off).</summary>
    private static string[] Untimed(string path) => ReadShared(path).Select(l => Regex.IsMatch(l, @"^\[ *\d+\.\d{3}\] ") ? l[(l.IndexOf(']') + 2)..] : l).ToArray();

    [Fact]
    public void Half_of_a_surrogate_pair_is_written_as_a_replacement_mark_and_the_lines_after_it_still_arrive()
    {
        var path = _folder.File("cavora.log");
        using var sink = new FileLogSink(path, "start");
        sink.Write(new LogEntry(LogType.Warning, "No se reconoce el simbolo '\ud83d'"));
        sink.Write(new LogEntry(LogType.Log, "whole 😀 and after"));
        Assert.Equal(["start", "Warning: No se reconoce el simbolo '\uFFFD'", "whole 😀 and after"], Untimed(path));
    }

    [Fact]
    public void Each_run_starts_with_its_line_each_line_after_it_with_the_time_since_and_a_later_run_appends()
    {
        var path = _folder.File(Path.Combine("logs", "cavora.log"));
        using (var sink = new FileLogSink(path, "Cavora 1.2.3 started 2026-12-31 20:00:00 +00:00"))
        {
            Debug.AddSink(sink);
            Debug.Log("first run");
            Debug.LogWarning("No Deberia");
            Assert.Equal(["Cavora 1.2.3 started 2026-12-31 20:00:00 +00:00", "first run", "Warning: No Deberia"], Untimed(path));
            // Three spaces and one digit before the point hold only if the line is logged within
            // ten seconds of the start.
            Assert.Matches(@"^\[ {3}0\.\d{3}\] first run$", ReadShared(path)[1]);
            Debug.RemoveSink(sink);
        }

        // The first sink was closed at the end of its block, so this one opens the same path anew
        // and must keep the earlier lines.
        using var again = new FileLogSink(path, "second start");
        again.Write(new LogEntry(LogType.Error, "second run"));

        Assert.Equal(["Cavora 1.2.3 started 2026-12-31 20:00:00 +00:00", "first run", "Warning: No Deberia", "second start", "Error: second run"], Untimed(path));
    }

    [Fact]
    public void A_log_file_that_cannot_be_written_is_given_up_without_stopping_the_game()
    {
        var path = _folder.File("taken");
        // A folder in the file's place makes opening it fail. Neither the constructor nor Write
        // may throw then; the only sign is a message on the error stream, which is process-wide
        // and so is put back in the finally block.
        Directory.CreateDirectory(path);
        var errors = new StringWriter();
        var before = Console.Error;
        Console.SetError(errors);
        try
        {
            using var sink = new FileLogSink(path, "start");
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
        var sink = new FileLogSink(path, "start");
        sink.Dispose();

        sink.Write(new LogEntry(LogType.Log, "late"));

        Assert.Equal(["start"], ReadShared(path));
    }
}
