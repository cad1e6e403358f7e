/*
 * Runs the list, export and import subcommands on the preference file of a data folder. Run reads
 * the options, opens the store and puts it in the static PlayerPrefs.store, through which List,
 * Export and Import reach the saved maps, so these three rely on being called inside Run's try
 * block. Each checks its own number of words before it touches a map, and returns 0 when it
 * succeeds.
 */
using Cavora.Engine;

namespace Cavora.Cli.Maps;

/// <summary>
/// The editor's saved maps, shared as files: `cavora map list` prints each id and name, `cavora map export ID FILE`
/// writes one map string to a file, `cavora map import FILE [--name NAME]` stores a file's map string as a new saved
/// map in front of the list (checked like any map the editor opens; nothing stored is overwritten). Each takes
/// `--data-dir DIR`, the game's data folder by default.
/// </summary>
public static class SavedMapsCommand
{
    public static int Run(string sub, ArgReader reader, TextWriter output)
    {
        string? dataDir = null;
        string? name = null;
        var words = new List<string>();
        while (reader.HasMore)
        {
            var arg = reader.Next();
            switch (arg)
            {
                case "--data-dir":
                    dataDir = reader.ValueOf(arg);
                    break;
                // The guard lets list and export fall through to the default case, where --name is
                // refused as an unknown option.
                case "--name" when sub == "import":
                    name = reader.ValueOf(arg);
                    break;
                default:
                    // Only a double dash marks an option; a word such as -1 is kept and left to
                    // the subcommand's word count.
                    if (arg.StartsWith("--", StringComparison.Ordinal)) throw new UsageException($"map {sub}: unknown option '{arg}'");
                    words.Add(arg);
                    break;
            }
        }
        var folder = DataFolder.Resolve(dataDir, Environment.GetEnvironmentVariable);
        using var store = new SqlitePreferenceStore(Path.Combine(folder, DesktopPlatform.PREFERENCES_FILE));
        var before = PlayerPrefs.store;
        // The finally block puts the former store back before the using declaration disposes this
        // one at the end of the method, so PlayerPrefs is not left with a disposed store even when
        // a subcommand throws.
        PlayerPrefs.store = store;
        try
        {
            return sub switch
            {
                "list" => List(words, output),
                "export" => Export(words, output),
                _ => Import(words, name, output),
            };
        }
        finally
        {
            PlayerPrefs.store = before;
        }
    }

    private static int List(List<string> words, TextWriter output)
    {
        if (words.Count != 0) throw new UsageException("map list takes no words");
        foreach (var id in SavedMapList.read().ids)
        {
            var map = PlayerPrefs.GetString(SavedMapList.MAP + id, "");
            // The size is read only from a map without a problem; a broken one keeps its line, so
            // its id and name still show.
            var size = MapString.findProblem(map) is null ? $"{MapString.interiorWidth(map)}x{MapString.interiorHeight(map)}" : "broken";
            output.WriteLine($"{id}\t{size}\t{LogText.OneLine(PlayerPrefs.GetString(SavedMapList.MAPNAME + id, ""), 80)}");
        }
        return 0;
    }

    private static int Export(List<string> words, TextWriter output)
    {
        if (words.Count != 2) throw new UsageException("map export needs an ID and a FILE");
        var (id, file) = (words[0], words[1]);
        // Both conditions must hold: a map string stored under an id that the list does not name
        // is not exported, nor is a listed id with an empty map.
        if (Array.IndexOf(SavedMapList.read().ids, id) < 0 || PlayerPrefs.GetString(SavedMapList.MAP + id, "") is not { Length: > 0 } map)
            throw new InputException($"map export: there is no saved map {LogText.OneLine(id, 20)} (see cavora map list)");
        try
        {
            // Replaces an existing file. The newline added here is trimmed again by Import.
            File.WriteAllText(file, map + "\n");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new InputException($"map export: cannot write '{file}': {e.Message}");
        }
        output.WriteLine($"exported map {id} to {file}");
        return 0;
    }

    private static int Import(List<string> words, string? name, TextWriter output)
    {
        if (words.Count != 1) throw new UsageException("map import needs a FILE");
        var map = ArgReader.ReadFile("map import", words[0], InputLimits.MapChars).Trim();
        // Checked before anything is added, so a refused map leaves the store as it was.
        if (EditorMapText.problemOf(map) is { } problem)
            throw new InputException($"map import: '{words[0]}' is no map the editor can open: {problem}");
        // Without --name, caves/deep.txt is stored as "deep".
        var id = SavedMapList.add(map, name ?? Path.GetFileNameWithoutExtension(words[0]))
            ?? throw new InputException($"map import: all {SavedMapList.MAX_ID} map ids are taken; delete a map in the editor first");
        output.WriteLine($"imported {words[0]} as map {id}");
        return 0;
    }
}
