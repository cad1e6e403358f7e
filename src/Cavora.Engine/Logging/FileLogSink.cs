using System.Text;

namespace Cavora.Engine;

/// <summary>
/// Appends log lines to a file (the data folder's log): a run begins with <c>firstLine</c> (when it started, which
/// version), and every line after it carries the seconds since then, so a report can be read against the play.
/// A file that cannot be written is given up quietly.
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    private readonly System.Diagnostics.Stopwatch _sinceStart = System.Diagnostics.Stopwatch.StartNew();
    private StreamWriter? _writer;

    public FileLogSink(string path, string firstLine)
    {
        try
        {
            var dir = Path.GetDirectoryName(path);
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            // Text that is not whole UTF-16 (half an emoji cut off somewhere) is written with a replacement mark, never refused.
            var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
            _writer = new StreamWriter(stream, new UTF8Encoding(false, false)) { AutoFlush = true };
            _writer.WriteLine(firstLine);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Log file '{path}' cannot be written: {e.Message}");
            _writer = null;
        }
    }

    public void Write(LogEntry entry)
    {
        try
        {
            _writer?.WriteLine(string.Create(System.Globalization.CultureInfo.InvariantCulture, $"[{_sinceStart.Elapsed.TotalSeconds,8:0.000}] {entry}"));
        }
        catch (Exception e) when (e is IOException or ObjectDisposedException)
        {
            _writer = null;
        }
    }

    public void Dispose()
    {
        _writer?.Dispose();
        _writer = null;
    }
}
