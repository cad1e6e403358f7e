namespace Cavora.Engine;

/// <summary>The app as a whole: quitting, web pages, the clipboard, the user's language and where its files live. The host fills it in.</summary>
public static class Application
{
    /// <summary>What <see cref="Quit"/> does; the host closes its window here. Headless, quitting only logs.</summary>
    public static Action? quitHandler { get; set; }

    /// <summary>What <see cref="OpenURL"/> uses; headless, opening only logs.</summary>
    public static IUrlOpener? urlOpener { get; set; }

    /// <summary>The clipboard of text; the host plugs in the system's, headless it is one of this process.</summary>
    public static IClipboard clipboard { get; set; } = new MemoryClipboard();

    public static SystemLanguage systemLanguage { get; set; } = SystemLanguage.Unknown;

    /// <summary>The folder for the app's own files (the data folder).</summary>
    public static string persistentDataPath { get; set; } = DefaultDataPath;

    /// <summary>Where unreadable preferences were kept when a fresh file was started for this run, else null.</summary>
    public static string? preferencesKeptAside { get; set; }

    /// <summary>True while the game runs (always, outside of tools that only read its classes).</summary>
    public static bool isPlaying { get; set; } = true;

    public static RuntimePlatform platform { get; set; } = CurrentPlatform();

    public static void Quit()
    {
        if (quitHandler is { } quit) quit();
        else Debug.Log("Application.Quit");
    }

    public static void OpenURL(string url)
    {
        if (urlOpener is { } opener) opener.Open(url);
        else Debug.Log($"Application.OpenURL {url}");
    }

    private static string DefaultDataPath => Path.Combine(Path.GetTempPath(), "cavora-headless");

    private static RuntimePlatform CurrentPlatform()
    {
        if (OperatingSystem.IsWindows()) return RuntimePlatform.WindowsPlayer;
        if (OperatingSystem.IsMacOS()) return RuntimePlatform.OSXPlayer;
        if (OperatingSystem.IsAndroid()) return RuntimePlatform.Android;
        if (OperatingSystem.IsIOS()) return RuntimePlatform.IPhonePlayer;
        return OperatingSystem.IsLinux() ? RuntimePlatform.LinuxPlayer : RuntimePlatform.Unknown;
    }

    internal static void Reset()
    {
        quitHandler = null;
        urlOpener = null;
        clipboard = new MemoryClipboard();
        systemLanguage = SystemLanguage.Unknown;
        persistentDataPath = DefaultDataPath;
        preferencesKeptAside = null;
        isPlaying = true;
        platform = CurrentPlatform();
    }
}
