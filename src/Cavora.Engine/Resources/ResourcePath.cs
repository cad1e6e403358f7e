namespace Cavora.Engine;

/// <summary>Resource paths are relative, '/'-separated and never leave the content folder.</summary>
internal static class ResourcePath
{
    private static readonly char[] Forbidden = [':', '\0', '*', '?', '"', '<', '>', '|'];

    /// <summary>The path without a trailing <paramref name="extension"/>, or null when it is not a safe relative path.</summary>
    public static string? Normalize(string? path, string extension)
    {
        if (string.IsNullOrWhiteSpace(path)) return null;
        var p = path.Trim().Replace('\\', '/').Trim('/');
        if (p.EndsWith(extension, StringComparison.OrdinalIgnoreCase)) p = p[..^extension.Length];
        if (p.Length == 0 || p.IndexOfAny(Forbidden) >= 0) return null;
        foreach (var part in p.Split('/'))
            if (part.Length == 0 || part == "." || part == "..") return null;
        return p;
    }

    public static string LastSegment(string path) => path[(path.LastIndexOf('/') + 1)..];

    /// <summary>"Sprites/sheet/name" gives "Sprites/sheet"; a path of one segment has no parent.</summary>
    public static string? Parent(string path)
    {
        var i = path.LastIndexOf('/');
        return i <= 0 ? null : path[..i];
    }
}
