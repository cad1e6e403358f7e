using System.Globalization;
using System.Text;

namespace Cavora;

/// <summary>
/// The text of one level: two digits of interior width, two of height, then one character per interior cell,
/// bottom row first, left to right. Characters after the cells are ignored.
/// </summary>
public static class MapString
{
    public const int HEADER_LENGTH = 4;

    /// <summary>Written for a cell without an element, or with plain floor.</summary>
    public const char EMPTY = '0';

    public static readonly IReadOnlyDictionary<char, EMapTile> tileOfChar = new Dictionary<char, EMapTile>
    {
        ['1'] = EMapTile.solid,
        ['6'] = EMapTile.door,
        ['I'] = EMapTile.switchBlue,
        ['J'] = EMapTile.switchRed,
        ['K'] = EMapTile.switchYellow,
        ['L'] = EMapTile.switchBoxBlue,
        ['M'] = EMapTile.switchBoxRed,
        ['N'] = EMapTile.switchBoxYellow,
        ['T'] = EMapTile.timeMachine,
    };

    public static readonly IReadOnlyDictionary<char, EElement> elementOfChar = new Dictionary<char, EElement>
    {
        ['2'] = EElement.grass,
        ['3'] = EElement.diamond,
        ['4'] = EElement.rock,
        ['5'] = EElement.player,
        ['7'] = EElement.enemy1,
        ['8'] = EElement.bomb,
        ['9'] = EElement.dynamite,
        ['A'] = EElement.wall,
        ['B'] = EElement.bombBig,
        ['C'] = EElement.dynamiteBig,
        ['D'] = EElement.egg,
        ['E'] = EElement.eggGem,
        ['F'] = EElement.enemy2,
        ['G'] = EElement.key,
        ['H'] = EElement.bombProximity,
        ['S'] = EElement.sandClock,
        ['U'] = EElement.rock2,
    };

    private static readonly Dictionary<EMapTile, char> CHAR_OF_TILE = tileOfChar.ToDictionary(p => p.Value, p => p.Key);

    /// <summary>Kinds that never appear in a level file get their own letters when a cave is written out.</summary>
    private static readonly Dictionary<EElement, char> CHAR_OF_ELEMENT = elementOfChar
        .ToDictionary(p => p.Value, p => p.Key)
        .Concat(new Dictionary<EElement, char>
        {
            [EElement.dynamiteActive] = 'z',
            [EElement.DynamiteBigActive] = 'Z',
            [EElement.pastPlayer] = 'p',
        })
        .ToDictionary(p => p.Key, p => p.Value);

    public static int interiorWidth(string mapString) => readNumber(mapString, 0);

    public static int interiorHeight(string mapString) => readNumber(mapString, 2);

    /// <summary>
    /// The diamonds a cave offers: its diamonds and its gem eggs, each of which turns into one. Nothing else in a
    /// cave gives a diamond, so this is the most a player can collect in it. 0 for a string that is no cave.
    /// </summary>
    public static int diamondsOffered(string? mapString)
    {
        if (mapString is null || findProblem(mapString) is not null) return 0;
        var cells = mapString.AsSpan(HEADER_LENGTH, interiorWidth(mapString) * interiorHeight(mapString));
        return cells.Count(CHAR_OF_ELEMENT[EElement.diamond]) + cells.Count(CHAR_OF_ELEMENT[EElement.eggGem]);
    }

    /// <summary>Why the string cannot be built into a cave, or null when it can.</summary>
    public static string? findProblem(string? mapString)
    {
        if (string.IsNullOrEmpty(mapString)) return "the map string is empty";
        if (mapString.Length < HEADER_LENGTH || !isDigits(mapString.AsSpan(0, HEADER_LENGTH)))
            return $"the map string must begin with four digits (width and height), not '{head(mapString)}'";
        var w = interiorWidth(mapString);
        var h = interiorHeight(mapString);
        if (w == 0 || h == 0) return $"the cave is {w} x {h} cells; both sides must be at least 1";
        var cells = mapString.Length - HEADER_LENGTH;
        if (cells < w * h) return $"a {w} x {h} cave needs {w * h} cell characters, the map string has {cells}";
        return null;
    }

    /// <summary>The floor of the cave being played, in this format.</summary>
    public static string describeTiles() => describe(static t => t switch
    {
        TeleportEntrance entrance => (char)('a' + entrance.connection),
        TeleportExit exit => (char)('n' + exit.connection),
        _ => CHAR_OF_TILE.GetValueOrDefault(t.type, EMPTY),
    });

    /// <summary>What stands in the cave being played, in this format; something being removed counts as nothing.</summary>
    public static string describeElements() =>
        describe(static t => t.hasElement ? CHAR_OF_ELEMENT.GetValueOrDefault(t.element!.type, EMPTY) : EMPTY);

    /// <summary>The interior as rows of cell characters, top row first, as the cave looks on screen.</summary>
    public static string[] rowsTopFirst(string mapString)
    {
        var w = interiorWidth(mapString);
        var h = interiorHeight(mapString);
        var rows = new string[h];
        for (var row = 0; row < h; row++) rows[h - 1 - row] = mapString.Substring(HEADER_LENGTH + row * w, w);
        return rows;
    }

    /// <summary>The map string of rows written top row first; the rows must all be as long as the first.</summary>
    public static string fromRows(IReadOnlyList<string> rowsTopFirst)
    {
        var text = new StringBuilder();
        text.Append(CultureInfo.InvariantCulture, $"{rowsTopFirst[0].Length:00}{rowsTopFirst.Count:00}");
        for (var i = rowsTopFirst.Count - 1; i >= 0; i--) text.Append(rowsTopFirst[i]);
        return text.ToString();
    }

    private static string describe(Func<Tile, char> charOf)
    {
        var grid = Map.map;
        var w = grid.GetLength(0) - 2;
        var h = grid.GetLength(1) - 2;
        var text = new StringBuilder(HEADER_LENGTH + w * h);
        text.Append(CultureInfo.InvariantCulture, $"{w:00}{h:00}");
        for (var y = 1; y <= h; y++)
            for (var x = 1; x <= w; x++) text.Append(charOf(grid[x, y]));
        return text.ToString();
    }

    private static int readNumber(string mapString, int at) =>
        int.Parse(mapString.AsSpan(at, 2), NumberStyles.None, CultureInfo.InvariantCulture);

    private static bool isDigits(ReadOnlySpan<char> text)
    {
        foreach (var c in text)
            if (c is < '0' or > '9') return false;
        return true;
    }

    private static string head(string mapString) => mapString.Length <= HEADER_LENGTH ? mapString : mapString[..HEADER_LENGTH];
}
