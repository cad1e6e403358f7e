namespace Cavora.Engine;

/// <summary>
/// Typed keys kept between runs. A key holds one int, float or string; asking for a key as another kind than it
/// was stored with gives the default, like asking for a key that is not there.
/// </summary>
public static class PlayerPrefs
{
    /// <summary>The store behind every call; the host sets it at start-up.</summary>
    public static IPreferenceStore store { get; set; } = new MemoryPreferenceStore();

    public static void SetInt(string key, int value) => store.Set(key, PreferenceValue.Of(value));
    public static void SetFloat(string key, float value) => store.Set(key, PreferenceValue.Of(value));
    public static void SetString(string key, string? value) => store.Set(key, PreferenceValue.Of(value ?? ""));

    public static int GetInt(string key, int defaultValue = 0) =>
        TryGet(key, PreferenceKind.Int, out var v) ? v.IntValue : defaultValue;

    public static float GetFloat(string key, float defaultValue = 0f) =>
        TryGet(key, PreferenceKind.Float, out var v) ? v.FloatValue : defaultValue;

    public static string GetString(string key, string defaultValue = "") =>
        TryGet(key, PreferenceKind.String, out var v) ? v.StringValue ?? defaultValue : defaultValue;

    public static bool HasKey(string key) => store.HasKey(key);
    public static void DeleteKey(string key) => store.DeleteKey(key);
    public static void DeleteAll() => store.DeleteAll();
    public static void Save() => store.Save();

    internal static void Reset() => store = new MemoryPreferenceStore();

    private static bool TryGet(string key, PreferenceKind kind, out PreferenceValue value) =>
        store.TryGet(key, out value) && value.Kind == kind;
}
