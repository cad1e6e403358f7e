using System.Text.RegularExpressions;
using Cavora.Engine;

namespace Cavora;

/// <summary>
/// The saved-games service of the desktop: the "cloud" is a folder (the setting "cloud_dir", by default "cloud" in
/// the data folder; point it at a synced folder to share progress between machines). Signing in succeeds when the
/// folder can be written. A saved game is one file, "name.save", written whole to a temporary file and renamed into
/// place, so a crash or a sync never leaves half a file under its name. Copies a sync tool leaves beside it
/// ("name (conflict).save") are the same game's other versions; opening keeps the one with the longer played time.
/// Every answer comes back at once, through the callback.
/// </summary>
public sealed partial class FolderCloud
{
    public const string SETTING = "cloud_dir";
    public const string EXTENSION = ".save";

    /// <summary>Why the folder's name cannot be a folder at all, or null.</summary>
    private readonly string? _badFolder;

    public FolderCloud(string folder)
    {
        try
        {
            this.folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            this.folder = folder;
            _badFolder = e.Message;
        }
    }

    /// <summary>The folder of the setting, else "cloud" in the data folder.</summary>
    public static FolderCloud fromSettings()
    {
        var folder = PlayerPrefs.GetString(SETTING, "");
        return new FolderCloud(folder.Length > 0 ? folder : Path.Combine(Application.persistentDataPath, "cloud"));
    }

    public string folder { get; }

    public bool isAuthenticated { get; private set; }

    /// <summary>Signs in when the folder can be made and written; the message names the folder or the failure.</summary>
    public void authenticate(Action<bool, string> callback)
    {
        if (_badFolder is not null)
        {
            callback(false, $"the cloud folder \"{folder}\" is not a folder name: {_badFolder}");
            return;
        }
        var probe = Path.Combine(folder, ".signin" + Guid.NewGuid().ToString("N"));
        try
        {
            Directory.CreateDirectory(folder);
            File.WriteAllText(probe, "");
            File.Delete(probe);
        }
        catch (Exception e) when (isFileError(e))
        {
            isAuthenticated = false;
            callback(false, $"the cloud folder {folder} cannot be written: {e.Message}");
            return;
        }
        isAuthenticated = true;
        callback(true, folder);
    }

    public void signOut() => isAuthenticated = false;

    /// <summary>
    /// Opens the saved game <paramref name="name"/> (a new, empty one when the folder has none). Of several versions
    /// the one played longest wins and takes the main file's place; the others are removed. A version that cannot
    /// be read fails the open, so nothing ever overwrites a file this game does not understand.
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
            var kept = versions.OrderByDescending(v => v.playedTime).ThenBy(v => v.path == main ? 0 : 1).ThenBy(v => v.path, StringComparer.Ordinal).First();
            foreach (var other in versions.Where(v => v != kept)) File.Delete(other.path);
            if (kept.path != main)
            {
                File.Move(kept.path, main, overwrite: true);
                Debug.Log($"Cloud save: kept {Path.GetFileName(kept.path)} of {versions.Count} versions, played {kept.playedTime.TotalMilliseconds} ms");
            }
            callback(ESavedGameStatus.success, new CloudSavedGame(name, main, kept.data, kept.description, kept.playedTime));
        }
        catch (Exception e) when (isFileError(e))
        {
            Debug.LogWarning($"Cloud save: cannot open {name} in {folder}: {e.Message}");
            callback(ESavedGameStatus.ioError, null);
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
        var temporary = game.path + ".tmp" + Guid.NewGuid().ToString("N");
        try
        {
            File.WriteAllText(temporary, SavedGameFile.write(data, description, playedTime));
            File.Move(temporary, game.path, overwrite: true);
        }
        catch (Exception e) when (isFileError(e))
        {
            Debug.LogWarning($"Cloud save: cannot write {game.path}: {e.Message}");
            tryDelete(temporary);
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
