using System.Text.RegularExpressions;
using Cavora.Engine;

namespace Cavora;

/// <summary>
/// The saved-games service of the desktop: the "cloud" is a folder (the setting "cloud_dir", by default "cloud" in
/// the data folder; point it at a synced folder to share progress between machines). Signing in succeeds when the
/// folder can be written. A saved game is one file, "name.save", written whole to a temporary file and renamed into
/// place, so a crash or a sync never leaves half a file under its name. Copies a sync tool leaves beside it
/// ("name (conflict).save") are the same game's other versions; opening merges them into the main file with the
/// game's merge (for progress: level by level, a best never lowered), and removes a copy only once the merged file
/// holding it is written; a copy the merge cannot take stays where it is. Every answer comes back at once, through
/// the callback.
/// </summary>
public sealed partial class FolderCloud
{
    public const string SETTING = "cloud_dir";
    public const string EXTENSION = ".save";

    /// <summary>The folder when the setting names none: "cloud" in the data folder.</summary>
    public const string DEFAULT_FOLDER = "cloud";

    /// <summary>Why the folder's name cannot be a folder at all, or null.</summary>
    private readonly string? _badFolder;

    /// <summary>Two versions' bytes as one, or null when the second cannot be merged into the first.</summary>
    private readonly Func<byte[], byte[], byte[]?> _merge;

    /// <param name="folder">The folder; "~" at its start is the home folder, a relative one counts from <paramref name="baseFolder"/>.</param>
    public FolderCloud(string folder, Func<byte[], byte[], byte[]?> merge, string? baseFolder = null)
    {
        _merge = merge;
        try
        {
            this.folder = Path.TrimEndingDirectorySeparator(resolve(folder, baseFolder ?? Application.persistentDataPath));
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            this.folder = folder;
            _badFolder = e.Message;
        }
    }

    /// <summary>The folder of the setting, else "cloud" in the data folder.</summary>
    public static FolderCloud fromSettings(Func<byte[], byte[], byte[]?> merge)
    {
        var folder = PlayerPrefs.GetString(SETTING, "");
        return new FolderCloud(folder.Length > 0 ? folder : DEFAULT_FOLDER, merge);
    }

    /// <summary>"~" and "~/..." start at the home folder; any other relative path at the data folder, never the working one.</summary>
    private static string resolve(string folder, string baseFolder)
    {
        if (folder == "~" || folder.StartsWith("~/", StringComparison.Ordinal) || folder.StartsWith("~" + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            folder = Path.Join(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), folder[1..].TrimStart('/', Path.DirectorySeparatorChar));
        return Path.GetFullPath(folder, Path.GetFullPath(baseFolder));
    }

    public string folder { get; }

    public bool isAuthenticated { get; private set; }

    /// <summary>Signs in when the folder can be made and written; the message names the folder or the failure.</summary>
    public void authenticate(Action<bool, string> callback)
    {
        var problem = findProblem();
        isAuthenticated = problem is null;
        callback(isAuthenticated, problem ?? folder);
    }

    /// <summary>Why this folder cannot hold the saved games (it cannot be named, made or written), or null when it can.</summary>
    public string? findProblem()
    {
        if (_badFolder is not null) return $"the cloud folder \"{folder}\" is not a folder name: {_badFolder}";
        var probe = Path.Combine(folder, ".signin" + Guid.NewGuid().ToString("N"));
        try
        {
            Directory.CreateDirectory(folder);
            File.WriteAllText(probe, "");
            File.Delete(probe);
            return null;
        }
        catch (Exception e) when (isFileError(e))
        {
            return $"the cloud folder {folder} cannot be written: {e.Message}";
        }
    }

    public void signOut() => isAuthenticated = false;

    /// <summary>
    /// Opens the saved game <paramref name="name"/> (a new, empty one when the folder has none). Several versions are
    /// merged, starting from the one played longest, into the main file; each copy merged in is removed after that
    /// file is written. A version that cannot be read fails the open, so nothing ever overwrites a file this game
    /// does not understand.
    /// </summary>
    public void open(string name, Action<ESavedGameStatus, CloudSavedGame?> callback)
    {
        if (!isAuthenticated || !PlainName().IsMatch(name))
        {
            callback(ESavedGameStatus.badRequest, null);
            return;
        }
        var main = Path.Combine(folder, name + EXTENSION);
        List<CloudSavedGame> versions;
        try
        {
            versions = new List<CloudSavedGame>();
            foreach (var file in versionFiles(name))
            {
                var status = readFile(name, file, out var version);
                if (status != ESavedGameStatus.success)
                {
                    callback(status, null);
                    return;
                }
                versions.Add(version!);
            }
            if (versions.Count == 0)
            {
                callback(ESavedGameStatus.success, new CloudSavedGame(name, main, [], "", TimeSpan.Zero));
                return;
            }
            var merged = mergeVersions(name, main, versions);
            callback(ESavedGameStatus.success, merged);
        }
        catch (Exception e) when (isFileError(e))
        {
            Debug.LogWarning($"Cloud save: cannot open {name} in {folder}: {e.Message}");
            callback(ESavedGameStatus.ioError, null);
        }
    }

    /// <summary>
    /// Folds every version the merge can take into the one played longest of them, writes the result as the main
    /// file, and only then removes the copies it holds. When no version can be merged, nothing is touched.
    /// </summary>
    private CloudSavedGame mergeVersions(string name, string main, List<CloudSavedGame> versions)
    {
        var ordered = versions.OrderByDescending(v => v.playedTime).ThenBy(v => v.path == main ? 0 : 1).ThenBy(v => v.path, StringComparer.Ordinal).ToList();
        var mergeable = ordered.Where(v => _merge(v.data, v.data) is not null).ToList();
        foreach (var odd in ordered.Except(mergeable).Where(v => v.path != main))
            Debug.LogWarning($"Cloud save: {Path.GetFileName(odd.path)} cannot be merged with the others; it is left as it is");
        if (mergeable.Count == 0) return ordered[0];
        var first = mergeable[0];
        if (mergeable.Count == 1 && first.path == main) return first;
        var data = mergeable.Skip(1).Aggregate(first.data, (merged, other) => _merge(merged, other.data)!);
        writeWhole(main, SavedGameFile.write(data, first.description, first.playedTime));
        foreach (var copy in mergeable.Where(v => v.path != main)) File.Delete(copy.path);
        Debug.Log($"Cloud save: merged {mergeable.Count} of {versions.Count} versions into {Path.GetFileName(main)}");
        return new CloudSavedGame(name, main, data, first.description, first.playedTime);
    }

    /// <summary>Writes a file under a temporary name and renames it into place, so its name never holds half of it.</summary>
    private static void writeWhole(string path, string text)
    {
        var temporary = path + ".tmp" + Guid.NewGuid().ToString("N");
        try
        {
            File.WriteAllText(temporary, text);
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception e) when (isFileError(e))
        {
            tryDelete(temporary);
            throw;
        }
    }

    /// <summary>Writes <paramref name="data"/> with its description and played time over the opened game.</summary>
    public void commitUpdate(CloudSavedGame game, TimeSpan playedTime, string description, byte[] data, Action<ESavedGameStatus, CloudSavedGame?> callback)
    {
        if (!isAuthenticated || Path.GetDirectoryName(game.path) != folder)
        {
            callback(ESavedGameStatus.badRequest, null);
            return;
        }
        try
        {
            writeWhole(game.path, SavedGameFile.write(data, description, playedTime));
        }
        catch (Exception e) when (isFileError(e))
        {
            Debug.LogWarning($"Cloud save: cannot write {game.path}: {e.Message}");
            callback(ESavedGameStatus.ioError, null);
            return;
        }
        callback(ESavedGameStatus.success, new CloudSavedGame(game.name, game.path, data, description, playedTime));
    }

    /// <summary>The bytes of the opened game, as they were when it was opened.</summary>
    public void readBinaryData(CloudSavedGame game, Action<ESavedGameStatus, byte[]?> callback) =>
        callback(isAuthenticated ? ESavedGameStatus.success : ESavedGameStatus.badRequest, isAuthenticated ? game.data : null);

    /// <summary>"name.save" and the copies a sync tool names after it ("name (2).save", "name.conflict.save"), in name order.</summary>
    private IEnumerable<string> versionFiles(string name)
    {
        if (!Directory.Exists(folder)) throw new DirectoryNotFoundException($"the cloud folder {folder} is gone");
        return Directory.EnumerateFileSystemEntries(folder, name + "*" + EXTENSION)
            .Where(file =>
            {
                var stem = Path.GetFileNameWithoutExtension(file);
                return stem == name || !char.IsLetterOrDigit(stem[name.Length]);
            })
            .Order(StringComparer.Ordinal)
            .ToList();
    }

    private static ESavedGameStatus readFile(string name, string file, out CloudSavedGame? game)
    {
        game = null;
        var status = SavedGameFile.read(File.ReadAllText(file), out var data, out var description, out var played, out var problem);
        if (status != ESavedGameStatus.success)
        {
            Debug.LogWarning($"Cloud save: {file} cannot be read ({problem}); it is left as it is");
            return status;
        }
        game = new CloudSavedGame(name, file, data, description, played);
        return status;
    }

    private static void tryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception e) when (isFileError(e))
        {
            Debug.LogWarning($"Cloud save: cannot remove {file}: {e.Message}");
        }
    }

    private static bool isFileError(Exception e) => e is IOException or UnauthorizedAccessException or System.Security.SecurityException;

    [GeneratedRegex("^[A-Za-z0-9_-]{1,64}$")]
    private static partial Regex PlainName();
}
