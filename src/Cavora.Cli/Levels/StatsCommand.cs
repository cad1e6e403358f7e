/*
 * Builds a fixed-width table about levels and the solutions stored for them. Run groups the chosen
 * levels by page and hands each page a fresh Totals; Row returns a level's line and, as a side
 * effect, adds its numbers to those sums, so the total row has to be asked for after the page's
 * levels. Kinds fixes the order of the count columns for the heading, the level rows and the
 * totals alike. A level whose map is missing or broken gets a line naming the problem and stays
 * out of the sums.
 */
using System.Globalization;
using System.Text;

namespace Cavora.Cli.Levels;

/// <summary>
/// `cavora stats [--content DIR] [LEVEL...]`: one row per level (size, how many of each kind of thing, diamonds
/// offered, diamonds a miner reaches by walking and digging alone (<see cref="WalkReach"/>), solution steps, game
/// time and diamonds the stored solution collects) and a total row per page.
/// </summary>
public static class StatsCommand
{
    /// <summary>The columns of things counted, each a heading and the map characters it counts.</summary>
    private static readonly (string Heading, string Cells)[] Kinds =
    [
        ("grass", "2"), ("rock", "4"), ("hard", "U"), ("wall", "A"), ("solid", "1"), ("enemy", "7"), ("chase", "F"),
        ("bomb", "8"), ("bigB", "B"), ("prox", "H"), ("dyn", "9"), ("bigD", "C"), ("egg", "D"), ("gemE", "E"),
        ("key", "G"), ("clock", "S"), ("tele", "abcdefghijklm"), ("exit", "nopqrstuvwxyz"), ("btn", "IJK"),
        ("block", "LMN"), ("time", "T"),
    ];

    public static int Run(string[] args, TextWriter output)
    {
        var (content, levels) = LevelArgs.ContentAndLevels(args, "stats");
        output.WriteLine(Header());
        // GroupBy gathers a page's levels even when they are not adjacent in the list, so a page
        // gets one total row, placed where its first level appeared.
        foreach (var page in levels.GroupBy(LevelContent.PageOf))
        {
            var total = new Totals();
            foreach (var level in page) output.WriteLine(Row(content, level, total));
            output.WriteLine(total.Row(page.Key));
        }
        return 0;
    }

    private static string Header()
    {
        var text = new StringBuilder("level   size  ");
        foreach (var (heading, _) in Kinds) text.Append(CultureInfo.InvariantCulture, $"{heading,6}");
        text.Append("  diamonds  walk  steps  game s  collected");
        return text.ToString();
    }

    private static string Row(LevelContent content, int level, Totals total)
    {
        var map = content.MapOf(level);
        var problem = map is null ? $"no map (Maps/map{level})" : MapString.findProblem(map);
        if (problem is not null) return string.Create(CultureInfo.InvariantCulture, $"{level,5}  {problem}");
        var facts = LevelFacts.Of(map!);
        var check = LevelCheck.Run(content, level);
        var solution = content.SolutionOf(level) ?? "";
        // One number per entry of Kinds, in its order, each summed over the entry's characters:
        // "btn" adds the counts of I, J and K.
        var counts = Kinds.Select(k => k.Cells.Sum(c => facts.Count(c))).ToArray();
        var walk = WalkReach.Diamonds(map!);
        total.Add(counts, facts.DiamondsOffered, walk, Route.Steps(solution), check);
        var text = new StringBuilder(string.Create(CultureInfo.InvariantCulture, $"{level,5}  {facts.Width,2}x{facts.Height,-2} "));
        foreach (var count in counts) text.Append(CultureInfo.InvariantCulture, $"{count,6}");
        text.Append(CultureInfo.InvariantCulture,
            $"  {facts.DiamondsOffered,8}  {walk,4}  {Route.Steps(solution),5}  {check.GameTime / 1000.0,6:0.0}  {check.Diamonds,9}");
        if (!check.Passed) text.Append("  (" + check.Detail + ")");
        return text.ToString();
    }

    /// <summary>The sums of one page.</summary>
    private sealed class Totals
    {
        /// <summary>
        /// Runs parallel to Kinds: index i here is the column of Kinds[i].
        /// </summary>
        private readonly int[] _counts = new int[Kinds.Length];
        private int _levels;
        private int _offered;
        private int _walk;
        private int _steps;
        /// <summary>
        /// Milliseconds, turned into seconds only when printed: two levels of 1040 ms show 1.0
        /// each, but their total shows 2.1.
        /// </summary>
        private int _gameTime;
        private int _collected;

        public void Add(int[] counts, int offered, int walk, int steps, CheckLine check)
        {
            for (var i = 0; i < counts.Length; i++) _counts[i] += counts[i];
            _levels++;
            _offered += offered;
            _walk += walk;
            _steps += steps;
            // A level that fails its check still shows its time and diamonds in its own row but
            // adds nothing here, while its steps do count. With 12000 ms passed and 5000 ms
            // failed, the rows read 12.0 and 5.0 and the total 12.0.
            _gameTime += check.Passed ? check.GameTime : 0;
            _collected += check.Passed ? check.Diamonds : 0;
        }

        public string Row(int page)
        {
            var text = new StringBuilder(string.Create(CultureInfo.InvariantCulture, $"page {page} {_levels,3}lv "));
            foreach (var count in _counts) text.Append(CultureInfo.InvariantCulture, $"{count,6}");
            text.Append(CultureInfo.InvariantCulture, $"  {_offered,8}  {_walk,4}  {_steps,5}  {_gameTime / 1000.0,6:0.0}  {_collected,9}");
            return text.ToString();
        }
    }
}
