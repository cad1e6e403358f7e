/*
 * Checks the dialog that tells the player, as the menu opens, that the stored preferences could
 * not be read or come from a newer version. The tests set up the cause first, because Open decides
 * whether the dialog appears, then close it with a key and check that the key went no further.
 */
using Cavora.Engine;

namespace Cavora.Game.Tests;

public sealed class PreferencesLostDialogTests : MenuFixture
{
    private const string ASIDE = "/home/player/.local/share/cavora/prefs.db.corrupt-1";

    private static Text? message => PreferencesLostDialog.instance?.message;

    [Fact]
    public void A_run_that_started_a_fresh_file_says_so_once_with_where_the_old_one_was_kept()
    {
        Application.preferencesKeptAside = ASIDE;
        Open();

        Assert.NotNull(PreferencesLostDialog.instance);
        Assert.Contains(ASIDE, message!.text);
        Assert.StartsWith("Your settings and progress could not be read", message.text);

        // The dialog uses this Escape up: had it reached the menu as well, the exit dialog would
        // now be open.
        Press(KeyCode.Escape);
        Assert.Null(PreferencesLostDialog.instance);
        Assert.Null(GameObject.Find("exitMenu"));
        Assert.True(menu.menuScroll!.enabled);

        SceneManager.LoadSceneImmediate(MenuScreen.Name);
        host.RunFrames(2);
        Assert.Null(PreferencesLostDialog.instance);
    }

    [Fact]
    public void Return_closes_it_and_a_run_whose_preferences_were_read_shows_none()
    {
        Application.preferencesKeptAside = ASIDE;
        Application.systemLanguage = SystemLanguage.Spanish;
        Open();
        Assert.StartsWith("No se pudieron leer tus ajustes", message!.text);
        Press(KeyCode.Return);
        Assert.Null(PreferencesLostDialog.instance);
        Assert.Equal(0, gameOpened);

        Application.preferencesKeptAside = null;
        // With firstTime set again the reload counts as a run's first menu, so it is the missing
        // path that keeps the dialog away.
        MenuController.firstTime = true;
        SceneManager.LoadSceneImmediate(MenuScreen.Name);
        host.RunFrames(2);
        Assert.Null(PreferencesLostDialog.instance);
    }

    [Fact]
    public void Preferences_of_a_newer_version_are_said_to_be_played_with_but_kept_as_they_are()
    {
        var file = new MemoryPreferenceStore();
        PlayerPrefs.store = file;
        PlayerPrefs.SetInt("VERSION", 4);
        MenuController.firstTime = true;
        Open();

        Assert.NotNull(PreferencesLostDialog.instance);
        Assert.Equal("From a newer Cavora", PreferencesLostDialog.instance!.title!.text);
        Assert.StartsWith("Your settings and progress were saved by a newer version of Cavora (layout 4)", message!.text);
        // The store is looked into directly: a missing key binding shows that opening the menu
        // wrote no defaults over the newer layout.
        Assert.False(file.HasKey("CONTROLKEY0"));
        Press(KeyCode.Return);
        Assert.Null(PreferencesLostDialog.instance);
    }
}
