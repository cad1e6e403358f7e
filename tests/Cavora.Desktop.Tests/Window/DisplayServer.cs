using System.Diagnostics;

namespace Cavora.Desktop.Tests.Window;

/// <summary>
/// A screen for the game's window while the tests run: a private Xvfb display when Xvfb is installed, otherwise SDL's
/// offscreen driver, whose drawing surface keeps the first window size (800x480), so the game is asked for that size.
/// </summary>
public sealed class DisplayServer : IDisposable
{
    private readonly Process? _xvfb;

    public IReadOnlyDictionary<string, string?> Environment { get; }

    /// <summary>The X display's name (":93"), or null when the game draws offscreen without one.</summary>
    public string? XDisplay => Environment["DISPLAY"];

    /// <summary>The window size the game should be asked for on this display.</summary>
    public (int width, int height) WindowSize { get; }

    public DisplayServer()
    {
        var xvfbPath = FindOnPath("Xvfb");
        if (xvfbPath is not null && TryStartXvfb(xvfbPath, out _xvfb, out var display))
        {
            Environment = new Dictionary<string, string?> { ["DISPLAY"] = display, ["SDL_VIDEODRIVER"] = null };
            WindowSize = (1280, 720);
        }
        else
        {
            Environment = new Dictionary<string, string?> { ["DISPLAY"] = null, ["SDL_VIDEODRIVER"] = "offscreen" };
            WindowSize = (800, 480);
        }
    }

    private static bool TryStartXvfb(string path, out Process? process, out string display)
    {
        for (var n = 90 + System.Environment.ProcessId % 50; n < 200; n++)
        {
            display = $":{n}";
            var socket = $"/tmp/.X11-unix/X{n}";
            if (File.Exists($"/tmp/.X{n}-lock") || File.Exists(socket)) continue;
            var p = Process.Start(new ProcessStartInfo(path, $"{display} -screen 0 1920x1080x24 -nolisten tcp")
            {
                RedirectStandardError = true,
                RedirectStandardOutput = true,
                UseShellExecute = false,
            })!;
            p.BeginErrorReadLine();
            p.BeginOutputReadLine();
            var deadline = DateTime.UtcNow.AddSeconds(15);
            while (DateTime.UtcNow < deadline && !p.HasExited && !File.Exists(socket)) Thread.Sleep(50);
            if (!p.HasExited && File.Exists(socket))
            {
                process = p;
                return true;
            }
            if (!p.HasExited) p.Kill();
            p.Dispose();
        }
        process = null;
        display = "";
        return false;
    }

    public static string? FindOnPath(string name)
    {
        var path = System.Environment.GetEnvironmentVariable("PATH") ?? "";
        foreach (var dir in path.Split(':', StringSplitOptions.RemoveEmptyEntries))
        {
            var candidate = Path.Combine(dir, name);
            if (File.Exists(candidate)) return candidate;
        }
        return null;
    }

    public void Dispose()
    {
        if (_xvfb is null) return;
        if (!_xvfb.HasExited)
        {
            _xvfb.Kill();
            _xvfb.WaitForExit(5000);
        }
        _xvfb.Dispose();
    }
}
