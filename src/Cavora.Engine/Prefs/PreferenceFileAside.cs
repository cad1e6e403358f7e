namespace Cavora.Engine;

/// <summary>Renames an unreadable preference file, with its journal files, to the first free "NAME.corrupt-N".</summary>
internal static class PreferenceFileAside
{
    private static readonly string[] SideFiles = ["-wal", "-shm", "-journal"];

    /// <summary>The new name, or null when the file could not be moved (it is then left where it is).</summary>
    public static string? Move(string path)
    {
        try
        {
            var aside = FreeName(path);
            if (File.Exists(path)) File.Move(path, aside);
            foreach (var side in SideFiles)
                if (File.Exists(path + side)) File.Move(path + side, aside + side);
            return aside;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static string FreeName(string path)
    {
        for (var n = 1; ; n++)
        {
            var aside = $"{path}.corrupt-{n}";
            if (!File.Exists(aside) && SideFiles.All(s => !File.Exists(aside + s))) return aside;
        }
    }
}
