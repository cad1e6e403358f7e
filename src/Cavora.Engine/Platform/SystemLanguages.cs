namespace Cavora.Engine;

/// <summary>Finds the user's language from a locale name such as "es_ES.UTF-8", "eu-ES" or "ca".</summary>
public static class SystemLanguages
{
    private static readonly (string code, SystemLanguage language)[] Codes =
    [
        ("en", SystemLanguage.English), ("es", SystemLanguage.Spanish), ("eu", SystemLanguage.Basque),
        ("ca", SystemLanguage.Catalan), ("gl", SystemLanguage.Galician), ("pt", SystemLanguage.Portuguese),
        ("fr", SystemLanguage.French), ("de", SystemLanguage.German), ("it", SystemLanguage.Italian),
        ("nl", SystemLanguage.Dutch), ("pl", SystemLanguage.Polish), ("ru", SystemLanguage.Russian),
        ("tr", SystemLanguage.Turkish), ("ja", SystemLanguage.Japanese), ("ko", SystemLanguage.Korean),
        ("zh", SystemLanguage.Chinese),
    ];

    /// <summary>The language of a locale name; Unknown for none, "C", "POSIX" or a language not in the list.</summary>
    public static SystemLanguage FromLocale(string? locale)
    {
        if (string.IsNullOrWhiteSpace(locale)) return SystemLanguage.Unknown;
        var end = locale.IndexOfAny(['_', '-', '.', '@']);
        var code = (end < 0 ? locale : locale[..end]).Trim().ToLowerInvariant();
        foreach (var (c, language) in Codes)
            if (c == code) return language;
        return SystemLanguage.Unknown;
    }

    /// <summary>
    /// The language of a POSIX environment: the first of LC_ALL, LC_MESSAGES and LANG that is set and not empty
    /// decides, as it does for every other program's messages.
    /// </summary>
    public static SystemLanguage FromEnvironment(Func<string, string?> variable)
    {
        foreach (var name in new[] { "LC_ALL", "LC_MESSAGES", "LANG" })
        {
            var value = variable(name);
            if (!string.IsNullOrEmpty(value)) return FromLocale(value);
        }
        return SystemLanguage.Unknown;
    }
}
