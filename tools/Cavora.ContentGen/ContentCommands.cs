/*
 * Turns a command line into one command's run and its exit code. Run first takes --content out of
 * the arguments, so what remains starts with the command's name, and the command gets only what
 * follows that name. A missing or unknown command returns 2; otherwise the command's own code is
 * passed on.
 */
using Cavora.ContentGen.Font;

namespace Cavora.ContentGen;

/// <summary>The generator's subcommands and the dispatch to them. A new generator is one more entry here.</summary>
internal static class ContentCommands
{
    private static readonly IContentCommand[] All =
    {
        new FontCommand(),
        new FontPreviewCommand(),
    };

    public static int Run(string[] args, TextWriter output, TextWriter error)
    {
        var rest = args.ToList();
        // Taken out before the name is looked up, so --content may stand before or after the
        // command. A folder that was not found is reported only further down, so help works
        // without one.
        var contentRoot = TakeOption(rest, "--content") ?? ContentFolder.Find();
        if (rest.Count == 0 || rest[0] is "-h" or "--help" or "help")
        {
            WriteUsage(output);
            return rest.Count == 0 ? 2 : 0;
        }
        var command = All.FirstOrDefault(c => c.Name == rest[0]);
        if (command is null)
        {
            error.WriteLine($"unknown command '{rest[0]}'");
            WriteUsage(error);
            return 2;
        }
        if (contentRoot is null)
        {
            error.WriteLine("no content folder found above the current directory; pass --content DIR");
            return 2;
        }
        return command.Run(new ContentContext(contentRoot, output, error), rest.Skip(1).ToList());
    }

    /// <summary>Removes "--name VALUE" from the arguments and returns VALUE, or null when it is not there.</summary>
    public static string? TakeOption(List<string> args, string name)
    {
        var i = args.IndexOf(name);
        // A name with no value after it stays in the list, where the caller meets it as a leftover
        // argument.
        if (i < 0 || i + 1 >= args.Count) return null;
        var value = args[i + 1];
        args.RemoveRange(i, 2);
        return value;
    }

    private static void WriteUsage(TextWriter writer)
    {
        writer.WriteLine("usage: dotnet run --project tools/Cavora.ContentGen -- [--content DIR] COMMAND [options]");
        foreach (var c in All) writer.WriteLine($"  {c.Name,-14} {c.Summary}");
    }
}
