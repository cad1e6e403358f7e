using Cavora.Engine;

namespace Cavora.Desktop.Hosting;

/// <summary>What the engine's <see cref="Application"/> does on the desktop: quitting closes the window, web pages open in the browser.</summary>
public static class ApplicationHooks
{
    public static void Install(Action exit, string dataDir, Func<string, string?> environment)
    {
        Application.quitHandler = exit;
        Application.urlOpener = new SystemUrlOpener();
        Application.systemLanguage = SystemLanguages.FromEnvironment(environment);
        Application.persistentDataPath = dataDir;
    }
}
