/*
 * Opens the file once in the constructor, then appends one line per entry. A null _writer means
 * the sink has given up or been disposed, and Write then does nothing.
 */
namespace Cavora.Engine;

/// <summary>Appends log lines to a file (the data folder's log); a file that cannot be written is given up quietly.</summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    private StreamWriter? _writer;

    public FileLogSink(string path)
    {
        try
        {
            var dir = Path.GetDirectoryName(path);
            // A bare file name has an empty directory part, which CreateDirectory would reject.
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            // AutoFlush hands over each line as it is written, and the sharing mode lets others
            // read the log meanwhile.
            _writer = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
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
            _writer?.WriteLine(entry.ToString());
        }
        catch (IOException)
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
