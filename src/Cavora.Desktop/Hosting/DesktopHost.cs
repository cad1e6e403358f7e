/*
 * Runs in stages, each of which can end the run early. Help and version text return 0 before any
 * folder or log exists. Bad arguments, a folder that cannot be created, an unknown screen or a
 * missing level return 2 with a message on standard error. Otherwise the result is the game's own
 * ExitCode, read after its window loop ends.
 */
using Cavora.Desktop.Screens;
using Cavora.Engine;

namespace Cavora.Desktop.Hosting;

/// <summary>Reads the command line, prepares the data folder and the log, and runs the window until it closes.</summary>
public static class DesktopHost
{
    public static int Run(string[] args)
    {
        var options = HostOptions.Parse(args);
        if (options.ShowHelp)
        {
            Console.WriteLine(HostOptions.Usage);
            return 0;
        }
        if (options.ShowVersion)
        {
            Console.WriteLine(BuildVersion.text);
            return 0;
        }
        if (options.Error is not null)
        {
            Console.Error.WriteLine($"Cavora: {options.Error}");
            Console.Error.WriteLine(HostOptions.Usage);
            return 2;
        }

        var dataDir = DataFolder.Resolve(options.DataDir, Environment.GetEnvironmentVariable);
        try
        {
            Directory.CreateDirectory(dataDir);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Cavora: the data folder '{dataDir}' cannot be created: {e.Message}");
            return 2;
        }

        Debug.AddSink(new ConsoleLogSink());
        // Declared before the game, so it is disposed after it, and the early returns below
        // dispose it too. The folder must exist by now, as the file goes inside it.
        using var logFile = new FileLogSink(Path.Combine(dataDir, "cavora.log"), StartLine());
        Debug.AddSink(logFile);

        if (options.Offline) Http.client = new OfflineHttpGet();
        // Must come before the check below, which looks the requested name up among the registered
        // screens.
        ScreenRegistry.RegisterAll();
        if (options.FirstScreen is { } screen && !SceneManager.Has(screen))
        {
            Console.Error.WriteLine($"Cavora: there is no screen named '{screen}'");
            return 2;
        }
        // Parse has only checked the number's range; this checks that the map itself can be
        // loaded.
        if (options.Level is { } level && Resources.Load<TextAsset>($"Maps/map{level}") is null)
        {
            Console.Error.WriteLine($"Cavora: there is no level {level} in the game's content");
            return 2;
        }
        using var game = new CavoraGame(options, dataDir);
        game.Run();
        return game.ExitCode;
    }

    /// <summary>The log's first line of a run: when it started, on the player's clock, and which build it is.</summary>
    private static string StartLine()
    {
        return string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{BuildVersion.text} started {DateTimeOffset.Now:yyyy-MM-dd HH:mm:ss zzz}");
    }
}
