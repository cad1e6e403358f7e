namespace Cavora.Engine;

/// <summary>Object templates ("Prefabs/Game/RestartMenu" and the like): builder functions registered by path.</summary>
public static class Templates
{
    private static readonly Dictionary<string, Func<Transform?, GameObject>> Builders = new(StringComparer.Ordinal);

    public static void Register(string path, Func<Transform?, GameObject> builder) => Builders[path] = builder;

    public static void Register(string path, Func<GameObject> builder) => Builders[path] = _ => builder();

    public static bool Has(string path) => Builders.ContainsKey(path);

    /// <summary>Builds the template under <paramref name="parent"/>; an unknown path logs a warning and gives null.</summary>
    public static GameObject? Instantiate(string path, Transform? parent = null)
    {
        if (!Builders.TryGetValue(path, out var build))
        {
            Debug.LogWarning($"Template not found: {path}");
            return null;
        }
        var go = build(parent);
        if (parent is not null && go.transform.parent != parent) go.transform.SetParent(parent, false);
        return go;
    }

    internal static void Clear() => Builders.Clear();
}
