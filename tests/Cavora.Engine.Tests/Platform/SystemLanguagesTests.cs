/*
 * Fixes how locale names and environment variables become a SystemLanguage. One table feeds single
 * names to FromLocale; the other feeds three variables to FromEnvironment through a lookup
 * function.
 */
namespace Cavora.Engine.Tests;

public class SystemLanguagesTests
{
    [Theory]
    [InlineData("es_ES.UTF-8", SystemLanguage.Spanish)]
    [InlineData("es-MX", SystemLanguage.Spanish)]
    [InlineData("eu_ES", SystemLanguage.Basque)]
    [InlineData("ca_ES@valencia", SystemLanguage.Catalan)]
    [InlineData("EN_gb", SystemLanguage.English)]
    [InlineData("en", SystemLanguage.English)]
    [InlineData("gl_ES.UTF-8", SystemLanguage.Galician)]
    [InlineData("C", SystemLanguage.Unknown)]
    [InlineData("POSIX", SystemLanguage.Unknown)]
    [InlineData("C.UTF-8", SystemLanguage.Unknown)]
    [InlineData("xx_YY", SystemLanguage.Unknown)]
    [InlineData("", SystemLanguage.Unknown)]
    [InlineData(null, SystemLanguage.Unknown)]
    public void Locale_names_give_their_language(string? locale, SystemLanguage expected) =>
        Assert.Equal(expected, SystemLanguages.FromLocale(locale));

    [Theory]
    [InlineData("eu_ES.UTF-8", "es_ES", "en_US", SystemLanguage.Basque)]
    [InlineData("", "ca_ES", "en_US", SystemLanguage.Catalan)]
    [InlineData(null, null, "es_ES.UTF-8", SystemLanguage.Spanish)]
    [InlineData("C", null, "es_ES.UTF-8", SystemLanguage.Unknown)]
    [InlineData(null, null, null, SystemLanguage.Unknown)]
    public void The_first_locale_variable_set_decides(string? lcAll, string? lcMessages, string? lang, SystemLanguage expected)
    {
        // LC_ALL comes before LC_MESSAGES, and that before LANG. Null and empty count as unset,
        // but "C" counts as set: it ends the search with Unknown although LANG says Spanish.
        var env = new Dictionary<string, string?> { ["LC_ALL"] = lcAll, ["LC_MESSAGES"] = lcMessages, ["LANG"] = lang };
        Assert.Equal(expected, SystemLanguages.FromEnvironment(n => env.GetValueOrDefault(n)));
    }
}
