/*
 * Turns the argument list into one immutable record in a single left-to-right pass. Each
 * recognised option replaces the record with a changed copy, so when two options set the same
 * property the later one wins. The first bad argument ends the pass through Fail, and rules that
 * involve two options are checked only after the loop, when their order no longer matters. Callers
 * must look at Error before using the other values.
 */
using System.Globalization;

namespace Cavora.Desktop.Hosting;

/// <summary>What the command line asked for. Bad arguments give an <see cref="Error"/> instead of a half-parsed run.</summary>
public sealed record HostOptions
{
    public string? DataDir { get; init; }

    /// <summary>Frames to run before exiting, or 0 to run until the window closes.</summary>
    public int Frames { get; init; }

    /// <summary>
    /// Set only together with a Frames value above 0; Parse refuses it otherwise.
    /// </summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>The screen shown first, or null for the game's own first screen (the level menu).</summary>
    public string? FirstScreen { get; init; }

    /// <summary>The packaged level to open straight away (1 to 144), or null.</summary>
    public int? Level { get; init; }

    /// <summary>A map string to play straight away as an editor's map, or null.</summary>
    public string? Map { get; init; }

    /// <summary>Frames of the sprite benchmark to time, or 0 for the normal game.</summary>
    public int BenchSpriteFrames { get; init; }

    /// <summary>The game never goes to the internet: the connectivity check, the clock and the ads see no connection.</summary>
    public bool Offline { get; init; }

    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;

    /// <summary>The size was asked for (--size, a benchmark): the window neither takes the player's stored size nor stores its own.</summary>
    public bool FixedSize { get; init; }

    /// <summary>
    /// Null when parsing succeeded. When it is set, the other properties hold their defaults.
    /// </summary>
    public string? Error { get; init; }

    public bool ShowHelp { get; init; }

    public bool ShowVersion { get; init; }

    public const string Usage =
        """
        Usage: Cavora [options]
          --data-dir DIR        where preferences, saved maps, logs and screenshots live (or CAVORA_DATA_DIR)
          --frames N            run N frames, then exit
          --screenshot FILE     with --frames: save the last frame as a PNG
          --size WxH            window size in pixels for this run only (default: the last size, first 1280x720)
          --screen NAME         start on another screen: "test" shows what the host can draw (default "menu")
          --level N             play level N (1 to 144) straight away
          --map MAPSTRING       play this map straight away, as the editor's play button would
          --bench-sprites [N]   draw a full 52x52 cave (or the --screen named) at 1920x1080 without vertical sync
                                for N frames (default 600), and print the frames per second and the bytes
                                the drawing allocated per frame
          --bench-cave [N]      the same for a played 50x50 cave with every cell taken, at the game's own zoom
          --offline             never go to the internet (no connectivity check, internet clock or ads)
          --version             print the game's version
          --help                this text
        """;

    /// <summary>
    /// Never throws for a malformed value: the problem comes back in Error. An empty list gives the
    /// defaults, a 1280x720 window with no frame limit.
    /// </summary>
    public static HostOptions Parse(IReadOnlyList<string> args)
    {
        var o = new HostOptions();
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            // Moves i onto the value, so the loop's own i++ then steps past it. At the end of the
            // list it returns null and leaves i alone, and the case that asked must cope with
            // null.
            string? Next() => i + 1 < args.Count ? args[++i] : null;
            switch (arg)
            {
                case "--data-dir":
                    var dir = Next();
                    if (string.IsNullOrWhiteSpace(dir)) return Fail("--data-dir needs a folder");
                    o = o with { DataDir = dir };
                    break;
                case "--frames":
                    if (!TryPositive(Next(), out var frames)) return Fail("--frames needs a whole number above 0");
                    o = o with { Frames = frames };
                    break;
                case "--screenshot":
                    var file = Next();
                    if (string.IsNullOrWhiteSpace(file)) return Fail("--screenshot needs a file name");
                    o = o with { ScreenshotPath = file };
                    break;
                case "--screen":
                    var screen = Next();
                    if (string.IsNullOrWhiteSpace(screen)) return Fail("--screen needs a screen name");
                    o = o with { FirstScreen = screen };
                    break;
                case "--level":
                    // The upper bound comes from the Dat constants, but this message and the usage
                    // text spell out 144, so they have to change together.
                    if (!TryPositive(Next(), out var level) || level > Dat.WORLDS * Dat.LEVELS_PER_WORLD) return Fail("--level needs a level number from 1 to 144");
                    o = o with { Level = level };
                    break;
                case "--map":
                    var map = Next();
                    // A null result means the map is usable; other results are the text shown to
                    // the player. A missing value is passed in as null.
                    if (MapString.findProblem(map) is { } problem) return Fail($"--map: {problem}");
                    o = o with { Map = map };
                    break;
                case "--size":
                    if (!TryParseSize(Next(), out var w, out var h)) return Fail("--size needs WIDTHxHEIGHT, for example 1280x720");
                    o = o with { Width = w, Height = h, FixedSize = true };
                    break;
                case "--bench-sprites" or "--bench-cave":
                    var count = 600;
                    // The count is optional, so the next argument is looked at before it is taken.
                    // "--bench-sprites 300" gives 300, while "--bench-sprites --offline" keeps 600
                    // and leaves --offline for the next turn of the loop. "--bench-sprites abc" is
                    // an error.
                    if (i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal) && !TryPositive(Next(), out count))
                        return Fail($"{arg} takes a whole number of frames above 0");
                    // Overwrites a --size given earlier, while a --size given later replaces
                    // 1920x1080.
                    o = o with { BenchSpriteFrames = count, Width = 1920, Height = 1080, FixedSize = true };
                    // The cave travels as an ordinary map, so combining this with --level is
                    // refused after the loop.
                    if (arg == "--bench-cave") o = o with { Map = FullCave.MapString };
                    break;
                case "--offline":
                    o = o with { Offline = true };
                    break;
                case "--version":
                    o = o with { ShowVersion = true };
                    break;
                case "--help" or "-h":
                    o = o with { ShowHelp = true };
                    break;
                default:
                    return Fail($"unknown argument '{arg}'");
            }
        }
        // Frames is 0 only when no option set it, as TryPositive rejects a typed 0. A benchmark's
        // own frame count does not satisfy this rule.
        if (o.ScreenshotPath is not null && o.Frames == 0) return Fail("--screenshot needs --frames N");
        if (o.Level is not null && o.Map is not null) return Fail("--level and --map each open a level: give one of them");
        return o;

        // Starts from a fresh record, so everything parsed so far is dropped, even ShowHelp:
        // "--help --frames 0" reports the error instead of printing help as a success.
        static HostOptions Fail(string message) => new() { Error = message };
    }

    /// <summary>
    /// NumberStyles.None allows digits only, so "+5", "-5", " 5" and "1,000" fail. Null, an empty
    /// text and a number too big for an int fail as well.
    /// </summary>
    private static bool TryPositive(string? text, out int value) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out value) && value > 0;

    /// <summary>
    /// Splits at a lowercase x and needs exactly two parts: "1280x720" passes, "1280X720" and
    /// "1x2x3" do not. Each side may be 1 to 16384.
    /// </summary>
    private static bool TryParseSize(string? text, out int width, out int height)
    {
        // Both outputs need a value up front, because the checks below stop at the first failure
        // and may never reach the calls that set them.
        width = height = 0;
        var parts = text?.Split('x');
        return parts is { Length: 2 } && TryPositive(parts[0], out width) && TryPositive(parts[1], out height)
            && width <= 16384 && height <= 16384;
    }
}
