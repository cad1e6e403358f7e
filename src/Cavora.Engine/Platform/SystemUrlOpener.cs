using System.Diagnostics;

namespace Cavora.Engine;

/// <summary>
/// Opens a web address with the desktop's own opener ("xdg-open", "open", or the Windows shell). The address is
/// handed over as a single argument, never as part of a command line, and only http, https and mailto addresses are
/// opened at all.
/// </summary>
public sealed class SystemUrlOpener : IUrlOpener
{
    private static readonly string[] Schemes = ["http", "https", "mailto"];

    public void Open(string url)
    {
        var start = StartInfo(url, Application.platform);
        if (start is null)
        {
            Debug.LogWarning($"Not opening '{url}': only http, https and mailto addresses are opened");
            return;
        }
        try
        {
            using var process = Process.Start(start);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            Debug.LogWarning($"Could not open '{url}': {e.Message}");
        }
    }

    /// <summary>How the address is opened on a platform, or null when it is not an address we open.</summary>
    public static ProcessStartInfo? StartInfo(string? url, RuntimePlatform platform)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || !Schemes.Contains(uri.Scheme)) return null;
        var address = uri.AbsoluteUri;
        if (platform == RuntimePlatform.WindowsPlayer) return new ProcessStartInfo(address) { UseShellExecute = true };
        var start = new ProcessStartInfo(platform == RuntimePlatform.OSXPlayer ? "open" : "xdg-open") { UseShellExecute = false };
        start.ArgumentList.Add(address);
        return start;
    }
}
