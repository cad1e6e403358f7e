namespace Cavora.Engine;

/// <summary>
/// Screens by name. <see cref="LoadScene"/> swaps the screen at the start of the next frame: every object not
/// kept by DontDestroyOnLoad is removed, then the screen's builder creates the new one.
/// </summary>
public static class SceneManager
{
    private static readonly Dictionary<string, Action> Builders = new(StringComparer.Ordinal);
    private static string? _pending;

    public static string activeSceneName { get; private set; } = "";

    /// <summary>Raised after a screen has been built, with its name.</summary>
    public static event Action<string>? sceneLoaded;

    public static void Register(string name, Action builder) => Builders[name] = builder;

    public static bool Has(string name) => Builders.ContainsKey(name);

    public static void LoadScene(string name)
    {
        if (!Builders.ContainsKey(name))
        {
            Debug.LogError($"Scene '{name}' couldn't be loaded because it has not been registered");
            return;
        }
        _pending = name;
    }

    public static bool isLoadPending => _pending is not null;

    /// <summary>Builds a screen now, outside the frame loop (start-up, tests).</summary>
    public static void LoadSceneImmediate(string name)
    {
        _pending = name;
        ApplyPending();
    }

    internal static void ApplyPending()
    {
        if (_pending is null) return;
        var name = _pending;
        _pending = null;
        World.ClearScene();
        activeSceneName = name;
        Builders[name]();
        sceneLoaded?.Invoke(name);
    }

    internal static void Reset()
    {
        Builders.Clear();
        _pending = null;
        activeSceneName = "";
        sceneLoaded = null;
    }
}
