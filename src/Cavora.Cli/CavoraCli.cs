/*
 * Turns a command line into one command's run and an exit code. Run picks the command by the first
 * word, hands it the remaining words and the output writer, and returns the command's own code
 * unchanged. Commands report trouble by throwing: UsageException and InputException are caught
 * here and become a message on the error writer and a code, while other exceptions pass through to
 * the caller.
 */
using Cavora.Engine;
using Cavora.Cli.Levels;
using Cavora.Cli.Maps;
using Cavora.Cli.Sim;
using Cavora.Cli.TestRun;

namespace Cavora.Cli;

/// <summary>The headless tool: one command per run, plain text or JSON on standard output.</summary>
public static class CavoraCli
{
    /// <summary>
    /// Returned when the command line itself is wrong; an InputException, where the words are fine
    /// but what they name cannot be used, gives 1 instead.
    /// </summary>
    public const int ExitBadInput = 2;

    /// <summary>
    /// Printed for help and after a usage error alike. The closing quotes set the margin: their
    /// indentation is stripped from each line, so text moved left of them does not compile.
    /// </summary>
    public const string Usage = """
        usage:
          cavora sim [--level N] [--map MAPSTRING | --map-file FILE] [--replay REPLAY | --replay-file FILE]
                     [--run-file FILE] [--for MS] [--frame-ms F] [--speed S] [--data-dir DIR]
          cavora testrun [--speed N] [--jobs J] [--content DIR]
          cavora map show N | --map MAPSTRING
          cavora map pack FILE
          cavora map list [--data-dir DIR]
          cavora map export ID FILE [--data-dir DIR]
          cavora map import FILE [--name NAME] [--data-dir DIR]
          cavora verify [--jobs J] [--content DIR] [LEVEL...]
          cavora solve LEVEL [--content DIR] [--route R | --route-file F] [--continue]
                       [--max-ms N] [--save]
          cavora stats [--content DIR] [LEVEL...]
          cavora lint [--jobs J] [--content DIR] [LEVEL...]
          cavora --version

        sim --run-file plays a run the game copied to the clipboard: the line "cavora run 1", then "level N" or
        "map MAPSTRING" (both: that map with level N's seed), then "replay REPLAY", as if each were given alone.
        stats's "walk" column counts the diamonds a miner reaches by walking and digging alone: a flood from the
        start over floor, grass, diamonds and pick-ups, moving, riding and blasting nothing, and keeping off the
        open floor a chaser roams.
        lint also plays each cave: standing still for 10 s must kill no one and lose no diamond; each direction
        held, and one step then another direction held, must not kill within 5 s (a fault up to level 72, a
        warning after); no two levels of one size may share 80 % of their cells. J child processes (0, the
        default: one per core).
        """;

    public static int Run(string[] args, TextWriter output, TextWriter error)
    {
        try
        {
            // Must come before args[0] is read, and inside the try, so that an empty command line
            // ends in the usage text and code 2.
            if (args.Length == 0) throw new UsageException("no command given");
            // For "map show 3" this is ["show", "3"]; for a lone "stats" it is an empty array, not
            // an error.
            var rest = args[1..];
            return args[0] switch
            {
                "sim" => SimCommand.Run(rest, output),
                "map" => MapCommand.Run(rest, output),
                "verify" => VerifyCommand.Run(rest, output),
                "solve" => SolveCommand.Run(rest, output),
                "stats" => StatsCommand.Run(rest, output),
                "lint" => LintCommand.Run(rest, output),
                "testrun" => TestRunCommand.Run(rest, output),
                "help" or "--help" or "-h" => WriteUsage(output),
                "--version" or "version" => WriteVersion(output),
                _ => throw new UsageException($"unknown command '{args[0]}'"),
            };
        }
        catch (UsageException e)
        {
            error.WriteLine("cavora: " + LogText.OneLine(e.Message));
            error.WriteLine(Usage);
            return ExitBadInput;
        }
        catch (InputException e)
        {
            // No usage text here, since the syntax was accepted and the message alone names the
            // problem.
            error.WriteLine("cavora: " + LogText.OneLine(e.Message));
            return 1;
        }
    }

    private static int WriteVersion(TextWriter output)
    {
        output.WriteLine(BuildVersion.text);
        return 0;
    }

    private static int WriteUsage(TextWriter output)
    {
        output.WriteLine(Usage);
        return 0;
    }
}
