using System.Diagnostics;

namespace Cavora.Desktop.Tests.Window;

/// <summary>Fake keyboard and mouse on the private display, each command given a few seconds at most.</summary>
public sealed class XDoTool
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);
    private readonly string _display;

    public XDoTool(string display) => _display = display;

    public static bool IsInstalled => DisplayServer.FindOnPath("xdotool") is not null;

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
