namespace Cavora.Engine;

/// <summary>
/// Packaged content by resource path: "Maps/map12" is content/Maps/map12.txt under <see cref="ContentRoot"/>.
/// Everything is read once and cached per path, failures too: a missing or broken resource writes one warning
/// naming its path and then answers null (an empty array from LoadAll). Nothing here throws at the game.
/// A sprite is a PNG (cut by an optional sheet description, see <see cref="SpriteSheetLoader"/>) or one named
/// sprite of a sheet: "Sprites/Elements/switches/switch0" is the sprite "switch0" of Sprites/Elements/switches.png.
/// </summary>
public static class Resources
{
    private static readonly Dictionary<Type, ResourceKind> Kinds = new()
    {
        [typeof(TextAsset)] = new(".txt", static (path, file) => new TextAsset(File.ReadAllBytes(file), ResourcePath.LastSegment(path))),
        [typeof(Texture)] = new(".png", PngLoader.Load),
        [typeof(Sprite)] = new(".png", static (path, _) => FirstSprite(path)),
        [typeof(Material)] = new(".json", MaterialReader.Read),
        [typeof(AnimatorController)] = new(".json", AnimatorControllerReader.Read),
        [typeof(AudioClip)] = new(".wav", static (path, file) => WavReader.Read(ResourcePath.LastSegment(path), File.ReadAllBytes(file))),
    };

    private static readonly object Gate = new();
    private static readonly Dictionary<(Type, string), object?> Cache = new();
    private static readonly Dictionary<string, Sprite[]> Sheets = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, string> BrokenSheets = new(StringComparer.Ordinal);
    private static string? _contentRoot;

    /// <summary>The folder "content" beside the running binaries, where content/Content.targets copies it (worked out once).</summary>
    public static string DefaultContentRoot { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>Where resource paths start; changing it forgets everything loaded so far.</summary>
    public static string ContentRoot
    {
        get => _contentRoot ?? DefaultContentRoot;
        set
        {
            lock (Gate)
            {
                _contentRoot = value;
                ClearCache();
            }
        }
    }

    public static T? Load<T>(string path) where T : class
    {
        lock (Gate)
        {
            if (!TryPrepare<T>(path, out var kind, out var resourcePath)) return null;
            var key = (typeof(T), resourcePath);
            if (Cache.TryGetValue(key, out var cached)) return (T?)cached;
            object? result = null;
            try
            {
                result = typeof(T) == typeof(Sprite) ? LoadSprite(resourcePath) : ReadFile(kind, resourcePath);
                if (result is null && typeof(T) == typeof(Material)) result = MaterialReader.BuiltIn(resourcePath);
                if (result is null) Debug.LogWarning($"Resource not found: \"{path}\" ({typeof(T).Name})");
            }
            catch (Exception e)
            {
                Debug.LogWarning($"Resource \"{path}\" ({typeof(T).Name}) could not be loaded: {e.Message}");
            }
            Cache[key] = result;
            return (T?)result;
        }
    }

    /// <summary>
    /// The sprites of a sheet in the order of its description, or every resource of type <typeparamref name="T"/>
    /// in the folder <paramref name="path"/> (files in ordinal name order; sheets give all their sprites).
    /// </summary>
    public static T[] LoadAll<T>(string path) where T : class
    {
        lock (Gate)
        {
            if (!TryPrepare<T>(path, out var kind, out var resourcePath)) return [];
            try
            {
                if (typeof(T) == typeof(Sprite) && SheetAt(resourcePath) is { } sheet) return (T[])(object)sheet.ToArray();
                var folder = Path.Combine(ContentRoot, resourcePath);
                if (Directory.Exists(folder)) return LoadFolder<T>(kind, resourcePath, folder);
            }
            catch (Exception e)
            {
                Debug.LogWarning($"Resource \"{path}\" ({typeof(T).Name}) could not be loaded: {e.Message}");
                return [];
            }
            if (typeof(T) != typeof(Sprite)) return Load<T>(resourcePath) is { } one ? [one] : [];
            Debug.LogWarning($"Resource not found: \"{path}\" ({typeof(T).Name})");
            return [];
        }
    }

    /// <summary>Back to a fresh process: default content folder, nothing cached.</summary>
    internal static void Reset()
    {
        lock (Gate)
        {
            _contentRoot = null;
            ClearCache();
        }
    }

    private static void ClearCache()
    {
        Cache.Clear();
        Sheets.Clear();
        BrokenSheets.Clear();
    }

    private static bool TryPrepare<T>(string path, out ResourceKind kind, out string resourcePath)
    {
        resourcePath = "";
        if (!Kinds.TryGetValue(typeof(T), out kind!))
        {
            Debug.LogWarning($"Resources cannot load \"{path}\" as {typeof(T).Name}");
            return false;
        }
        if (ResourcePath.Normalize(path, kind.extension) is not { } normalized)
        {
            Debug.LogWarning($"Resource path \"{path}\" is not a valid resource path");
            return false;
        }
        resourcePath = normalized;
        return true;
    }

    private static object? ReadFile(ResourceKind kind, string resourcePath)
    {
        var file = Path.Combine(ContentRoot, resourcePath + kind.extension);
        return File.Exists(file) ? kind.read(resourcePath, file) : null;
    }

    private static T[] LoadFolder<T>(ResourceKind kind, string resourcePath, string folder) where T : class
    {
        var found = new List<T>();
        var files = Directory.GetFiles(folder, "*" + kind.extension).Select(Path.GetFileName).Order(StringComparer.Ordinal);
        foreach (var file in files)
        {
            var child = resourcePath + "/" + file![..^kind.extension.Length];
            if (typeof(T) == typeof(Sprite)) found.AddRange(LoadAll<T>(child));
            else if (Load<T>(child) is { } item) found.Add(item);
        }
        return found.ToArray();
    }

    private static Sprite? LoadSprite(string resourcePath)
    {
        if (ReadFile(Kinds[typeof(Sprite)], resourcePath) is Sprite whole) return whole;
        var parent = ResourcePath.Parent(resourcePath);
        if (parent is null || SheetAt(parent) is not { } sheet) return null;
        var name = ResourcePath.LastSegment(resourcePath);
        return Array.Find(sheet, s => s.name == name);
    }

    private static Sprite FirstSprite(string resourcePath) => SheetAt(resourcePath)![0];

    /// <summary>The sprites cut from the picture at <paramref name="resourcePath"/>, or null when there is no picture.</summary>
    private static Sprite[]? SheetAt(string resourcePath)
    {
        if (Sheets.TryGetValue(resourcePath, out var sheet)) return sheet;
        if (BrokenSheets.TryGetValue(resourcePath, out var reason)) throw new ContentFormatException(reason);
        var file = Path.Combine(ContentRoot, resourcePath + ".png");
        if (!File.Exists(file)) return null;
        try
        {
            var texture = TextureAt(resourcePath, file);
            sheet = SpriteSheetLoader.Cut(texture, resourcePath, Path.Combine(ContentRoot, resourcePath + ".json"));
        }
        catch (Exception e)
        {
            BrokenSheets[resourcePath] = e.Message;
            throw;
        }
        Sheets[resourcePath] = sheet;
        return sheet;
    }

    /// <summary>The picture shared by a sheet's sprites and Load&lt;Texture&gt; of the same path.</summary>
    private static Texture TextureAt(string resourcePath, string file)
    {
        var key = (typeof(Texture), resourcePath);
        if (Cache.TryGetValue(key, out var cached) && cached is Texture texture) return texture;
        texture = PngLoader.Load(resourcePath, file);
        Cache[key] = texture;
        return texture;
    }
}
