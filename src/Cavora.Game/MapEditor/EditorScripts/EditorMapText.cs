namespace Cavora;

/// <summary>
/// A stored map string read for the editor as far as it can be: the size from the header (kept between 1 and
/// 50, an empty 20 x 15 map when the header is no number), the cells by their place in the text.
/// </summary>
public sealed class EditorMapText
{
    public const int MAX_SIDE = 50;

    /// <summary>Stands in a cell for a character that cannot be one.</summary>
    public const char UNKNOWN = '\uFFFD';

    private readonly string _cells;
    private readonly int _stride;

    public int width { get; }
    public int height { get; }

    /// <summary>What was wrong with the string, or null when it was whole.</summary>
    public string? problem { get; }

    private EditorMapText(int width, int height, int stride, string cells, string? problem)
    {
        this.width = width;
        this.height = height;
        _stride = stride;
        _cells = cells;
        this.problem = problem;
    }

    public static EditorMapText read(string? data)
    {
        data ??= "";
        if (data.Length < MapString.HEADER_LENGTH || !digits(data, 0) || !digits(data, 2))
            return new EditorMapText(EditorGenerateMap.EMPTY_WIDTH, EditorGenerateMap.EMPTY_HEIGHT, EditorGenerateMap.EMPTY_WIDTH, "",
                $"the header of '{shortened(data)}' is not four digits; an empty map is shown");
        var w = number(data, 0);
        var h = number(data, 2);
        var cells = oneCharPerCell(data[MapString.HEADER_LENGTH..], out var wideCells);
        var width = Math.Clamp(w, 1, MAX_SIDE);
        var height = Math.Clamp(h, 1, MAX_SIDE);
        string? problem = null;
        if (width != w || height != h) problem = $"a {w} x {h} map cannot be edited; it is shown as {width} x {height}";
        else if (cells.Length < w * h) problem = $"a {w} x {h} map needs {w * h} cell characters, the string has {cells.Length}; the rest is left empty";
        else if (cells.Length > w * h) problem = $"{cells.Length - w * h} characters after the {w} x {h} cells are dropped";
        else if (wideCells > 0) problem = $"{wideCells} cells hold characters no map uses; they are shown as unknown";
        return new EditorMapText(width, height, Math.Max(w, 1), cells, problem);
    }

    /// <summary>Why <paramref name="map"/> is no map the editor opens whole, or null when it is one.</summary>
    public static string? problemOf(string map) => MapString.findProblem(map) ?? read(map).problem;

    /// <summary>The character of cell (x, y), or <paramref name="empty"/> where the text has none.</summary>
    public char cell(int x, int y, char empty)
    {
        if (x >= _stride) return empty;
        var i = y * _stride + x;
        return i < _cells.Length ? _cells[i] : empty;
    }

    /// <summary>
    /// A character outside the basic plane (an emoji) is two UTF-16 units but one cell: it becomes one unknown
    /// cell, so the cells after it keep their places and no half of it ever reaches a log line.
    /// </summary>
    private static string oneCharPerCell(string cells, out int wide)
    {
        wide = 0;
        if (!cells.Any(char.IsSurrogate)) return cells;
        var text = new System.Text.StringBuilder(cells.Length);
        for (var i = 0; i < cells.Length; i++)
        {
            if (!char.IsSurrogate(cells[i]))
            {
                text.Append(cells[i]);
                continue;
            }
            if (char.IsSurrogatePair(cells, i)) i++;
            text.Append(UNKNOWN);
            wide++;
        }
        return text.ToString();
    }

    private static bool digits(string s, int at) => char.IsAsciiDigit(s[at]) && char.IsAsciiDigit(s[at + 1]);

    private static int number(string s, int at) => (s[at] - '0') * 10 + s[at + 1] - '0';

    private static string shortened(string s) => s.Length <= 12 ? s : s[..12] + "...";
}
