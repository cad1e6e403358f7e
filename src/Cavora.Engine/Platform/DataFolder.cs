namespace Cavora.Engine;

/// <summary>Where the preference store, saved maps, logs and screenshots live.</summary>
public static class DataFolder
{
    /// <summary>The command line wins, then CAVORA_DATA_DIR, then $XDG_DATA_HOME/cavora, then ~/.local/share/cavora.</summary>
    public static string Resolve(string? fromArgs, Func<string, string?> environment)
    {
        if (!string.IsNullOrWhiteSpace(fromArgs)) return Path.GetFullPath(fromArgs);
        var fromEnv = environment("CAVORA_DATA_DIR");
        if (!string.IsNullOrWhiteSpace(fromEnv)) return Path.GetFullPath(fromEnv);
        var xdg = environment("XDG_DATA_HOME");
        if (!string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg)) return Path.Combine(xdg, "cavora");
        var home = environment("HOME");
        if (string.IsNullOrWhiteSpace(home)) home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Path.Combine(home, ".local", "share", "cavora");
    }
}
