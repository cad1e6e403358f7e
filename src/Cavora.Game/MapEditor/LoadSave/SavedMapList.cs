using System.Globalization;
using Cavora.Engine;

namespace Cavora;

/// <summary>
/// The editor's saved maps as the preference store keeps them: "MAPS" lists the ids, the open map first, each map
/// under "MAP_" + id and its name under "MAPNAME_" + id. Ids are numbers from 1 to 999 in ASCII digits; any other
/// entry of the list is not shown but kept in it, so a map stored under such a name is never orphaned.
/// </summary>
public static class SavedMapList
{
    public const string MAPS = "MAPS";
    public const string MAP = "MAP_";
    public const string MAPNAME = "MAPNAME_";
    public const int MAX_ID = 999;

    /// <summary>The stored list: its ids, each once, in order, and its other entries.</summary>
    public static (string[] ids, string[] foreign) read()
    {
        var stored = PlayerPrefs.GetString(MAPS, "");
        var ids = new List<string>();
        var foreign = new List<string>();
        foreach (var entry in stored.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var list = parse(entry) is >= 1 and <= MAX_ID && idText(parse(entry)) == entry ? ids : foreign;
            if (!list.Contains(entry)) list.Add(entry);
        }
        if (foreign.Count > 0) Debug.LogWarning($"Saved maps list '{LogText.OneLine(stored)}' holds entries that are no map id of this editor; they are kept as they are");
        return (ids.ToArray(), foreign.ToArray());
    }

    public static void store(IEnumerable<string> ids, IEnumerable<string> foreign) => PlayerPrefs.SetString(MAPS, string.Join(' ', ids.Concat(foreign)));

    /// <summary>Stores <paramref name="map"/> as a new saved map in front of the list, under the lowest free id; null when all are taken.</summary>
    public static int? add(string map, string name)
    {
        var (ids, foreign) = read();
        if (Enumerable.Range(1, MAX_ID).FirstOrDefault(n => Array.IndexOf(ids, idText(n)) < 0) is not (> 0 and var id)) return null;
        PlayerPrefs.SetString(MAP + id, map);
        PlayerPrefs.SetString(MAPNAME + id, name);
        store([idText(id), .. ids], foreign);
        return id;
    }

    public static string idText(int id) => id.ToString(CultureInfo.InvariantCulture);

    /// <summary>An id's number, or -1 when the text is not one (only ASCII digits count).</summary>
    public static int parse(string id) =>
        id.Length is > 0 and <= 3 && id.All(char.IsAsciiDigit) ? int.Parse(id, NumberStyles.None, CultureInfo.InvariantCulture) : -1;
}
