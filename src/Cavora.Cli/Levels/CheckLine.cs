/*
 * Holds one level's result in two text forms: a seven-field record that FromRecord can read back,
 * and an aligned line for people. Both sides of the record use the invariant culture, so the
 * machine's locale cannot change how numbers are written or read. Field order in ToRecord and the
 * indexes in FromRecord must change together.
 */
using System.Globalization;
using Cavora.Cli.Sim;

namespace Cavora.Cli.Levels;

/// <summary>
/// The result of playing one level's solution. It travels between processes as one tab-separated record
/// (level, outcome, diamonds, offered, game ms, wall seconds, detail).
/// </summary>
public sealed record CheckLine(int Level, string Outcome, int Diamonds, int Offered, int GameTime, double WallSeconds, string Detail)
{
    public const string Error = "error";

    public bool Passed => Outcome == SimResult.Completed;

    /// <summary>
    /// For a level with no usable play: the counts and times are zero, and offered is passed only
    /// once the map has been read.
    /// </summary>
    public static CheckLine Failed(int level, string detail, int offered = 0) => new(level, Error, 0, offered, 0, 0, detail);

    /// <summary>
    /// Tabs and newlines in the detail become spaces, since a tab would add an eighth field and a
    /// newline would split the record.
    /// </summary>
    public string ToRecord() => string.Join('\t', Level.ToString(CultureInfo.InvariantCulture), Outcome,
        Diamonds.ToString(CultureInfo.InvariantCulture), Offered.ToString(CultureInfo.InvariantCulture),
        GameTime.ToString(CultureInfo.InvariantCulture), WallSeconds.ToString("R", CultureInfo.InvariantCulture),
        Detail.Replace('\t', ' ').Replace('\n', ' '));

    /// <summary>
    /// Answers null rather than throwing when the text is not exactly seven fields or a number does
    /// not parse.
    /// </summary>
    public static CheckLine? FromRecord(string record)
    {
        var f = record.Split('\t');
        if (f.Length != 7) return null;
        var inv = CultureInfo.InvariantCulture;
        if (!int.TryParse(f[0], inv, out var level) || !int.TryParse(f[2], inv, out var diamonds)
            || !int.TryParse(f[3], inv, out var offered) || !int.TryParse(f[4], inv, out var gameTime)
            || !double.TryParse(f[5], NumberStyles.Float, inv, out var wall)) return null;
        return new CheckLine(level, f[1], diamonds, offered, gameTime, wall, f[6]);
    }

    /// <summary>The line a person reads.</summary>
    public override string ToString()
    {
        // Game time is kept in milliseconds and shown in seconds, so 12340 prints as 12.3.
        var text = string.Create(CultureInfo.InvariantCulture,
            $"level {Level,3}  {(Passed ? "ok" : "FAILED"),-6}  {Outcome,-9}  diamonds {Diamonds,2}/{Offered,-2}  game {GameTime / 1000.0,7:0.0} s  wall {LevelCheck.Seconds(WallSeconds)} s");
        return Detail.Length == 0 ? text : text + "  " + Detail;
    }
}
