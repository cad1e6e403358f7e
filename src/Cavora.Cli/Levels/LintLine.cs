namespace Cavora.Cli.Levels;

/// <summary>
/// What lint found in one level: faults and warnings. It travels between processes as one tab-separated record
/// (level, faults, warnings, each list joined by a unit separator).
/// </summary>
public sealed record LintLine(int Level, IReadOnlyList<string> Faults, IReadOnlyList<string> Warnings)
{
    private const char SEPARATOR = '\u001f';

    public bool Clean => Faults.Count == 0;

    public string ToRecord() => string.Join('\t', Level, Joined(Faults), Joined(Warnings));

    public static LintLine? FromRecord(string record)
    {
        var f = record.Split('\t');
        if (f.Length != 3 || !int.TryParse(f[0], out var level)) return null;
        return new LintLine(level, Split(f[1]), Split(f[2]));
    }

    /// <summary>The line a person reads.</summary>
    public override string ToString()
    {
        var line = $"level {Level,3}  " + (Clean ? "ok" : string.Join("; ", Faults));
        return Warnings.Count == 0 ? line : line + "  (warning: " + string.Join("; ", Warnings) + ")";
    }

    private static string Joined(IReadOnlyList<string> texts) =>
        string.Join(SEPARATOR, texts.Select(t => t.Replace('\t', ' ').Replace('\n', ' ').Replace(SEPARATOR, ' ')));

    private static string[] Split(string text) => text.Length == 0 ? [] : text.Split(SEPARATOR);
}
