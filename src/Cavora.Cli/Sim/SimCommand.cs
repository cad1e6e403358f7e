/*
 * Runs a single simulation from command line options and writes its result as JSON. Parse builds
 * the SimOptions, Run hands them to Simulation and prints what comes back. The exit code is 0
 * whenever the simulation returns, so how the level ended has to be read from the JSON.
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

    /// <summary>
    /// Each option replaces the record with a changed copy, so options not given keep the
    /// SimOptions defaults. A repeated --level or --speed takes the last value, but a second map or
    /// replay is refused.
    /// </summary>
    public static SimOptions Parse(string[] args)
    {
        var reader = new ArgReader(args);
        var options = new SimOptions();
        string? mapFrom = null;
        string? replayFrom = null;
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
                    // Both spellings share mapFrom, so --map followed by --map-file fails with a
                    // message naming the two options instead of one silently winning.
                    if (mapFrom is not null) throw new UsageException($"{option}: the map is already given by {mapFrom}");
                    mapFrom = option;
                    var map = reader.ValueOf(option);
                    // File text is trimmed, which removes a final line break; a value given inline
                    // is used as it stands.
                    options = options with { Map = option == "--map" ? map : ArgReader.ReadFile(option, map).Trim() };
                    break;
                case "--replay":
                case "--replay-file":
                    if (replayFrom is not null) throw new UsageException($"{option}: the replay is already given by {replayFrom}");
                    replayFrom = option;
                    var replay = reader.ValueOf(option);
                    options = options with { Replay = option == "--replay" ? replay : ArgReader.ReadFile(option, replay).Trim() };
                    break;
                case "--for":
                    options = options with { ForMs = reader.IntOf(option, 0, int.MaxValue / 2) };
                    break;
                case "--frame-ms":
                    options = options with { FrameMs = reader.DoubleOf(option, 0, 1000) };
                    break;
                case "--speed":
                    options = options with { Speed = reader.DoubleOf(option, 0, 1000) };
                    break;
                case "--data-dir":
                    options = options with { DataDir = reader.ValueOf(option) };
                    break;
                default:
                    throw new UsageException($"sim: unknown option '{option}'");
            }
        }
        // Checked only after the loop because options may come in any order. Giving both a level
        // and a map passes.
        if (options.Level is null && options.Map is null) throw new UsageException("sim: give --level N, or a map with --map or --map-file");
        return options;
    }
}
