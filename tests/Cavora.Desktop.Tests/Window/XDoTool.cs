using System.Diagnostics;

namespace Cavora.Desktop.Tests.Window;

/// <summary>Fake keyboard and mouse on the private display, each command given a few seconds at most.</summary>
public sealed class XDoTool
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);
    private readonly string _display;

    public XDoTool(string display) => _display = display;

    public static bool IsInstalled => DisplayServer.FindOnPath("xdotool") is not null;

    /// <summary>
    /// Finds the game's window and gives it the keyboard. The window can be found a moment before the X server has
    /// mapped it, when focusing it fails with BadMatch, so the focus is asked for again until it takes.
    /// </summary>
    public string FocusGameWindow()
    {
        var window = Run("search", "--sync", "--onlyvisible", "--name", "^Cavora$").Split('\n')[0];
        var deadline = DateTime.UtcNow + Patience;
        while (true)
        {
            try
            {
                Run("windowfocus", "--sync", window);
                return window;
            }
            catch (InvalidOperationException) when (DateTime.UtcNow < deadline)
            {
                Thread.Sleep(100);
            }
        }
    }

    /// <summary>Runs one xdotool command and answers what it printed; throws when it fails or hangs.</summary>
    public string Run(params string[] args)
    {
        var start = new ProcessStartInfo("xdotool")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var a in args) start.ArgumentList.Add(a);
        start.Environment["DISPLAY"] = _display;
        using var p = Process.Start(start)!;
        var output = p.StandardOutput.ReadToEndAsync();
        var errors = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(Patience))
        {
            p.Kill(true);
            throw new TimeoutException($"xdotool {string.Join(' ', args)} did not finish");
        }
        p.WaitForExit();
        if (p.ExitCode != 0) throw new InvalidOperationException($"xdotool {string.Join(' ', args)} failed: {errors.Result}");
        return output.Result.Trim();
    }
}
