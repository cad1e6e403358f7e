using System.Globalization;

namespace Cavora.Cli.Levels;

/// <summary>
/// Two levels of the same size that share most of their cells are one level with the furniture moved: a level
/// that matches another packaged level in 80 % or more of its cells, character for character, is named with it.
/// </summary>
public sealed class NearDuplicates
{
    public const double MAX_SHARE = 0.8;

    private readonly Dictionary<int, string> _maps;

    private NearDuplicates(Dictionary<int, string> maps) => _maps = maps;

    /// <summary>Every packaged level of the content folder whose map can be read, to compare with.</summary>
    public static NearDuplicates Of(LevelContent content) => new(content.PackagedLevels()
        .Select(level => (level, map: content.MapOf(level)))
        .Where(l => l.map is not null && MapString.findProblem(l.map) is null)
        .ToDictionary(l => l.level, l => l.map!));

    public IEnumerable<string> Problems(int level)
    {
        if (!_maps.TryGetValue(level, out var map)) yield break;
        foreach (var (other, otherMap) in _maps.OrderBy(p => p.Key))
        {
            if (other == level || otherMap[..MapString.HEADER_LENGTH] != map[..MapString.HEADER_LENGTH]) continue;
            var share = Share(map, otherMap);
            if (share >= MAX_SHARE)
                yield return string.Create(CultureInfo.InvariantCulture, $"shares {Math.Floor(share * 100):0} % of its cells with level {other}");
        }
    }

    /// <summary>The part of the cells that are alike in two maps of one size.</summary>
    public static double Share(string map, string other)
    {
        var cells = MapString.interiorWidth(map) * MapString.interiorHeight(map);
        var alike = 0;
        for (var i = MapString.HEADER_LENGTH; i < MapString.HEADER_LENGTH + cells; i++)
            if (map[i] == other[i]) alike++;
        return (double)alike / cells;
    }
}
