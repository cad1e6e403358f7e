/*
 * Installs the desktop platform over a temporary folder and checks what it plugs into Application
 * and PlayerPrefs.
 */
namespace Cavora.Engine.Tests;

public class DesktopPlatformTests : EngineTest
{
    [Fact]
    public void Installing_plugs_in_the_data_folder_preferences_language_browser_and_quit()
    {
        using var folder = new TempFolder();
        var quits = 0;
        // The environment is passed in as a lookup, so the result does not depend on the machine's
        // own locale.
        var env = new Dictionary<string, string?> { ["LANG"] = "eu_ES.UTF-8" };

        using (var store = DesktopPlatform.Install(folder.Path, () => quits++, n => env.GetValueOrDefault(n)))
        {
            PlayerPrefs.SetInt("SOUND_ENABLED", 0);
            Application.Quit();
            Assert.Same(store, PlayerPrefs.store);
        }

        Assert.Equal(folder.Path, Application.persistentDataPath);
        Assert.Equal(SystemLanguage.Basque, Application.systemLanguage);
        Assert.IsType<SystemUrlOpener>(Application.urlOpener);
        Assert.Equal(1, quits);
        // The first store is closed by now, so the key must come from prefs.db itself.
        using var again = new SqlitePreferenceStore(folder.File("prefs.db"));
        Assert.True(again.HasKey("SOUND_ENABLED"));
    }
}
