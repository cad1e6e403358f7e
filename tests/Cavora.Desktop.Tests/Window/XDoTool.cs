using System.Diagnostics;
using System.Globalization;

namespace Cavora.Desktop.Tests.Window;

/// <summary>Fake keyboard and mouse on the private display, each command given a few seconds at most.</summary>
public sealed class XDoTool
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);
    /// <summary>A drag moves the pointer this many pixels at most between pauses of <see cref="DragPause"/>.</summary>
    private const int DragStep = 6;
    private const string DragPause = "0.008";

    private readonly string _display;
    private (string window, int x, int y) _pointer;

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

    /// <summary>Puts the pointer at <paramref name="at"/> in the window and holds the primary button down there.</summary>
    public void Press(string window, (int x, int y) at)
    {
        Run("mousemove", "--window", window, Text(at.x), Text(at.y), "mousedown", "1");
        _pointer = (window, at.x, at.y);
    }

    /// <summary>
    /// Moves the pointer from where <see cref="Press"/> or the last move left it straight to <paramref name="to"/>,
    /// as a hand does: a few pixels at a time with a short pause between, so every frame of the game sees it on the
    /// way. The button stays as it is.
    /// </summary>
    public void MoveTo((int x, int y) to)
    {
        var (window, x0, y0) = _pointer;
        var steps = Math.Max(1, (Math.Max(Math.Abs(to.x - x0), Math.Abs(to.y - y0)) + DragStep - 1) / DragStep);
        var args = new List<string>();
        for (var i = 1; i <= steps; i++)
        {
            if (i > 1) args.AddRange(["sleep", DragPause]);
            args.AddRange(["mousemove", "--window", window, Text(x0 + (to.x - x0) * i / steps), Text(y0 + (to.y - y0) * i / steps)]);
        }
        Run([.. args]);
        _pointer = (window, to.x, to.y);
    }

    /// <summary>Lets go of the button, and waits as a hand would before anything else: the game's buttons need a frame without a finger between two presses.</summary>
    public void Release()
    {
        Run("mouseup", "1");
        Thread.Sleep(100);
    }

    /// <summary>A whole drag: pressed at the first point, moved along the straight legs to each next one, let go at the last.</summary>
    public void Drag(string window, params (int x, int y)[] path)
    {
        Press(window, path[0]);
        foreach (var point in path.Skip(1)) MoveTo(point);
        Release();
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

    private static string Text(int n) => n.ToString(CultureInfo.InvariantCulture);
}
