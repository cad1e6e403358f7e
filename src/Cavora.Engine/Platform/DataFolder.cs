namespace Cavora.Engine;

/// <summary>Where the preference store, saved maps, logs and screenshots live.</summary>
public static class DataFolder
{
    /// <summary>
    /// The command line wins, then CAVORA_DATA_DIR, then $XDG_DATA_HOME/cavora, then the system's own place for an
    /// app's data: ~/.local/share/cavora on Linux, %APPDATA%\Cavora on Windows, ~/Library/Application Support/Cavora
    /// on macOS.
    /// </summary>
    public static string Resolve(string? fromArgs, Func<string, string?> environment) =>
        Resolve(fromArgs, environment, CurrentSystem(), Directory.Exists);

    public static string Resolve(string? fromArgs, Func<string, string?> environment, DataFolderSystem system, Func<string, bool> folderExists)
    {
        if (!string.IsNullOrWhiteSpace(fromArgs)) return Path.GetFullPath(fromArgs);
        var fromEnv = environment("CAVORA_DATA_DIR");
        if (!string.IsNullOrWhiteSpace(fromEnv)) return Path.GetFullPath(fromEnv);
        var xdg = environment("XDG_DATA_HOME");
        if (!string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg)) return Path.Combine(xdg, "cavora");
        var home = environment("HOME");
        if (string.IsNullOrWhiteSpace(home)) home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        var desktopDefault = Path.Combine(home, ".local", "share", "cavora");
        var own = system switch
        {
            DataFolderSystem.Windows => Path.Combine(NonEmpty(environment("APPDATA")) ?? Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData), "Cavora"),
            DataFolderSystem.MacOS => Path.Combine(home, "Library", "Application Support", "Cavora"),
            _ => desktopDefault,
        };
        // Builds from before Windows and macOS had their own place kept everything in the desktop default:
        // a player who has a folder there goes on with it.
        return own != desktopDefault && !folderExists(own) && folderExists(desktopDefault) ? desktopDefault : own;
    }

    private static string? NonEmpty(string? text) => string.IsNullOrWhiteSpace(text) ? null : text;

    private static DataFolderSystem CurrentSystem() =>
        OperatingSystem.IsWindows() ? DataFolderSystem.Windows
        : OperatingSystem.IsMacOS() ? DataFolderSystem.MacOS
        : DataFolderSystem.Unix;
}
