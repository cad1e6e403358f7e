namespace Cavora;

/// <summary>
/// The text form of all level bests, as the cloud save keeps it: "[2]" and then one character per level,
/// 48 + best ("0".."9", then ":;&lt;=&gt;?@" for 10..16, "A".."N" for 17..30).
/// Strings of the old numbering have no header (or the version "0") and lack levels 73 to 90 of today.
/// </summary>
public static class ProgressString
{
    public const int LEVELS = 144;
    public const int MAX_DIAMONDS = 30;

    /// <summary>First level of the 18 that the current numbering inserted.</summary>
    public const int FIRST_INSERTED_LEVEL = 73;
    public const int INSERTED_LEVELS = 18;

    /// <summary>The header of the strings this game writes.</summary>
    public const string HEADER = "[2]";

    public static char encode(int best) => (char)('0' + Math.Clamp(best, 0, MAX_DIAMONDS));

    /// <summary>A level's value: above 30 counts as 30; below "0" it is negative and never raises a best.</summary>
    public static int decode(char c) => Math.Min(c - '0', MAX_DIAMONDS);

    /// <summary>The level that level <paramref name="level"/> of a string of the old numbering is today.</summary>
    public static int levelOfOldNumbering(int level) => level < FIRST_INSERTED_LEVEL ? level : level + INSERTED_LEVELS;

    /// <summary>
    /// Cuts the bracketed header out of <paramref name="data"/>; the body is what remains. Without a header, or with
    /// the version character "0", the body uses the old numbering.
    /// </summary>
    public static string splitHeader(string data, out bool currentNumbering)
    {
        var open = data.IndexOf('[');
        var close = data.IndexOf(']');
        if (open < 0 || close < 0)
        {
            currentNumbering = false;
            return data;
        }
        var header = close > open ? data.Substring(open + 1, close - open - 1) : "";
        currentNumbering = header.Length > 0 && header[0] != '0';
        var first = Math.Min(open, close);
        var last = Math.Max(open, close);
        return data.Remove(first, last - first + 1);
    }

    /// <summary>
    /// Why <paramref name="data"/> is not a progress string, or null when it is one: at most one bracketed header,
    /// in front, then no more levels than its numbering has, each a character from "0" to "N".
    /// </summary>
    public static string? findProblem(string data)
    {
        var brackets = data.Count(c => c is '[' or ']');
        if (brackets != 0 && (brackets != 2 || data[0] != '[' || data.IndexOf(']') < 2))
            return "its header is not one bracketed version in front";
        var body = splitHeader(data, out var currentNumbering);
        var levels = currentNumbering ? LEVELS : LEVELS - INSERTED_LEVELS;
        if (body.Length > levels) return $"it holds {body.Length} levels, more than the {levels} of its numbering";
        var bad = body.AsSpan().IndexOfAnyExceptInRange('0', (char)('0' + MAX_DIAMONDS));
        return bad < 0 ? null : $"character {bad + 1} of its levels is not a best from 0 to {MAX_DIAMONDS}";
    }

    /// <summary>
    /// The best of every level (index 0 is level 1) that a progress string holds, in today's numbering, 0 for the
    /// levels it has not got; null when the text is not a progress string.
    /// </summary>
    public static int[]? bestsOf(string data)
    {
        if (data.Length == 0 || findProblem(data) is not null) return null;
        var body = splitHeader(data, out var currentNumbering);
        var bests = new int[LEVELS];
        for (var i = 1; i <= body.Length; i++) bests[(currentNumbering ? i : levelOfOldNumbering(i)) - 1] = decode(body[i - 1]);
        return bests;
    }

    public static string of(IReadOnlyList<int> bests)
    {
        var text = new System.Text.StringBuilder(HEADER, HEADER.Length + LEVELS);
        foreach (var best in bests) text.Append(encode(best));
        return text.ToString();
    }

    /// <summary>Two progress strings as one, each level at the larger best; null when either is not progress.</summary>
    public static string? merge(string a, string b)
    {
        if (bestsOf(a) is not { } first || bestsOf(b) is not { } second) return null;
        return of(first.Zip(second, Math.Max).ToArray());
    }
}
