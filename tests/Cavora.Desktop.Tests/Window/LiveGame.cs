using System.Diagnostics;

namespace Cavora.Desktop.Tests.Window;

/// <summary>The game running in a child process while a test plays with it, its log read line by line as it comes.</summary>
public sealed class LiveGame : IDisposable
{
    private readonly Process _process;
    private readonly List<string> _lines = new();
    private int _closedStreams;

    public LiveGame(IReadOnlyDictionary<string, string?> environment, params string[] args)
    {
        _process = Process.Start(GameProcess.StartInfo(environment, args))!;
        _process.OutputDataReceived += (_, e) => Add(e.Data);
        _process.ErrorDataReceived += (_, e) => Add(e.Data);
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public string Log
    {
        get
        {
            lock (_lines) return string.Join("\n", _lines);
        }
    }

    /// <summary>The <paramref name="count"/>th line starting with <paramref name="start"/>, waiting for it; null if it did not come in time.</summary>
    public string? WaitForLine(string start, TimeSpan timeout, int count = 1)
    {
        var deadline = DateTime.UtcNow + timeout;
        lock (_lines)
        {
            while (true)
            {
                var found = _lines.Where(l => l.StartsWith(start, StringComparison.Ordinal)).Skip(count - 1).FirstOrDefault();
                if (found is not null) return found;
                var left = deadline - DateTime.UtcNow;
                if (left <= TimeSpan.Zero || _closedStreams == 2) return null;
                Monitor.Wait(_lines, left);
            }
        }
    }

    /// <summary>Presses F12 and loads the <paramref name="count"/>th picture the game saved, once the log says it is.</summary>
    public Picture TakePicture(XDoTool xdo, int count, TimeSpan patience)
    {
        const string saved = "Screenshot saved to ";
        xdo.Run("key", "F12");
        var line = WaitForLine(saved, patience, count) ?? throw new TimeoutException($"picture {count} was not saved");
        return Picture.Load(line[saved.Length..]);
    }

    /// <summary>The exit code once the game has quit, or null if it still runs after <paramref name="timeout"/>.</summary>
    public int? WaitForExit(TimeSpan timeout)
    {
        if (!_process.WaitForExit(timeout)) return null;
        _process.WaitForExit();
        return _process.ExitCode;
    }

    private void Add(string? line)
    {
        lock (_lines)
        {
            if (line is null) _closedStreams++;
            else _lines.Add(line);
            Monitor.PulseAll(_lines);
        }
    }

    public void Dispose()
    {
        if (!_process.HasExited)
        {
            _process.Kill(true);
            _process.WaitForExit(5000);
        }
        _process.Dispose();
    }
}
