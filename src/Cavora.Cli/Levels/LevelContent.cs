using System.Globalization;
using Cavora.Engine;

namespace Cavora.Cli.Levels;

/// <summary>
/// The packaged levels as files: content/Maps/mapN.txt and content/Solutions/mapN.txt under one content folder
/// (the one beside the binaries unless --content names another). Reading never throws: a file that is missing
/// or cannot be read answers null.
/// </summary>
public sealed class LevelContent(string root)
{
    public const int FIRST_LEVEL = 1;
    public const int LAST_LEVEL = 144;
    public const int LEVELS_PER_PAGE = 18;

    public string Root { get; } = root;

    public static LevelContent Default => new(Resources.DefaultContentRoot);

    public string MapPath(int level) => Path.Combine(Root, "Maps", "map" + level.ToString(CultureInfo.InvariantCulture) + ".txt");

    public string SolutionPath(int level) => Path.Combine(Root, "Solutions", "map" + level.ToString(CultureInfo.InvariantCulture) + ".txt");

    public string? MapOf(int level) => ReadTrimmed(MapPath(level));

    public string? SolutionOf(int level) => ReadTrimmed(SolutionPath(level));

    /// <summary>Every level number from 1 to 144 that has a map file, in order.</summary>
    public IReadOnlyList<int> PackagedLevels() =>
        Enumerable.Range(FIRST_LEVEL, LAST_LEVEL).Where(level => File.Exists(MapPath(level))).ToList();

    public static int PageOf(int level) => (level - 1) / LEVELS_PER_PAGE;

    private static string? ReadTrimmed(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllText(path).Trim() : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
