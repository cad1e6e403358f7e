using System.Globalization;
using Cavora.Engine;

namespace Cavora.Cli.Maps;

/// <summary>
/// `cavora map show N|--map S` prints the cave as a grid of cell characters, top row first;
/// `cavora map pack FILE` turns such a grid back into a map string; `cavora map list|export|import` read and write
/// the editor's saved maps in a data folder (see <see cref="SavedMapsCommand"/>).
/// </summary>
public static class MapCommand
{
    public static int Run(string[] args, TextWriter output)
    {
        var reader = new ArgReader(args);
        if (!reader.HasMore) throw new UsageException("map: say show, pack, list, export or import");
        var sub = reader.Next();
        switch (sub)
        {
            case "show":
                Show(ReadShown(reader), output);
                break;
            case "pack":
                output.WriteLine(Pack(ArgReader.ReadFile("pack", OnlyValue(reader, "map pack needs a FILE"))));
                break;
            case "list" or "export" or "import":
                return SavedMapsCommand.Run(sub, reader, output);
            default:
                throw new UsageException($"map: unknown subcommand '{sub}'");
        }
        return 0;
    }

    public static void Show(string mapString, TextWriter output)
    {
        var problem = MapString.findProblem(mapString);
        if (problem is not null) throw new InputException("map show: " + problem);
        foreach (var row in MapString.rowsTopFirst(mapString)) output.WriteLine(row);
    }

    /// <summary>The map string of a grid file: rows top first, all of one length; blank lines are skipped.</summary>
    public static string Pack(string gridText)
    {
        // Only trailing blanks are cut, so a leading space still counts as a cell.
        var rows = gridText.Split('\n').Select(r => r.TrimEnd('\r', ' ', '\t')).Where(r => r.Length > 0).ToList();
        if (rows.Count == 0) throw new InputException("map pack: the file holds no rows");
        var width = rows[0].Length;
        var uneven = rows.FindIndex(r => r.Length != width);
        if (uneven >= 0)
            throw new InputException($"map pack: row {uneven + 1} has {rows[uneven].Length} cells, the first row has {width}");
        if (width > 99 || rows.Count > 99) throw new InputException($"map pack: a cave is at most 99 x 99 cells, this one is {width} x {rows.Count}");
        return MapString.fromRows(rows);
    }

    private static string ReadShown(ArgReader reader)
    {
        if (!reader.HasMore) throw new UsageException("map show needs a level number or --map MAPSTRING");
        var first = reader.Next();
        if (first == "--map") return OnlyValue(reader, "--map needs a value");
        if (reader.HasMore) throw new UsageException("map show takes one level number or --map MAPSTRING");
        // NumberStyles.None refuses signs and spaces, so "+5" is an error, while "007" parses as 7
        // and loads Maps/map7.
        if (!int.TryParse(first, NumberStyles.None, CultureInfo.InvariantCulture, out var level) || level < 1 || level > 144)
            throw new UsageException($"map show: the level must be a number from 1 to 144, not '{first}'");
        // The null-conditional covers the whole chain, so a missing asset reaches the throw
        // instead of failing on Trim.
        return Resources.Load<TextAsset>("Maps/map" + level.ToString(CultureInfo.InvariantCulture))?.text.Trim()
            ?? throw new InputException($"map show: level {level} has no packaged map (Maps/map{level})");
    }

    /// <summary>
    /// Takes exactly one argument and rejects leftovers, naming the first of them.
    /// </summary>
    private static string OnlyValue(ArgReader reader, string missing)
    {
        if (!reader.HasMore) throw new UsageException(missing);
        var value = reader.Next();
        if (reader.HasMore) throw new UsageException($"unexpected '{reader.Next()}'");
        return value;
    }
}
