using System.Diagnostics;
using System.Runtime.InteropServices;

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

    /// <summary>Lets Xvfb pick a free display itself (it clears the locks of servers that died) and waits until it is ready.</summary>
    private static bool TryStartXvfb(string path, out Process? process, out string display)
    {
        var p = Process.Start(new ProcessStartInfo(path, "-displayfd 1 -screen 0 1920x1080x24 -nolisten tcp")
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            UseShellExecute = false,
        })!;
        p.BeginErrorReadLine();
        var number = p.StandardOutput.ReadLineAsync();
        if (number.Wait(TimeSpan.FromSeconds(30)) && int.TryParse(number.Result, out var n) && !p.HasExited)
        {
            process = p;
            display = $":{n}";
            return true;
        }
        Stop(p);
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
        if (_xvfb is not null) Stop(_xvfb);
    }

    /// <summary>Asks the server to end (so it removes its lock and socket) and only kills it if it will not.</summary>
    private static void Stop(Process server)
    {
        if (!server.HasExited && kill(server.Id, SIGTERM) == 0) server.WaitForExit(5000);
        if (!server.HasExited)
        {
            server.Kill();
            server.WaitForExit(5000);
        }
        server.Dispose();
    }

    private const int SIGTERM = 15;

    [DllImport("libc", SetLastError = true)]
    private static extern int kill(int pid, int signal);
}
