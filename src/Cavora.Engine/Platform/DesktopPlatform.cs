using System.Globalization;

namespace Cavora.Engine;

/// <summary>What a desktop host plugs in at start-up: the data folder, the preference file, the user's language,
/// the browser and the way to quit.</summary>
public static class DesktopPlatform
{
    /// <summary>The preference file inside the data folder.</summary>
    public const string PREFERENCES_FILE = "prefs.db";

    /// <summary>Installs everything; the returned store is to be disposed when the app ends.</summary>
    public static SqlitePreferenceStore Install(string dataDir, Action quit, Func<string, string?> environment)
    {
        Application.persistentDataPath = dataDir;
        Application.quitHandler = quit;
        Application.urlOpener = new SystemUrlOpener();
        Application.systemLanguage = Language(environment);
        var store = new SqlitePreferenceStore(Path.Combine(dataDir, PREFERENCES_FILE));
        PlayerPrefs.store = store;
        Application.preferencesKeptAside = store.KeptAside;
        return store;
    }

    /// <summary>The locale variables decide; where none is set (Windows), the user's interface culture does.</summary>
    private static SystemLanguage Language(Func<string, string?> environment)
    {
        var fromEnvironment = SystemLanguages.FromEnvironment(environment);
        return fromEnvironment != SystemLanguage.Unknown || !OperatingSystem.IsWindows()
            ? fromEnvironment
            : SystemLanguages.FromLocale(CultureInfo.CurrentUICulture.Name);
    }
}
