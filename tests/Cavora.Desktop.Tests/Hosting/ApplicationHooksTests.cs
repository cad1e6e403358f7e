/*
 * Checks that ApplicationHooks.Install connects the static Application to the desktop: quitting,
 * opening links, the language and the data folder. Since that state is shared, the engine is reset
 * both before and after each case.
 */
using Cavora.Desktop.Hosting;
using Cavora.Engine;

namespace Cavora.Desktop.Tests.Hosting;

public sealed class ApplicationHooksTests : IDisposable
{
    public ApplicationHooksTests() => EngineLoop.Reset();

    public void Dispose() => EngineLoop.Reset();

    /// <summary>
    /// The language code decides, not the country: eu_ES gives Basque although it shares ES with
    /// Spanish.
    /// </summary>
    [Theory]
    [InlineData("es_ES.UTF-8", SystemLanguage.Spanish)]
    [InlineData("eu_ES.UTF-8", SystemLanguage.Basque)]
    [InlineData("en_GB.UTF-8", SystemLanguage.English)]
    [InlineData(null, SystemLanguage.Unknown)]
    public void Quitting_closes_the_window_pages_open_in_the_browser_and_the_language_comes_from_the_locale(string? lang, SystemLanguage language)
    {
        var exits = 0;
        var environment = new Dictionary<string, string?> { ["LANG"] = lang };

        // The lookup returns null for a name that is not in the dictionary, so the real
        // environment plays no part.
        ApplicationHooks.Install(() => exits++, "/data/cavora", environment.GetValueOrDefault);
        Application.Quit();

        Assert.Equal(1, exits);
        Assert.IsType<SystemUrlOpener>(Application.urlOpener);
        Assert.Equal(language, Application.systemLanguage);
        Assert.Equal("/data/cavora", Application.persistentDataPath);
    }
}
