using Cavora.Engine;

namespace Cavora;

/// <summary>The dialogs speak Spanish when the device is set to Spanish, Basque or Catalan, else English.</summary>
public static class Language
{
    public static bool spanish => Application.systemLanguage is SystemLanguage.Spanish or SystemLanguage.Basque or SystemLanguage.Catalan;

    public static string pick(string english, string spanishText) => spanish ? spanishText : english;
}
