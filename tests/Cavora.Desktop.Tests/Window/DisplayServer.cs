using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Cavora.Desktop.Tests.Window;

/// <summary>
/// A screen for the game's window while the tests run: a private Xvfb display when Xvfb is installed, with a small
/// window manager (openbox) on it when asked for, otherwise SDL's offscreen driver.
/// </summary>
public sealed class DisplayServer : IDisposable
{
    private readonly Process? _xvfb;
    private readonly Process? _windowManager;

    /// <summary>Where the game draws without any display: SDL's offscreen driver.</summary>
    public static readonly IReadOnlyDictionary<string, string?> Offscreen =
        new Dictionary<string, string?> { ["DISPLAY"] = null, ["SDL_VIDEODRIVER"] = "offscreen" };

    public IReadOnlyDictionary<string, string?> Environment { get; }

    /// <summary>The X display's name (":93"), or null when the game draws offscreen without one.</summary>
    public string? XDisplay => Environment["DISPLAY"];

    /// <summary>The window size the tests ask the game for.</summary>
    public (int width, int height) WindowSize => (1280, 720);

    /// <summary>Why the asked-for window manager does not run (it is not installed, or did not start), else null.</summary>
    public string? WindowManagerProblem { get; }

    public DisplayServer(bool windowManager = false)
    {
        var xvfbPath = FindOnPath("Xvfb");
        if (xvfbPath is not null && TryStartXvfb(xvfbPath, out _xvfb, out var display))
        {
            Environment = new Dictionary<string, string?> { ["DISPLAY"] = display, ["SDL_VIDEODRIVER"] = null };
            if (windowManager) WindowManagerProblem = TryStartWindowManager(display, out _windowManager);
        }
        else
        {
            Environment = Offscreen;
            if (windowManager) WindowManagerProblem = "a window manager needs Xvfb (see the README)";
        }
    }

    /// <summary>Openbox on the display, waited for until it says it manages it (it runs the startup command then).</summary>
    private static string? TryStartWindowManager(string display, out Process? process)
    {
        process = null;
        if (FindOnPath("openbox") is not { } path) return "the window manager tests need openbox (see the README)";
        var start = new ProcessStartInfo(path)
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        foreach (var a in new[] { "--sm-disable", "--startup", "echo managing" }) start.ArgumentList.Add(a);
        start.Environment["DISPLAY"] = display;
        var p = Process.Start(start)!;
        var errors = p.StandardError.ReadToEndAsync();
        // It may complain about its menus first; the startup command's word says it manages the display.
        var said = new List<string>();
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(30);
        while (DateTime.UtcNow < deadline)
        {
            var line = p.StandardOutput.ReadLineAsync();
            if (!line.Wait(deadline - DateTime.UtcNow) || line.Result is null) break;
            if (line.Result != "managing")
            {
                said.Add(line.Result);
                continue;
            }
            _ = p.StandardOutput.ReadToEndAsync();
            process = p;
            return null;
        }
        Stop(p);
        return $"openbox did not start on the test display: {string.Join(" ", said)} {errors.Result}";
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
        if (_windowManager is not null) Stop(_windowManager);
        if (_xvfb is not null) Stop(_xvfb);
    }

    /// <summary>Asks a server to end (so Xvfb removes its lock and socket) and only kills it if it will not.</summary>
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
