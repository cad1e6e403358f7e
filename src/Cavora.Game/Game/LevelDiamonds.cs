using System.Globalization;
using Cavora.Engine;

namespace Cavora;

/// <summary>
/// How many diamonds each cave offers, counted from its map once and kept: the menu's tiles, the finish banner and
/// the in-game display all ask for it, every frame some of them.
/// </summary>
public static class LevelDiamonds
{
    private static readonly int?[] _offered = new int?[MenuController.NUM_LVLS + 1];
    private static string? _editorMap;
    private static int _editorOffered;

    /// <summary>The diamonds packaged level <paramref name="level"/> offers; 0 for a level without a map.</summary>
    public static int offered(int level)
    {
        if (level < 1 || level > MenuController.NUM_LVLS) return 0;
        return _offered[level] ??= MapString.diamondsOffered(
            Resources.Load<TextAsset>("Maps/map" + level.ToString(CultureInfo.InvariantCulture))?.text);
    }

    /// <summary>The diamonds the cave being played offers: the packaged level's, or the editor's map's.</summary>
    public static int offeredNow()
    {
        if (Util.CURRENT_MAP != -1) return offered(Util.CURRENT_MAP);
        if (!ReferenceEquals(_editorMap, Util.EDITOR_MAP))
        {
            _editorMap = Util.EDITOR_MAP;
            _editorOffered = MapString.diamondsOffered(_editorMap);
        }
        return _editorOffered;
    }
}
