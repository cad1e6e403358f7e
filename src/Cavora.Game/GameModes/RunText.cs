using System.Globalization;
using System.Text;
using Cavora.Engine;

namespace Cavora;

/// <summary>
/// A run as text to share: the line "cavora run 1", then "level N" for a packaged cave or "map MAPSTRING" for an
/// editor's map (both: that map with level N's seed), then "replay RECORDING". Blank lines and the blanks around
/// a line are passed over, so a run pasted from a chat or a mail still reads.
/// </summary>
public sealed record RunText(int? level, string? map, string replay)
{
    public const string FIRST_LINE = "cavora run 1";
    private const string RUN_PREFIX = "cavora run ";
    private const string LEVEL = "level";
    private const string MAP = "map";
    private const string REPLAY = "replay";

    public static int LAST_LEVEL => Dat.WORLDS * Dat.LEVELS_PER_WORLD;

    /// <summary>The text of a run: <paramref name="level"/> below 1 names no level, a null <paramref name="map"/> no map.</summary>
    public static string write(int level, string? map, string replay)
    {
        var text = new StringBuilder(FIRST_LINE).Append('\n');
        if (level >= 1) text.Append(CultureInfo.InvariantCulture, $"{LEVEL} {level}\n");
        if (map is not null) text.Append(MAP).Append(' ').Append(map).Append('\n');
        return text.Append(REPLAY).Append(' ').Append(replay).Append('\n').ToString();
    }

    /// <summary>The run in <paramref name="text"/>, or null with what is wrong with it in <paramref name="problem"/>.</summary>
    public static RunText? read(string? text, out string? problem)
    {
        var lines = (text ?? "").Replace("\uFEFF", "", StringComparison.Ordinal).Split('\n')
            .Select(static (line, i) => (text: line.Trim(), number: i + 1))
            .Where(static line => line.text.Length > 0).ToList();
        problem = firstLineProblem(lines.Count > 0 ? lines[0].text : null);
        if (problem is not null) return null;
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (line, number) in lines.Skip(1))
        {
            var space = line.IndexOf(' ');
            var key = space < 0 ? line : line[..space];
            if (key is not (LEVEL or MAP or REPLAY))
            {
                problem = $"line {number} ('{LogText.OneLine(line, 20)}') is none of 'level', 'map' or 'replay'";
                return null;
            }
            if (!values.TryAdd(key, space < 0 ? "" : line[(space + 1)..].Trim()))
            {
                problem = $"line {number} gives the {key} a second time";
                return null;
            }
        }
        var run = fromValues(values, out problem);
        return problem is null ? run : null;
    }

    private static string? firstLineProblem(string? first)
    {
        if (first == FIRST_LINE) return null;
        if (first is not null && first.StartsWith(RUN_PREFIX, StringComparison.Ordinal))
            return $"the run is in format '{LogText.OneLine(first[RUN_PREFIX.Length..], 20)}'; this Cavora reads format 1";
        return $"it is no Cavora run: the first line is not '{FIRST_LINE}'";
    }

    private static RunText? fromValues(Dictionary<string, string> values, out string? problem)
    {
        problem = null;
        int? level = null;
        if (values.TryGetValue(LEVEL, out var number))
        {
            if (!int.TryParse(number, NumberStyles.None, CultureInfo.InvariantCulture, out var n) || n < 1 || n > LAST_LEVEL)
            {
                problem = $"the level must be a number from 1 to {LAST_LEVEL}, not '{LogText.OneLine(number, 20)}'";
                return null;
            }
            level = n;
        }
        var map = values.GetValueOrDefault(MAP);
        if (level is null && map is null) problem = "the run names no level and no map";
        else if (map is { Length: 0 }) problem = "the map line holds no map";
        else if (!values.TryGetValue(REPLAY, out var replay)) problem = "the run has no replay line";
        else if (ReplayReader.problems(replay).FirstOrDefault() is { } bad) problem = "its replay is damaged: " + bad;
        else return new RunText(level, map, replay);
        return null;
    }
}
