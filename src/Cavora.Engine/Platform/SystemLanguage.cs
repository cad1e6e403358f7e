namespace Cavora.Engine;

/// <summary>The language of the device's user interface.</summary>
public enum SystemLanguage
{
    Unknown = 0,
    English,
    Spanish,
    Basque,
    Catalan,
    Galician,
    Portuguese,
    French,
    German,
    Italian,
    Dutch,
    Polish,
    Russian,
    Turkish,
    Japanese,
    Korean,
    Chinese,
}
