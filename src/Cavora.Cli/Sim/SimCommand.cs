/*
 * Turns the command line into a SimOptions record, plays it with Simulation.Run and writes the
 * result as JSON. Parse takes the options in any order, replacing the immutable record at each
 * one, and leaves the rules that span several options until all are read. The map and the replay
 * can each come as text or from a file, or a run file supplies the whole run and excludes those
 * sources. The exit code 0 says only that the run was played: a death or a timeout returns it too,
 * and the outcome is in the JSON.
 */
namespace Cavora.Cli.Sim;

/// <summary>`cavora sim`: plays one level headless and prints what happened as one JSON object.</summary>
public static class SimCommand
{
    public static int Run(string[] args, TextWriter output)
    {
        var options = Parse(args);
        var result = Simulation.Run(options);
        output.WriteLine(result.ToJson());
        return 0;
    }

    public static SimOptions Parse(string[] args)
    {
        var reader = new ArgReader(args);
        var options = new SimOptions();
        // These three hold what has already supplied the map, the replay and the run, so a second
        // source is refused. The other options may be repeated, and the last value wins.
        string? mapFrom = null;
        string? replayFrom = null;
        string? runFile = null;
        while (reader.HasMore)
        {
            var option = reader.Next();
            switch (option)
            {
                case "--level":
                    options = options with { Level = reader.IntOf(option, 1, 144) };
                    break;
                case "--map":
                case "--map-file":
                    // Both spellings fill options.Map, so --map after --map-file is refused just
                    // as a repeated --map is.
                    if (mapFrom is not null) throw new UsageException($"{option}: the map is already given by {mapFrom}");
                    mapFrom = option;
                    options = options with { Map = textOf(reader, option, InputLimits.MapChars).Trim() };
                    break;
                case "--replay":
                case "--replay-file":
                    if (replayFrom is not null) throw new UsageException($"{option}: the replay is already given by {replayFrom}");
                    replayFrom = option;
                    options = options with { Replay = textOf(reader, option, InputLimits.ReplayChars).Trim() };
                    break;
                case "--run-file":
                    if (runFile is not null) throw new UsageException("--run-file: the run is already given");
                    runFile = reader.ValueOf(option);
                    break;
                case "--for":
                    options = options with { ForMs = reader.IntOf(option, 0, SimOptions.MaxForMs) };
                    break;
                case "--frame-ms":
                    options = options with { FrameMs = reader.DoubleOf(option, SimOptions.MinFrameMs, SimOptions.MaxFrameMs) };
                    break;
                case "--speed":
                    options = options with { Speed = reader.DoubleOf(option, SimOptions.MinSpeed, SimOptions.MaxSpeed) };
                    break;
                case "--data-dir":
                    options = options with { DataDir = reader.ValueOf(option) };
                    break;
                default:
                    throw new UsageException($"sim: unknown option '{option}'");
            }
        }
        // Done after the loop so that the conflict is found wherever --run-file stands. The limit,
        // frame step, speed and data folder may still be given beside it.
        if (runFile is not null)
        {
            if (options.Level is not null || mapFrom is not null || replayFrom is not null)
                throw new UsageException("sim: --run-file gives the level or map and the replay; leave out --level, --map and --replay");
            options = withRun(options, runFile);
        }
        // Comes after withRun, which may have filled either one. A level and a map together are
        // accepted.
        if (options.Level is null && options.Map is null) throw new UsageException("sim: give --level N, or a map with --map or --map-file");
        // Stops overlong runs before they start: --for 3600000 at --frame-ms 0.1 and speed 1 needs
        // 36,000,000 frames and is refused, while a step of 0.5 needs 7,200,000 and passes. Steps
        // above a third of a second do not lower the count, as FramesNeeded clamps them.
        if (options.FramesNeeded > SimOptions.MaxFrames)
            throw new UsageException(FormattableString.Invariant(
                $"sim: --for {options.ForMs} at --frame-ms {options.FrameMs} and --speed {options.Speed} needs {options.FramesNeeded:0} frames; at most {SimOptions.MaxFrames} (raise the frame step or the speed, or lower --for)"));
        return options;
    }

    /// <summary>The level or map and the replay of a run file, as if they were given one by one.</summary>
    private static SimOptions withRun(SimOptions options, string file)
    {
        var text = ArgReader.ReadFile("--run-file", file, InputLimits.RunChars);
        if (RunText.read(text, out var problem) is not { } run) throw new InputException($"--run-file: '{file}': {problem}");
        // A run without a map passes, because comparing a null length is false. The map and replay
        // limits are applied here since the file was read under its own limit, RunChars.
        if (run.map?.Length > InputLimits.MapChars) throw new InputException($"--run-file: '{file}': its map is longer than {InputLimits.MapChars} characters");
        if (run.replay.Length > InputLimits.ReplayChars) throw new InputException($"--run-file: '{file}': its replay is longer than {InputLimits.ReplayChars} characters");
        return options with { Level = run.level, Map = run.map, Replay = run.replay };
    }

    /// <summary>
    /// The option's spelling decides: a name ending in -file has its value read as a path, any
    /// other has the value taken as the text itself. The same limit is passed on either way.
    /// </summary>
    private static string textOf(ArgReader reader, string option, int maxChars) =>
        option.EndsWith("-file", StringComparison.Ordinal) ? ArgReader.ReadFile(option, reader.ValueOf(option), maxChars) : reader.TextOf(option, maxChars);
}
