/*
 * Checks that Application passes quitting and opening addresses to the handlers the host sets, and
 * only logs them when none are set. RecordingOpener stands in for a browser by keeping the
 * addresses it is given. The last test changes static state across Application, Screen and
 * PlayerPrefs, then expects EngineLoop.Reset to restore it.
 */
namespace Cavora.Engine.Tests;

public class ApplicationTests : EngineTest
{
    private sealed class RecordingOpener : IUrlOpener
    {
        public readonly List<string> opened = new();
        public void Open(string url) => opened.Add(url);
    }

    [Fact]
    public void Quit_and_OpenURL_go_to_what_the_host_plugged_in()
    {
        var quits = 0;
        var opener = new RecordingOpener();
        Application.quitHandler = () => quits++;
        Application.urlOpener = opener;

        Application.Quit();
        Application.OpenURL("https://example.org");

        Assert.Equal(1, quits);
        Assert.Equal(["https://example.org"], opener.opened);
        // The log lines are the fallback, so a plugged-in host must leave the log empty.
        Assert.Empty(log.Entries);
    }

    [Fact]
    public void Headless_quitting_and_opening_only_log()
    {
        Application.Quit();
        Application.OpenURL("https://example.org");
        Assert.Equal(["Application.Quit", "Application.OpenURL https://example.org"], log.Messages);
    }

    [Fact]
    public void Engine_reset_puts_back_the_headless_defaults()
    {
        // The values set here differ from the defaults, so a setting that Reset missed would show
        // up.
        Application.quitHandler = () => { };
        Application.systemLanguage = SystemLanguage.Spanish;
        Screen.width = 640;
        Screen.dpi = 0;
        Screen.fullScreen = true;
        PlayerPrefs.SetInt("K", 1);

        EngineLoop.Reset();

        Assert.Null(Application.quitHandler);
        Assert.Equal(SystemLanguage.Unknown, Application.systemLanguage);
        Assert.Equal((1280, 720, 96f, false), (Screen.width, Screen.height, Screen.dpi, Screen.fullScreen));
        Assert.False(PlayerPrefs.HasKey("K"));
    }
}
